/*
 * Lists teams, and lets a player found one or its leader edit it. Create and Edit both pass the
 * body through ReadTerms, which checks description, type, badge and required level before anything
 * is written. Reads come from TeamData, which also supplies capacity and score, so both operations
 * return the team by reading it back through Find. The name is set at founding and is not among
 * the terms that Edit updates.
 */
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>Listing, founding and editing teams. A team's score is the sum of its members' levels.</summary>
internal static class Teams
{
    /// <summary>
    /// This text is both what requests send as teamType and what is stored, and Membership.Join
    /// compares against it.
    /// </summary>
    public const string Open = "Open";
    private const string Closed = "Close";
    private const int Suggestions = 50;

    /// <summary>
    /// The keyword matches anywhere in a name, regardless of case, and instr takes it literally, so
    /// % and _ are no wildcards.
    /// </summary>
    public static JsonNode Ranking(Call call) => call.Page(
        "SELECT * FROM TeamData WHERE instr(lower(teamName), lower($1)) > 0 ORDER BY score DESC, id", call.QueryText("keyWord"));

    /// <summary>Open teams with room: first those that the caller's level admits, and among them the newest.</summary>
    public static JsonNode WithRoom(Call call) => call.Db.Rows(
        "SELECT * FROM TeamData WHERE capacity < $1 AND teamType = $2 ORDER BY requiredLevel > $3, id DESC LIMIT $4",
        Limits.TeamSize, Open, call.Caller.Level, Suggestions);

    public static JsonNode? ById(Call call) => Find(call, call.Id);

    /// <summary>
    /// Gives null for an unknown id: ById passes that on as empty data, while Membership.Join turns
    /// it into a refusal.
    /// </summary>
    public static JsonObject? Find(Call call, int id) => call.Db.Row("SELECT * FROM TeamData WHERE id = $1", id);

    public static JsonNode? Create(Call call)
    {
        var body = call.ReadBody();
        var name = Limits.Name(body, "teamName", Limits.MinTeamText);
        // Passing 20 as already allowed lets a founder of any level open a team at the lowest
        // step.
        var terms = ReadTerms(body, call.Caller, levelAlreadyAllowed: Limits.LevelStep);
        Membership.RequireNoTeam(call);
        var id = call.Db.Number(
            """
            INSERT INTO teams (name, description, type, required_level, badge, leader_id)
            VALUES ($1, $2, $3, $4, $5, $6) RETURNING id
            """,
            name, terms.Description, terms.Type, terms.RequiredLevel, terms.Badge, call.Caller.Id);
        // Being leader_id does not make the founder a member; this sets their team_id.
        Membership.Add(call, id);
        return Find(call, id);
    }

    public static JsonNode? Edit(Call call)
    {
        call.RequireMemberOf(call.Id);
        if (!call.Caller.IsLeader)
        {
            throw Refusal.Forbidden("only the leader edits a team");
        }

        // The present requirement stays allowed even if the leader's level is no longer above it.
        // With a team at 60 and a leader at 50, 60 or less passes and 80 is refused.
        var terms = ReadTerms(call.ReadBody(), call.Caller, Find(call, call.Id)!.Number("requiredLevel"));
        call.Db.Execute(
            "UPDATE teams SET description = $1, type = $2, required_level = $3, badge = $4 WHERE id = $5",
            terms.Description, terms.Type, terms.RequiredLevel, terms.Badge, call.Id);
        return Find(call, call.Id);
    }

    private static Terms ReadTerms(RequestBody body, Player leader, int levelAlreadyAllowed)
    {
        var terms = new Terms(
            body.Text("teamDescribe", Limits.MaxDescription),
            body.Text("teamType", Limits.MaxKey),
            body.Number("requiredLevel"),
            body.Text("image", Limits.MaxKey));
        if (terms.Description.Trim().Length < Limits.MinTeamText)
        {
            throw Refusal.Malformed($"teamDescribe is shorter than {Limits.MinTeamText} characters");
        }

        if (terms.Type is not (Open or Closed))
        {
            throw Refusal.Malformed($"teamType must be {Open} or {Closed}");
        }

        if (!terms.Badge.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
        {
            throw Refusal.Malformed("image must be the name of a badge");
        }

        if (terms.RequiredLevel < Limits.LevelStep || terms.RequiredLevel % Limits.LevelStep != 0)
        {
            throw Refusal.Malformed($"requiredLevel goes up in steps of {Limits.LevelStep}");
        }

        // The comparison with the leader's level is strict: a founder at level 60 may ask for 40,
        // but not for 60.
        return terms.RequiredLevel <= levelAlreadyAllowed || terms.RequiredLevel < leader.Level
            ? terms
            : throw Refusal.ByRule("requiredLevel must stay below the leader's level");
    }

    private sealed record Terms(string Description, string Type, int RequiredLevel, string Badge);
}
