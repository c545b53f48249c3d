/*
 * Runs a request for lives from start to end: a member asks, teammates help until it is full, and
 * the asker can list the helpers or delete it. Operations on a single request load it through
 * Find, whose row supplies the owner, team and help count that the checks use. Help and CreditHelp
 * share two counters on the player: the first raises helps_given, and the second lets
 * helps_credited catch up with it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>Asking a team for lives, and helping those who asked.</summary>
internal static class Lives
{
    public static JsonNode List(Call call)
    {
        // A game polls this list even while its player has no team, and then asks for team 0.
        var teamId = call.QueryNumber("teamId");
        // RequireMemberOf refuses team 0, so that case has to go round it.
        if (teamId != 0)
        {
            call.RequireMemberOf(teamId);
        }

        return call.LatestPage("SELECT * FROM LivesInfo WHERE teamId = $1 ORDER BY id DESC", teamId);
    }

    public static JsonNode? Ask(Call call)
    {
        var teamId = call.ReadBody().Number("teamId");
        call.RequireMemberOf(teamId);
        // Test and update are one statement, so the count of changed rows tells whether asking was
        // allowed. A request at 12:00 moves may_ask_from to 20:00; one at 19:59 changes nothing,
        // and one at 20:00 passes.
        var allowed = call.Db.Execute(
            "UPDATE players SET may_ask_from = $1 WHERE id = $2 AND may_ask_from <= $3",
            (call.Now + Limits.RequestInterval).ToUnixTimeSeconds(), call.Caller.Id, call.Now.ToUnixTimeSeconds());
        if (allowed == 0)
        {
            throw Refusal.ByRule("too soon after the last request");
        }

        var id = call.Db.Number(
            "INSERT INTO requests (team_id, player_id, time) VALUES ($1, $2, $3) RETURNING id",
            teamId, call.Caller.Id, call.Stamp);
        return Find(call, id);
    }

    public static JsonNode? Help(Call call)
    {
        var request = Find(call, call.Id);
        call.RequireMemberOf(request.Number("teamId"));
        if (request.Number("userId") == call.Caller.Id)
        {
            throw Refusal.ByRule("nobody helps their own request");
        }

        if (request.Number("helpCount") >= Limits.HelpsPerRequest)
        {
            throw Refusal.ByRule("the request is full");
        }

        // Games show a help's time as it comes, so it is written for reading.
        var added = call.Db.Execute(
            "INSERT OR IGNORE INTO helps (request_id, player_id, time) VALUES ($1, $2, $3)",
            call.Id, call.Caller.Id, call.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        // A help that conflicts with an existing row is ignored and counts 0. Throwing here also
        // keeps helps_given from rising without a new help.
        if (added == 0)
        {
            throw Refusal.ByRule("already helped");
        }

        call.Db.Execute("UPDATE players SET helps_given = helps_given + 1 WHERE id = $1", call.Caller.Id);
        return Find(call, call.Id);
    }

    /// <summary>Raises the caller's public count of helps, but never past the helps that they really gave.</summary>
    public static JsonNode? CreditHelp(Call call)
    {
        if (call.ReadBody().Number("helps") != 1)
        {
            throw Refusal.Malformed("helps must be 1");
        }

        // With 3 helps given and 2 credited, this call makes it 3; the next finds no matching row
        // and is refused.
        var credited = call.Db.Execute(
            "UPDATE players SET helps_credited = helps_credited + 1 WHERE id = $1 AND helps_credited < helps_given",
            call.Caller.Id);
        return credited == 1 ? Players.Me(call) : throw Refusal.ByRule("no help left to count");
    }

    public static JsonNode Helps(Call call)
    {
        RequireOwnRequest(call);
        return call.Db.Rows("SELECT * FROM HelpInfo WHERE livesId = $1 ORDER BY id", call.Id);
    }

    public static JsonNode? Delete(Call call)
    {
        RequireOwnRequest(call);
        call.Db.Execute("DELETE FROM requests WHERE id = $1", call.Id);
        return null;
    }

    private static void RequireOwnRequest(Call call)
    {
        if (Find(call, call.Id).Number("userId") != call.Caller.Id)
        {
            throw Refusal.Forbidden("another player's request");
        }
    }

    /// <summary>
    /// An unknown id ends the request here, so callers can use the row without a null check.
    /// </summary>
    private static JsonObject Find(Call call, int id) =>
        call.Db.Row("SELECT * FROM LivesInfo WHERE id = $1", id) ?? throw Refusal.ByRule("no such request");
}
