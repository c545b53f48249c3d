namespace Rivuzav.Platform;

/// <summary>The in-house analytics, which takes records as JSON and also hands out remote level targets.</summary>
public interface IGameAnalytics
{
    void EventData(string name, string json);

    void OrvaneUserSetOnce(string json);

    void OrvaneUserUpdate(string json);

    void OrvaneUserAdd(string json);

    /// <summary>The level targets of a restaurant, counted from 1, as JSON; null when there are none. Never waits.</summary>
    string? GetRemoteConfig(int restaurantNumber);
}
