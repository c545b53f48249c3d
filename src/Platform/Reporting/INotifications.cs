namespace Rivuzav.Platform;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    void Schedule(string appName, string title, string content, int delaySeconds, bool repeatDaily);
}
