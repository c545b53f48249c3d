/*
 * Reads typed members from a request's JSON object and turns each kind of bad input into a
 * Malformed refusal, so operations need no checks of their own for JSON errors. Parse accepts the
 * body, and Number and Text then fetch members through Member.
 */
using System.Text.Json;

namespace Rivuzav.TeamServer;

/// <summary>The JSON object that a request brought. A member of the wrong kind refuses the request.</summary>
internal readonly struct RequestBody(JsonElement root)
{
    public static RequestBody Parse(ReadOnlyMemory<byte> utf8)
    {
        JsonElement root;
        try
        {
            root = JsonElement.Parse(utf8.Span, new JsonDocumentOptions { MaxDepth = 4 });
        }
        catch (JsonException)
        {
            throw Refusal.Malformed("the body is not JSON");
        }

        return root.ValueKind == JsonValueKind.Object ? new RequestBody(root) : throw Refusal.Malformed("the body is no object");
    }

    /// <summary>
    /// A number is required: an absent member has the kind Undefined and is refused, as are 1.5 and
    /// 3000000000, which do not fit an int.
    /// </summary>
    public int Number(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out var number)
            ? number
            : throw Refusal.Malformed($"{name} must be a whole number");

    /// <summary>The text of a member; empty when it is absent or null.</summary>
    public string Text(string name, int maxLength)
    {
        var member = Member(name);
        if (member.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
        {
            return "";
        }

        string text;
        try
        {
            // GetString throws this exception for a number, object or other kind, and also for a
            // string with invalid Unicode.
            text = member.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Refusal.Malformed($"{name} must be a text");
        }

        if (text.Length > maxLength)
        {
            throw Refusal.Malformed($"{name} is longer than {maxLength} characters");
        }

        // Line breaks and tabs are control characters too, so a text is a single line.
        return text.Any(char.IsControl) ? throw Refusal.Malformed($"{name} holds control characters") : text;
    }

    private JsonElement Member(string name)
    {
        try
        {
            // The default element has the kind Undefined, which Text reads as empty and Number
            // refuses.
            return root.TryGetProperty(name, out var member) ? member : default;
        }
        catch (InvalidOperationException)
        {
            throw Refusal.Malformed("a member's name is not valid text");
        }
    }
}
