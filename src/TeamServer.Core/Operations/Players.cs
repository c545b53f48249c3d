/*
 * Looks up players for display and lets callers change their own name, country and level. Reads go
 * through the UserInfo view of a player, while writes go to the players table under the caller's
 * own id.
 */
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>Reading players, and what a player may change about themselves.</summary>
internal static class Players
{
    private const int MaxIds = 100;
    private const int MaxCountry = 64;

    public static JsonNode? Me(Call call) => Find(call, call.Caller.Id);

    public static JsonNode? ById(Call call) => Find(call, call.Id);

    public static JsonNode List(Call call) => call.Page("SELECT * FROM UserInfo ORDER BY level DESC, id");

    public static JsonNode ByIds(Call call)
    {
        var ids = call.QueryText("userIds").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (ids.Length > MaxIds)
        {
            throw Refusal.Malformed($"more than {MaxIds} userIds");
        }

        // Ids keep the order in which they were asked for, and a repeated id gives a repeated
        // player. Unknown ids yield null, which OfType drops, but one that is not a number refuses
        // the whole request.
        return new JsonArray([.. ids.Select(id => Find(call, Call.ParseNumber(id, "userIds"))).OfType<JsonObject>()]);
    }

    public static JsonNode? Rename(Call call)
    {
        var body = call.ReadBody();
        // Limits.Name has trimmed the name; a country that is absent is stored as empty text.
        call.Db.Execute(
            "UPDATE players SET name = $1, country = $2 WHERE id = $3",
            Limits.Name(body, "name", minLength: 1), body.Text("country", MaxCountry), call.Caller.Id);
        return Me(call);
    }

    public static JsonNode? SetLevel(Call call)
    {
        var level = call.ReadBody().Number("level");
        if (level is < 0 or > Limits.MaxLevel)
        {
            throw Refusal.Malformed("no such level");
        }

        call.Db.Execute("UPDATE players SET level = $1 WHERE id = $2", level, call.Caller.Id);
        return null;
    }

    private static JsonObject? Find(Call call, int id) => call.Db.Row("SELECT * FROM UserInfo WHERE id = $1", id);
}
