using System.Collections;
using System.Globalization;

namespace Rivuzav.Teams;

/// <summary>
/// The client of the team server: one call is one request, with no cache, queue or retry. Requests outlive the screen that
/// made them, so a callback must test whether its screen still exists before it touches it.
/// </summary>
public sealed partial class TeamManager : SingletonMonoBase<TeamManager>
{
    private const string LoginPath = "/app/google/login";
    private const string JsonType = "application/json";

    public string server_address = Outside.TeamServer.Address.AbsoluteUri;

    private string token = "";

    public static string GetDeviceId() =>
        "android_cook_" + Outside.Device.Id + Clock.Now.ToString("_yyyyMMddmm", CultureInfo.InvariantCulture);

    public bool HasToken() => token.Length > 0;

    /// <summary>Starts the one login of this run.</summary>
    public bool ContinueNet()
    {
        GetTokenRequest();
        DebugMgr.Log("登陆");
        return false;
    }

    public void GetTokenRequest()
    {
        UserConfig config = UserManager.Instance.GetUserConfig();
        token = "";
        DebugMgr.Log("【Token】使用googleid获取token");
        Post(LoginPath, new Identity { googleId = config.userInfo.googleId }, TokenAction, TokenFail);
    }

    /// <summary>Drops the identity of a deleted account, and logs in with a new one.</summary>
    public void StartAfresh()
    {
        StopAllRoutines();
        UserManager.Instance.DeleteData();
        GetTokenRequest();
    }

    /// <summary>Adds the player's token to another screen's request, if that request goes to the team server.</summary>
    public void Authorize(HttpCall call, Uri address)
    {
        if (address.AbsoluteUri.StartsWith(server_address + '/', StringComparison.Ordinal))
        {
            call.SetHeader("token", token);
        }
    }

    private void TokenAction(string code)
    {
        token = new TeamReply(code).As<TokenResponse>().data.token ?? "";
        DebugMgr.Log(HasToken() ? "【Token】获取成功！" : "【Token】回复中没有token");
        UserManager.Instance.GetUserConfig().tokenDate = Clock.Now;
        UserManager.Instance.SaveData();
    }

    private static void TokenFail() => DebugMgr.Log("【Token】获取失败！");

    private void Get(FormattableString path, Action<string>? action, Action? failAction = null) =>
        StartRoutine(_Get(server_address + FormattableString.Invariant(path), action, failAction));

    private void Post(string path, object? record, Action<string>? action = null, Action? failAction = null) =>
        StartRoutine(_Post(server_address + path, record is null ? "" : WireJson.Write(record), action, failAction));

    private IEnumerator _Get(string url, Action<string>? action, Action? fialAction)
    {
        yield return Wait.FrameEnd;
        if (!HasToken())
        {
            DebugMgr.Log("token为空时,先等待请求token完成");
            yield return null;
            yield break;
        }

        using var call = HttpCall.Get(new Uri(url));
        call.SetHeader("Content-Type", JsonType);
        call.SetHeader("token", token);
        yield return call.Send();
        Report(call, "[TeamLogo]" + call.Text, action, fialAction);
    }

    private IEnumerator _Post(string url, string data, Action<string>? action, Action? fildAction)
    {
        using var call = HttpCall.Post(new Uri(url), data, JsonType);
        call.SetHeader("token", token);
        yield return call.Send();
        Report(call, url.EndsWith(LoginPath, StringComparison.Ordinal) ? "" : call.Text, action, fildAction);
    }

    private void Report(HttpCall call, string logged, Action<string>? action, Action? failAction)
    {
        if (call.Error is not null)
        {
            DebugMgr.LogError($"{call.Error}\n{WithoutCredentials(logged)}");
            failAction?.Invoke();
            return;
        }

        DebugMgr.Log(WithoutCredentials(logged));
        action?.Invoke(call.Text);
    }

    /// <summary>A server may repeat the token or the identity in any reply.</summary>
    private string WithoutCredentials(string text) => Hide(Hide(text, token), UserManager.Instance.GetUserInfo().googleId);

    private static string Hide(string text, string? secret) => string.IsNullOrEmpty(secret) ? text : text.Replace(secret, "***");
}
