/*
 * Starts the cloud and holds the one field, mDatabase, that the events and the cloud save test
 * before doing anything. initFirebase must succeed first: OnStarted then sets the field and goes
 * on to the remote values. If the start reports a problem, the field stays null, events are
 * dropped and save calls return early.
 */
namespace Rivuzav.Services;

/// <summary>Starts the cloud services and sends their analytics events; also the cloud save and the remote values.</summary>
public static partial class FirebaseManager
{
    private static ICloud? mDatabase;

    static FirebaseManager() => GameStatics.OnReset(() =>
    {
        mDatabase = null;
        // Forgetting the merged user blocks uploads until readUserData has compared the copies
        // again, or an account reset allows one.
        mergedUser = null;
    });

    /// <summary>Events are dropped until this is true.</summary>
    public static bool firebaseInitialized => mDatabase is not null;

    public static void initFirebase() => Outside.Cloud.Start(problem => App.Post(() => OnStarted(problem)));

    public static void FirebaseEvent(string name) => FirebaseEvent(name, []);

    public static void FirebaseEvent(string name, string parameter, string value) => FirebaseEvent(name, [(parameter, value)]);

    public static void FirebaseEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (firebaseInitialized)
        {
            Outside.Analytics.LogEvent(name, parameters);
        }
    }

    private static void OnStarted(string? problem)
    {
        if (problem is not null)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {problem}");
            return;
        }

        mDatabase = Outside.Cloud;
        Log.Info("Firebase 初始化完成！！！");
        Outside.Crashes.ReportUncaughtAsFatal();
        InitRemoteConfig();
        FetchDataAsync();
    }
}
