using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rivuzav.Workshop;

/// <summary>
/// Writes a table as JSON that reads well in a diff: a row a line, without the members that have their default.
/// </summary>
internal static class TableText
{
    private static readonly JsonSerializerOptions Format = new(Bundle.TableFormat)
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingDefault,
        IgnoreReadOnlyProperties = true,
    };

    /// <summary>An object with one of these members is a row.</summary>
    private static readonly string[] RowMarks = ["winTarget", "icon"];

    public static string Of(object table)
    {
        var text = new StringBuilder();
        Write(JsonSerializer.SerializeToNode(table, Format)!, text, "\n");
        return text.Append('\n').ToString();
    }

    private static void Write(JsonNode node, StringBuilder text, string lineStart)
    {
        List<(string Label, JsonNode Value)> parts = node switch
        {
            JsonObject members when !RowMarks.Any(members.ContainsKey) =>
                [.. members.Select(one => ($"\"{one.Key}\": ", one.Value!))],
            JsonArray items when items.FirstOrDefault() is JsonObject => [.. items.Select(item => ("", item!))],
            _ => [],
        };
        if (parts.Count == 0)
        {
            text.Append(node.ToJsonString().Replace(",\"defaultFoods\":[]", ""));
            return;
        }

        text.Append(node is JsonObject ? '{' : '[');
        foreach ((int index, (string label, JsonNode value)) in parts.Index())
        {
            text.Append(index > 0 ? "," : "").Append(lineStart).Append("  ").Append(label);
            Write(value, text, lineStart + "  ");
        }

        text.Append(lineStart).Append(node is JsonObject ? '}' : ']');
    }
}
