/*
 * Wraps the social client: creating an instance starts the client or, if it already runs, only
 * activates it, and login then goes through FBLogin. Client callbacks for start, hiding and login
 * are passed to App.Post before they touch game state. After a successful start the app link is
 * requested, and appLinkUrl stays null until an answer arrives.
 */
namespace Rivuzav.Services;

/// <summary>The social login, whose user id is the key of the cloud save.</summary>
public sealed class FBManager
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    public FBManager()
    {
        DebugMgr.Log("Init Facebook");
        Init();
    }

    public delegate void OnFBLoginSuccess(AccessToken token);

    public delegate void OnFBLoginFailed(bool isCancelled, string error);

    public string? appLinkUrl { get; private set; }

    private static ISocialLogin Client => Outside.Social;

    public bool IsLogined() => Client is { IsStarted: true, CurrentToken: not null };

    /// <summary>Before the client has started, neither callback is ever called.</summary>
    public void FBLogin(OnFBLoginSuccess? onSuccess, OnFBLoginFailed? onFailed = null)
    {
        if (!Client.IsStarted)
        {
            DebugMgr.Log("Facebook未初始化");
            return;
        }

        // The token decides the outcome, not the callback's arguments: with a current token
        // onSuccess runs, and isCancelled and error are ignored.
        Client.LogIn(ReadPermissions, (isCancelled, error) => App.Post(() =>
        {
            if (Client.CurrentToken is { } token)
            {
                DebugMgr.Log("Facebook 登录成功！");
                onSuccess?.Invoke(token);
            }
            else
            {
                DebugMgr.Log("Facebook 登录失败！");
                onFailed?.Invoke(isCancelled, error);
            }
        }));
    }

    private static void OnHideZentho(bool isGameShown)
    {
        DebugMgr.Log("Facebook On Hide Zentho");
        // Hiding the game stops scaled time; showing it sets the scale to 1, whatever it was
        // before.
        Clock.Scale = isGameShown ? 1 : 0;
    }

    private void Init()
    {
        if (Client.IsStarted)
        {
            Client.Activate();
        }
        else
        {
            Client.Start(() => App.Post(InitCallback), isGameShown => App.Post(() => OnHideZentho(isGameShown)));
        }
    }

    private void InitCallback()
    {
        DebugMgr.Log("Facebook Init Complete");
        // The callback alone does not prove a start, so the flag is read again before the app link
        // is requested.
        if (!Client.IsStarted)
        {
            DebugMgr.Log("Facebook 初始化失败!");
            return;
        }

        FBGetAppLinkUrl();
        DebugMgr.Log("Facebook 初始化成功!");
    }

    private void FBGetAppLinkUrl() => Client.GetAppLink(address => appLinkUrl = address);
}
