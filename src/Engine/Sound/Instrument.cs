using System.Text.Json;

namespace Rivuzav.Engine;

/// <summary>
/// A timbre from content/instruments.json: sine partials and a band of noise under one envelope. Times are seconds.
/// </summary>
internal sealed record Instrument
{
    public const int MostPartials = 12;

    private static readonly Lazy<Dictionary<string, Instrument>> Table = new(ReadTable);

    public static IReadOnlyDictionary<string, Instrument> All => Table.Value;

    /// <summary>Each is [frequency ratio, level, time to decay to 1/e]; a time of 0 sustains.</summary>
    public float[][] Partials { get; init; } = [];

    /// <summary>[level, centre in Hz at middle C, sharpness, time to decay to 1/e, crackle from 0 to 1], or nothing.</summary>
    public float[] Noise { get; init; } = [];

    public float Attack { get; init; } = 0.002f;

    public float Release { get; init; } = 0.08f;

    /// <summary>The depth in semitones of a vibrato that sets in as the note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>The note begins this many semitones off, and settles within about <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.03f;

    /// <summary>How much of it goes to the reverberation.</summary>
    public float Room { get; init; } = 0.25f;

    private static Dictionary<string, Instrument> ReadTable()
    {
        Dictionary<string, Instrument> table;
        try
        {
            using FileStream file = File.OpenRead(ContentFolder.PathOf("instruments.json"));
            table = JsonSerializer.Deserialize<Dictionary<string, Instrument>>(file, JsonSerializerOptions.Web) ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            throw new ContentException($"instruments.json is missing or broken: {exception.Message}", exception);
        }

        string? broken = table.FirstOrDefault(pair => !pair.Value.IsWellFormed()).Key;
        return broken == null ? table : throw new ContentException($"The instrument \"{broken}\" is broken.");
    }

    private bool IsWellFormed() =>
        Partials.Length <= MostPartials && Partials.All(partial => partial.Length == 3) && Noise.Length is 0 or 5
        && Attack > 0 && Release > 0 && BendTime > 0;
}
