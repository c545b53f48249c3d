/*
 * Encodes the parts of the stream that depend only on a type: the description that follows the
 * first object of a class, and the one that tells what a general array holds. KindOf sorts a type
 * into the format's kinds, and DescribeType adds the detail that the kind calls for. The bytes are
 * shared between streams, which works because they hold the constant library ids but no object
 * ids.
 */
using System.Collections.Concurrent;

namespace Rivuzav.Core;

// The descriptions of classes and members. They never change, so each is encoded once.
internal sealed partial class NrbfWriter
{
    /// <summary>
    /// WriteValue and WritePrimitive must handle the same types as this table. A type added only
    /// here would fall through to WriteClass as an ordinary value type.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(TimeSpan)] = 12,
        [typeof(DateTime)] = 13,
    };

    private static readonly ConcurrentDictionary<Type, byte[]> Descriptions = new();
    private static readonly ConcurrentDictionary<Type, byte[]> ItemDescriptions = new();

    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>A plain array of rank 1.</summary>
    private static ReadOnlySpan<byte> ArrayShape => [0, 1, 0, 0, 0];

    private static int? LibraryId(Type type) => NrbfClass.LibraryOf(type) switch
    {
        NrbfClass.GameLibrary => GameLibraryId,
        NrbfClass.QueueLibrary => QueueLibraryId,
        _ => null,
    };

    private static byte[] DescriptionOf(Type type) => Descriptions.GetOrAdd(type, static type => Encode(type, DescribeClass));

    private static byte[] ItemDescriptionOf(Type type) =>
        ItemDescriptions.GetOrAdd(type, static type => Encode(type, DescribeItem));

    private static byte[] Encode(Type type, Action<BinaryWriter, Type> describe)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        describe(output, type);
        return stream.ToArray();
    }

    /// <summary>
    /// Names, kinds and type details go out in three separate runs, in member order. An enumeration
    /// of the game gives its name, 1, "value__", kind 0, code 8 and library 2. The tag and object
    /// id come before this, from WriteClass.
    /// </summary>
    private static void DescribeClass(BinaryWriter output, Type type)
    {
        (string Name, Type Type)[] members = NrbfClass.Of(type).Members;
        output.Write(NrbfClass.NameOf(type));
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => DescribeType(output, member.Type));
        // WriteClass picks its tag by the same test, so a reader knows from the tag whether a
        // library id follows.
        if (LibraryId(type) is int library)
        {
            output.Write(library);
        }
    }

    private static void DescribeItem(BinaryWriter output, Type type)
    {
        output.Write((byte)KindOf(type));
        DescribeType(output, type);
    }

    /// <summary>
    /// The order matters: int and int? both belong to the system library, so they must be caught
    /// before the library test. An int? becomes Object, and its value then carries its own type
    /// code.
    /// </summary>
    private static Kind KindOf(Type type) =>
        PrimitiveCodes.ContainsKey(type) ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type == typeof(string[]) ? Kind.StringArray
        : type.IsArray && PrimitiveCodes.ContainsKey(type.ItemType()) ? Kind.PrimitiveArray
        : Nullable.GetUnderlyingType(type) != null ? Kind.Object
        : LibraryId(type) == null ? Kind.SystemClass
        : Kind.Class;

    private static void DescribeType(BinaryWriter output, Type type)
    {
        // String, Object and StringArray need no further detail, so they write nothing.
        switch (KindOf(type))
        {
            case Kind.Primitive:
                output.Write(PrimitiveCodes[type]);
                break;
            case Kind.PrimitiveArray:
                output.Write(PrimitiveCodes[type.ItemType()]);
                break;
            case Kind.SystemClass:
                output.Write(NrbfClass.NameOf(type));
                break;
            case Kind.Class:
                output.Write(NrbfClass.NameOf(type));
                output.Write(LibraryId(type)!.Value);
                break;
        }
    }
}
