namespace Rivuzav.Services;

/// <summary>
/// The second analytics service. It is switched off and sends nothing; the game still builds its events, so that a client
/// can be attached here without touching the callers.
/// </summary>
public static class UmengSdk
{
    static UmengSdk() => GameStatics.OnReset(() => (hasInit, Raised) = (false, null));

    /// <summary>Where a client would listen: an event's name and, if it has any, each key with its value.</summary>
    public static event Action<string, string?, string?>? Raised;

    public static bool hasInit { get; private set; }

    public static void Init() => hasInit = true;

    public static void Event(string name) => Raised?.Invoke(name, null, null);

    public static void Event(string name, IReadOnlyDictionary<string, string> values)
    {
        foreach ((string key, string value) in values)
        {
            Event(name, key, value);
        }
    }

    public static void Event(string name, string key, string value) => Raised?.Invoke(name, key, value);
}
