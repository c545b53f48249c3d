namespace Rivuzav.Shop;

/// <summary>Keeps its label at the time that the dinner peak still runs.</summary>
public sealed class DinnerClock() : Countdown(static () => DinnerPeak.Left);
