namespace Rivuzav.Kitchen;

/// <summary>A glass under a tap of the barrel, which stands where it was laid out and fills when the wine is drawn.</summary>
public sealed class WineDrinkEle : DrinkElementBase
{
    public Sprite[] machineSps = [];
    public Sprite[] drinkSps = [];
    public Sprite[] defaultSps = [];

    public override void OnIdle() => OwnPicture.Sprite = defaultSps[FoodIndex];

    public override void OnCook() => OnIdle();

    public override void OnComplete() => OwnPicture.Sprite = drinkSps[FoodIndex];

    protected override void OnBound() => GroupPicture.Sprite = machineSps[MechineIndex];
}
