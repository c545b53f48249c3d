namespace Rivuzav.Kitchen;

/// <summary>A wide rice pan over the fire. The rice is one figure that simmers, rests done and chars.</summary>
public sealed class SeaRiceCooker : FigureFoodCooker
{
    public Node ultraCook = null!;

    protected override Node? UltraDecoration => ultraCook;
}
