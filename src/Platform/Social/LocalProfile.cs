namespace Rivuzav.Platform;

/// <summary>Logs in as the profile that the settings name, and stays logged in from run to run.</summary>
internal sealed class LocalProfile(string loginFile, Settings settings, Worker worker) : ISocialLogin
{
    private bool isLoggedIn = File.Exists(loginFile);

    public bool IsStarted { get; private set; }

    public AccessToken? CurrentToken => IsStarted && isLoggedIn ? new AccessToken(settings.GetText("profile", "player")) : null;

    public void Start(Action finished, Action<bool> gameShown)
    {
        Activate();
        finished();
    }

    public void Activate() => IsStarted = true;

    public void GetAppLink(Action<string?> answered) => answered(null);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<bool, string> answered)
    {
        isLoggedIn = true;
        worker.Run(() => LocalFiles.Write(loginFile, ""));
        Outside.Screens?.AnnounceLogin();
        answered(false, "");
    }
}
