using System.Net;

namespace Rivuzav.TeamServer;

/// <summary>Ends a request with a reason. Whatever the request had changed is rolled back.</summary>
internal sealed class Refusal(HttpStatusCode status, string reason) : Exception(reason)
{
    /// <summary>The code by which the game knows a refusal that came with status 200.</summary>
    private const int RuleCode = 500;

    public HttpStatusCode Status => status;

    public int Code => status == HttpStatusCode.OK ? RuleCode : (int)status;

    /// <summary>Something that an honest game may run into, such as a team that filled up a moment ago.</summary>
    public static Refusal ByRule(string reason) => new(HttpStatusCode.OK, reason);

    public static Refusal Malformed(string reason) => new(HttpStatusCode.BadRequest, reason);

    public static Refusal Forbidden(string reason) => new(HttpStatusCode.Forbidden, reason);
}
