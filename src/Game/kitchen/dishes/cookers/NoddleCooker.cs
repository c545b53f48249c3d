namespace Rivuzav.Kitchen;

/// <summary>A wok whose food is one animated figure: tossed while it cooks, resting when done, charred when burnt.</summary>
public sealed class NoddleCooker : FigureFoodCooker
{
    public Node ultraCook = null!;

    protected override Node? UltraDecoration => ultraCook;
}
