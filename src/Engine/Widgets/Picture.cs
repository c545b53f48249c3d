using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Shows a sprite in its node's rectangle, nine-sliced if the sprite is. Without a sprite it only blocks the pointer.
/// </summary>
public class Picture : Graphic
{
    /// <summary>
    /// In a frame that is compared with the last, a fill whose edge has moved less than this many window pixels from where it
    /// was last shown is shown there still, as a rig's pose is, so that a bar that drains slowly is not drawn in every frame.
    /// </summary>
    private const float HeldPixels = 0.25f;

    private float fill = 1;
    private float shownFill = 1;
    private long settledIn = -1;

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

    /// <summary>The share drawn: the one settled on in a frame that is compared, otherwise the share of the moment.</summary>
    private float Drawn => settledIn == Clock.Frame ? shownFill : fill;

    internal override void Settle(float pixelsPerUnit)
    {
        settledIn = Clock.Frame;
        if (fill == shownFill)
        {
            return;
        }

        // Empty and full are drawn otherwise than any share between them, so reaching either always shows.
        bool isEnd = fill <= 0 || fill >= 1 || shownFill <= 0 || shownFill >= 1;
        if (isEnd || Sprite is not { IsEmpty: false } sprite || MathF.Abs(fill - shownFill) * EdgeTravel(sprite) * pixelsPerUnit >= HeldPixels)
        {
            shownFill = fill;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        float share = Drawn;
        if (Sprite is not { IsEmpty: false } sprite || share <= 0)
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
            DrawSliced(painter, sprite, slice, dest, share, finish);
        }
        else if (share >= 1)
        {
            painter.DrawSprite(sprite, dest, finish);
        }
        else
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, dest, share);
            painter.DrawSprite(sprite, dest, finish);
            painter.Canvas.Restore();
        }
    }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(Drawn);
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
        if (Sprite is not { IsEmpty: false } sprite || Drawn <= 0)
        {
            return default(Area);
        }

        SKRect dest = Place(sprite, rect.ToCanvas());
        return new Area(new Vector2(dest.Left, -dest.Bottom), new Vector2(dest.Width, dest.Height));
    }

    protected internal override Area? OpaqueArea(in Area rect) =>
        IsOpaque && Color.A >= 1 && Drawn >= 1 ? Reach(rect) : null;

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

    /// <summary>
    /// How far the edge of the fill travels, in the node's units, from empty to full: across or up the picture, or round a
    /// circle through the corners of a radial one.
    /// </summary>
    private float EdgeTravel(Sprite sprite)
    {
        SKRect dest = Place(sprite, Node.Rect.ToCanvas());
        return FillMode switch
        {
            FillMode.Vertical => dest.Height,
            FillMode.Radial => MathF.PI * MathF.Sqrt((dest.Width * dest.Width) + (dest.Height * dest.Height)),
            _ => dest.Width,
        };
    }

    /// <summary>A sliced bar shortens instead of being cut, so that it keeps both of its round ends.</summary>
    private void DrawSliced(Painter painter, Sprite sprite, SliceInsets slice, SKRect dest, float share, in Finish finish)
    {
        SKRect filled = Filled(dest, share);
        float shortest = Math.Min(dest.Width, dest.Height);
        filled.Right = Math.Max(filled.Right, filled.Left + shortest);
        filled.Top = Math.Min(filled.Top, filled.Bottom - shortest);
        painter.DrawSliced(sprite, slice, filled, BorderScale, finish);
    }

    private SKRect Filled(SKRect dest, float share) => FillMode == FillMode.Vertical
        ? dest with { Top = dest.Bottom - dest.Height * share }
        : dest with { Right = dest.Left + dest.Width * share };

    private void ClipToFill(SKCanvas canvas, SKRect dest, float share)
    {
        if (FillMode != FillMode.Radial)
        {
            canvas.ClipRect(Filled(dest, share));
            return;
        }

        SKMatrix placed = canvas.TotalMatrix;
        canvas.Translate(dest.MidX, dest.MidY);
        canvas.Scale(dest.Width + dest.Height);
        canvas.ClipPath(Fans.Of(share), antialias: true);
        canvas.SetMatrix(placed);
    }
}
