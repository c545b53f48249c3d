/*
 * Decodes an image and answers the questions that RecordBuilder asks while it walks down from the
 * root: whether a node is null, what identifies it, and what scalar, items, entries or members it
 * holds. BuildRoot drives the walk and turns the decoder's exceptions into InvalidDataException.
 * The checks here guard the shape of nodes, while the base class limits depth and counts and
 * checks the final types.
 */
using System.Formats.Nrbf;

namespace Rivuzav.Core;

/// <summary>Reads a record from an MS-NRBF stream. Its nodes are the decoder's records and raw values.</summary>
internal sealed class NrbfReader : RecordBuilder<object?>
{
    /// <exception cref="InvalidDataException">The stream is damaged or holds something else.</exception>
    public static T Read<T>(byte[] image)
        where T : class => (T)Read(image, typeof(T));

    /// <exception cref="InvalidDataException">The stream is damaged or holds something else than a <paramref name="type"/>.</exception>
    public static object Read(ArraySegment<byte> image, Type type) => new NrbfReader().BuildRoot(
        () => NrbfDecoder.Decode(new MemoryStream(image.Array!, image.Offset, image.Count, writable: false)),
        type);

    protected override bool IsNull(object? node, Type declared) => node == null;

    /// <summary>
    /// References to one object share its Id, so the builder makes one record for them and can
    /// follow cycles.
    /// </summary>
    protected override object IdentityOf(object? node) => As<SerializationRecord>(node).Id;

    protected override object Scalar(object? node, Type type)
    {
        if (type.IsEnum)
        {
            // ToObject accepts undefined numbers; BuildScalar rejects those afterwards.
            return Enum.ToObject(type, As<ClassRecord>(node).GetInt32(NrbfClass.EnumValue));
        }

        return node is PrimitiveTypeRecord boxed ? boxed.Value : node!;
    }

    protected override IEnumerable<object?> Items(object? node, Type type)
    {
        if (type.IsArray)
        {
            return Elements(node);
        }

        ClassRecord collection = As<ClassRecord>(node);
        object?[] store = Elements(collection.GetRawValue(type.IsList() ? "_items" : "_array"));
        int size = collection.GetInt32("_size");
        int head = type.IsList() ? 0 : collection.GetInt32("_head");
        // An empty store passes only with a size of 0, and then the modulo below never runs.
        if (size < 0 || size > store.Length || head < 0)
        {
            throw Damaged("a collection of an impossible size");
        }

        // The index wraps round the store: with 4 slots, head 3 and size 3 it takes slots 3, 0 and
        // 1. The sum is a long because a large head could overflow an int.
        return Enumerable.Range(0, size).Select(index => store[(head + (long)index) % store.Length]);
    }

    protected override IEnumerable<(object? Key, object? Value)> Entries(object? node)
    {
        ClassRecord dictionary = As<ClassRecord>(node);
        // A dictionary without this member is read as empty.
        object?[] pairs = dictionary.HasMember("KeyValuePairs") ? Elements(dictionary.GetRawValue("KeyValuePairs")) : [];
        return pairs.Select(As<ClassRecord>).Select(pair => (pair.GetRawValue("key"), pair.GetRawValue("value")));
    }

    protected override Type RecordTypeOf(object? node, Type declared)
    {
        // The file's name only picks among the candidates for the declared type, so it cannot
        // bring in another type.
        string name = As<ClassRecord>(node).TypeName.FullName;
        return RecordShape.Candidates(declared).FirstOrDefault(type => RecordShape.NameOf(type) == name)
            ?? throw Damaged($"another class in place of {declared.Name}");
    }

    protected override bool TryMember(object? node, string field, out object? member)
    {
        ClassRecord record = As<ClassRecord>(node);
        // An absent member leaves the record's default alone, while a present null is passed on
        // for RecordShape.Set to judge.
        bool isPresent = record.HasMember(field);
        member = isPresent ? record.GetRawValue(field) : null;
        return isPresent;
    }

    private static T As<T>(object? node)
        where T : SerializationRecord => node as T ?? throw Damaged($"something else in place of a {typeof(T).Name}");

    private static object?[] Elements(object? node)
    {
        ArrayRecord record = As<ArrayRecord>(node);

        // A few bytes can claim billions of nulls, so the length is checked before anything is allocated.
        if (record.Lengths is not [<= MaxItems])
        {
            throw Damaged("an array that is too long");
        }

        // An array of another primitive, such as double[], needs an arm here. Without one,
        // SaveFile.Write cannot read the image back and returns false.
        Array array = record switch
        {
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            _ => throw Damaged("an array of an unknown kind"),
        };
        return [.. array.Cast<object?>()];
    }
}
