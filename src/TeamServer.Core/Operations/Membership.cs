using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>Who is in a team, joining it and leaving it.</summary>
internal static class Membership
{
    public static JsonNode List(Call call) =>
        call.Page("SELECT * FROM UserInfo WHERE teamId = $1 AND $1 > 0 ORDER BY level DESC, id", call.QueryNumber("teamId"));

    public static JsonNode? Join(Call call)
    {
        var id = call.ReadBody().Number("teamId");
        RequireNoTeam(call);
        var team = Teams.Find(call, id) ?? throw Refusal.ByRule("no such team");
        if (call.Caller.Level < team.Number("requiredLevel"))
        {
            throw Refusal.ByRule("the team asks for a higher level");
        }

        if (team.Text("teamType") != Teams.Open)
        {
            throw Refusal.ByRule("the team is closed");
        }

        if (team.Number("capacity") >= Limits.TeamSize)
        {
            throw Refusal.ByRule("the team is full");
        }

        Add(call, id);
        return Players.Me(call);
    }

    /// <summary>Also succeeds outside a team: the member of a team that was just disbanded has nothing else to press.</summary>
    public static JsonNode? Leave(Call call)
    {
        Remove(call);
        return null;
    }

    public static void RequireNoTeam(Call call)
    {
        if (call.Caller.TeamId != 0)
        {
            throw Refusal.ByRule("already in a team");
        }
    }

    public static void Add(Call call, int teamId) =>
        call.Db.Execute("UPDATE players SET team_id = $1, joined = $2 WHERE id = $3", teamId, call.Stamp, call.Caller.Id);

    /// <summary>Takes the caller and their open requests out of their team. A team does not outlast its leader.</summary>
    public static void Remove(Call call) => call.Db.Execute(
        """
        DELETE FROM requests WHERE player_id = $1;
        UPDATE players SET team_id = NULL WHERE id = $1;
        DELETE FROM teams WHERE id = $2 AND leader_id = $1
        """,
        call.Caller.Id, call.Caller.TeamId);
}
