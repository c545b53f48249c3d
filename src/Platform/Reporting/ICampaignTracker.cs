namespace Rivuzav.Platform;

/// <summary>The second attribution service, which knows events by name.</summary>
public interface ICampaignTracker
{
    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
