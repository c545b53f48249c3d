namespace Rivuzav.Engine;

/// <summary>A chord of a score: its root as a pitch class, and its tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    private const int Octave = 12;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
        ["sus"] = [0, 5, 7],
    };

    /// <summary>Reads a symbol such as "C", "F#m7" or "Bb7".</summary>
    public static Chord Parse(string symbol)
    {
        int root = ReadLetter(symbol, out string kind);
        return Kinds.TryGetValue(kind, out int[]? tones)
            ? new Chord(root, tones)
            : throw new FormatException($"\"{symbol}\" is no chord.");
    }

    /// <summary>Reads a pitch such as "C4" (60) or "F#5".</summary>
    public static int ParsePitch(string name)
    {
        int semitone = ReadLetter(name, out string octave);
        return octave is [>= '0' and <= '8' and var digit]
            ? semitone + ((digit - '0' + 1) * Octave)
            : throw new FormatException($"\"{name}\" is no note.");
    }

    /// <summary>
    /// The pitch of a degree (1, 3, 5, 7 or 8) above the root that lies in the octave from <paramref name="lowest"/>.
    /// </summary>
    public int Degree(char degree, int lowest) => Lift(Root, lowest) + degree switch
    {
        '1' => 0,
        '3' => Tones[1],
        '5' => Tones[2],
        '7' => Tones.Length > 3 ? Tones[3] : Octave,
        '8' => Octave,
        _ => throw new FormatException($"{degree} is no degree of a chord."),
    };

    /// <summary>
    /// All tones within the octave from <paramref name="lowest"/>, so that one chord leads smoothly to the next.
    /// </summary>
    public int[] Voicing(int lowest) => [.. Tones.Select(tone => Lift(Root + tone, lowest)).Order()];

    private static int Lift(int pitchClass, int lowest) => lowest + ((((pitchClass - lowest) % Octave) + Octave) % Octave);

    private static int ReadLetter(string text, out string rest)
    {
        int semitone = text.Length > 0 && char.IsAsciiLetter(text[0]) ? "C-D-EF-G-A-B".IndexOf(text[0]) : -1;
        if (semitone < 0)
        {
            throw new FormatException($"\"{text}\" does not begin with a note's letter.");
        }

        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return semitone + accidental;
    }
}
