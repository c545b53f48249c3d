using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Drawing only what has changed. A window that keeps its picture from frame to frame is drawn again only where something
/// left or reached, as the <see cref="Changes"/> found in the frame's one walk of the tree. A frame where much has changed is
/// drawn whole.
/// </summary>
public sealed partial class Painter
{
    /// <summary>
    /// Draws only what changed since the frame before, if the canvas still holds that frame, and tells whether it did. A
    /// frame drawn whole while little changes is still worth keeping for the next one.
    /// </summary>
    private bool TryPaintChanges(Node root, SKCanvas window, int width, int height, FrameKeeping keeping)
    {
        if (keeping == FrameKeeping.None)
        {
            changes.Skip();
            return false;
        }

        bool sameTarget = changes.Begin(window.Handle, width, height, PixelScale);
        survey.Walk(root);
        changes.End();
        changes.Anticipate(this, cover.HiddenBelow);
        PrepareUnreadyTexts();
        if (keeping != FrameKeeping.Kept || !sameTarget || !changes.IsCalm)
        {
            changes.DrawnWhole(width, height);
            return false;
        }

        PaintChanged(root, window, width, height);
        changes.DrawnAsChanged();
        return true;
    }

    private void PaintChanged(Node root, SKCanvas window, int width, int height)
    {
        canvas = window;
        IReadOnlyList<SKRectI> rects = changes.Rects;

        // By index, since the enumerator of a list seen through its interface would be made anew in every frame.
        for (int index = 0; index < rects.Count; index++)
        {
            SKRectI rect = rects[index];
            drawing = rect;
            int saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
            canvas.ClipRegion(changes.Exactly);
            PaintBehindScreen(width, height);
            visibleArea = changes.LayoutArea(rect, width, height).Intersected(Screen.Rect);
            Place(Matrix3x2.Identity);
            Canvas.ClipRect(Screen.Rect.ToCanvas());
            PaintNode(root, default, Matrix3x2.Identity, 1);
            canvas.RestoreToCount(saved);
        }

        drawing = null;
    }

    /// <summary>Whether a node can be passed by while only some pixels are drawn, since nothing below it reaches them.</summary>
    private bool IsOutsideChange(Node node) => drawing is { } rect && !node.ReachedPixels.IntersectsWith(rect);
}
