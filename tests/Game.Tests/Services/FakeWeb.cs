/*
 * Takes the place of the network beneath the game's HttpClient, noting each request as one line of
 * method, address, content type and body, and then giving the fixed reply.
 */
using System.Net;

namespace Rivuzav.Game.Tests;

/// <summary>Gives one reply to every request of the game; without a reply it never answers.</summary>
internal sealed class FakeWeb(HttpStatusCode status, string? reply) : HttpMessageHandler
{
    public List<string> Requests { get; } = [];

    public void Install() => Outside.Http = new HttpClient(this, disposeHandler: false);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body = request.Content is { } content
            ? $" {content.Headers.NonValidated["Content-Type"]} {await content.ReadAsStringAsync(cancellationToken)}"
            : "";
        Requests.Add($"{request.Method} {request.RequestUri}{body}");
        // A null reply waits until the token is cancelled, which throws, so the null never reaches
        // StringContent.
        await Task.Delay(reply is null ? Timeout.Infinite : 0, cancellationToken);
        return new HttpResponseMessage(status) { Content = new StringContent(reply!) };
    }
}
