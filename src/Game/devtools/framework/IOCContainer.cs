namespace Framework;

/// <summary>Holds one object for each type that it was registered under.</summary>
public sealed class IOCContainer
{
    private readonly Dictionary<Type, object> mInstances = [];

    public void Register<T>(T instance)
        where T : class => mInstances[typeof(T)] = instance;

    public T? Get<T>()
        where T : class => mInstances.GetValueOrDefault(typeof(T)) as T;
}
