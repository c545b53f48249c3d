using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Shows a sprite in its node's rectangle, nine-sliced if the sprite is. Without a sprite it only blocks the pointer.
/// </summary>
public class Picture : Graphic
{
    private float fill = 1;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Draws each sprite at its own size around its own origin, whatever the rectangle; layers then line up.</summary>
    public bool AtOrigin { get; set; }

    /// <summary>The size of a nine-slice sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public FillMode FillMode { get; set; }

    /// <summary>Drains the colours, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Lifts the colours towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>
    /// Whether the sprite has no pixel that lets anything show through. An opaque picture shown whole and unfaded hides what
    /// lies behind it, which then need not be drawn.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>Above 0, the pointer passes through pixels that are less opaque than this.</summary>
    public float AlphaThreshold { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public Tween FillTo(float amount, float seconds) => Node.To(() => Fill, value => Fill = value, amount, seconds);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { IsEmpty: false } sprite || fill <= 0)
        {
            return;
        }

        SKRect dest = Place(sprite, painter.Rect);
        if (!painter.CanSee(new Area(new Vector2(dest.Left, -dest.Bottom), new Vector2(dest.Width, dest.Height))))
        {
            return;
        }

        var finish = new Finish(Color, Grey, Flash);
        if (sprite.Slice is { } slice && !AtOrigin)
        {
            DrawSliced(painter, sprite, slice, dest, finish);
        }
        else if (fill >= 1)
        {
            painter.DrawSprite(sprite, dest, finish);
        }
        else
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, dest);
            painter.DrawSprite(sprite, dest, finish);
            painter.Canvas.Restore();
        }
    }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(fill);
        look.Add(KeepsAspect);
        look.Add(AtOrigin);
        look.Add(BorderScale);
        look.Add(FillMode);
        look.Add(Grey);
        look.Add(Flash);
        return true;
    }

    protected internal override Area? Reach(in Area rect)
    {
        if (Sprite is not { IsEmpty: false } sprite || fill <= 0)
        {
            return default(Area);
        }

        SKRect dest = Place(sprite, rect.ToCanvas());
        return new Area(new Vector2(dest.Left, -dest.Bottom), new Vector2(dest.Width, dest.Height));
    }

    protected internal override Area? OpaqueArea(in Area rect) =>
        IsOpaque && Color.A >= 1 && fill >= 1 ? Reach(rect) : null;

    protected internal override bool IsSolidAt(Vector2 local)
    {
        if (AlphaThreshold <= 0 || Sprite is null)
        {
            return true;
        }

        SKRect dest = Place(Sprite, Node.Rect.ToCanvas());
        if (!dest.Contains(local.X, -local.Y))
        {
            return false;
        }

        using SKPixmap pixels = Sprite.ImageAt(1).PeekPixels();
        int x = Math.Min((int)((local.X - dest.Left) / dest.Width * pixels.Width), pixels.Width - 1);
        int y = Math.Min((int)((-local.Y - dest.Top) / dest.Height * pixels.Height), pixels.Height - 1);
        return pixels.GetPixelAlpha(x, y) >= AlphaThreshold;
    }

    private SKRect Place(Sprite sprite, SKRect rect)
    {
        if (AtOrigin)
        {
            return sprite.Box;
        }

        return KeepsAspect && sprite.Slice is null ? rect.AspectFit(sprite.Box.Size) : rect;
    }

    /// <summary>A sliced bar shortens instead of being cut, so that it keeps both of its round ends.</summary>
    private void DrawSliced(Painter painter, Sprite sprite, SliceInsets slice, SKRect dest, in Finish finish)
    {
        SKRect filled = Filled(dest);
        float shortest = Math.Min(dest.Width, dest.Height);
        filled.Right = Math.Max(filled.Right, filled.Left + shortest);
        filled.Top = Math.Min(filled.Top, filled.Bottom - shortest);
        painter.DrawSliced(sprite, slice, filled, BorderScale, finish);
    }

    private SKRect Filled(SKRect dest) => FillMode == FillMode.Vertical
        ? dest with { Top = dest.Bottom - dest.Height * fill }
        : dest with { Right = dest.Left + dest.Width * fill };

    private void ClipToFill(SKCanvas canvas, SKRect dest)
    {
        if (FillMode != FillMode.Radial)
        {
            canvas.ClipRect(Filled(dest));
            return;
        }

        SKMatrix placed = canvas.TotalMatrix;
        canvas.Translate(dest.MidX, dest.MidY);
        canvas.Scale(dest.Width + dest.Height);
        canvas.ClipPath(Fans.Of(fill), antialias: true);
        canvas.SetMatrix(placed);
    }
}
