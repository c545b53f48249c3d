namespace Rivuzav.Shop;

/// <summary>Keeps its label at the time that the dinner peak still runs, and at its last time once the peak is over.</summary>
public sealed class DinnerClock : Countdown
{
    public DinnerClock()
        : base(static () => DinnerPeak.Left)
    {
        Format = left => DinnerPeak.Running is null ? Node.Need<Label>().Text : Words.Clock(left);
    }
}
