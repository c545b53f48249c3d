namespace Rivuzav.Engine;

/// <summary>One playing of a clip. Any thread may mute or stop it; the rest belongs to the thread that renders.</summary>
public sealed class Playback
{
    /// <summary>How much of the way to silence or back the gain goes in one block.</summary>
    private const float MuteRate = 0.08f;

    private readonly SoundClip clip;
    private readonly bool loops;
    private volatile bool isMuted;
    private volatile bool isStopped;
    private double time;
    private int nextNote;

    internal Playback(SoundClip clip, bool loops, bool muted)
    {
        this.clip = clip;
        this.loops = loops;
        isMuted = muted;
        Gain = muted ? 0 : 1;
    }

    /// <summary>A muted playback goes on unheard.</summary>
    public bool IsMuted
    {
        get => isMuted;
        set => isMuted = value;
    }

    internal bool IsStopped => isStopped;

    internal bool IsOver => !loops && time > clip.Seconds;

    internal float Gain { get; private set; }

    public void Stop() => isStopped = true;

    internal void AdvanceOneBlock()
    {
        time += (double)SoundBlock.Frames / Mixer.SampleRate;
        Gain = Math.Clamp(Gain + (isMuted ? -MuteRate : MuteRate), 0, 1);
    }

    internal bool TryTakeDueNote(out Note note)
    {
        if (loops && nextNote == clip.Notes.Length)
        {
            nextNote = 0;
            time -= clip.LoopSeconds;
        }

        bool isDue = nextNote < clip.Notes.Length && clip.Notes[nextNote].Start <= time;
        note = isDue ? clip.Notes[nextNote++] : default;
        return isDue;
    }
}
