using System.Runtime.InteropServices;

namespace Rivuzav.Engine;

/// <summary>
/// Lays layers into buffers, strip by strip of their rows, on as many threads as a crew has. Figures can be gathered over a
/// frame and laid all at once, which costs one hand-over to the crew instead of one for each.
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

    /// <summary>How many figures have been laid.</summary>
    public long FiguresLaid { get; private set; }

    /// <summary>The layers of the figure being gathered, in window pixels until <see cref="Add"/>.</summary>
    public List<CompositeLayer> Layers { get; } = [];

    /// <summary>
    /// Takes the gathered layers as a figure to lay into the first <paramref name="width"/> by <paramref name="height"/>
    /// pixels of a buffer, which are cleared first, whatever they held.
    /// </summary>
    public void Add(uint* pixels, int pixelsPerRow, int width, int height)
    {
        figures.Add(new Figure(pixels, pixelsPerRow, width, layers.Count, Layers.Count));
        foreach (CompositeLayer layer in Layers)
        {
            area += (long)(layer.Right - layer.Left) * (layer.Bottom - layer.Top);
        }

        layers.AddRange(Layers);
        Layers.Clear();
        for (int from = 0; from < height; from += StripRows)
        {
            strips.Add(new Strip(figures.Count - 1, from, Math.Min(height, from + StripRows)));
        }
    }

    /// <summary>Lays every figure added since the last time, and forgets them.</summary>
    public void Finish()
    {
        if (strips.Count == 0)
        {
            return;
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

        FiguresLaid += figures.Count;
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
            for (int row = strip.From; row < strip.To; row++)
            {
                NativeMemory.Clear(figure.Pixels + ((long)row * figure.Stride), (nuint)(4L * figure.Width));
            }

            for (int layer = figure.FirstLayer; layer < figure.FirstLayer + figure.LayerCount; layer++)
            {
                Compositor.Blend(layers[layer], figure.Pixels, figure.Stride, strip.From, strip.To);
            }
        }
    }

    private readonly struct Figure(uint* pixels, int stride, int width, int firstLayer, int layerCount)
    {
        public uint* Pixels { get; } = pixels;

        public int Stride { get; } = stride;

        public int Width { get; } = width;

        public int FirstLayer { get; } = firstLayer;

        public int LayerCount { get; } = layerCount;
    }

    private readonly record struct Strip(int Figure, int From, int To);
}
