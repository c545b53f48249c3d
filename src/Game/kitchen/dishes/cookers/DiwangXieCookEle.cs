namespace Rivuzav.Kitchen;

/// <summary>
/// A pot of king crabs drawn by one figure with fixed animations: they simmer, turn red when done and char when left.
/// Its kitchen gives an owned pot the picture of its upgrade; the view sets it only on a locked pot.
/// </summary>
public sealed class DiwangXieCookEle : FigureFoodCooker
{
    public Node ultracook = null!;

    protected override Node? UltraDecoration => ultracook;

    public override void OnLocked()
    {
        base.OnLocked();
        ShowLevel();
    }

    protected override void OnBound()
    {
    }
}
