namespace Rivuzav.Engine;

/// <summary>
/// A bundle that is being opened, while its pictures are made ready in the background. They stay ready until the bundle's
/// pictures are released.
/// </summary>
public sealed class BundleLoad : IWait
{
    private readonly Task[] work;

    public BundleLoad(string name)
    {
        Bundle = Bundle.Open(name);
        work = App.IsHeadless || Bundle is null
            ? []
            : [.. Bundle.Sheets.Select(sheet => Sprites.Preload([sheet], App.PixelScale, hold: true))];
    }

    /// <summary>The bundle, or none when there is none of that name.</summary>
    public Bundle? Bundle { get; }

    public float Progress => work.Length == 0 ? 1 : work.Count(static task => task.IsCompleted) / (float)work.Length;

    public bool IsDone => Progress >= 1;
}
