namespace Rivuzav.Engine;

/// <summary>Moves a content node inside its own clipped rectangle by drag and wheel, and lets it coast.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that coasting content loses per second, as an exponent.</summary>
    private const float Friction = 5;
    private const float NotchDistance = 130;
    private const float RestingSpeed = 6;

    private bool dragging;
    private float dragged;
    private float reportedOffset;

    /// <summary>The content moved; the argument is the new <see cref="Progress"/>.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Anchored and pivoted at the top, or at the left when <see cref="IsHorizontal"/> (right if reversed).</summary>
    public Node Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>
    /// A horizontal strip that starts at the right and runs leftwards: the content hangs from the right, a row in it runs
    /// from right to left, and <see cref="Offset"/> grows as the content moves right.
    /// </summary>
    public bool IsReversed
    {
        get;
        set
        {
            if (field == value || !IsHorizontal)
            {
                return;
            }

            field = value;
            Vector2 start = value ? Anchor.Right : Anchor.Left;
            Content.AnchorMin = Content.AnchorMax = start;
            Content.Pivot = start;
            Content.X = -Content.X;
            if (Content.Get<Line>() is { IsVertical: false } row)
            {
                row.IsReversed = value;
                row.Arrange();
            }
        }
    }

    /// <summary>Layout units per second by which <see cref="Offset"/> grows.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Along(Content.Rect.Size - Node.Rect.Size));

    /// <summary>Layout units scrolled from the start.</summary>
    public float Offset
    {
        get => IsHorizontal ? EndwardX * Content.X : Content.Y;
        set
        {
            Content.Get<Arrangement>()?.Arrange();
            float offset = Math.Clamp(value, 0, Range);
            Content.Position = IsHorizontal ? new Vector2(EndwardX * offset, Content.Y) : new Vector2(Content.X, offset);
        }
    }

    /// <summary>0 at the start (top, left, or right when reversed) and 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Content.Get<Arrangement>()?.Arrange();
            Offset = value * Range;
        }
    }

    public Tween ScrollTo(float progress, float seconds) => Node.To(() => Progress, value => Progress = value, progress, seconds);

    /// <summary>Scrolls at once so that a node inside the content is as near the middle as it can be.</summary>
    public void Reveal(Node item)
    {
        Content.Get<Arrangement>()?.Arrange();
        Offset -= Forward(Node.ToLocal(item.ScreenRect.Center) - Node.Rect.Center);
        Velocity = 0;
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        dragging = true;
        Velocity = 0;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float step = Forward(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta));
        if (float.IsFinite(step))
        {
            Offset += step;
            dragged += step;
        }
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => dragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer) =>
        Velocity += (pointer.Delta.X * -EndwardX - pointer.Delta.Y) * NotchDistance * Friction;

    protected override void OnHide()
    {
        dragging = false;
        Velocity = 0;
    }

    protected override void LateUpdate()
    {
        float seconds = Clock.UnscaledDelta;
        if (dragging && seconds > 0)
        {
            Velocity = float.Lerp(Velocity, dragged / seconds, 0.4f);
        }
        else if (Math.Abs(Velocity) > RestingSpeed)
        {
            float wanted = Offset + Velocity * seconds;
            Offset = wanted;
            Velocity = Offset == wanted ? Velocity * MathF.Exp(-Friction * seconds) : 0;
        }
        else if (Offset > Range)
        {
            Offset = Range;
        }

        dragged = 0;
        if (Offset != reportedOffset)
        {
            reportedOffset = Offset;
            Scrolled?.Invoke(Progress);
        }
    }

    /// <summary>Which way along x the content moves to scroll towards the end: -1 leftwards, or 1 when reversed.</summary>
    private float EndwardX => IsReversed ? 1 : -1;

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private float Forward(Vector2 move) => IsHorizontal ? EndwardX * move.X : move.Y;
}
