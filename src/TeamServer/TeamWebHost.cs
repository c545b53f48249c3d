using System.Globalization;
using Microsoft.AspNetCore.Http.Extensions;

namespace Rivuzav.TeamServer;

/// <summary>Puts a <see cref="TeamService"/> on the network. Its settings are "urls", "database" and "revokeCode".</summary>
public static class TeamWebHost
{
    private const string DefaultUrls = "http://127.0.0.1:8090";

    // As much as the web server buffers of a request by default.
    private const int LongestRequestLine = 1024 * 1024;

    public static WebApplication Build(string[] args, TimeProvider time)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.WebHost.UseUrls(builder.Configuration["urls"] ?? DefaultUrls).UseKestrelHttpsConfiguration();

        // The web server's own refusal of a long request line has no body, so it keeps that for lines longer than it buffers
        // anyway, and the service refuses those beyond its own limit with the usual reply.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestLineSize = LongestRequestLine);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Services.AddSingleton(services =>
        {
            var log = services.GetRequiredService<ILogger<TeamService>>();
            return new TeamService(new ServerOptions(builder.Configuration["database"] ?? DefaultDatabasePath())
            {
                Time = time,
                RevokeCode = builder.Configuration["revokeCode"] ?? "",
                OnFailure = failure => log.LogError(failure, "The database is not available."),
            });
        });

        var app = builder.Build();
        var service = app.Services.GetRequiredService<TeamService>();
        app.Run(context => Answer(context, service));
        return app;
    }

    private static string DefaultDatabasePath() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Rivuzav.TeamServer",
        "teams.db");

    private static async Task Answer(HttpContext context, TeamService service)
    {
        // One byte beyond the limit is enough for the service to refuse the body; the rest is never read.
        var request = context.Request;
        var body = new byte[TeamService.MaxBodyBytes + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false, context.RequestAborted);
        var reply = service.Handle(new ServerRequest(
            request.Method, request.GetEncodedPathAndQuery(), request.Headers["token"].ToString(), body.AsMemory(0, length)));

        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.Headers.Date = service.Time.GetUtcNow().ToString("r", CultureInfo.InvariantCulture);
        await context.Response.WriteAsync(reply.Json, context.RequestAborted);
    }
}
