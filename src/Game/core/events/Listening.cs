/*
 * Pairs each registration on the bus with its removal, by adding the listener and then hooking the
 * Destroyed event of the owner's node.
 */
namespace Rivuzav.Core;

/// <summary>Listeners that leave the event bus by themselves when their component's node is destroyed.</summary>
public static class Listening
{
    public static void Listen(this Component owner, EventType type, CallBack listener)
    {
        EventMgr.AddEventListener(type, listener);
        // Removal matches by delegate equality and takes off one registration, so a listener added
        // twice needs, and gets, two of these handlers.
        owner.Node.Destroyed += () => EventMgr.RemoveEventListener(type, listener);
    }

    public static void Listen<T>(this Component owner, EventType type, CallBack<T> listener)
    {
        EventMgr.AddEventListener(type, listener);
        // A listener refused for its payload is still hooked here, so the mismatch is reported
        // again at destruction.
        owner.Node.Destroyed += () => EventMgr.RemoveEventListener(type, listener);
    }

    public static void Listen<T, U>(this Component owner, EventType type, CallBack<T, U> listener)
    {
        EventMgr.AddEventListener(type, listener);
        owner.Node.Destroyed += () => EventMgr.RemoveEventListener(type, listener);
    }

    public static void Listen<T, U, V>(this Component owner, EventType type, CallBack<T, U, V> listener)
    {
        EventMgr.AddEventListener(type, listener);
        owner.Node.Destroyed += () => EventMgr.RemoveEventListener(type, listener);
    }
}
