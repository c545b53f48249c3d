using System.Text;

namespace Rivuzav.TeamServer;

/// <summary>
/// Answers HTTP requests from a <see cref="TeamService"/> in the same process. No socket is opened, so nothing else can
/// reach it. It works on the caller's thread, and its task is complete when it returns.
/// </summary>
public sealed class InProcessHandler(ServerOptions options) : HttpMessageHandler
{
    private readonly TeamService service = new(options);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, cancellationToken);
        var token = request.Headers.TryGetValues("token", out var values) ? string.Join(',', values) : "";
        var reply = service.Handle(
            new ServerRequest(request.Method.Method, request.RequestUri!.PathAndQuery, token, body.ToArray()));
        return new HttpResponseMessage(reply.Status)
        {
            Content = new StringContent(reply.Json, Encoding.UTF8, "application/json"),
            Headers = { Date = service.Time.GetUtcNow() },
        };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            service.Dispose();
        }

        base.Dispose(disposing);
    }
}
