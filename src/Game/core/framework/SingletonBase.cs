namespace Rivuzav.Core;

/// <summary>A service made on first use, which any thread may reach. A reset disposes of it if it is disposable.</summary>
public abstract class SingletonBase<T>
    where T : class, new()
{
    private static readonly Lock LockObj = new();
    private static T? instance;

    static SingletonBase() => GameStatics.OnReset(() =>
    {
        (instance as IDisposable)?.Dispose();
        instance = null;
    });

    public static T Instance
    {
        get
        {
            lock (LockObj)
            {
                return instance ??= new T();
            }
        }
    }
}
