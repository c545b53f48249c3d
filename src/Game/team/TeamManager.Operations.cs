/*
 * Maps each operation of the team server to a path and, for some, a record to send. The methods
 * return at once: Get and Post in the other half of the class start a routine, and the outcome
 * arrives through the callbacks. A failed call is logged and runs failAction, if there is one. Get
 * needs the login token, and without it ends before sending and calls neither callback, so a
 * caller should not count on an answer.
 */
namespace Rivuzav.Teams;

// The server's operations. A success callback gets the reply's body, to be read with TeamReply.
public sealed partial class TeamManager
{
    /// <summary>
    /// Get takes a FormattableString, to write numbers the same way in every culture. The dollar
    /// sign is therefore needed even on a path with no values in it.
    /// </summary>
    public void GetUserInfo(Action<string>? action, Action? failAction = null) => Get($"/app/user/info/me", action, failAction);

    public void GetUserById(int id, Action<string>? action, Action? failAction) =>
        Get($"/app/user/info/{id}", action, failAction);

    /// <summary>
    /// The ids travel as one query value, so 3,7 is sent as 3%2C7.
    /// </summary>
    public void GetUsersByIds(string ids, Action<string>? action, Action? failAction) =>
        Get($"/app/user/list/by_ids?userIds={Uri.EscapeDataString(ids)}", action, failAction);

    public void GetUserListRequest(int limit, Action<string>? action) => Get($"/app/user/list?pageNo=1&limit={limit}", action);

    public void UpdateUserInfo(UpdateUserInfo info, Action<string>? action, Action? failAction = null) =>
        Post("/app/user/update", info, action, failAction);

    /// <summary>
    /// Without callbacks the caller does not learn the outcome; a failure shows only in the log.
    /// </summary>
    public void UpdateLevel(int level) => Post("/app/user/update/level", new UpdateLevel { level = level });

    /// <summary>
    /// Escaping keeps a typed name inside keyWord: a&amp;b becomes a%26b instead of starting
    /// another parameter. An empty name is allowed, but null makes EscapeDataString throw.
    /// </summary>
    public void GetTeamListRequest(Action<string>? action, Action? failAction, int limit, string name) =>
        Get($"/app/team/list?pageNo=0&limit={limit}&keyWord={Uri.EscapeDataString(name)}", action, failAction);

    public void GetLessFiftyRequest(Action<string>? action, Action? failAction) =>
        Get($"/app/team/random/less/fifty", action, failAction);

    public void GetTeamInfo(int teamId, Action<string>? action, Action? failAction) =>
        Get($"/app/team/info/{teamId}", action, failAction);

    /// <summary>
    /// Asks for one page of 50, so a longer list would be cut there.
    /// </summary>
    public void GetTeamUserList(int teamId, Action<string>? action, Action? failAction) =>
        Get($"/app/user/teams/list?teamId={teamId}&pageNo=1&limit=50", action, failAction);

    public void CreateTeamRequest(TeamData team, Action<string>? action, Action? fildAction) =>
        Post("/app/team/save", team, action, fildAction);

    public void UpdateTeamInfo(int teamId, UpdateTeamInfo info, Action<string>? action, Action? failAction) =>
        Post($"/app/team/update/{teamId}", info, action, failAction);

    public void UserJoinTeam(JoinTeamInfo info, Action<string>? action, Action? failAction) =>
        Post("/app/user/team/save", info, action, failAction);

    /// <summary>
    /// No team id is sent. The null record becomes an empty body, and the token in the header is
    /// what tells the server who is calling.
    /// </summary>
    public void LeaveTeam(Action<string>? action, Action? failAction = null) =>
        Post("/app/user/team/leave", null, action, failAction);

    /// <summary>
    /// One page of 30 messages. There is no failAction to pass, so a screen cannot react to a
    /// failure here.
    /// </summary>
    public void GetTeamChatList(int teamId, Action<string>? action) =>
        Get($"/app/chat/list/team/{teamId}?pageNo=1&limit=30", action);

    public void SaveChatInfo(ChatInfo info, Action<string>? action, Action? failAction = null) =>
        Post("/app/chat/save", info, action, failAction);

    public void GetTeamLivesList(int teamId, Action<string>? action) =>
        Get($"/app/lives/list?pageNo=1&limit=30&teamId={teamId}", action);

    public void SaveLivesInfo(LivesInfo info, Action<string>? action, Action? failAction) =>
        Post("/app/lives/save", info, action, failAction);

    public void GetLivesHelps(int livesId, Action<string>? action) => Get($"/app/lives/{livesId}/helps", action);

    public void SetLivesHelp(int livesId, Action<string>? action, Action? failAction = null) =>
        Post($"/app/lives/{livesId}/help", null, action, failAction);

    public void UpdateUserHelps(int helps, Action<string>? action) =>
        Post("/app/user/update/helps", new UserHelpsForm { helps = helps }, action);

    public void DeleteLives(int livesId, Action<string>? action = null) => Post($"/app/lives/delete/{livesId}", null, action);

    /// <summary>
    /// Goes to _Post directly, so the body is the bare text 123; Post would first pass it through
    /// WireJson.Write.
    /// </summary>
    public void ActivateRobot() => StartRoutine(_Post(server_address + "/app/user/help_by_robot", "123", null, null));

    /// <summary>
    /// A Post whose only argument sits in the query, with an empty body.
    /// </summary>
    public void GetSkyRaceList(Action<string>? action, Action? failAction) =>
        Post("/app/activity/list?activityType=SKY_RACE", null, action, failAction);
}
