namespace Rivuzav.Platform;

/// <summary>The services that only listen, all writing to the journal.</summary>
internal sealed class LocalReports(Journal journal)
    : IAnalytics, IAttribution, ICampaignTracker, ICrashReporter, INotifications, IDisposable
{
    private bool attributionStarted;
    private string? lastCrash;

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        journal.Write("analytics", name, parameters.ToDictionary());

    void IAttribution.Start() => attributionStarted = true;

    public void TrackEvent(string token) => Attribute(token, null);

    public void TrackPurchase(double revenue, string currency) => Attribute("purchase", new { revenue, currency });

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        Attribute("adRevenue", new { source, revenue, currency });

    void ICampaignTracker.Start() => journal.Write("campaigns", "start");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write("campaigns", name, values.ToDictionary());

    public void Schedule(string appName, string title, string content, int delaySeconds, bool repeatDaily) =>
        journal.Write("notifications", "schedule", new { appName, title, content, delaySeconds, repeatDaily });

    public void ReportUncaughtAsFatal() => Log.Trouble += OnTrouble;

    public void Dispose() => Log.Trouble -= OnTrouble;

    private void Attribute(string name, object? data)
    {
        if (attributionStarted)
        {
            journal.Write("attribution", name, data);
        }
    }

    // An exception in a per-frame callback comes sixty times a second; once is enough.
    private void OnTrouble(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception && entry.Trace != lastCrash)
        {
            lastCrash = entry.Trace;
            journal.Write("crashes", entry.Message, new { fatal = true, trace = entry.Trace });
        }
    }
}
