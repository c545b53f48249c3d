/*
 * Lists teams with rank and score instead of a join button, using the loading cycle of
 * TeamListPage.
 */
namespace Rivuzav.Teams;

/// <summary>The ranking of teams, in the server's order.</summary>
public sealed class TopTeamPage : TeamListPage
{
    internal const int ListLimit = 50;

    internal static TopTeamPage Build(Node parent) => Build<TopTeamPage>(
        parent,
        hasJoinBtn: false,
        "Every level that its cooks win lifts a team.",
        "There are no teams yet. First place is free!");

    protected override void RequestTeams(Action<string> onReply, Action onFailed) =>
        TeamManager.Instance.GetTeamListRequest(onReply, onFailed, ListLimit, name: "");

    /// <summary>
    /// The order must stay as received, because AddRows numbers the ranks by position, starting at
    /// 1.
    /// </summary>
    protected override List<TeamData>? ReadTeams(TeamReply reply) => reply.List<TeamData>();
}
