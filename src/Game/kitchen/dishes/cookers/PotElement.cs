namespace Rivuzav.Kitchen;

/// <summary>The many cookers that swap one food picture, steam from the start of the cook and smoke when it burns.</summary>
public abstract class PotElement : CookElementBase
{
    public Picture food = null!;
    public Node cookSmoke = null!;
    public Node overcookSmoke = null!;
    public Node? ultraCook;

    /// <summary>Shown only while the food cooks.</summary>
    public Node? oil;
    public Sprite[] rivuzavSps = [];
    public Sprite[] completeSps = [];
    public Sprite[] overcookSps = [];
    public Sprite[] mechineSps = [];

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLooks Cooked
    {
        get => new(rivuzavSps, completeSps, overcookSps);
        init => (rivuzavSps, completeSps, overcookSps) = value;
    }

    protected override Node? UltraDecoration => ultraCook;

    public override void OnIdle() => Hide(food.Node, cookSmoke, overcookSmoke, oil);

    public override void OnCook()
    {
        Show(food, rivuzavSps[FoodIndex]);
        Show(cookSmoke, oil);
    }

    public override void OnComplete()
    {
        food.Sprite = completeSps[FoodIndex];
        Hide(oil);
    }

    public override void OnOvercooked()
    {
        food.Sprite = overcookSps[FoodIndex];
        Show(overcookSmoke);
        Hide(cookSmoke);
    }

    protected override void OnBound() => OwnPicture.Sprite = mechineSps[MechineIndex];
}

/// <summary>A wok of oil for battered food.</summary>
public sealed class BatterElementBase : PotElement;

/// <summary>A griddle for savoury pancakes.</summary>
public sealed class OkoElement : PotElement;

/// <summary>A stockpot.</summary>
public sealed class SoupMaker : PotElement;

/// <summary>A noodle boiler, whose water shows while it is idle.</summary>
public sealed class RamenCooker : PotElement
{
    public Sprite waterSp = null!;

    public override void OnIdle()
    {
        base.OnIdle();
        Show(food, waterSp);
    }
}

/// <summary>
/// A skillet that takes any of several ingredients, with a set of looks for each. An ingredient without looks of its own
/// cooks unseen under its sizzle, and finishes and burns in the looks of the last ingredient that had some, or of the first.
/// </summary>
public sealed class BBQCooker : PotElement
{
    public CookFoodItem[] cookFoodItems = [];
    private int itemIndex;

    public override void OnCook()
    {
        int found = Array.FindIndex(cookFoodItems, candidate => candidate.id == _mechine._food!.id);
        if (found >= 0)
        {
            itemIndex = found;
        }

        if (itemIndex < cookFoodItems.Length)
        {
            (_, rivuzavSps, completeSps, overcookSps) = cookFoodItems[itemIndex];
        }

        if (found < 0)
        {
            DebugMgr.Log("MixFood没找到食物");
            Show(cookSmoke);
            return;
        }

        base.OnCook();
    }

    public sealed record CookFoodItem(int id, Sprite[] rivuzavSps, Sprite[] completeSps, Sprite[] overcookSps);
}
