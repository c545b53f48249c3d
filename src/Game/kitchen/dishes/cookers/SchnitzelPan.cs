namespace Rivuzav.Kitchen;

/// <summary>
/// A pan of fat for cutlets. The fat bubbles from the start of the cook until the cutlet burns, steam rises only while it
/// cooks, and the binding leaves the ultra decoration as the layout made it.
/// </summary>
public abstract class SchnitzelPan : CookElementBase
{
    public Node ultraObj = null!;
    public Node? oilRivuzav;
    public Node smokeRivuzav = null!;
    public Node smokeOvercook = null!;
    public Picture mechineImg = null!;
    public Sprite[] mechineSps = [];

    protected enum Look
    {
        Cooking,
        Done,
        Burnt,
    }

    protected override Node? UltraDecoration => ultraObj;

    protected override bool HidesUltraOnBinding => false;

    /// <summary>The cutlet itself.</summary>
    protected abstract Node Food { get; }

    public override void OnIdle()
    {
        Visible = true;
        Hide(Food, smokeRivuzav, smokeOvercook, oilRivuzav);
    }

    public override void OnCook()
    {
        Show(Food, smokeRivuzav, oilRivuzav);
        Hide(smokeOvercook);
        ShowFood(Look.Cooking);
    }

    public override void OnComplete()
    {
        Hide(smokeRivuzav, smokeOvercook);
        ShowFood(Look.Done);
    }

    public override void OnOvercooked()
    {
        Hide(smokeRivuzav, oilRivuzav);
        Show(smokeOvercook);
        ShowFood(Look.Burnt);
    }

    protected override void OnBound() => mechineImg.Sprite = mechineSps[MechineIndex];

    protected abstract void ShowFood(Look look);
}

/// <summary>A pan whose cutlet is a picture of its look.</summary>
public sealed class SchnitzelCook : SchnitzelPan
{
    public Picture foodAnim = null!;
    public Sprite[] foodRivuzavSps = [];
    public Sprite[] foodCompleteSps = [];
    public Sprite[] foodOvercookSps = [];

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLooks Cooked
    {
        get => new(foodRivuzavSps, foodCompleteSps, foodOvercookSps);
        init => (foodRivuzavSps, foodCompleteSps, foodOvercookSps) = value;
    }

    protected override Node Food => foodAnim.Node;

    protected override void ShowFood(Look look) => foodAnim.Sprite = look switch
    {
        Look.Cooking => foodRivuzavSps[FoodIndex],
        Look.Done => foodCompleteSps[FoodIndex],
        _ => foodOvercookSps[FoodIndex],
    };
}

/// <summary>A pan whose cutlet is an animated figure, with an animation for each look and level of the ingredient.</summary>
public sealed class SchnitzelCooker : SchnitzelPan
{
    public Rig foodAnim = null!;

    protected override Node Food => foodAnim.Node;

    protected override void ShowFood(Look look)
    {
        string name = look switch
        {
            Look.Cooking => "rivuzav",
            Look.Done => "done",
            _ => "failure",
        };
        foodAnim.Play($"{name}{FoodIndex + 1}", loop: true);
    }
}
