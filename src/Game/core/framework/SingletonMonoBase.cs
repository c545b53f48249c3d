namespace Rivuzav.Core;

/// <summary>A service that is a component on a persistent node named after it, made again if that node is destroyed.</summary>
public abstract class SingletonMonoBase<T> : Component
    where T : Component, new()
{
    private static T? instance;

    static SingletonMonoBase() => GameStatics.OnReset(() =>
    {
        (instance as IDisposable)?.Dispose();
        instance = null;
    });

    public static T Instance
    {
        get
        {
            if (!instance)
            {
                // Stored before it comes to life, so that its created hook may already use this property.
                instance = new Node(typeof(T).Name).Add<T>();
                Stage.Keep(instance.Node);
            }

            return instance;
        }
    }
}
