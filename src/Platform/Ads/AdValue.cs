namespace Rivuzav.Platform;

/// <summary>What one impression earned, in millionths of the currency, and how exact that figure is.</summary>
public readonly record struct AdValue(long Micros, string Currency, string Precision)
{
    public double Amount => Micros / 1_000_000d;
}
