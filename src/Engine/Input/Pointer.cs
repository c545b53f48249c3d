namespace Rivuzav.Engine;

/// <summary>
/// The mouse or finger. A host reports what it does, in screen units; the next frame hands every event, in order, to the
/// front-most node under it or to that node's nearest ancestor with a handler.
/// </summary>
public static partial class Pointer
{
    /// <summary>Layout units that a press may slip before it becomes a drag.</summary>
    private const float DragThreshold = 10;

    private static readonly Queue<(Kind Kind, Vector2 Value)> Reports = [];
    private static readonly List<Node> Hovered = [];
    private static Node? pressed;
    private static Node? clickable;
    private static Node? draggable;
    private static bool dragging;
    private static Vector2 pressPosition;
    private static Vector2? swipeLast;

    /// <summary>
    /// A drag with the second button moved; it stands for a two-finger swipe and gives the way it went since its last move.
    /// </summary>
    public static event Action<Vector2>? Swiped;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        SecondPress,
        SecondRelease,
        Wheel,
    }

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Whether a press began in this frame, wherever it was.</summary>
    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    public static void ReportMove(Vector2 position) => Reports.Enqueue((Kind.Move, position));

    public static void ReportPress(bool secondButton = false) =>
        Reports.Enqueue((secondButton ? Kind.SecondPress : Kind.Press, default));

    public static void ReportRelease(bool secondButton = false) =>
        Reports.Enqueue((secondButton ? Kind.SecondRelease : Kind.Release, default));

    /// <summary>Ends the press like a release, but makes no click of it.</summary>
    public static void ReportCancel() => Reports.Enqueue((Kind.Cancel, default));

    public static void ReportWheel(Vector2 notches) => Reports.Enqueue((Kind.Wheel, notches));

    internal static void Dispatch()
    {
        WasPressed = false;
        WasReleased = false;
        while (Reports.TryDequeue(out (Kind Kind, Vector2 Value) report))
        {
            Guard.Run(Handle, report);

            // What this event opened gets to put up its input blocker before the next event looks for a target.
            UpdateLoop.StartNew();
            Stage.DestroyDue();
        }
    }

    internal static void Reset()
    {
        Reports.Clear();
        Hovered.Clear();
        ForgetPress();
        swipeLast = null;
        Swiped = null;
        Position = default;
    }

    private static void Handle((Kind Kind, Vector2 Value) report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Move(report.Value);
                break;
            case Kind.Press:
                Release();
                Press();
                break;
            case Kind.Release:
                Release();
                break;
            case Kind.Cancel:
                clickable = null;
                swipeLast = null;
                Release();
                break;
            case Kind.SecondPress:
                swipeLast = Position;
                break;
            case Kind.SecondRelease:
                swipeLast = null;
                break;
            case Kind.Wheel:
                Node? scrolled = HandlerOf<IWheelHandler>(Hits.First(Position));
                Send<IWheelHandler>(scrolled, new PointerEvent(Position, report.Value), static (h, e) => h.OnWheel(e));
                break;
        }
    }

    private static void Move(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - Position);
        Position = position;
        if (swipeLast is { } last)
        {
            swipeLast = position;
            Swiped?.Invoke(position - last);
        }

        Hover(Hits.First(position));
        if (draggable is null)
        {
            return;
        }

        if (!dragging && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            dragging = true;
            if (pressed != draggable)
            {
                SendRelease(pressed);
                pressed = null;
                clickable = null;
            }

            Send<IDragHandler>(draggable, pointer, static (h, e) => h.OnDragStart(e));
        }

        if (dragging)
        {
            Send<IDragHandler>(draggable, pointer, static (h, e) => h.OnDrag(e));
        }
    }

    private static void Press()
    {
        Node? hit = Hits.First(Position);
        TextField.NoticePress(hit);
        Hover(hit);
        IsDown = true;
        WasPressed = true;
        pressPosition = Position;
        clickable = HandlerOf<IClickHandler>(hit);
        draggable = HandlerOf<IDragHandler>(hit);
        pressed = HandlerOf<IPressHandler>(hit) ?? clickable;
        SendPress(pressed);
    }

    private static void Release()
    {
        if (!IsDown)
        {
            return;
        }

        Node? released = pressed;
        Node? clicked = clickable == HandlerOf<IClickHandler>(Hits.First(Position)) ? clickable : null;
        Node? dragged = dragging ? draggable : null;
        ForgetPress();
        WasReleased = true;
        SendRelease(released);
        SendClick(clicked);
        Send<IDragHandler>(dragged, new PointerEvent(Position), static (h, e) => h.OnDragEnd(e));
    }

    private static void ForgetPress()
    {
        IsDown = false;
        dragging = false;
        pressed = null;
        clickable = null;
        draggable = null;
    }

    private static void Hover(Node? hit)
    {
        var pointer = new PointerEvent(Position);
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            Node left = Hovered[i];
            if (hit is null || !hit.IsWithin(left))
            {
                Hovered.RemoveAt(i);
                Send<IHoverHandler>(left, pointer, static (h, e) => h.OnExit(e));
            }
        }

        for (Node? node = hit; node is not null && !Hovered.Contains(node); node = node.Parent)
        {
            Hovered.Add(node);
            Send<IHoverHandler>(node, pointer, static (h, e) => h.OnEnter(e));
        }
    }
}
