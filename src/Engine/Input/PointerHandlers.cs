namespace Rivuzav.Engine;

/// <summary>A pointer event: where on the screen, and how far the pointer or the wheel moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>Hears the press on its node or on a descendant without a handler of its own.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Hears the end of a press that it took, wherever the pointer is by then.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and release that both lie on it, with no drag of another node between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its node and leave it.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

/// <summary>Hears the pointer move while pressed, once it has gone further than a tap may slip.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the wheel; the delta counts notches, positive away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
