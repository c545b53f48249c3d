using System.Globalization;
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>What an operation has to work with: the request's parts, who sent it, the moment and the database.</summary>
internal sealed class Call(ServerRequest request, string query, Database db, DateTimeOffset now, ServerOptions options)
{
    private const int MaxPageSize = 100;

    private Player? caller;

    public Database Db => db;

    /// <summary>The server's local time.</summary>
    public DateTimeOffset Now => now;

    /// <summary><see cref="Now"/> in UTC, in a form that sorts as text and that games in any zone read rightly.</summary>
    public string Stamp => now.ToString("u", CultureInfo.InvariantCulture);

    public ServerOptions Options => options;

    /// <summary>The number that stood for "{id}" in the route.</summary>
    public int Id { get; init; }

    /// <summary>The owner of the request's token: the only author that an operation may act for.</summary>
    public Player Caller => caller ?? throw new InvalidOperationException("An open route has no caller.");

    public void Authenticate() => caller = Sessions.OwnerOf(this, request.Token);

    public RequestBody ReadBody() => RequestBody.Parse(request.Body);

    public string QueryText(string name)
    {
        foreach (var pair in query.Split('&'))
        {
            if (pair.StartsWith(name + '=', StringComparison.Ordinal))
            {
                return Uri.UnescapeDataString(pair[(name.Length + 1)..].Replace('+', ' '));
            }
        }

        return "";
    }

    public int QueryNumber(string name) => ParseNumber(QueryText(name), name);

    public static int ParseNumber(string text, string name) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.Malformed($"{name} must be a whole number");

    /// <summary>The rows of a query that the request's "pageNo" and "limit" ask for. Pages 0 and 1 are both the first.</summary>
    public JsonObject Page(string sql, params object?[] values)
    {
        var limit = Math.Min(QueryNumber("limit"), MaxPageSize);
        var offset = Math.Max(QueryNumber("pageNo") - 1L, 0) * limit;
        var paged = $"{sql} LIMIT ${values.Length + 1} OFFSET ${values.Length + 2}";
        return new JsonObject { ["list"] = db.Rows(paged, [.. values, limit, offset]) };
    }

    /// <summary>A page of a query that runs newest first, turned round to read from old to new.</summary>
    public JsonObject LatestPage(string sql, params object?[] values)
    {
        var rows = Page(sql, values)["list"]!.AsArray();
        return new JsonObject { ["list"] = new JsonArray([.. rows.Reverse().Select(row => row!.DeepClone())]) };
    }

    public void RequireMemberOf(int teamId)
    {
        if (teamId == 0 || Caller.TeamId != teamId)
        {
            throw Refusal.Forbidden("not a member of this team");
        }
    }
}
