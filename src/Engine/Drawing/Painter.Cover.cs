using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Leaving out what cannot be seen. Behind an opaque picture that covers the whole screen, as a loading screen is, nothing is
/// drawn. What comes or changes there is still gone over, on a canvas that keeps nothing, so that its pictures are made on
/// workers while it is hidden, and not in the frame that shows it. A tree that is not on the stage yet can be gone over so
/// too.
/// </summary>
public sealed partial class Painter
{
    /// <summary>The order of the frontmost graphic that hides the whole screen, or 0 where none does.</summary>
    private int hiddenBelow;

    /// <summary>Whether a graphic that the frame looked at hides the whole screen.</summary>
    private bool screenCovered;

    /// <summary>Whether anything hidden changed in this frame, and so may need pictures made.</summary>
    private bool hiddenChanged;

    private bool preparing;
    private bool preparingAside;
    private SKNoDrawCanvas? nowhere;

    private void ForgetCover()
    {
        hiddenBelow = 0;
        screenCovered = false;
        hiddenChanged = false;
    }

    private void Cover(int order, int changesBehind)
    {
        hiddenBelow = order;
        screenCovered = true;
        hiddenChanged = changesBehind > 0;
    }

    /// <summary>
    /// Paints what shows where the screen leaves the window bare: the bars' colour, and a backdrop if there is one. Where an
    /// opaque picture hides the whole screen and the screen fills the window, nothing of it would show.
    /// </summary>
    private void PaintBehindScreen(int width, int height)
    {
        if (screenCovered && !Backdrop.HasBars(width, height, PixelScale))
        {
            return;
        }

        canvas.Clear(BarColor);
        Backdrop.PaintBehind(canvas, width, height, PixelScale);
    }

    /// <summary>Whether a graphic, as placed, hides the whole screen.</summary>
    private static bool HidesScreen(Graphic graphic, in Matrix3x2 matrix, in Area rect, in Area visible)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0 || graphic.Color.A < 1 || graphic.OpaqueArea(rect) is not { } opaque)
        {
            return false;
        }

        Area covered = opaque.Transformed(matrix).Intersected(visible);
        Area screen = Screen.Rect;
        return covered.Min.X <= screen.Min.X && covered.Min.Y <= screen.Min.Y && covered.Max.X >= screen.Max.X && covered.Max.Y >= screen.Max.Y;
    }

    /// <summary>
    /// Whether a graphic that the frame looked at is hidden, and so is left out; or, in a pass that prepares, whether it is not
    /// both hidden and new or changed, which are the ones that may want pictures made.
    /// </summary>
    private bool IsLeftOut(Graphic graphic)
    {
        if (preparingAside)
        {
            return false;
        }

        bool hidden = graphic.Painted.Order < hiddenBelow && graphic.Painted.Frame == frame;
        return preparing ? !hidden || graphic.Painted.ChangedIn != frame : hidden;
    }

    /// <summary>
    /// Goes over what is hidden and new or changed, drawing nowhere, so that the sprites and texts it needs are made on workers
    /// before it shows.
    /// </summary>
    private void PrepareHidden(Node root, int width, int height)
    {
        if (hiddenChanged)
        {
            PrepareTree(root, default, width, height);
        }
    }

    /// <summary>Whether a node shows, or, in a tree that is not on the stage, would show there.</summary>
    private bool IsShown(Node node) => preparingAside ? node.Visible : node.IsShown;

    private bool IsActive(Graphic graphic) => preparingAside ? graphic.Enabled : graphic.IsActive;

    /// <summary>Goes over a tree that is not on the stage, as though it were laid out on the whole screen.</summary>
    internal void PrepareAside(Node tree)
    {
        if (PixelScale <= 0)
        {
            // Nothing has been drawn yet, so there is no size to prepare for.
            return;
        }

        preparingAside = true;
        try
        {
            PrepareTree(tree, Screen.Rect, (int)MathF.Ceiling(Screen.Width * PixelScale), (int)MathF.Ceiling(Screen.Height * PixelScale));
        }
        finally
        {
            preparingAside = false;
        }
    }

    private void PrepareTree(Node root, in Area parentRect, int width, int height)
    {
        Area rect = parentRect;
        PrepareNowhere(width, height, painter => painter.PaintNode(root, rect, Matrix3x2.Identity, 1));
    }

    /// <summary>
    /// Paints on a canvas that draws nothing, so that the sprites met are made on workers and the texts painted on one, for
    /// the frames that will show them.
    /// </summary>
    private void PrepareNowhere(int width, int height, Action<Painter> paint)
    {
        canvas = Nowhere(width, height);
        visibleArea = Screen.Rect;
        preparing = true;
        try
        {
            Place(Matrix3x2.Identity);
            paint(this);
        }
        finally
        {
            preparing = false;
        }

        PrepareUnreadyTextsOnWorker();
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
        if (!preparing)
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
