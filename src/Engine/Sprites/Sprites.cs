using System.Collections.Concurrent;

namespace Rivuzav.Engine;

/// <summary>Hands out the sprites of the sheets in content/art by name. Any thread may ask.</summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, Sprite?> Known = new();

    /// <summary>The sprite "sheet/id". A missing one is logged as an error and gives an empty sprite.</summary>
    public static Sprite Get(string name)
    {
        if (Find(name) is { } sprite)
        {
            return sprite;
        }

        string reason = Sheet.Named(SheetOf(name)).Faults is [var first, ..] ? $" ({first})" : "";
        Log.Error($"Sprite \"{name}\" is missing or broken{reason}.");
        return new Sprite(name);
    }

    public static Sprite? Find(string name) =>
        Known.GetOrAdd(name, static key => Sheet.Named(SheetOf(key)).Sprites.FirstOrDefault(sprite => sprite.Name == key));

    /// <summary>
    /// Rasterises in the background, so that no frame has to. Each name is a sheet's or a single sprite's. Held images stay
    /// in memory, however long they go undrawn, until their sheet is released: a frame that first shows one of them late
    /// then need not make it again.
    /// </summary>
    public static Task Preload(IEnumerable<string> names, float pixelScale, bool hold = false)
    {
        string[] wanted = [.. names];
        return Task.Run(() => Rasterise(wanted.SelectMany(Expand), pixelScale, hold));
    }

    /// <inheritdoc cref="Preload(IEnumerable{string}, float, bool)"/>
    public static Task Preload(IEnumerable<Sprite> sprites, float pixelScale, bool hold = false)
    {
        Sprite[] wanted = [.. sprites];
        return Task.Run(() => Rasterise(wanted, pixelScale, hold));
    }

    private static string SheetOf(string spriteName) => spriteName[..Math.Max(0, spriteName.LastIndexOf('/'))];

    private static IEnumerable<Sprite> Expand(string name) => Find(name) is { } sprite ? [sprite] : Sheet.Named(name).Sprites;

    private static void Rasterise(IEnumerable<Sprite> sprites, float pixelScale, bool hold)
    {
        // One core is left to the frames, and the largest go first so that no worker ends long after the others.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4) };
        var queue = Partitioner.Create(
            sprites.Distinct().OrderByDescending(sprite => sprite.Size.X * sprite.Size.Y),
            EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, options, sprite => SpriteImages.Prepare(sprite, sprite.PixelSize(pixelScale), hold));
    }
}
