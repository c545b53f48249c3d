/*
 * Checks the path from a written score to sound: the reader turns text into notes, and the mixer
 * renders them into samples. The mixer is driven by hand and no time passes between calls, so each
 * listen continues exactly where the last one ended. The tests measure those samples by their
 * peak, their zero crossings or the steps between neighbours.
 */
namespace Rivuzav.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// A short release and no room let a note die away quickly, which the tests for silence rely
    /// on.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new Instrument { Partials = [[1, 1, 0]], Release = 0.01f, Room = 0 },
    };

    private readonly Mixer mixer = new();

    /// <summary>
    /// Expected notes are written as start in seconds and pitch number, A4 being 69. At tempo 120 a
    /// beat lasts 0.5 seconds and a bar of four lasts 2, shared evenly by its marks. Eight marks
    /// lie 0.25 apart, and the swing delays the second of them from 0.25 to 0.375.
    /// </summary>
    [Theory]
    [InlineData("tune: A4 - . C#5", "0:69 1.5:73")]
    [InlineData("swing 0.25;tune: C4 D4 E4 . . . . .", "0:60 0.375:62 0.5:64")]
    [InlineData("chords: Am F;tune: 1 5, * .", "0:69 0.5:64 1:60 1:65 1:69")]
    [InlineData("chords: C | G;tune: 3 .", "0:64 2:71")]
    [InlineData("section a;tune: C4;| D4;section b like a;tune: Bb3;form b a", "0:58 2:60 4:62")]
    public void A_score_gives_its_notes(string lines, string expected)
    {
        IEnumerable<string> notes = Score(lines).Notes.Select(note => FormattableString.Invariant($"{note.Start}:{note.Pitch}"));
        Assert.Equal(expected, string.Join(' ', notes));
    }

    [Theory]
    [InlineData("tune: H4", "H4")]
    [InlineData("tune: *", "chords")]
    [InlineData("drums: x", "drums")]
    [InlineData("part low kazoo 1", "kazoo")]
    [InlineData("chords: C | F | G;tune: 1 | 3", "tune")]
    [InlineData("tune: C4;form coda", "coda")]
    public void A_broken_score_is_reported_by_name(string lines, string culprit)
    {
        string message = Assert.Throws<ContentException>(() => Score(lines)).Message;
        Assert.Contains("\"trial\"", message);
        Assert.Contains(culprit, message);
    }

    [Fact]
    public void A_note_sounds_at_its_pitch_and_then_ends()
    {
        mixer.Play(Score("tune: A4"), loop: false);
        float[] held = Listen(1);
        // Counts the upward zero crossings, one per cycle, so a second of A4 gives about 440.
        Assert.InRange(held.Zip(held.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 439, 441);
        // Uses up the rest of the 2-second bar, after which silence must follow.
        Listen(1);
        Assert.Equal(0, Peak(Listen(0.5)), tolerance: 1e-6);
    }

    [Fact]
    public void A_loop_keeps_time_across_its_seam()
    {
        mixer.Play(Score("bar 0.1;tune: A5 ."), loop: true);
        // 50 whole rounds of 0.1 seconds, so the next samples must be the start of the note again.
        // It lasts 0.05 seconds and releases for 0.01, so 0.065 into the round it is silent, and
        // the 0.03 heard then end before the next round.
        Listen(5);
        Assert.True(Peak(Listen(0.01)) > 0.2);
        Listen(0.055);
        Assert.Equal(0, Peak(Listen(0.03)), tolerance: 1e-6);
    }

    [Fact]
    public void Muting_and_stopping_fade_without_a_click()
    {
        Playback playback = mixer.Play(Score("tune: A1"), loop: true);
        List<float> heard = [.. Listen(0.1)];
        foreach (var (change, isAudible) in new (Action, bool)[]
        {
            (() => playback.IsMuted = true, false), (() => playback.IsMuted = false, true), (playback.Stop, false),
        })
        {
            change();
            // Leaves 0.05 seconds for the fade before judging the level, but keeps those samples
            // for the click check.
            heard.AddRange(Listen(0.05));
            float[] settled = Listen(0.055);
            heard.AddRange(settled);
            Assert.Equal(isAudible, Peak(settled) > 0.01);
        }

        // A click is a jump between neighbouring samples. The note is low, so its own wave moves
        // little from one sample to the next.
        Assert.True(heard.Zip(heard.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second)) < 0.04);
    }

    [Fact]
    public void Nothing_clips_however_much_plays()
    {
        SoundClip clip = Score("tune: C3+E3+G3");
        for (int i = 0; i < 100; i++)
        {
            mixer.Play(clip, loop: false);
        }

        // The lower bound shows that the mixer holds the sound under its ceiling without silencing
        // it.
        Assert.InRange(Peak(Listen(0.2)), 0.5, Mixer.Ceiling + 1e-6);
    }

    /// <summary>
    /// Puts a tempo and a part named "tune" before the given lines; semicolons stand for line
    /// breaks so that a score fits in one test argument.
    /// </summary>
    private static SoundClip Score(string lines) =>
        ScoreReader.Read("trial", $"tempo 120 4;part tune sine 0.5;{lines}".Replace(';', '\n'), Instruments);

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Renders the next stretch and returns the left channel, as the samples of the two channels
    /// alternate.
    /// </summary>
    private float[] Listen(double seconds)
    {
        float[] stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Render(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
