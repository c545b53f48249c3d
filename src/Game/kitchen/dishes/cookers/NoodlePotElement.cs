namespace Rivuzav.Kitchen;

/// <summary>A pot of broth on its own stove, which shows the noodles only once they are in and smokes when they burn.</summary>
public sealed class NoodlePotElement : CookElementBase
{
    public Picture machineImg = null!;
    public Picture foodImg = null!;
    public Node ultraObj = null!;
    public Node cookSmoke = null!;
    public Node overcookSmoke = null!;
    public Sprite[] machineSps = [];
    public Sprite[] rivuzavSps = [];
    public Sprite[] completeSps = [];
    public Sprite[] overcookSps = [];

    protected override Node? UltraDecoration => ultraObj;

    public override void OnIdle() => Hide(foodImg.Node, cookSmoke, overcookSmoke);

    public override void OnCook()
    {
        Show(foodImg, rivuzavSps[FoodIndex]);
        Show(cookSmoke);
    }

    public override void OnComplete() => foodImg.Sprite = completeSps[FoodIndex];

    public override void OnOvercooked()
    {
        foodImg.Sprite = overcookSps[FoodIndex];
        Hide(cookSmoke);
        Show(overcookSmoke);
    }

    protected override void OnBound() => machineImg.Sprite = machineSps[MechineIndex];
}
