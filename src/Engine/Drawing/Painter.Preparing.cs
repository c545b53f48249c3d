using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Leaving out what cannot be seen, and making ahead what will be. Behind an opaque picture that covers the whole screen
/// nothing is drawn; what came or changed there is still gone over, on a canvas that keeps nothing, so that its pictures are
/// made on workers while it is hidden, and not in the frame that shows it. A tree that is not on the stage yet, and a node
/// that comes faded out, can be gone over so too.
/// </summary>
public sealed partial class Painter
{
    private SKNoDrawCanvas? nowhere;

    /// <summary>
    /// Paints what shows where the screen leaves the window bare: the bars, dimmed by the veils over the screen. Where an
    /// opaque picture hides the whole screen and the screen fills the window, nothing of it would show.
    /// </summary>
    private void PaintBehindScreen(int width, int height)
    {
        SKColor? bars = Veil.BarsColor(width, height, PixelScale);
        if (cover.IsCovered && bars is null)
        {
            return;
        }

        canvas.Clear(bars ?? BarColor);
    }

    /// <summary>
    /// Whether a graphic that the frame looked at is hidden, and so is left out; or, in a pass that prepares what is hidden,
    /// whether it is not both hidden and new or changed, which are the ones that may want pictures made.
    /// </summary>
    private bool IsLeftOut(Graphic graphic)
    {
        bool hidden = cover.Hides(graphic, changes.Frame);
        return pass switch
        {
            Pass.PreparingAside => false,
            Pass.PreparingHidden => !hidden || graphic.Painted.ChangedIn != changes.Frame,
            _ => hidden,
        };
    }

    /// <summary>Whether the pass draws nowhere, only to have made what later frames will draw.</summary>
    private bool Prepares => pass != Pass.Drawing;

    /// <summary>
    /// Goes over what is hidden and new or changed, drawing nowhere, so that the sprites and texts it needs are made on workers
    /// before it shows.
    /// </summary>
    private void PrepareHidden(Node root, int width, int height)
    {
        if (cover.HidesChanges)
        {
            PrepareNowhere(width, height, Pass.PreparingHidden, root, default);
        }
    }

    /// <summary>
    /// Goes over each node that the frame's walk found come faded out, as a popup does before it fades in, as it will show
    /// once faded in, drawing nowhere, so that its sprites and texts are made on workers rather than in the frames that begin
    /// to show it. Those frames leave out a text that a worker is still making, and draw it once it has come.
    /// </summary>
    private void PrepareFadedOut(int width, int height)
    {
        List<(Node Node, Area ParentRect, Matrix3x2 ParentMatrix)> fadedOut = survey.FadedOut;
        if (fadedOut.Count == 0)
        {
            return;
        }

        BeginNowhere(width, height, Pass.PreparingAside);
        try
        {
            foreach ((Node node, Area parentRect, Matrix3x2 parentMatrix) in fadedOut)
            {
                PaintAt(node, node.RectIn(parentRect), node.MatrixIn(parentRect) * parentMatrix, 1);
            }
        }
        finally
        {
            pass = Pass.Drawing;
            fadedOut.Clear();
        }

        PrepareUnreadyTextsOnWorker();
    }

    /// <summary>Whether a node shows, or, in a tree that is not on the stage, would show there.</summary>
    private bool IsShown(Node node) => pass == Pass.PreparingAside ? node.Visible : node.IsShown;

    private bool IsActive(Graphic graphic) => pass == Pass.PreparingAside ? graphic.Enabled : graphic.IsActive;

    /// <summary>Goes over a tree that is not on the stage, as though it were laid out on the whole screen.</summary>
    internal void PrepareAside(Node tree)
    {
        if (PixelScale <= 0)
        {
            // Nothing has been drawn yet, so there is no size to prepare for.
            return;
        }

        int width = (int)MathF.Ceiling(Screen.Width * PixelScale);
        int height = (int)MathF.Ceiling(Screen.Height * PixelScale);
        PrepareNowhere(width, height, Pass.PreparingAside, tree, Screen.Rect);
    }

    /// <summary>
    /// Paints a tree on a canvas that draws nothing, so that the sprites met are made on workers and the texts painted on
    /// one, for the frames that will show them.
    /// </summary>
    private void PrepareNowhere(int width, int height, Pass preparing, Node root, in Area parentRect)
    {
        BeginNowhere(width, height, preparing);
        try
        {
            PaintNode(root, parentRect, Matrix3x2.Identity, 1);
        }
        finally
        {
            pass = Pass.Drawing;
        }

        PrepareUnreadyTextsOnWorker();
    }

    /// <summary>Starts a pass that prepares, on a canvas of the window's size that draws nothing.</summary>
    private void BeginNowhere(int width, int height, Pass preparing)
    {
        canvas = Nowhere(width, height);
        visibleArea = Screen.Rect;
        pass = preparing;
        Place(Matrix3x2.Identity);
    }

    /// <summary>A canvas of the window's size that draws nothing, for the passes that only prepare.</summary>
    private SKNoDrawCanvas Nowhere(int width, int height)
    {
        if (nowhere is null || nowhere.DeviceClipBounds.Width != width || nowhere.DeviceClipBounds.Height != height)
        {
            nowhere?.Dispose();
            nowhere = new SKNoDrawCanvas(width, height);
        }

        return nowhere;
    }

    /// <summary>In a pass that prepares, asks a worker for a sprite's image if it is not made yet, and tells that nothing is to be drawn.</summary>
    private bool OnlyPrepares(Sprite sprite, float scale)
    {
        if (!Prepares)
        {
            return false;
        }

        if (!sprite.IsReadyAt(scale))
        {
            SpriteImages.PrepareInBackground(sprite, sprite.PixelSize(scale));
        }

        return true;
    }
}
