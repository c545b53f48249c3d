namespace Rivuzav.Engine;

/// <summary>The timing of a score. <paramref name="Swing"/> delays the middle of each beat by that share of a beat.</summary>
internal readonly record struct Metre(double BarSeconds, float Beats, float Swing)
{
    public double SecondsAt(double bars)
    {
        double beats = bars * Beats;
        double withinBeat = beats - Math.Floor(beats);
        double delay = Swing * (1 - Math.Abs((2 * withinBeat) - 1));
        return (beats + delay) / Beats * BarSeconds;
    }
}
