using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// The sprites' images in memory: each is made once, and let go when it has not been drawn lately, unless it is held until its
/// sheet is released. One that is drawn on a graphics context becomes a texture of its own there, and its pixels in memory go:
/// a canvas without one, as for a still, has them made again.
/// </summary>
internal static class SpriteImages
{
    /// <summary>Idle images that nobody holds may stay while all of those together take no more than this.</summary>
    private const long BudgetBytes = 28L << 20;
    private const long IdleMilliseconds = 5000;
    private const long SweepMilliseconds = 2000;

    private static readonly ConcurrentDictionary<(Sprite Sprite, SKSizeI Size), Entry> Entries = new();
    private static readonly ConcurrentQueue<Entry> Arrived = new();
    private static long nextSweep;

    /// <summary>What the images take in memory, held or not.</summary>
    private static long bytes;

    /// <summary>Moves with whatever can take the idle images over the budget: an image added, or a sheet let go.</summary>
    private static int growth;

    /// <summary>Where <see cref="growth"/> stood when a sweep last found the images within the budget.</summary>
    private static int growthWithinBudget = -1;

    /// <summary>The graphics context that the textures were last made in.</summary>
    private static GRContext? textures;

    /// <summary>
    /// The image to draw, as a texture of <paramref name="gpu"/> when there is one. For the drawing thread alone, since it
    /// may dispose idle images.
    /// </summary>
    public static SKImage Get(Sprite sprite, SKSizeI size, GRContext? gpu = null)
    {
        Entry entry = EntryOf((sprite, size));
        SKImage image = gpu is null ? entry.Image.Value : entry.TextureIn(gpu);
        long now = Environment.TickCount64;
        entry.LastUsed = now;
        if (now >= nextSweep)
        {
            nextSweep = now + SweepMilliseconds;
            SweepWhenGrown(now - IdleMilliseconds);
        }

        return image;
    }

    /// <summary>Lets the images that workers have finished since the last frame be drawn. For the main thread alone.</summary>
    public static void BeginFrame()
    {
        while (Arrived.TryDequeue(out Entry? entry))
        {
            entry.IsArriving = false;
        }
    }

    /// <summary>Whether the image is made, so that drawing it now costs no rasterising and no waiting.</summary>
    public static bool Has(Sprite sprite, SKSizeI size) =>
        Entries.TryGetValue((sprite, size), out Entry? entry) && entry.IsMade && !entry.IsArriving;

    /// <summary>
    /// Has the image made on a worker, unless it is made or being made already. It counts as made from the start of the frame
    /// after it is done, so that all the drawings of one frame see the same images.
    /// </summary>
    public static void PrepareInBackground(Sprite sprite, SKSizeI size)
    {
        Entry entry = EntryOf((sprite, size));
        if (entry.Claim())
        {
            ThreadPool.UnsafeQueueUserWorkItem(static entry => entry.Make(), entry, preferLocal: false);
        }
    }

    /// <summary>Makes the image, unless it is made. Any thread may call this.</summary>
    /// <param name="hold">Keeps the image from the sweeps, until <see cref="Release"/> lets its sheet go.</param>
    public static void Prepare(Sprite sprite, SKSizeI size, bool hold = false)
    {
        Entry entry = EntryOf((sprite, size));
        if (!entry.IsMade)
        {
            _ = entry.Image.Value;
        }

        entry.LastUsed = Environment.TickCount64;
        entry.IsHeld |= hold;
    }

    /// <summary>
    /// Disposes images last used before <paramref name="idleSince"/>, oldest first, until the rest fit the budget, and tells
    /// whether they fit it.
    /// </summary>
    internal static bool Sweep(long idleSince, long budgetBytes)
    {
        if (Volatile.Read(ref bytes) <= budgetBytes)
        {
            return true;
        }

        long total = 0;
        foreach (var (key, entry) in Entries)
        {
            total += entry.IsHeld ? 0 : BytesOf(key.Size);
        }

        if (total <= budgetBytes)
        {
            return true;
        }

        // Gathered and sorted by hand: the library's queries over the dictionary's pairs, which hold a size, would be
        // compiled in the frame that first sweeps, as a scene's images come in.
        List<Entry> idle = [];
        foreach (var (_, entry) in Entries)
        {
            if (!entry.IsHeld && entry.LastUsed < idleSince)
            {
                idle.Add(entry);
            }
        }

        idle.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (Entry entry in idle)
        {
            if (total > budgetBytes && TryRemove(entry))
            {
                entry.Dispose();
                total -= BytesOf(entry.Key.Size);
            }
        }

        FreeDroppedTextures();
        return total <= budgetBytes;
    }

    /// <summary>Disposes the finished images of one sheet. For the drawing thread alone.</summary>
    internal static void Release(string sheet)
    {
        string prefix = sheet + "/";
        foreach (var (key, entry) in Entries)
        {
            if (entry.IsMade && key.Sprite.Name.StartsWith(prefix, StringComparison.Ordinal) && TryRemove(entry))
            {
                entry.Dispose();
            }
        }

        FreeDroppedTextures();
    }

    /// <summary>Leaves the images of one sheet to the sweeps, which dispose them once they go undrawn.</summary>
    internal static void LetGo(string sheet)
    {
        string prefix = sheet + "/";
        foreach (var (key, entry) in Entries)
        {
            if (key.Sprite.Name.StartsWith(prefix, StringComparison.Ordinal))
            {
                entry.IsHeld = false;
            }
        }

        Interlocked.Increment(ref growth);
    }

    /// <summary>The image's entry, added if it has none.</summary>
    private static Entry EntryOf((Sprite Sprite, SKSizeI Size) key)
    {
        Entry? entry;
        while (!Entries.TryGetValue(key, out entry))
        {
            var made = new Entry(key.Sprite, key.Size);
            if (Entries.TryAdd(key, made))
            {
                Interlocked.Add(ref bytes, BytesOf(key.Size));
                Interlocked.Increment(ref growth);
                return made;
            }
        }

        return entry;
    }

    private static bool TryRemove(Entry entry)
    {
        if (!Entries.TryRemove(entry.Key, out _))
        {
            return false;
        }

        Interlocked.Add(ref bytes, -BytesOf(entry.Key.Size));
        return true;
    }

    /// <summary>
    /// Sweeps, unless nothing has been added or let go since the images were last found within the budget: going through
    /// them puts the frame that does it on the heap, and could change nothing.
    /// </summary>
    private static void SweepWhenGrown(long idleSince)
    {
        int grown = Volatile.Read(ref growth);
        if (grown != growthWithinBudget && Sweep(idleSince, BudgetBytes))
        {
            growthWithinBudget = grown;
        }
    }

    /// <summary>
    /// A graphics context keeps the textures that are let go, to reuse for others of the same size, until they have gone
    /// unused for a while; those of sprites seldom fit another, so they are freed at once.
    /// </summary>
    private static void FreeDroppedTextures()
    {
        if (textures is { Handle: not 0 } gpu)
        {
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    private static long BytesOf(SKSizeI size) => 4L * size.Width * size.Height;

    private static SKImage Rasterise(Sprite sprite, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        if (sprite.ToDocument() is { } document)
        {
            Fill(bitmap, sprite, document);
        }
        else
        {
            bitmap.Erase(SKColors.Transparent);
        }

        if (Coverage.IsOpaque(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())))
        {
            // Said to be opaque, the image is drawn by copying its rows.
            return SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels(), bitmap.RowBytes);
        }

        // An immutable bitmap hands its pixels to the image without a copy.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void Fill(SKBitmap bitmap, Sprite sprite, SpriteDocument document)
    {
        foreach (string fault in document.Faults.Distinct())
        {
            Log.Error($"Sprite \"{sprite.Name}\": {fault}.");
        }

        string key = RasterCache.KeyOf(document.Markup, sprite.Box, bitmap.Info.Size);
        if (RasterCache.TryRead(key, bitmap.GetPixelSpan()))
        {
            return;
        }

        bitmap.Erase(SKColors.Transparent);
        try
        {
            SvgRasteriser.Draw(document.Markup, sprite.Box, bitmap);
            RasterCache.Write(key, bitmap.GetPixelSpan());
        }
        catch (Exception exception)
        {
            // The SVG library has no exception type of its own for a drawing that it cannot make sense of.
            Log.Error($"Sprite \"{sprite.Name}\" cannot be drawn: {exception.Message}");
        }
    }

    private sealed class Entry(Sprite sprite, SKSizeI size)
    {
        private int claimed;
        private Lazy<SKImage> raster = new(() => Rasterise(sprite, size));
        private SKImage? texture;

        /// <summary>What it is found by among the images.</summary>
        public (Sprite Sprite, SKSizeI Size) Key { get; } = (sprite, size);

        /// <summary>The pixels in memory, made on the first request.</summary>
        public Lazy<SKImage> Image => raster;

        public bool IsMade => texture is not null || raster.IsValueCreated;

        /// <summary>In the far future while the image is being made, so that no sweep takes it.</summary>
        public long LastUsed { get; set; } = long.MaxValue;

        public bool IsHeld { get; set; }

        /// <summary>Made on a worker, and waiting for the next frame to be shown.</summary>
        public bool IsArriving { get; set; }

        /// <summary>True for the first caller alone, which then has the image made.</summary>
        public bool Claim()
        {
            if (IsMade || Interlocked.Exchange(ref claimed, 1) != 0)
            {
                return false;
            }

            IsArriving = true;
            return true;
        }

        public void Make()
        {
            _ = raster.Value;
            LastUsed = Environment.TickCount64;
            Arrived.Enqueue(this);
        }

        /// <summary>
        /// The image as a texture of the context, made from the pixels, which are then let go. Pixels that are asked for
        /// again later, as to test a hit, stay beside it. A context that cannot take the texture is given the pixels.
        /// </summary>
        public SKImage TextureIn(GRContext gpu)
        {
            if (texture is not null && texture.IsValid(gpu))
            {
                return texture;
            }

            texture?.Dispose();
            textures = gpu;
            SKImage pixels = raster.Value;
            texture = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
            if (texture is null)
            {
                return pixels;
            }

            raster = new Lazy<SKImage>(() => Rasterise(sprite, size));
            pixels.Dispose();
            return texture;
        }

        public void Dispose()
        {
            if (raster.IsValueCreated)
            {
                raster.Value.Dispose();
            }

            texture?.Dispose();
        }
    }
}
