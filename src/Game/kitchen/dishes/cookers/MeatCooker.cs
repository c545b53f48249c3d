namespace Rivuzav.Kitchen;

/// <summary>
/// A pan that the stand paints by its own upgrade, so the view swaps only the food, its steam and its smoke.
/// </summary>
public sealed class MeatCooker : PotElement
{
    public Node? ultracookObj;

    protected override Node? UltraDecoration => ultracookObj;

    protected override void OnBound()
    {
    }
}
