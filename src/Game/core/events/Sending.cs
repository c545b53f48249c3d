namespace Rivuzav.Core;

/// <summary>The short way to send on the event bus.</summary>
public static class Sending
{
    public static void Send(this EventType type) => EventMgr.TriggerEvent(type);

    public static void Send<T>(this EventType type, T payload) => EventMgr.TriggerEvent(type, payload);
}
