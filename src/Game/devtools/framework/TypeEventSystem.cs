namespace Framework;

/// <summary>Carries events to the handlers registered for their type.</summary>
public interface ITypeEventSystem
{
    void Send<T>()
        where T : new();

    void Send<T>(T e);

    IUnRegister Register<T>(Action<T> handler);

    void UnRegister<T>(Action<T> handler);
}

/// <summary>Calls handlers at once, in order of registration. A change made by a handler counts from the next send.</summary>
public sealed class TypeEventSystem : ITypeEventSystem
{
    private readonly Dictionary<Type, IRegistrations> mEventRegistrations = [];

    private interface IRegistrations;

    public void Send<T>()
        where T : new() => Send(new T());

    public void Send<T>(T e) => EntryOf<T>()?.OnEvent?.Invoke(e);

    public IUnRegister Register<T>(Action<T> handler)
    {
        Registrations<T> entry = EntryOf<T>() ?? new Registrations<T>();
        mEventRegistrations[typeof(T)] = entry;
        entry.OnEvent += handler;
        return new TypeEventSystemUnRegister<T>(this, handler);
    }

    public void UnRegister<T>(Action<T> handler) => EntryOf<T>()?.OnEvent -= handler;

    private Registrations<T>? EntryOf<T>() => (Registrations<T>?)mEventRegistrations.GetValueOrDefault(typeof(T));

    private sealed class Registrations<T> : IRegistrations
    {
        public Action<T>? OnEvent;
    }
}

/// <summary>Removes an event handler. It is spent after one use.</summary>
public sealed class TypeEventSystemUnRegister<T>(ITypeEventSystem events, Action<T> handler) : IUnRegister
{
    public ITypeEventSystem? TypeEventSystem { get; private set; } = events;

    public Action<T>? OnEvent { get; private set; } = handler;

    public void UnRegister()
    {
        TypeEventSystem?.UnRegister(OnEvent!);
        TypeEventSystem = null;
        OnEvent = null;
    }
}
