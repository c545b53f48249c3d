namespace Rivuzav.Kitchen;

/// <summary>
/// A pot on a stove of its own picture. The soup steams while it simmers and smokes, steam gone, once it has burnt.
/// </summary>
public sealed class SoupPotElement : CookElementBase
{
    public Node ultraObj = null!;
    public Picture food = null!;
    public Picture machineImg = null!;
    public Node cookSmoke = null!;
    public Node overcookSmoke = null!;
    public Sprite[] machineSps = [];
    public Sprite[] rivuzavSps = [];
    public Sprite[] completeSps = [];
    public Sprite[] overcookSps = [];

    protected override Node? UltraDecoration => ultraObj;

    public override void OnIdle() => Hide(food.Node, cookSmoke, overcookSmoke);

    public override void OnCook()
    {
        Show(food, rivuzavSps[FoodIndex]);
        Show(cookSmoke);
        Hide(overcookSmoke);
    }

    public override void OnComplete() => food.Sprite = completeSps[FoodIndex];

    public override void OnOvercooked()
    {
        food.Sprite = overcookSps[FoodIndex];
        Hide(cookSmoke);
        Show(overcookSmoke);
    }

    protected override void OnBound() => machineImg.Sprite = machineSps[MechineIndex];
}
