/*
 * Each message goes out twice through Write: plain to the engine log, then with time and markup
 * over the event bus, whose listeners run on the writing thread.
 */
namespace Rivuzav.Core;

/// <summary>The developers' diagnostic log, silent outside debug mode. Any thread may write.</summary>
public static class DebugMgr
{
    public static bool isDebugMode = true;

    static DebugMgr() => GameStatics.OnReset(() => isDebugMode = true);

    public static void Log(object? message) => Write(Engine.Log.Info, "[Log]{0}\n{1}", message);

    public static void LogWarning(object? message) =>
        Write(Engine.Log.Warning, "<color=yellow>[Warning]{0}\n{1}</color>", message);

    public static void LogError(object? message) => Write(Engine.Log.Error, "<color=red>[Error]{0}\n{1}</color>", message);

    private static void Write(Action<string> engineLog, string format, object? message)
    {
        if (isDebugMode)
        {
            engineLog($"{message}");
            // The payload must stay a single string, as DEBUG_ADD_LOG declares: EventMgr reports a
            // mismatch through LogWarning, which would come back here without end.
            EventMgr.TriggerEvent(EventType.DEBUG_ADD_LOG, string.Format(format, Clock.Now, message));
        }
    }
}
