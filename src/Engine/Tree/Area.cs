using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>An upright rectangle with y up; <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(in Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that lies in both, which has no size where they do not meet.</summary>
    public Area Intersected(in Area other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new Area(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    public Area Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        Vector2 size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return new Area(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    /// <summary>The same rectangle as a <see cref="Painter"/> sees it, with y down.</summary>
    public SKRect ToCanvas() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
