namespace Rivuzav.Engine;

/// <summary>A value set by pressing or dragging along the node's width. It reports changes made by code too.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>The distance between the values it can take, from <see cref="Min"/> on; 0 allows all.</summary>
    public float Step { get; init; }

    public bool Interactable { get; set; } = true;

    /// <summary>Filled as far as the value.</summary>
    public Picture? Fill { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        current = Step > 0 ? Min + (MathF.Round((value - Min) / Step) * Step) : value;
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.Fill = share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = Anchor.Left with { X = share };
        }
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnCreate() => SetQuietly(Value);

    private void Follow(PointerEvent pointer)
    {
        Area track = Node.Rect;
        float share = (Node.ToLocal(pointer.Position).X - track.Min.X) / track.Width;
        if (Interactable && float.IsFinite(share))
        {
            Value = float.Lerp(Min, Max, share);
        }
    }
}
