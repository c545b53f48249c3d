/*
 * Lists teams that can still take members, each with a join button, using the loading cycle of
 * TeamListPage.
 */
namespace Rivuzav.Teams;

/// <summary>The teams with room that the server suggests.</summary>
public sealed class TeamsPage : TeamListPage
{
    internal static TeamsPage Build(Node parent) => Build<TeamsPage>(
        parent,
        hasJoinBtn: true,
        "Join a team to chat and to share free lives.",
        "No team is looking for cooks right now. Why not create your own?");

    protected override void RequestTeams(Action<string> onReply, Action onFailed) =>
        TeamManager.Instance.GetLessFiftyRequest(onReply, onFailed);

    /// <summary>
    /// A team of 29 stays and one of 30 is dropped. If all are full, the empty note shows; null
    /// still means failure.
    /// </summary>
    protected override List<TeamData>? ReadTeams(TeamReply reply) =>
        reply.Array<TeamData>()?.FindAll(team => team.capacity < TeamData.MaxMembers);
}
