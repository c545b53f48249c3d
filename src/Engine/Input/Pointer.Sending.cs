namespace Rivuzav.Engine;

public static partial class Pointer
{
    /// <summary>The given node or its nearest ancestor with an active handler of the kind.</summary>
    public static Node? HandlerOf<THandler>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (Component component in node.ComponentList)
            {
                if (component is THandler && component.IsActive)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Hands a press to the handlers of exactly this node, whatever lies in front of it.</summary>
    public static void SendPress(Node? node) =>
        Send<IPressHandler>(node, new PointerEvent(Position), static (h, e) => h.OnPress(e));

    public static void SendRelease(Node? node) =>
        Send<IReleaseHandler>(node, new PointerEvent(Position), static (h, e) => h.OnRelease(e));

    public static void SendClick(Node? node) =>
        Send<IClickHandler>(node, new PointerEvent(Position), static (h, e) => h.OnClick(e));

    private static void Send<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> deliver)
    {
        for (int i = 0; i < node?.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is THandler handler and Component { IsActive: true })
            {
                deliver(handler, pointer);
            }
        }
    }
}
