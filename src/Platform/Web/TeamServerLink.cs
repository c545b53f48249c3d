using Rivuzav.TeamServer;

namespace Rivuzav.Platform;

/// <summary>Where the team server is: at the address of the setting "teamServer", or else inside this process.</summary>
public sealed class TeamServerLink : IDisposable
{
    public const string DatabaseName = "teams.db";

    /// <summary>No machine has a name under .invalid, so a request for it can never leave this one.</summary>
    private const string LocalHost = "team-server.invalid";

    private readonly Lazy<HttpClient>? local;

    /// <summary>
    /// Costs nothing until the first request, which makes the client and opens the database on that request's worker thread.
    /// </summary>
    internal TeamServerLink(Uri? setting, string databasePath)
    {
        var given = (setting ?? new Uri($"http://{LocalHost}")).GetLeftPart(UriPartial.Path).TrimEnd('/');
        Address = new Uri(given.EndsWith(TeamService.BasePath, StringComparison.Ordinal) ? given : given + TeamService.BasePath);
        if (setting is null)
        {
            local = new Lazy<HttpClient>(() => new HttpClient(new InProcessHandler(new ServerOptions(databasePath)
            {
                Time = new GameTime(),
                OnFailure = failure => Log.Warning($"{databasePath} cannot be used, so teams are offline: {failure.Message}"),
                OnSetAside = aside => Log.Warning($"{databasePath} is damaged, so it is kept as {aside} and teams start anew."),
            })));
        }
    }

    /// <summary>The base of every operation's address. A GET of it needs no token, and its reply has a Date header.</summary>
    public Uri Address { get; }

    public void Dispose()
    {
        if (local is { IsValueCreated: true })
        {
            local.Value.Dispose();
        }
    }

    /// <summary>The client that reaches the server in this process, if the address is that server's.</summary>
    internal HttpClient? ClientFor(Uri address) => address.Host == LocalHost ? local?.Value : null;

    /// <summary>Follows <see cref="Clock.Source"/>, which a host may set after the services have started.</summary>
    private sealed class GameTime : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => Clock.Source.LocalTimeZone;

        public override DateTimeOffset GetUtcNow() => Clock.Source.GetUtcNow();
    }
}
