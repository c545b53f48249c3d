/*
 * Brings remote values into RemoteConfigData in three steps: register defaults, fetch, then
 * activate and copy. Each later step starts from the callback of the one before, so the fields
 * keep their earlier values until activation has finished. A fetch that ends in any status but
 * Success stops the chain with a warning.
 */
namespace Rivuzav.Services;

public static partial class FirebaseManager
{
    private static void InitRemoteConfig()
    {
        DebugMgr.Log("initRemoteConfig");
        // Runs before the fetch, because the defaults are read from the live fields, which
        // CopyFrom later overwrites.
        Outside.RemoteValues.SetDefaults(RemoteConfigData.Instance.RegisteredValues());
    }

    private static void FetchDataAsync()
    {
        DebugMgr.Log("FetchDataAsync");
        DebugMgr.Log("Fetching data...");
        Outside.RemoteValues.Fetch(TimeSpan.Zero, status => App.Post(() => FetchComplete(status)));
    }

    private static void FetchComplete(FetchStatus status)
    {
        if (status != FetchStatus.Success)
        {
            Log.Warning(status == FetchStatus.Pending
                ? "Retrieval hasn't finished."
                : $"{nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {status}");
            return;
        }

        Outside.RemoteValues.Activate(() => App.Post(() =>
        {
            Log.Info($"Remote data loaded and ready for use. Last fetch time {Outside.RemoteValues.LastFetchTime}.");
            SyncRemoteConfigData();
        }));
    }

    private static void SyncRemoteConfigData()
    {
        RemoteConfigData data = RemoteConfigData.Instance;
        data.CopyFrom(Outside.RemoteValues);
        foreach ((string key, object value) in data.RegisteredValues())
        {
            DebugMgr.Log(key + value);
        }

        // RegisteredValues leaves out texts, so this one is logged separately.
        DebugMgr.Log(nameof(data.DinnerConfig) + data.DinnerConfig);
    }
}
