/*
 * Turns one part's written signs into timed notes. Play lays the signs out as steps measured in
 * bars, then passes each step that is not a rest to Sound, with the chord and the seconds that
 * belong to it. Sound asks Pitches for the tones and shapes their loudness, length and strum. The
 * result is lazy, so a malformed sign throws only once ScoreReader enumerates the notes.
 */
namespace Rivuzav.Engine;

/// <summary>One player of a score. Chords and drum hits are placed from the pitch <paramref name="Lowest"/>.</summary>
internal sealed record ScorePart(Instrument Instrument, float Level, float Pan, int Lowest)
{
    private const float Accent = 1.35f;
    private const float Softly = 0.55f;
    private const double StrumSeconds = 0.011;

    /// <summary>The share of its written length that a note is held for, which parts it from the next.</summary>
    private const float Held = 0.92f;

    /// <summary>How much the loudness differs from note to note, as it does with a live player.</summary>
    private const float Unevenness = 0.07f;

    /// <summary>The notes of a line that is repeated to fill <paramref name="barCount"/> bars.</summary>
    public IEnumerable<Note> Play(string[][] bars, Chord[][] chords, Metre metre, int firstBar, int barCount)
    {
        List<(string Sign, double From, double To)> steps = [];
        for (int bar = 0; bar < barCount; bar++)
        {
            string[] signs = bars[bar % bars.Length];
            for (int i = 0; i < signs.Length; i++)
            {
                double to = bar + ((i + 1.0) / signs.Length);
                // A "-" lengthens the step before it, even across a bar line or after a rest. The
                // bar "1 - . 5" gives 1 from 0 to 0.5, a rest until 0.75, then 5.
                if (signs[i] == "-" && steps.Count > 0)
                {
                    steps[^1] = steps[^1] with { To = to };
                }
                else
                {
                    steps.Add((signs[i], bar + ((double)i / signs.Length), to));
                }
            }
        }

        return steps.Where(step => step.Sign != ".").SelectMany(step =>
            Sound(
                step.Sign,
                ChordAt(chords, step.From),
                metre.SecondsAt(firstBar + step.From),
                metre.SecondsAt(firstBar + step.To)));
    }

    private static Chord? ChordAt(Chord[][] chords, double position)
    {
        if (chords.Length == 0)
        {
            return null;
        }

        Chord[] bar = chords[(int)position % chords.Length];
        // The 1e-6 absorbs rounding: a fraction just below 1/3, times three chords, would
        // otherwise truncate to 0 and pick the chord before.
        return bar[(int)(((position % 1) + 1e-6) * bar.Length)];
    }

    private IEnumerable<Note> Sound(string sign, Chord? chord, double start, double end)
    {
        float stress = sign[^1] switch
        {
            '!' => Accent,
            '?' => Softly,
            _ => 1,
        };
        sign = sign.TrimEnd('!', '?');
        string[] glide = sign.Split('>');
        int[] pitches = Pitches(glide[0], chord);
        int rise = Pitches(glide[^1], chord)[0] - pitches[0];
        // The root of the tone count keeps full chords from drowning single notes. The variation
        // hangs on the start time alone, so a score sounds alike at each reading.
        float level = Level * stress * (1 + (Unevenness * (float)Math.Sin(start * 97))) / MathF.Sqrt(pitches.Length);
        double spread = sign is "v" or "^" ? StrumSeconds : 0;
        return pitches.Select((pitch, i) =>
            new Note(start + (i * spread), (float)(end - start) * Held, Instrument, pitch, pitch + rise, level, Pan));
    }

    /// <summary>
    /// Note names are matched before the null check, so a part written in them needs no chords.
    /// With a G chord and Lowest 60, "3" gives 71 and "3," gives 59.
    /// </summary>
    private int[] Pitches(string sign, Chord? chord) => sign switch
    {
        "x" => [Lowest],
        "" or [>= 'A' and <= 'G', ..] => Array.ConvertAll(sign.Split('+'), Chord.ParsePitch),
        _ when chord == null => throw new FormatException($"\"{sign}\" is no note, and there is no line of chords."),
        "*" or "v" => chord.Voicing(Lowest),
        "^" => [.. chord.Voicing(Lowest).Reverse()],
        [var degree] => [chord.Degree(degree, Lowest)],
        [var degree, ','] => [chord.Degree(degree, Lowest) - 12],
        [var degree, '\''] => [chord.Degree(degree, Lowest) + 12],
        _ => throw new FormatException($"\"{sign}\" is no note."),
    };
}
