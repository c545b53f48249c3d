namespace Rivuzav.Desktop;

/// <summary>Holds frames to a steady rate, whether or not the display's refresh does so already.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame;
    private ulong due;

    /// <summary>Forgets the time since the last frame, as after a pause.</summary>
    public void Restart() => lastFrame = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float NextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayNS(due - now);
        }

        // Counting from when it was due keeps oversleeping from adding up; a late frame is not made up for.
        due = Math.Max(due, now) + (NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond));
        now = SDL_GetTicksNS();
        float seconds = (now - lastFrame) / (float)NanosecondsPerSecond;
        lastFrame = now;
        return seconds;
    }
}
