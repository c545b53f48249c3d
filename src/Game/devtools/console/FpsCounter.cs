namespace Rivuzav.DevTools;

/// <summary>The frame rate, averaged over a window of unscaled time.</summary>
internal sealed class FpsCounter(float interval)
{
    private int frames;
    private float seconds;

    public float Rate { get; private set; }

    /// <summary>Counts a frame. True when that gave a new rate.</summary>
    public bool Count(float frameSeconds)
    {
        frames++;
        seconds += frameSeconds;
        if (seconds < interval)
        {
            return false;
        }

        Rate = frames / seconds;
        (frames, seconds) = (0, 0);
        return true;
    }
}
