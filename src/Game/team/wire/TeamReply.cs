using System.Text.Json;

namespace Rivuzav.Teams;

/// <summary>The envelope of a reply from the team server. Any text can be read; rubbish simply holds nothing.</summary>
public readonly struct TeamReply
{
    /// <summary>A whole reply that some readers pass over in silence.</summary>
    public const string Error = "error";

    private readonly JsonElement root;

    public TeamReply(string text)
    {
        try
        {
            JsonElement parsed = JsonElement.Parse(text);

            // Writing it out finds a broken escape now, instead of in whichever reader meets it later.
            using var probe = new Utf8JsonWriter(Stream.Null);
            parsed.WriteTo(probe);
            root = parsed;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            root = default;
        }
    }

    public bool IsReadable => root.ValueKind == JsonValueKind.Object;

    public bool IsRefusal => root.Member("code").AsText() == "500";

    /// <summary>The server says that it has done what was asked; a status of 200 alone does not.</summary>
    public bool IsSuccess => root.Member("msg").AsText() == "success" && !IsRefusal;

    public bool HasData => Data.ValueKind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null => false,
        JsonValueKind.String => Data.AsText().Length > 0,
        JsonValueKind.Object => Data.EnumerateObject().Any(),
        _ => true,
    };

    /// <summary>The server has looked and found nothing, which is not the same as a refusal or rubbish.</summary>
    public bool FoundNothing => !HasData && !IsRefusal && (IsSuccess || Data.ValueKind != JsonValueKind.Undefined);

    private JsonElement Data => root.Member("data");

    /// <summary>The whole envelope as a record.</summary>
    public T As<T>() => WireJson.Read<T>(root);

    /// <summary>The record in "data", or null.</summary>
    public T? Record<T>()
        where T : class => Data.ValueKind == JsonValueKind.Object && HasData ? WireJson.Read<T>(Data) : null;

    /// <summary>The records of "data" where that is an array, or null.</summary>
    public List<T>? Array<T>() => Records<T>(Data);

    /// <summary>The records of "data"."list", or null.</summary>
    public List<T>? List<T>() => Records<T>(Data.Member("list"));

    private static List<T>? Records<T>(JsonElement array) => array.ValueKind == JsonValueKind.Array
        ? [.. array.EnumerateArray().Where(entry => entry.ValueKind == JsonValueKind.Object).Select(WireJson.Read<T>)]
        : null;
}
