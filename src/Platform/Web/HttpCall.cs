using System.Collections;
using System.Text;

namespace Rivuzav.Platform;

/// <summary>One HTTP request. A routine yields <see cref="Send"/> and then reads the outcome; nothing is thrown.</summary>
public sealed class HttpCall : IDisposable
{
    public const string Json = "application/json;charset=utf-8";
    private const int MaxReplyBytes = 4 << 20;

    private readonly HttpRequestMessage request;
    private readonly CancellationTokenSource abort = new();
    private readonly Dictionary<string, string> replyHeaders = new(StringComparer.OrdinalIgnoreCase);

    private HttpCall(HttpMethod method, Uri address) => request = new HttpRequestMessage(method, address);

    /// <summary>Real time after which the request ends with an error.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>Null after a reply with a success status, else what went wrong.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's status, or 0 when none came.</summary>
    public int Status { get; private set; }

    /// <summary>The reply's body, also after an error status.</summary>
    public string Text { get; private set; } = "";

    public static HttpCall Get(Uri address) => new(HttpMethod.Get, address);

    public static HttpCall Post(Uri address, string body, string contentType = Json)
    {
        var call = new HttpCall(HttpMethod.Post, address);
        call.request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        call.request.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return call;
    }

    /// <summary>Adds a request header. A value with a line break, which could forge further headers, is left out.</summary>
    public void SetHeader(string name, string value)
    {
        if (!value.AsSpan().ContainsAny('\r', '\n'))
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }
    }

    /// <summary>A header of the reply, whatever the case of its name.</summary>
    public string? GetHeader(string name) => replyHeaders.GetValueOrDefault(name);

    /// <summary>Sends the request and waits, a frame at least, until it has ended.</summary>
    public IEnumerator Send()
    {
        TeamServerLink teamServer = Outside.TeamServer;
        abort.CancelAfter(Timeout);
        CancellationToken cancellation = abort.Token;
        Task exchange = Task.Run(() => Exchange(teamServer, cancellation));
        if (Outside.Lockstep)
        {
            exchange.Wait();
        }

        do
        {
            yield return null;
        }
        while (!exchange.IsCompleted);
    }

    /// <summary>Gives up a request that is still under way.</summary>
    public void Dispose() => abort.Cancel();

    internal static HttpClient NewClient() => new() { MaxResponseContentBufferSize = MaxReplyBytes };

    private async Task Exchange(TeamServerLink teamServer, CancellationToken cancellation)
    {
        try
        {
            // Here on the worker, since the first request makes its client, which takes a while.
            HttpClient client = teamServer.ClientFor(request.RequestUri!) ?? Outside.Http;
            using HttpResponseMessage reply = await client.SendAsync(request, cancellation);
            Status = (int)reply.StatusCode;
            foreach (var header in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
            {
                replyHeaders[header.Key] = header.Value.ToString();
            }

            Text = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(cancellation));
            Error = reply.IsSuccessStatusCode ? null : $"HTTP {Status} {reply.ReasonPhrase}";
        }
        catch (Exception failure)
        {
            Error = failure is OperationCanceledException ? "The request timed out." : failure.Message;
        }
    }
}
