using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Rivuzav.Services;

public sealed partial class OrvaneSdk
{
    private const int InTeam = 1;
    private const int InNoTeam = -1;

    private static string CurrrentTime => Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Sends the user properties of a start.</summary>
    public void SetFristLoginGameEvent()
    {
        UserInfo user = UserManager.Instance.GetUserInfo();
        UserDataSetOnce(new OrvaneUserData
        {
            account_id = Pseudonym(user.googleId!),
            device_id = Pseudonym(Outside.Device.Id),
            first_login_time = CurrrentTime,
            register_time = CurrrentTime,
            channel = "google play",
            area = Outside.Device.Region,
        });
        UserDataUpdate(null);
        UserDataUpdate(new OrvaneUserData
        {
            last_login_time = CurrrentTime,
            team = user.teamId != 0 ? InTeam : InNoTeam,
            current_version = App.Version,
            is_test = DebugMgr.isDebugMode,
        });
        UserDataAdd(new OrvaneUserData { total_login = 1 });
    }

    /// <summary>Books and reports the length of this run, at quit.</summary>
    public void SetEndGameEvent()
    {
        int seconds = Math.Max(0, GetTimeIntervalOfNum(Saves.TimeData.game_open_time));
        Saves.TimeData.total_login_time += seconds;
        Saves.SaveGameData();
        UserDataAdd(new OrvaneUserData { total_session_time = seconds });
    }

    public void UserCreate(string userId) => UserDataSetOnce(new OrvaneUserData { role_id = userId });

    public void UserChangeName(string name) => UserDataUpdate(new OrvaneUserData { role_name = name });

    /// <param name="teamId">Empty after leaving a team.</param>
    public void UserTeamChange(string teamId) => UserDataUpdate(new OrvaneUserData { team_id = teamId });

    public void ResetPass() => UserDataUpdate(new OrvaneUserData { is_buy_pass = false });

    // Whoever knows the team identity can log in as the player, so it never leaves in the clear. Nor does the device id,
    // from which, with the time of registration, the identity could be put together again.
    private static string Pseudonym(string identity) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)));

    private void UserDataSetOnce(OrvaneUserData record) =>
        Send("OrvaneUserSetOnce:", record, Outside.GameAnalytics.OrvaneUserSetOnce);

    private void UserDataUpdate(OrvaneUserData? record) =>
        Send("OrvaneUserUpdate:", record, Outside.GameAnalytics.OrvaneUserUpdate);

    private void UserDataAdd(OrvaneUserData record) => Send("OrvaneUserAdd:", record, Outside.GameAnalytics.OrvaneUserAdd);
}
