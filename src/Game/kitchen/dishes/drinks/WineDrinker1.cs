namespace Rivuzav.Kitchen;

/// <summary>A glass of its own under the pour, standing on a warmer that follows the machine's level.</summary>
public sealed class WineDrinker1 : DrinkElementBase
{
    public Picture cup = null!;
    public Picture? machineImg;
    public Node water = null!;
    public Sprite[] idleCups = [];
    public Sprite[] completeCups = [];
    public Sprite[] machineSps = [];

    public override void OnIdle() => Hide(cup.Node, water);

    public override void OnCook()
    {
        Show(cup, idleCups[FoodIndex]);
        Show(water);
    }

    public override void OnComplete()
    {
        cup.Sprite = completeCups[FoodIndex];
        Hide(water);
    }

    protected override void OnBound() => machineImg?.Sprite = machineSps[MechineIndex];
}
