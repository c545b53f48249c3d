namespace Rivuzav.Engine;

/// <summary>Plays one clip at a time. Its state follows the game's clock, so it is the same with a device and without.</summary>
public sealed class SoundChannel : Component
{
    private Playback? playback;
    private double endsAt;

    /// <summary>The clip that plays or was played last.</summary>
    public SoundClip? Clip { get; private set; }

    public bool Loops { get; private set; }

    public bool IsPlaying => Clock.UnscaledElapsed < endsAt;

    /// <summary>A muted channel plays on unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            playback?.IsMuted = value;
        }
    }

    /// <summary>Starts a clip from its beginning, in place of what was playing.</summary>
    public void Play(SoundClip clip, bool loop)
    {
        Stop();
        Clip = clip;
        Loops = loop;
        endsAt = loop ? double.PositiveInfinity : Clock.UnscaledElapsed + clip.Seconds;
        playback = Mixer.Output?.Play(clip, loop, Muted);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
        endsAt = 0;
    }

    protected override void OnDestroy() => Stop();
}
