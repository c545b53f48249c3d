using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Draws a tree back to front, and lends each graphic the canvas in its node's space. A frame compared with the last is
/// walked once by a <see cref="Survey"/> before it is drawn, which tells the <see cref="Changes"/> what to draw again and the
/// <see cref="ScreenCover"/> what is hidden; figures and pictures that the compositor lays go through the <see cref="Figures"/>.
/// </summary>
public sealed partial class Painter
{
    /// <summary>What a window shows beside a screen that does not fill it.</summary>
    public static readonly SKColor BarColor = new(0x1E, 0x10, 0x22);

    private readonly Changes changes = new();
    private readonly ScreenCover cover = new();
    private readonly Survey survey;
    private readonly Figures figures = new();
    private Matrix3x2 toPixels;
    private Matrix3x2 toScreen;
    private bool canvasIsPlaced;
    private Area visibleArea;
    private SKCanvas canvas = null!;
    private GRContext? gpu;
    private Graphic? drawingGraphic;
    private Pass pass;

    /// <summary>In a frame of changes, the window pixels being drawn again; null while the frame is drawn whole.</summary>
    private SKRectI? drawing;

    public Painter()
    {
        survey = new Survey(changes, cover);
        pieceImage = ImageOfPiece;
    }

    /// <summary>What a pass over the tree is for.</summary>
    private enum Pass
    {
        /// <summary>It draws what shows.</summary>
        Drawing,

        /// <summary>It draws nowhere, to have made what hidden graphics that came or changed will need.</summary>
        PreparingHidden,

        /// <summary>It draws nowhere, to have made what a tree will need as though it showed, faded in and on the stage.</summary>
        PreparingAside,
    }

    /// <summary>The canvas, with the origin at the node's pivot and y down.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (!canvasIsPlaced)
            {
                canvasIsPlaced = true;
                Matrix3x2 m = Matrix3x2.CreateScale(1, -1) * toScreen * toPixels;
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            }

            return canvas;
        }
    }

    /// <summary>The rectangle of the node being drawn, on the <see cref="Canvas"/>.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>Window pixels per layout unit of the screen.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The fade of the node and its ancestors together. The drawing methods apply it.</summary>
    public float Alpha { get; private set; }

    /// <summary>How much the node and its ancestors magnify.</summary>
    public float NodeScale => MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));

    /// <summary>Whether anything drawn inside a local area could be seen.</summary>
    public bool CanSee(in Area local) => local.Transformed(toScreen).Overlaps(visibleArea);

    /// <summary>
    /// The window pixels that the last frame drew, for a window that keeps its picture to show and keep; null when much
    /// changed, so that it may show the whole frame in its quickest way and forget it.
    /// </summary>
    internal IReadOnlyList<SKRectI>? ChangedPixels => changes.Pixels;

    /// <summary>Forgets every frame drawn, as a new stage does; the next frame is drawn whole.</summary>
    internal void Reset() => changes.Reset();

    internal void Paint(Node root, SKCanvas target, int width, int height, FrameKeeping keeping, bool playsLater = false)
    {
        PixelScale = Screen.ScaleIn(width, height);
        gpu = target.Context as GRContext;
        toPixels = new Matrix3x2(PixelScale, 0, 0, -PixelScale, width / 2, height / 2);
        textsLeftInPass = int.MaxValue;
        LeftOutTexts = false;
        figures.BeginFrame(playsLater);
        texts.TakeFromWorkers();
        cover.Forget();
        if (!TryPaintChanges(root, target, width, height, keeping))
        {
            PaintWhole(root, target, width, height);
        }

        PrepareHidden(root, width, height);
        PrepareFadedOut(width, height);
    }

    private void PaintWhole(Node root, SKCanvas target, int width, int height)
    {
        textsLeftInPass = TextsPaintedInPass;
        canvas = target;
        visibleArea = Screen.Rect;
        do
        {
            PaintBehindScreen(width, height);
            int saved = canvas.Save();
            Place(Matrix3x2.Identity);
            Canvas.ClipRect(Screen.Rect.ToCanvas());
            PaintNode(root, default, Matrix3x2.Identity, 1);
            canvas.RestoreToCount(saved);
        }
        while (PrepareUnreadyTexts());
    }

    private void Place(in Matrix3x2 matrix)
    {
        toScreen = matrix;
        canvasIsPlaced = false;
    }

    private void PaintNode(Node node, in Area parentRect, in Matrix3x2 parentMatrix, float parentAlpha)
    {
        float alpha = parentAlpha * node.Alpha;
        if (!IsShown(node) || alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0 || IsOutsideChange(node))
        {
            return;
        }

        PaintAt(node, node.RectIn(parentRect), node.MatrixIn(parentRect) * parentMatrix, alpha);
    }

    /// <summary>Draws a node and all below it, placed and faded as given.</summary>
    private void PaintAt(Node node, in Area rect, in Matrix3x2 matrix, float alpha)
    {
        Place(matrix);
        Rect = rect.ToCanvas();
        Alpha = alpha;
        PaintGraphics(node);

        Area outerArea = visibleArea;
        if (node.Clips)
        {
            visibleArea = visibleArea.Intersected(rect.Transformed(matrix));
            Canvas.Save();
            canvas.ClipRect(Rect);
        }

        foreach (Node child in node.ChildList)
        {
            PaintNode(child, rect, matrix, alpha);
        }

        if (node.Clips)
        {
            canvas.Restore();
            visibleArea = outerArea;
        }
    }

    private void PaintGraphics(Node node)
    {
        foreach (Component component in node.ComponentList)
        {
            if (component is Graphic { Color.A: > 0 } graphic && IsActive(graphic) && !IsLeftOut(graphic))
            {
                drawingGraphic = graphic;
                try
                {
                    graphic.Draw(this);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }

                drawingGraphic = null;
            }
        }
    }
}
