using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// The texts that labels wait for: those that a frame met without an image, to be painted side by side here or one after
/// another on a worker, and those that workers are painting, which are kept once they come.
/// </summary>
internal sealed class TextsToPaint
{
    private readonly Dictionary<TextImageKey, TextLayout> waiting = [];
    private readonly List<(Task<(TextImageKey Key, (SKImage?, SKRect) Painted)[]> Task, TextImageKey[] Keys)> onWorkers = [];

    /// <summary>The texts that workers are painting, which the game's frames leave out until they come.</summary>
    private readonly HashSet<TextImageKey> onTheWay = [];

    /// <summary>Whether a worker is painting a text.</summary>
    public bool IsOnTheWay(in TextImageKey key) => onTheWay.Contains(key);

    /// <summary>Takes a text to paint with the others that wait, unless it waits already.</summary>
    public void Want(in TextImageKey key, TextLayout layout) => waiting.TryAdd(key, layout);

    /// <summary>Paints side by side the texts that wait, and tells whether there were any.</summary>
    public bool PaintWaiting()
    {
        if (waiting.Count == 0)
        {
            return false;
        }

        PaintSideBySide([.. waiting.Select(pair => (pair.Key, pair.Value))]);
        waiting.Clear();
        return true;
    }

    /// <summary>Hands the texts that wait to a worker, which paints them one after another.</summary>
    public void HandToWorker()
    {
        if (waiting.Count > 0)
        {
            (TextImageKey Key, TextLayout Layout)[] wanted = [.. waiting.Select(pair => (pair.Key, pair.Value))];
            TextImageKey[] keys = Array.ConvertAll(wanted, text => text.Key);
            onWorkers.Add((PaintOnWorker(wanted), keys));
            onTheWay.UnionWith(keys);
            waiting.Clear();
        }
    }

    /// <summary>Keeps the texts that workers have painted since the last frame, unless a label has painted one meanwhile.</summary>
    public void TakeFromWorkers()
    {
        for (int index = onWorkers.Count - 1; index >= 0; index--)
        {
            (Task<(TextImageKey Key, (SKImage?, SKRect) Painted)[]> done, TextImageKey[] keys) = onWorkers[index];
            if (!done.IsCompleted)
            {
                continue;
            }

            onWorkers.RemoveAt(index);
            onTheWay.ExceptWith(keys);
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
