using SkiaSharp;

namespace Rivuzav.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// So many new texts a frame drawn whole paints as it meets them. Where more appear at once, as when a popup or a scene is
    /// first shown, the rest are left out of the first pass and painted side by side, and the frame is drawn again. A frame
    /// of changes paints each text as it meets it, since drawing its changes again would cost more than it saves.
    /// </summary>
    private const int TextsPaintedInPass = 4;

    private readonly Dictionary<TextImageKey, TextLayout> unreadyTexts = [];
    private int textsLeftInPass;

    /// <summary>
    /// Tells a label with no image yet whether to paint it now; if not, the painter paints it with the others that wait, and
    /// draws the frame again.
    /// </summary>
    internal bool PaintsTextNow(in TextImageKey key, TextLayout layout)
    {
        if (textsLeftInPass > 0 && !preparing)
        {
            textsLeftInPass--;
            return true;
        }

        unreadyTexts.TryAdd(key, layout);
        return false;
    }

    /// <summary>Paints side by side the texts that the last pass left out, and tells whether there were any.</summary>
    private bool PrepareUnreadyTexts()
    {
        // A pass after this one paints whatever it meets.
        textsLeftInPass = int.MaxValue;
        if (unreadyTexts.Count == 0)
        {
            return false;
        }

        PaintSideBySide([.. unreadyTexts.Select(pair => (pair.Key, pair.Value))]);
        unreadyTexts.Clear();
        return true;
    }

    // Apart, since what its threads share would otherwise be made in every frame.
    private static void PaintSideBySide((TextImageKey Key, TextLayout Layout)[] wanted)
    {
        var painted = new (SKImage?, SKRect)[wanted.Length];
        Parallel.For(0, wanted.Length, i => painted[i] = TextRasterizer.Paint(wanted[i].Layout, wanted[i].Key.Ink));
        for (int i = 0; i < wanted.Length; i++)
        {
            TextImages.Add(wanted[i].Key, painted[i]);
        }
    }
}
