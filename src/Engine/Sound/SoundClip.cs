using System.Collections.Concurrent;

namespace Rivuzav.Engine;

/// <summary>A piece of music or an effect. It holds only notes; the mixer synthesises them as they fall due.</summary>
public sealed class SoundClip
{
    private static readonly ConcurrentDictionary<(string Bundle, string Asset), SoundClip> Loaded = new();

    internal SoundClip(string name, Note[] notes, double loopSeconds)
    {
        Name = name;
        Notes = notes;
        LoopSeconds = loopSeconds;
        Seconds = notes.Select(note => note.Start + note.Seconds + note.Instrument.Release).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    /// <summary>How long it lasts when played once, until the last note has died away.</summary>
    public double Seconds { get; }

    /// <summary>How long its bars last. When looped, its last notes ring on into the next round.</summary>
    public double LoopSeconds { get; }

    /// <summary>In order of their start.</summary>
    internal Note[] Notes { get; }

    public override string ToString() => Name;

    internal static SoundClip Load(Bundle bundle, string asset) => Loaded.GetOrAdd(
        (bundle.Name, asset),
        static (key, bundle) => ScoreReader.Read(key.Asset, bundle.Text(key.Asset), Instrument.All),
        bundle);
}
