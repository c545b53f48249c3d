using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Lays layers into buffers. Figures can be gathered over a frame and laid all at once, strip by strip of their rows, on as
/// many threads as a crew has; or, for a frame that is played later, kept and laid part by part wherever the playing draws,
/// by the thread that draws there: straight onto the canvas's own pixels where it has them and draws within a rectangle,
/// into the figure's buffer and drawn from there otherwise.
/// </summary>
internal sealed unsafe class CompositeWork : ICrewWork
{
    /// <summary>Below this many pixels of layers, handing the work out costs more than it saves.</summary>
    private const long LeastShared = 24_000;

    private const int StripRows = 16;

    private readonly List<CompositeLayer> layers = [];
    private readonly List<Figure> figures = [];
    private readonly List<FigureInPlace> inPlace = [];
    private readonly List<Strip> strips = [];
    private long area;
    private int taken;

    /// <summary>How many figures have been given to be laid.</summary>
    public long FiguresLaid { get; private set; }

    /// <summary>The layers of the figure being gathered, in window pixels.</summary>
    public List<CompositeLayer> Layers { get; } = [];

    /// <summary>
    /// Takes the gathered layers as a figure for the window pixels <paramref name="place"/>, to be laid into a buffer whose
    /// first pixel is the place's corner, and shown from its image. Laying a part clears it first, whatever it held.
    /// </summary>
    public void Add(uint* pixels, int pixelsPerRow, SKImage image, SKRectI place)
    {
        figures.Add(new Figure(pixels, pixelsPerRow, image, place, layers.Count, Layers.Count));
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
    /// What stands for the last figure added in a frame that is played later, to be drawn where the figure shows: played, it
    /// lays the figure where the canvas draws. Threads may play parts that do not overlap at the same time, while nothing is
    /// added.
    /// </summary>
    public SKDrawable InPlace()
    {
        int index = figures.Count - 1;
        if (inPlace.Count <= index)
        {
            inPlace.Add(new FigureInPlace(this));
        }

        FigureInPlace drawable = inPlace[index];
        drawable.Figure = index;
        drawable.Place = figures[index].Place;
        return drawable;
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
            Compositor.Blend(layers[layer].Within(figure.Place), figure.Pixels, figure.Stride, part);
        }
    }

    /// <summary>
    /// Lays the part of a figure that a canvas draws on: over its pixels, if it draws straight onto pixels that it has and
    /// within a rectangle; otherwise into the figure's buffer, which it then draws. Laid over the pixels, the pieces mix
    /// into what lies below one after another as they would have mixed into the buffer, give or take rounding.
    /// </summary>
    private void Show(int index, SKCanvas canvas)
    {
        Figure figure = figures[index];
        SKRectI drawn = SKRectI.Intersect(canvas.DeviceClipBounds, figure.Place);
        if (drawn.Width <= 0 || drawn.Height <= 0)
        {
            return;
        }

        if (canvas.IsClipRect && CanvasPixels.Of(canvas) is { } pixels && pixels.Holds(drawn))
        {
            for (int layer = figure.FirstLayer; layer < figure.FirstLayer + figure.LayerCount; layer++)
            {
                Compositor.Blend(layers[layer], pixels.Address, pixels.Stride, drawn);
            }

            return;
        }

        SKRectI part = drawn;
        part.Offset(-figure.Place.Left, -figure.Place.Top);
        Lay(figure, part);
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(figure.Image, SKRect.Create(part.Left, part.Top, part.Width, part.Height), drawn, SKSamplingOptions.Default, null);
        canvas.RestoreToCount(saved);
    }

    private readonly struct Figure(uint* pixels, int stride, SKImage image, SKRectI place, int firstLayer, int layerCount)
    {
        public uint* Pixels { get; } = pixels;

        public int Stride { get; } = stride;

        public SKImage Image { get; } = image;

        public SKRectI Place { get; } = place;

        public int FirstLayer { get; } = firstLayer;

        public int LayerCount { get; } = layerCount;
    }

    private readonly record struct Strip(int Figure, int From, int To);

    /// <summary>A figure of a frame played later, where it shows among what the frame draws.</summary>
    private sealed class FigureInPlace(CompositeWork work) : SKDrawable
    {
        public int Figure { get; set; }

        public SKRectI Place { get; set; }

        protected override void OnDraw(SKCanvas canvas) => work.Show(Figure, canvas);

        protected override SKRect OnGetBounds() => Place;
    }
}
