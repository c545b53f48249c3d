/*
 * Runs the real team server inside the test process and gives its tests a small client for it.
 * xUnit builds a new instance for each test and awaits InitializeAsync before it and DisposeAsync
 * after it, so tests share neither database nor clock nor player numbers. The request helpers end
 * in Send, which wraps the HTTP status and the JSON reply in an Answer, while Dump reads the
 * SQLite file directly. A test may call Stop and then InitializeAsync to restart the server on the
 * same data.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace Rivuzav.TeamServer.Tests;

/// <summary>A real server on a free loopback port, with a database and a clock of its own.</summary>
public abstract class ServerUnderTest : IAsyncLifetime
{
    protected const string RevokeCode = "let-me-go";

    /// <summary>
    /// Belongs to the instance and not to the server, so the database outlives Stop and a restarted
    /// server finds it again.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rivuzav-server-");
    private WebApplication server = null!;
    private int players;

    protected HttpClient Http { get; private set; } = null!;

    protected SettableTime Time { get; } = new();

    protected string DatabasePath => Path.Combine(folder.FullName, "teams.db");

    public async Task InitializeAsync()
    {
        server = TeamWebHost.Build(
            [
                "--urls=http://127.0.0.1:0", $"--database={DatabasePath}", $"--revokeCode={RevokeCode}",
                "--Logging:LogLevel:Default=None",
            ],
            Time);
        await server.StartAsync();
        // Port 0 lets the system choose, and the chosen address is known only once the server has
        // started, so the client is made last. A restart may change the port.
        Http = new HttpClient { BaseAddress = new Uri(server.Urls.Single()) };
    }

    public async Task DisposeAsync()
    {
        await Stop();
        // Comes after the server has stopped, since Windows refuses to delete a file that is still
        // open.
        folder.Delete(recursive: true);
    }

    protected async Task Stop()
    {
        Http.Dispose();
        await server.DisposeAsync();
    }

    protected Task<Answer> Get(string token, string path) => Send(HttpMethod.Get, token, path, null);

    /// <summary>Posts a text as it stands, and anything else as JSON.</summary>
    protected Task<Answer> Post(string token, string path, object? body = null) =>
        Send(HttpMethod.Post, token, path, body as string ?? (body is null ? null : JsonSerializer.Serialize(body)));

    protected async Task<string> Login(string identity) =>
        (string)(await Post("", "/app/google/login", new { googleId = identity })).Data["token"]!;

    /// <summary>Returns the token of a new player, whose identity begins with "secret".</summary>
    protected async Task<string> NewPlayer(int level = 45, int? team = null)
    {
        // Tests make players in parallel, so the count must be atomic. The first player is
        // "secret-1" and "Cook 1", and tests name both outright.
        var number = Interlocked.Increment(ref players);
        var token = await Login($"secret-{number}");
        await Post(token, "/app/user/update", new { name = $"Cook {number}" });
        await Post(token, "/app/user/update/level", new { level });
        if (team is not null)
        {
            Assert.True((await Join(token, team.Value)).Granted);
        }

        return token;
    }

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the request.
    /// </summary>
    protected static object Team(
        string teamName = "Night Owls", string teamDescribe = "Late shift", string teamType = "Open",
        int requiredLevel = 20, string image = "Flag_CN") => new { teamName, teamDescribe, teamType, requiredLevel, image };

    protected async Task<int> Found(string token, object? team = null) =>
        (await Post(token, "/app/team/save", team ?? Team())).Id;

    protected Task<Answer> Join(string token, int teamId) => Post(token, "/app/user/team/save", new { teamId });

    protected Task<Answer> AskForLives(string token, int teamId) => Post(token, "/app/lives/save", new { teamId });

    /// <summary>Every stored value as text, to show that nothing changed or that something is not stored.</summary>
    protected string Dump()
    {
        // Without pooling the file is closed on dispose, so it does not stand in the way of
        // deleting the folder.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        var dump = new StringBuilder();
        foreach (var table in new[] { "players", "teams", "sessions", "messages", "requests", "helps" })
        {
            using var rows = new SqliteCommand($"SELECT * FROM {table}", connection).ExecuteReader();
            while (rows.Read())
            {
                // Nothing parts the rows: 1|a and 2|b give "1|a2|b".
                dump.AppendJoin('|', Enumerable.Range(0, rows.FieldCount).Select(i => rows.IsDBNull(i) ? "" : rows.GetString(i)));
            }
        }

        return dump.ToString();
    }

    private async Task<Answer> Send(HttpMethod method, string token, string path, string? body)
    {
        using var request = new HttpRequestMessage(method, TeamService.BasePath + path) { Headers = { { "token", token } } };
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await Http.SendAsync(request);
        // Parsed whatever the status, so a reply without JSON throws here, even a refusal.
        return new Answer(response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    protected sealed record Answer(HttpStatusCode Status, JsonNode Envelope)
    {
        public int Code => (int)Envelope["code"]!;

        public bool Granted => Status == HttpStatusCode.OK && (string?)Envelope["msg"] == "success";

        /// <summary>
        /// Throws on absent or null data and shows the whole reply; a test that expects no data
        /// reads Envelope instead.
        /// </summary>
        public JsonNode Data => Envelope["data"] ?? throw new InvalidOperationException(Envelope.ToJsonString());

        public int Id => (int)Data["id"]!;

        /// <summary>One member of every entry of the answer's array or list, as text.</summary>
        public string[] Column(string name) =>
            [.. (Data as JsonArray ?? Data["list"]!.AsArray()).Select(row => row![name]!.ToString())];
    }

    protected sealed class SettableTime : TimeProvider
    {
        /// <summary>
        /// Stands still until a test moves it.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2031, 3, 4, 10, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
