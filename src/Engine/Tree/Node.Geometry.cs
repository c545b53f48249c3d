namespace Rivuzav.Engine;

public sealed partial class Node
{
    /// <summary>The pivot's offset from the anchor, in layout units with y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size; on an axis whose anchors lie apart, what is added to the span between them.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Flips left and right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>The point that the node is placed by and turns around: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public float X
    {
        get => Position.X;
        set => Position = new Vector2(value, Position.Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new Vector2(Position.X, value);
    }

    /// <summary>The node's rectangle around its pivot.</summary>
    public Area Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>The pivot on the screen, in layout units from its centre.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            if (Matrix3x2.Invert(Parent?.ScreenMatrix ?? Matrix3x2.Identity, out Matrix3x2 inverse))
            {
                Position = Vector2.Transform(value, inverse) - AnchorPointIn(ParentRect);
            }
        }
    }

    /// <summary>The pivot on the screen, in world units.</summary>
    public Vector2 WorldPosition
    {
        get => ScreenPosition / Screen.WorldUnit;
        set => ScreenPosition = value * Screen.WorldUnit;
    }

    /// <summary>The scale together with that of all ancestors.</summary>
    public Vector2 ScreenScale => Parent is null ? Scale : Scale * Parent.ScreenScale;

    /// <summary>The upright box around the node's rectangle on the screen.</summary>
    public Area ScreenRect => Rect.Transformed(ScreenMatrix);

    internal Matrix3x2 ScreenMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.ScreenMatrix;

    private Area ParentRect => Parent?.Rect ?? default;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    /// <summary>A screen point in this node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        Matrix3x2.Invert(ScreenMatrix, out Matrix3x2 inverse);
        return Vector2.Transform(screen, inverse);
    }

    internal Area RectIn(in Area parent)
    {
        Vector2 size = Size + (AnchorMax - AnchorMin) * parent.Size;
        return new Area(-Pivot * size, size);
    }

    internal Matrix3x2 MatrixIn(in Area parent)
    {
        var matrix = Matrix3x2.CreateScale(Mirrored ? -Scale.X : Scale.X, Scale.Y);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPointIn(parent) + Position;
        return matrix;
    }

    private Vector2 AnchorPointIn(in Area parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
