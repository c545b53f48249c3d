namespace Rivuzav.Kitchen;

/// <summary>
/// A pot on a stove of its own picture, which wears the machine's upgrade. The food shows only once it is in; it steams while
/// it cooks and smokes, steam gone, once it has burnt.
/// </summary>
public abstract class StovePotElement : CookElementBase
{
    public Picture machineImg = null!;
    public Node ultraObj = null!;
    public Node cookSmoke = null!;
    public Node overcookSmoke = null!;
    public Sprite[] machineSps = [];
    public Sprite[] rivuzavSps = [];
    public Sprite[] completeSps = [];
    public Sprite[] overcookSps = [];

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLooks Cooked
    {
        get => new(rivuzavSps, completeSps, overcookSps);
        init => (rivuzavSps, completeSps, overcookSps) = value;
    }

    /// <summary>The picture of the food in the pot.</summary>
    protected abstract Picture Food { get; }

    /// <summary>Whether a new cook puts out the smoke of the last, rather than leaving it to the idle pot.</summary>
    protected virtual bool CookClearsSmoke => false;

    protected override Node? UltraDecoration => ultraObj;

    public override void OnIdle() => Hide(Food.Node, cookSmoke, overcookSmoke);

    public override void OnCook()
    {
        Show(Food, rivuzavSps[FoodIndex]);
        Show(cookSmoke);
        if (CookClearsSmoke)
        {
            Hide(overcookSmoke);
        }
    }

    public override void OnComplete() => Food.Sprite = completeSps[FoodIndex];

    public override void OnOvercooked()
    {
        Food.Sprite = overcookSps[FoodIndex];
        Hide(cookSmoke);
        Show(overcookSmoke);
    }

    protected override void OnBound() => machineImg.Sprite = machineSps[MechineIndex];
}
