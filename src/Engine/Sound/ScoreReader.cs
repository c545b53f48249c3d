/*
 * Parses a score line by line and then performs it as one sorted list of notes. ReadLine fills the
 * parts, the metre and the lines of bars, which go to the opening until the first section begins
 * and to the newest section afterwards. Perform walks the sections in the order of the form, or
 * the opening alone without one, and lets each part play its line over the bars of that section. A
 * FormatException from either stage leaves Read as a ContentException that names the score.
 */
using System.Globalization;

namespace Rivuzav.Engine;

/// <summary>Turns the text of a score, whose format docs/sound.md describes, into a clip.</summary>
internal sealed class ScoreReader(IReadOnlyDictionary<string, Instrument> instruments)
{
    private const string ChordLine = "chords";

    private readonly Dictionary<string, ScorePart> parts = [];
    private readonly OrderedDictionary<string, Dictionary<string, string[][]>> sections = [];
    private readonly Dictionary<string, string[][]> opening = [];
    /// <summary>
    /// Once set, it does not go back to null, so the opening is complete by the time a section
    /// copies it.
    /// </summary>
    private Dictionary<string, string[][]>? section;
    private string lastLine = "";
    private string[]? form;
    /// <summary>
    /// Perform reads this only after the last line, so one metre, the last one given, times the
    /// whole score.
    /// </summary>
    private Metre metre = new(BarSeconds: 2, Beats: 4, Swing: 0);
    private float volume = 1;

    public static SoundClip Read(string name, string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var reader = new ScoreReader(instruments);
        try
        {
            foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                reader.ReadLine(line);
            }

            return reader.Perform(name);
        }
        catch (FormatException exception)
        {
            throw new ContentException($"The score \"{name}\" is broken: {exception.Message}", exception);
        }
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string[][] Bars(string text) =>
        Array.ConvertAll(text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries), Words);

    private void ReadLine(string line)
    {
        Dictionary<string, string[][]> lines = section ?? opening;
        switch (Words(line))
        {
            case ["#", ..]:
                break;
            case ["tempo", var perMinute, var beats]:
                // "tempo 120 4" gives 60 * 4 / 120 = 2 seconds a bar.
                metre = metre with { BarSeconds = 60.0 * Number(beats) / Number(perMinute), Beats = Number(beats) };
                break;
            case ["bar", var seconds]:
                metre = metre with { BarSeconds = Number(seconds) };
                break;
            case ["swing", var amount]:
                metre = metre with { Swing = Number(amount) };
                break;
            case ["volume", var level]:
                volume = Number(level);
                break;
            case ["part", var name, var instrument, var level, .. { Length: <= 2 } rest]:
                // The volume is multiplied in here, so a volume line affects only the parts
                // declared after it.
                parts[name] = new ScorePart(
                    instruments.GetValueOrDefault(instrument)
                        ?? throw new FormatException($"There is no instrument \"{instrument}\"."),
                    Number(level) * volume,
                    Pan: rest.Length > 0 ? Number(rest[0]) : 0,
                    Lowest: Chord.ParsePitch(rest.Length > 1 ? rest[1] : "C4"));
                break;
            case ["section", var name]:
                sections[name] = section = new Dictionary<string, string[][]>(opening);
                break;
            case ["section", var name, "like", var model]:
                // The model must already have been read, whereas the names in a form are looked up
                // in Perform and may come later.
                sections[name] = section = new Dictionary<string, string[][]>(Section(model));
                break;
            case ["form", .. var names]:
                form = names;
                break;
            case ["|", ..] when lines.ContainsKey(lastLine):
                // This builds a new array instead of changing the old one, because copied sections
                // and "=" lines share their arrays of bars.
                lines[lastLine] = [.. lines[lastLine], .. Bars(line)];
                break;
            case [[.. var name, ':'], "=", var other] when parts.ContainsKey(name) && lines.ContainsKey(other):
                // Here lastLine keeps its value, so a "|" line that follows continues the line
                // last written out, not this one.
                lines[name] = lines[other];
                break;
            case [[.. var name, ':'], ..] when name == ChordLine || parts.ContainsKey(name):
                lines[lastLine = name] = Bars(line[(name.Length + 1)..]);
                break;
            default:
                throw new FormatException($"\"{line}\" makes no sense.");
        }
    }

    private Dictionary<string, string[][]> Section(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"There is no section \"{name}\".");

    private SoundClip Perform(string name)
    {
        List<Note> notes = [];
        int firstBar = 0;
        foreach (Dictionary<string, string[][]> lines in form?.Select(Section) ?? [opening])
        {
            int barCount = lines.Values.Select(bars => bars.Length).DefaultIfEmpty().Max();
            // Shorter lines repeat, so they must divide the longest: among 4 bars a line of 2
            // plays twice, while one of 3 throws. Without an uneven line the default pair has a
            // null key, and the pattern fails.
            if (lines.FirstOrDefault(line => line.Value.Length > 0 && barCount % line.Value.Length != 0).Key is { } uneven)
            {
                throw new FormatException($"The line \"{uneven}\" does not fit the {barCount} bars that follow bar {firstBar}.");
            }

            Chord[][] chords =
                Array.ConvertAll(lines.GetValueOrDefault(ChordLine, []), bar => Array.ConvertAll(bar, Chord.Parse));
            // A line without bars is silent, which lets a section mute a part that it inherited.
            foreach (var (partName, bars) in lines.Where(line => line.Key != ChordLine && line.Value.Length > 0))
            {
                notes.AddRange(parts[partName].Play(bars, chords, metre, firstBar, barCount));
            }

            firstBar += barCount;
        }

        // Playback looks only at the next note, hence the sorting. Bars of no length are refused
        // because a looping playback would then rewind by nothing and find notes due without end.
        return notes.Count > 0 && metre.BarSeconds > 0
            ? new SoundClip(name, [.. notes.OrderBy(note => note.Start)], firstBar * metre.BarSeconds)
            : throw new FormatException("It has no notes.");
    }
}
