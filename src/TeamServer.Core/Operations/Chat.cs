/*
 * Reads and adds a team's chat messages. Both operations confirm the caller's membership before
 * they touch the messages, and adding one also trims the team's oldest.
 */
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>A team's messages, which only its members read and write.</summary>
internal static class Chat
{
    private const int KeptPerTeam = 200;

    public static JsonNode List(Call call)
    {
        call.RequireMemberOf(call.Id);
        return call.LatestPage("SELECT * FROM ChatInfo WHERE teamId = $1 ORDER BY id DESC", call.Id);
    }

    public static JsonNode? Say(Call call)
    {
        var body = call.ReadBody();
        var teamId = body.Number("teamId");
        call.RequireMemberOf(teamId);
        var words = body.Text("descn", Limits.MaxMessage);
        if (string.IsNullOrWhiteSpace(words))
        {
            throw Refusal.Malformed("descn is empty");
        }

        var id = call.Db.Number(
            "INSERT INTO messages (team_id, player_id, time, words) VALUES ($1, $2, $3, $4) RETURNING id",
            teamId, call.Caller.Id, call.Stamp, words);
        // Ids descend, so OFFSET passes over the 200 newest and the rest are deleted; SQLite needs
        // a LIMIT before OFFSET, and -1 means none. With 201 messages, the oldest goes.
        call.Db.Execute(
            "DELETE FROM messages WHERE id IN (SELECT id FROM messages WHERE team_id = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            teamId, KeptPerTeam);
        return call.Db.Row("SELECT * FROM ChatInfo WHERE id = $1", id);
    }
}
