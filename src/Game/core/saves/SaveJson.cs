using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rivuzav.Core;

/// <summary>
/// Saved records as JSON objects of their members by name, for the cloud copy and the files of early versions. A record
/// met a second time is written as <c>{"$ref": path}</c>, the path of its first place.
/// </summary>
public static class SaveJson
{
    private const string ReferenceMember = "$ref";
    private const string RootPath = "#";

    public static string Write(object record) =>
        ToNode(record, RootPath, new Dictionary<object, string>(ReferenceEqualityComparer.Instance))!.ToJsonString();

    /// <exception cref="InvalidDataException">The text is damaged or holds something else.</exception>
    public static T Read<T>(string text)
        where T : class => (T)Read(text, typeof(T));

    /// <exception cref="InvalidDataException">The text is damaged or holds something else than a <paramref name="type"/>.</exception>
    public static object Read(string text, Type type) => text.Length <= SaveFile.MaxBytes
        ? new Reader().BuildRoot(() => new Place(JsonNode.Parse(text), RootPath), type)
        : throw new InvalidDataException("The text is too long.");

    /// <summary>The stored value of a property goes by the name of the property.</summary>
    private static string MemberName(string field) => field[0] == '<' ? field[1..field.IndexOf('>')] : field;

    private static JsonNode? ToNode(object? value, string path, Dictionary<object, string> paths)
    {
        if (value is null or IConvertible or TimeSpan)
        {
            return JsonSerializer.SerializeToNode(value);
        }

        if (!paths.TryAdd(value, path))
        {
            return new JsonObject { [ReferenceMember] = paths[value] };
        }

        var members = new JsonObject();
        switch (value)
        {
            case IDictionary dictionary:
                foreach (DictionaryEntry entry in dictionary)
                {
                    members[$"{entry.Key}"] = ToNode(entry.Value, $"{path}/{entry.Key}", paths);
                }

                return members;
            case IEnumerable items:
                return new JsonArray([.. items.Cast<object>().Select((item, index) => ToNode(item, $"{path}/{index}", paths))]);
            default:
                foreach (FieldInfo field in RecordShape.Of(value.GetType()).Fields)
                {
                    string name = MemberName(field.Name);
                    members[name] = ToNode(field.GetValue(value), $"{path}/{name}", paths);
                }

                return members;
        }
    }

    private readonly record struct Place(JsonNode? Node, string Path)
    {
        public string? Reference => (Node as JsonObject)?[ReferenceMember]?.GetValue<string>();

        public Place Below(object step, JsonNode? node) => new(node, $"{Path}/{step}");
    }

    private sealed class Reader : RecordBuilder<Place>
    {
        // Files of early versions hold public members only, which is too little to restore the rotation of offers.
        // It counts as missing there, and the home screen starts a new one.
        protected override bool IsNull(Place place, Type declared) =>
            place.Node == null || (declared == typeof(GiftListData) && place.Node["giftLists"] == null);

        protected override object IdentityOf(Place place) => place.Reference ?? place.Path;

        protected override object Scalar(Place place, Type type) => place.Node.Deserialize(type, Bundle.TableFormat)!;

        protected override IEnumerable<Place> Items(Place place, Type type) =>
            place.Node!.AsArray().Select((item, index) => place.Below(index, item));

        protected override IEnumerable<(Place Key, Place Value)> Entries(Place place) =>
            place.Node!.AsObject().Select(entry => (place with { Node = entry.Key }, place.Below(entry.Key, entry.Value)));

        protected override Type RecordTypeOf(Place place, Type declared) =>
            place.Node is JsonObject && place.Reference == null && !declared.IsInterface
                ? declared
                : throw Damaged($"something else in place of {declared.Name}");

        protected override bool TryMember(Place place, string field, out Place member)
        {
            string name = MemberName(field);
            bool isPresent = place.Node!.AsObject().TryGetPropertyValue(name, out JsonNode? node);
            member = place.Below(name, node);
            return isPresent;
        }
    }
}
