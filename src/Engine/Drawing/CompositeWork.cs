using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Lays layers into buffers. Figures can be gathered over a frame and laid all at once, strip by strip of their rows, on as
/// many threads as a crew has; or, for a frame that is played later, kept and laid part by part wherever the playing draws,
/// by the thread that draws there.
/// </summary>
internal sealed unsafe class CompositeWork : ICrewWork
{
    /// <summary>Below this many pixels of layers, handing the work out costs more than it saves.</summary>
    private const long LeastShared = 24_000;

    private const int StripRows = 16;

    private readonly List<CompositeLayer> layers = [];
    private readonly List<Figure> figures = [];
    private readonly List<Strip> strips = [];
    private long area;
    private int taken;

    /// <summary>How many figures have been given to be laid.</summary>
    public long FiguresLaid { get; private set; }

    /// <summary>The layers of the figure being gathered, in window pixels until <see cref="Add"/>.</summary>
    public List<CompositeLayer> Layers { get; } = [];

    /// <summary>
    /// Takes the gathered layers as a figure for the window pixels <paramref name="place"/>, to be laid into a buffer whose
    /// first pixel is the place's corner. Laying a part clears it first, whatever it held.
    /// </summary>
    public void Add(uint* pixels, int pixelsPerRow, SKRectI place)
    {
        figures.Add(new Figure(pixels, pixelsPerRow, place, layers.Count, Layers.Count));
        foreach (CompositeLayer layer in Layers)
        {
            area += (long)(layer.Right - layer.Left) * (layer.Bottom - layer.Top);
        }

        layers.AddRange(Layers);
        Layers.Clear();
        FiguresLaid++;
    }

    /// <summary>Lays every figure added since the last time whole, and forgets them.</summary>
    public void Finish()
    {
        if (figures.Count == 0)
        {
            return;
        }

        for (int index = 0; index < figures.Count; index++)
        {
            for (int from = 0; from < figures[index].Place.Height; from += StripRows)
            {
                strips.Add(new Strip(index, from, Math.Min(figures[index].Place.Height, from + StripRows)));
            }
        }

        taken = -1;
        Crew crew = Crew.ForDrawing;
        if (area >= LeastShared && crew.Size > 1 && strips.Count > 1)
        {
            crew.Run(this);
        }
        else
        {
            Work(0);
        }

        Forget();
    }

    /// <summary>
    /// Lays the parts of the figures added that fall within some window pixels. Threads may lay parts that do not overlap at
    /// the same time, while nothing is added.
    /// </summary>
    public void LayWithin(SKRectI pixels)
    {
        for (int index = 0; index < figures.Count; index++)
        {
            Figure figure = figures[index];
            SKRectI part = SKRectI.Intersect(figure.Place, pixels);
            if (part.Width > 0 && part.Height > 0)
            {
                part.Offset(-figure.Place.Left, -figure.Place.Top);
                Lay(figure, part);
            }
        }
    }

    /// <summary>Drops the figures added, laid or not.</summary>
    public void Forget()
    {
        layers.Clear();
        figures.Clear();
        strips.Clear();
        area = 0;
    }

    public void Work(int worker)
    {
        for (int index = Interlocked.Increment(ref taken); index < strips.Count; index = Interlocked.Increment(ref taken))
        {
            Strip strip = strips[index];
            Figure figure = figures[strip.Figure];
            Lay(figure, new SKRectI(0, strip.From, figure.Place.Width, strip.To));
        }
    }

    /// <summary>Clears and lays a part of a figure, in the pixels of its buffer.</summary>
    private void Lay(in Figure figure, SKRectI part)
    {
        for (int row = part.Top; row < part.Bottom; row++)
        {
            NativeMemory.Clear(figure.Pixels + ((long)row * figure.Stride) + part.Left, (nuint)(4L * part.Width));
        }

        for (int layer = figure.FirstLayer; layer < figure.FirstLayer + figure.LayerCount; layer++)
        {
            Compositor.Blend(layers[layer], figure.Pixels, figure.Stride, part);
        }
    }

    private readonly struct Figure(uint* pixels, int stride, SKRectI place, int firstLayer, int layerCount)
    {
        public uint* Pixels { get; } = pixels;

        public int Stride { get; } = stride;

        public SKRectI Place { get; } = place;

        public int FirstLayer { get; } = firstLayer;

        public int LayerCount { get; } = layerCount;
    }

    private readonly record struct Strip(int Figure, int From, int To);
}
