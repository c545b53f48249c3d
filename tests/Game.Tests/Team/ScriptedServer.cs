using System.Net;
using Rivuzav.TeamServer;

namespace Rivuzav.Game.Tests;

/// <summary>A game and the real team server, with a line between them that a test can listen to and tamper with.</summary>
internal sealed class ScriptedServer : DelegatingHandler
{
    /// <summary>Stands for a reply that does not come before the game gives up.</summary>
    public const string Slow = "(slow)";

    /// <summary>Stands for a connection that fails.</summary>
    public const string Down = "(down)";

    private readonly TempFolder folder = new();

    public ScriptedServer()
    {
        Game = new HeadlessGame(new HeadlessOptions
        {
            Arguments = ["--teamServer", "https://teams.test:8090"],
            BeforeStart = () =>
            {
                InnerHandler ??= new InProcessHandler(new ServerOptions(folder["teams.db"]));
                Outside.Http = new HttpClient(this, disposeHandler: false);
            },
        });
        Home = Game.GoHome();
    }

    public HeadlessGame Game { get; }

    public Node Home { get; }

    /// <summary>Method, path below the base, and body of every request.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>What to answer, with status 200, in the server's place to requests whose path begins with a key.</summary>
    public Dictionary<string, string> Replies { get; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string path = request.RequestUri!.PathAndQuery[TeamService.BasePath.Length..];
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        Requests.Add($"{request.Method} {path} {body}".TrimEnd());
        return Replies.FirstOrDefault(reply => path.StartsWith(reply.Key, StringComparison.Ordinal)).Value switch
        {
            null => await base.SendAsync(request, cancellationToken),
            Slow => throw new TaskCanceledException(),
            Down => throw new HttpRequestException("Connection refused"),
            string reply => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) },
        };
    }

    protected override void Dispose(bool disposing)
    {
        Game.Dispose();
        base.Dispose(disposing);
        folder.Dispose();
    }
}
