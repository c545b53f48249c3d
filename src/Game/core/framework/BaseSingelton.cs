namespace Rivuzav.Core;

/// <summary>A service made on first use, for the main thread only. A reset disposes of it if it is disposable.</summary>
public abstract class BaseSingelton<T>
    where T : class, new()
{
    private static T? instance;

    static BaseSingelton() => GameStatics.OnReset(() =>
    {
        (instance as IDisposable)?.Dispose();
        instance = null;
    });

    public static T Instance => instance ??= new T();
}
