using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Rivuzav.Teams;

/// <summary>Turns the wire records' public fields into JSON and back.</summary>
internal static class WireJson
{
    /// <summary>Every field in the order of its declaration, those of the base record first.</summary>
    public static string Write(object record)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            foreach (FieldInfo field in FieldsOf(record.GetType()))
            {
                if (field.FieldType == typeof(int))
                {
                    json.WriteNumber(field.Name, (int)field.GetValue(record)!);
                }
                else
                {
                    json.WriteString(field.Name, (string?)field.GetValue(record) ?? "");
                }
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>Fills a record by field name. A member that is missing or of no use leaves its field at the default.</summary>
    public static T Read<T>(JsonElement source) => (T)Read(typeof(T), source);

    /// <summary>A member of an object; undefined when there is none, or when the source is no object.</summary>
    public static JsonElement Member(this JsonElement source, string name) =>
        source.ValueKind == JsonValueKind.Object && source.TryGetProperty(name, out JsonElement member) ? member : default;

    /// <summary>A text, or a number as it was written; servers differ in which of the two they send.</summary>
    public static string AsText(this JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Number ? value.ToString() : "";

    private static object Read(Type type, JsonElement source)
    {
        if (type == typeof(string))
        {
            return source.AsText();
        }

        if (type == typeof(int))
        {
            return int.TryParse(source.AsText(), CultureInfo.InvariantCulture, out int number) ? number : 0;
        }

        if (type == typeof(bool))
        {
            return source.ValueKind == JsonValueKind.True;
        }

        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in FieldsOf(type))
        {
            field.SetValue(record, Read(field.FieldType, source.Member(field.Name)));
        }

        return record;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(field => field.DeclaringType == type)
        .ThenBy(field => field.MetadataToken);
}
