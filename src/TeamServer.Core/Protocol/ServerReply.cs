using System.Net;
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>An HTTP status and the JSON envelope that every answer has: "code", "msg" and "data".</summary>
public sealed record ServerReply(HttpStatusCode Status, string Json)
{
    internal static ServerReply Success(JsonNode? data) => Envelope(HttpStatusCode.OK, 0, "success", data);

    internal static ServerReply Refused(Refusal refusal) => Envelope(refusal.Status, refusal.Code, refusal.Message, null);

    private static ServerReply Envelope(HttpStatusCode status, int code, string message, JsonNode? data) =>
        new(status, new JsonObject { ["code"] = code, ["msg"] = message, ["data"] = data }.ToJsonString());
}
