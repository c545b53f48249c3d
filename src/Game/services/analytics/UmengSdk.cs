namespace Rivuzav.Services;

/// <summary>
/// The second analytics service. It is switched off and sends nothing; the game still builds its events, so that a client
/// can be attached here without touching the callers.
/// </summary>
public static class UmengSdk
{
    static UmengSdk() => GameStatics.OnReset(() => hasInit = false);

    public static bool hasInit { get; private set; }

    public static void Init() => hasInit = true;

    public static void Event(string name)
    {
    }

    public static void Event(string name, IReadOnlyDictionary<string, string> values)
    {
    }

    public static void Event(string name, string key, string value)
    {
    }
}
