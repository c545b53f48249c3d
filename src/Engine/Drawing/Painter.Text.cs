using SkiaSharp;

namespace Rivuzav.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// So many new texts a frame drawn whole paints as it meets them. Where more appear at once, as when a popup or a scene is
    /// first shown, the rest are left out of the first pass and painted side by side, and the frame is drawn again. A frame
    /// of changes paints each text as it meets it, since drawing its changes again would cost more than it saves. Where the
    /// frame was compared with the last one, the texts that came or changed were found then, and are painted side by side
    /// before any pass.
    /// </summary>
    private const int TextsPaintedInPass = 4;

    private readonly Dictionary<TextImageKey, TextLayout> unreadyTexts = [];
    private readonly List<(Task<(TextImageKey Key, (SKImage?, SKRect) Painted)[]> Task, TextImageKey[] Keys)> textsOnWorkers = [];

    /// <summary>The texts that workers are painting, which the game's frames leave out until they come.</summary>
    private readonly HashSet<TextImageKey> textsOnTheWay = [];
    private int textsLeftInPass;

    /// <summary>Whether the last frame left out a label whose text a worker was still painting.</summary>
    internal bool LeftOutTexts { get; private set; }

    /// <summary>
    /// Tells a label with no image yet whether to paint it now; if not, the painter paints it with the others that wait, and
    /// draws the frame again.
    /// </summary>
    internal bool PaintsTextNow(in TextImageKey key, TextLayout layout)
    {
        if (IsOnTheWay(key))
        {
            return false;
        }

        if (textsLeftInPass > 0 && !Prepares)
        {
            textsLeftInPass--;
            return true;
        }

        unreadyTexts.TryAdd(key, layout);
        return false;
    }

    /// <summary>Takes a text that a graphic will draw in this frame, to paint it beside the others before the frame is painted.</summary>
    internal void WantText(in TextImageKey key, TextLayout layout)
    {
        if (!IsOnTheWay(key))
        {
            unreadyTexts.TryAdd(key, layout);
        }
    }

    /// <summary>
    /// Whether a worker is painting the text already. In the game's frames the graphic is then left out, and drawn again
    /// once the text has come; the tools' pictures wait for every text.
    /// </summary>
    private bool IsOnTheWay(in TextImageKey key)
    {
        if (!DrawsStandIns || !textsOnTheWay.Contains(key))
        {
            return false;
        }

        if (drawingGraphic is not null && !Prepares)
        {
            drawingGraphic.Painted.WasKnown = false;
            LeftOutTexts = true;
        }

        return true;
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

    /// <summary>Hands the texts that the last pass left out to a worker, which paints them one after another.</summary>
    private void PrepareUnreadyTextsOnWorker()
    {
        textsLeftInPass = int.MaxValue;
        if (unreadyTexts.Count > 0)
        {
            (TextImageKey Key, TextLayout Layout)[] wanted = [.. unreadyTexts.Select(pair => (pair.Key, pair.Value))];
            TextImageKey[] keys = Array.ConvertAll(wanted, text => text.Key);
            textsOnWorkers.Add((PaintOnWorker(wanted), keys));
            textsOnTheWay.UnionWith(keys);
            unreadyTexts.Clear();
        }
    }

    /// <summary>Keeps the texts that workers have painted since the last frame, unless a label has painted one meanwhile.</summary>
    private void TakeTextsFromWorkers()
    {
        for (int index = textsOnWorkers.Count - 1; index >= 0; index--)
        {
            (Task<(TextImageKey Key, (SKImage?, SKRect) Painted)[]> done, TextImageKey[] keys) = textsOnWorkers[index];
            if (!done.IsCompleted)
            {
                continue;
            }

            textsOnWorkers.RemoveAt(index);
            textsOnTheWay.ExceptWith(keys);
            if (!done.IsCompletedSuccessfully)
            {
                Log.Exception(done.Exception!.InnerException!);
                continue;
            }

            foreach ((TextImageKey key, (SKImage? image, SKRect bounds) painted) in done.Result)
            {
                if (TextImages.Find(key, null) is null)
                {
                    TextImages.Add(key, painted);
                }
                else
                {
                    painted.image?.Dispose();
                }
            }
        }
    }

    private static Task<(TextImageKey Key, (SKImage?, SKRect) Painted)[]> PaintOnWorker((TextImageKey Key, TextLayout Layout)[] wanted) =>
        Task.Run(() => Array.ConvertAll(wanted, text => (text.Key, TextRasterizer.Paint(text.Layout, text.Key.Ink))));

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
