namespace Rivuzav.Kitchen;

/// <summary>
/// A lobster pot whose lobster is one figure: it simmers, turns red when done and chars when left. Each batch starts from
/// the figure's own sprites, so nothing dressed on it before carries over.
/// </summary>
public sealed class LongXiaCookEle : FigureFoodCooker
{
    public Node ultracook = null!;

    protected override Node? UltraDecoration => ultracook;

    public override void OnIdle()
    {
        base.OnIdle();
        food.ResetSlots();
    }

    public override void OnCook()
    {
        base.OnCook();
        food.ResetSlots();
    }
}
