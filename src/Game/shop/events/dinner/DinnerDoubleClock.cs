namespace Rivuzav.Shop;

/// <summary>Keeps its label at the time for which dishes still count double. Its last tick announces the boost's end.</summary>
public sealed class DinnerDoubleClock : Countdown
{
    public DinnerDoubleClock()
        : base(static () => DinnerPeak.Boost.Left) => Format = static _ => DinnerPeak.Boost.GetTimer(isMin: true);
}
