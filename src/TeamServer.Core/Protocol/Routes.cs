/*
 * Maps a request's method and path to the operation that answers it. Find replaces the number in
 * the path with a placeholder, looks the result up in the table of routes, and returns the route
 * together with that number, which operations read as Call.Id. A new operation therefore needs an
 * entry in the table and a method that takes a Call and returns the reply's data, or null for
 * none.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>One operation's address. An open route needs no token.</summary>
internal sealed record Route(string Method, string Pattern, Func<Call, JsonNode?> Run, bool Open = false);

/// <summary>Every address that the server answers, below <see cref="TeamService.BasePath"/>.</summary>
internal static class Routes
{
    private const string Get = "GET";
    private const string Post = "POST";
    private const string IdSegment = "{id}";

    /// <summary>
    /// Each pattern may appear once, even across methods: Find takes the first entry with the
    /// pattern and compares the method afterwards, so a second entry would never be reached.
    /// </summary>
    private static readonly Route[] All =
    [
        // Games ask the bare base path for the Date header of its answer.
        new(Get, "", _ => null, Open: true),

        new(Post, "/app/google/login", Sessions.Login, Open: true),
        new(Post, "/app/auth/revoke", Sessions.Revoke),

        new(Get, "/app/user/info/me", Players.Me),
        new(Get, "/app/user/info/{id}", Players.ById),
        new(Get, "/app/user/list", Players.List),
        new(Get, "/app/user/list/by_ids", Players.ByIds),
        new(Post, "/app/user/update", Players.Rename),
        new(Post, "/app/user/update/level", Players.SetLevel),

        new(Get, "/app/team/list", Teams.Ranking),
        new(Get, "/app/team/random/less/fifty", Teams.WithRoom),
        new(Get, "/app/team/info/{id}", Teams.ById),
        new(Post, "/app/team/save", Teams.Create),
        new(Post, "/app/team/update/{id}", Teams.Edit),

        new(Get, "/app/user/teams/list", Membership.List),
        new(Post, "/app/user/team/save", Membership.Join),
        new(Post, "/app/user/team/leave", Membership.Leave),

        new(Get, "/app/chat/list/team/{id}", Chat.List),
        new(Post, "/app/chat/save", Chat.Say),

        new(Get, "/app/lives/list", Lives.List),
        new(Get, "/app/lives/{id}/helps", Lives.Helps),
        new(Post, "/app/lives/save", Lives.Ask),
        new(Post, "/app/lives/{id}/help", Lives.Help),
        new(Post, "/app/lives/delete/{id}", Lives.Delete),
        new(Post, "/app/user/update/helps", Lives.CreditHelp),

        new(Post, "/app/user/help_by_robot", _ => throw Refusal.ByRule("only players help on this server")),
        new(Post, "/app/activity/list", _ => new JsonObject { ["list"] = new JsonArray() }),
    ];

    public static (Route Route, int Id) Find(string method, string path)
    {
        if (!path.StartsWith(TeamService.BasePath, StringComparison.Ordinal))
        {
            throw NotFound();
        }

        var id = 0;
        // "/app/lives/7/help" after the base path splits into "", "app", "lives", "7", "help". The
        // part before the first slash is empty, so the loop starts at 1. A trailing slash makes no
        // difference, and the bare base path becomes the empty pattern.
        var segments = path[TeamService.BasePath.Length..].TrimEnd('/').Split('/');
        for (var i = 1; i < segments.Length; i++)
        {
            // NumberStyles.None takes digits alone, so "-7", or a number too large for an int,
            // stays as it is and matches no pattern. A route without a number leaves id at 0.
            if (int.TryParse(segments[i], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                id = number;
                segments[i] = IdSegment;
            }
        }

        var pattern = string.Join('/', segments);
        // An unknown pattern gives 404, but a known one with the wrong method gives 405 and names
        // the right method.
        var route = Array.Find(All, candidate => candidate.Pattern == pattern) ?? throw NotFound();
        return route.Method == method ? (route, id) : throw new Refusal(HttpStatusCode.MethodNotAllowed, $"use {route.Method}");
    }

    private static Refusal NotFound() => new(HttpStatusCode.NotFound, "no such operation");
}
