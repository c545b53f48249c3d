namespace Rivuzav.Engine;

/// <summary>
/// What an opaque picture that covers the whole screen hides, as a loading screen does. Nothing behind it is drawn, and what
/// changes there makes no rectangle; what came or changed there is still gone over, on a canvas that keeps nothing, so that
/// its pictures are made on workers while it is hidden, and not in the frame that shows it.
/// </summary>
internal sealed class ScreenCover
{
    /// <summary>The order of the frontmost graphic that hides the whole screen, or 0 where none does.</summary>
    public int HiddenBelow { get; private set; }

    /// <summary>Whether a graphic that the frame looked at hides the whole screen.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Whether anything hidden came or changed in this frame, and so may need pictures made.</summary>
    public bool HidesChanges { get; private set; }

    /// <summary>Whether a graphic, as placed and faded, hides the whole screen.</summary>
    public static bool HidesScreen(Graphic graphic, in Matrix3x2 matrix, in Area rect, in Area visible, float alpha)
    {
        if (alpha < 1 || matrix.M12 != 0 || matrix.M21 != 0 || graphic.Color.A < 1 || graphic.OpaqueArea(rect) is not { } opaque)
        {
            return false;
        }

        Area covered = opaque.Transformed(matrix).Intersected(visible);
        Area screen = Screen.Rect;
        return covered.Min.X <= screen.Min.X && covered.Min.Y <= screen.Min.Y && covered.Max.X >= screen.Max.X && covered.Max.Y >= screen.Max.Y;
    }

    public void Forget()
    {
        HiddenBelow = 0;
        IsCovered = false;
        HidesChanges = false;
    }

    /// <summary>Takes the graphic of an order as hiding the screen, and whether anything before it came or changed.</summary>
    public void HideBelow(int order, bool changedBehind)
    {
        HiddenBelow = order;
        IsCovered = true;
        HidesChanges = changedBehind;
    }

    /// <summary>Whether a graphic that the frame of a number looked at is hidden.</summary>
    public bool Hides(Graphic graphic, long frame) => graphic.Painted.Order < HiddenBelow && graphic.Painted.Frame == frame;
}
