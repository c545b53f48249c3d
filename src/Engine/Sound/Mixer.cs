using System.Collections.Concurrent;

namespace Rivuzav.Engine;

/// <summary>Synthesises everything that plays into one stereo stream, on the thread of whoever asks for samples.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>No sample is ever larger than this, however much plays at once.</summary>
    public const float Ceiling = 0.9f;

    private const int VoiceCount = 128;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private readonly ConcurrentQueue<Playback> started = new();
    private readonly List<Playback> playing = [];
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly SoundBlock block = new();
    private readonly Reverb leftRoom = new(0);
    private readonly Reverb rightRoom = new(37);
    private int framesUsed = SoundBlock.Frames;
    private float limiterGain = 1;

    /// <summary>The mixer that a device listens to. Without one, channels keep their state and nothing is synthesised.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Any thread may call this.</summary>
    public Playback Play(SoundClip clip, bool loop, bool muted = false)
    {
        var playback = new Playback(clip, loop, muted);
        started.Enqueue(playback);
        return playback;
    }

    /// <summary>Fills a buffer with the next frames, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (framesUsed == SoundBlock.Frames)
            {
                RenderBlock();
                framesUsed = 0;
            }

            float left = block.Left[framesUsed];
            float right = block.Right[framesUsed++];
            float peak = Math.Max(Math.Abs(left), Math.Abs(right));
            limiterGain = Math.Min(limiterGain + LimiterRecovery, peak > Ceiling ? Ceiling / peak : 1);
            stereo[i] = left * limiterGain;
            stereo[i + 1] = right * limiterGain;
        }
    }

    private void RenderBlock()
    {
        while (started.TryDequeue(out Playback? playback))
        {
            playing.Add(playback);
        }

        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!Advance(playing[i]))
            {
                playing.RemoveAt(i);
            }
        }

        block.Clear();
        foreach (Voice voice in voices)
        {
            if (voice.Owner != null)
            {
                voice.AddTo(block);
            }
        }

        leftRoom.Add(block.Room, block.Left);
        rightRoom.Add(block.Room, block.Right);
    }

    /// <summary>Starts the notes that fall due, and tells whether the playback goes on.</summary>
    private bool Advance(Playback playback)
    {
        if (playback.IsStopped)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Owner == playback)
                {
                    voice.Cut();
                }
            }

            return false;
        }

        while (playback.TryTakeDueNote(out Note note))
        {
            // With every voice busy, one more note would not be missed.
            Array.Find(voices, static voice => voice.Owner == null)?.Start(note, playback);
        }

        playback.AdvanceOneBlock();
        return !playback.IsOver;
    }
}
