using System.Reflection;

namespace Rivuzav.Core;

/// <summary>
/// The event bus. A send calls the listeners that were there when it began, at once and in the order they were added.
/// Arguments that differ from the type's declared payload are a programming error: it is reported and nothing happens.
/// </summary>
public static class EventMgr
{
    private static readonly Type[] Kinds = [.. Enum.GetValues<EventType>().Select(DeclaredKind)];

    // Delegates are immutable and a slot is swapped whole, so the diagnostic log may send from any thread without a lock.
    private static readonly Delegate?[] Slots = new Delegate?[Kinds.Length];

    static EventMgr() => GameStatics.OnReset(() => Array.Clear(Slots));

    public static void AddEventListener(EventType type, CallBack listener) => Add(type, listener);

    public static void AddEventListener<T>(EventType type, CallBack<T> listener) => Add(type, listener);

    public static void AddEventListener<T, U>(EventType type, CallBack<T, U> listener) => Add(type, listener);

    public static void AddEventListener<T, U, V>(EventType type, CallBack<T, U, V> listener) => Add(type, listener);

    public static void RemoveEventListener(EventType type, CallBack listener) => Remove(type, listener);

    public static void RemoveEventListener<T>(EventType type, CallBack<T> listener) => Remove(type, listener);

    public static void RemoveEventListener<T, U>(EventType type, CallBack<T, U> listener) => Remove(type, listener);

    public static void RemoveEventListener<T, U, V>(EventType type, CallBack<T, U, V> listener) => Remove(type, listener);

    public static void TriggerEvent(EventType type) => Listeners<CallBack>(type)?.Invoke();

    public static void TriggerEvent<T>(EventType type, T first) => Listeners<CallBack<T>>(type)?.Invoke(first);

    public static void TriggerEvent<T, U>(EventType type, T first, U second) =>
        Listeners<CallBack<T, U>>(type)?.Invoke(first, second);

    public static void TriggerEvent<T, U, V>(EventType type, T first, U second, V third) =>
        Listeners<CallBack<T, U, V>>(type)?.Invoke(first, second, third);

    /// <summary>How many registrations a type has, for finding screens that leave theirs behind.</summary>
    internal static int ListenerCount(EventType type) => Slots[(int)type]?.GetInvocationList().Length ?? 0;

    private static void Add(EventType type, Delegate listener)
    {
        Type kind = listener.GetType();
        if (kind != Kinds[(int)type])
        {
            Refuse(type, kind, $"{type}事件类型不匹配，当前要添加的委托类型为{Kinds[(int)type]},要移除的委托类型为{kind}");
            return;
        }

        Slots[(int)type] = Delegate.Combine(Slots[(int)type], listener);
    }

    private static void Remove(EventType type, Delegate listener)
    {
        Type kind = listener.GetType();
        if (kind != Kinds[(int)type])
        {
            Refuse(type, kind, $"移除事件{type}错误，当前委托类型为{Kinds[(int)type]}， 要移除的事件类型为{kind}");
            return;
        }

        Slots[(int)type] = Delegate.Remove(Slots[(int)type], listener);
    }

    private static TKind? Listeners<TKind>(EventType type)
        where TKind : Delegate
    {
        if (typeof(TKind) != Kinds[(int)type])
        {
            Refuse(type, typeof(TKind), $"广播事件错误：事件{type}对应委托具有不同的类型");
            return null;
        }

        return (TKind?)Slots[(int)type];
    }

    private static void Refuse(EventType type, Type kind, string warning)
    {
        DebugMgr.LogWarning(warning);
        Log.Error($"EventType.{type} declares the payload of {Kinds[(int)type]}, but was used with {kind}.");
    }

    private static Type DeclaredKind(EventType type) =>
        typeof(EventType).GetField(type.ToString())!.GetCustomAttribute<PayloadAttribute>()?.ListenerKind ?? typeof(CallBack);
}
