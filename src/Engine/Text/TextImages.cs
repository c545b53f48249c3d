using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>Everything that decides the pixels of a label.</summary>
internal readonly record struct TextImageKey(TextSource Source, TextFrame Frame, TextInk Ink);

/// <summary>A painted text. <paramref name="Bounds"/> is measured from its frame's top left corner, y down.</summary>
internal sealed record TextImage(TextImageKey Key, SKImage? Image, SKRect Bounds)
{
    private const int Overhead = 2048;

    public long Bytes { get; } = Overhead + (Image?.Info.BytesSize64 ?? 0);
}

/// <summary>The images that all labels share. The one drawn longest ago makes way once the budget is spent.</summary>
internal static class TextImages
{
    public const long Budget = 48 << 20;

    private static readonly Dictionary<TextImageKey, LinkedListNode<TextImage>> ByKey = [];
    private static readonly LinkedList<TextImage> NewestFirst = [];

    public static long Bytes { get; private set; }

    /// <summary>Finds an image and marks it as used. <paramref name="last"/> spares the look-up if it still serves.</summary>
    public static LinkedListNode<TextImage>? Find(in TextImageKey key, LinkedListNode<TextImage>? last)
    {
        LinkedListNode<TextImage>? entry = last?.List is not null && last.Value.Key == key ? last : ByKey.GetValueOrDefault(key);
        if (entry is not null)
        {
            NewestFirst.Remove(entry);
            NewestFirst.AddFirst(entry);
        }

        return entry;
    }

    public static LinkedListNode<TextImage> Add(in TextImageKey key, TextLayout layout) =>
        Add(key, TextRasterizer.Paint(layout, key.Ink));

    /// <summary>Keeps an image that was painted elsewhere.</summary>
    public static LinkedListNode<TextImage> Add(in TextImageKey key, (SKImage? Image, SKRect Bounds) painted)
    {
        (SKImage? image, SKRect bounds) = painted;
        LinkedListNode<TextImage> entry = ByKey[key] = NewestFirst.AddFirst(new TextImage(key, image, bounds));
        Bytes += entry.Value.Bytes;
        while (Bytes > Budget && NewestFirst.Last != entry)
        {
            DropOldest();
        }

        return entry;
    }

    public static void Clear()
    {
        while (NewestFirst.Count > 0)
        {
            DropOldest();
        }
    }

    private static void DropOldest()
    {
        TextImage oldest = NewestFirst.Last!.Value;
        NewestFirst.RemoveLast();
        ByKey.Remove(oldest.Key);
        Bytes -= oldest.Bytes;
        oldest.Image?.Dispose();
    }
}
