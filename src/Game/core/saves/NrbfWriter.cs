/*
 * Writes the header, the two libraries and the root, then takes objects from a queue until none is
 * left, and closes with the end tag. WriteClass and WriteArray pass their contents to WriteValue,
 * which puts primitives, strings and value types in place and leaves a reference for other
 * objects. WriteReference numbers such an object when it is first met and queues it, so a
 * reference may come before its object. The ids, the queue and the described classes belong to one
 * stream, so each call of Write makes a new writer.
 */
using System.Runtime.CompilerServices;

namespace Rivuzav.Core;

/// <summary>Turns a record and all that it refers to into an MS-NRBF stream. An object met twice is written once.</summary>
/// <remarks>
/// It runs on the main thread, and too seldom for the runtime to find it worth optimising, so its loops ask for that outright.
/// </remarks>
internal sealed partial class NrbfWriter
{
    private const int GameLibraryId = 2;
    private const int QueueLibraryId = 3;
    private const int RootId = 1;
    /// <summary>
    /// Ticks fit in the low 62 bits, which leaves the top two for the DateTimeKind.
    /// </summary>
    private const int DateKindShift = 62;

    private readonly BinaryWriter output;
    /// <summary>
    /// Compares by reference, so two separate records with equal content stay separate after
    /// loading.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Queuing instead of recursing keeps the call stack shallow however long a chain of objects
    /// is.
    /// </summary>
    private readonly Queue<(object Value, int Id)> unwritten = new();

    // The first object of each class carries the class's description, and later ones refer to that object.
    private readonly Dictionary<Type, (NrbfClass Class, int FirstId)> described = [];
    /// <summary>
    /// Ids 1 to 3 are taken by the root and the libraries, so the first new object gets 4.
    /// </summary>
    private int lastId = QueueLibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    private enum Tag : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        TypedPrimitive = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        StringArray = 17,
    }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteStream(object root)
    {
        Begin(Tag.Header, RootId);
        output.Write(-1); // No header array.
        output.Write(1); // Format version 1.0.
        output.Write(0);
        Begin(Tag.Library, GameLibraryId);
        output.Write(NrbfClass.GameLibrary);
        Begin(Tag.Library, QueueLibraryId);
        output.Write(NrbfClass.QueueLibrary);

        // The root is entered before its members are written, so a member that leads back to it
        // becomes a reference to id 1 and not a second copy.
        ids[root] = RootId;
        WriteClass(root, RootId);
        // Writing one object may queue others. The loop still ends on cycles, because
        // WriteReference queues an object only when it has no id yet.
        while (unwritten.TryDequeue(out (object Value, int Id) next))
        {
            if (next.Value is Array array)
            {
                WriteArray(array, next.Id);
            }
            else
            {
                WriteClass(next.Value, next.Id);
            }
        }

        output.Write((byte)Tag.End);
    }

    /// <summary>
    /// The id is the record's own, except after a Reference tag, where it is the target's.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Begin(Tag tag, int id)
    {
        output.Write((byte)tag);
        output.Write(id);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteClass(object value, int id)
    {
        Type type = value.GetType();
        if (described.TryGetValue(type, out (NrbfClass Class, int FirstId) known))
        {
            Begin(Tag.ClassWithId, id);
            // This id is negative when the first object of the class was a value type written
            // inline, and it must be repeated with its sign.
            output.Write(known.FirstId);
        }
        else
        {
            known = (NrbfClass.Of(type), id);
            described[type] = known;
            Begin(LibraryId(type) == null ? Tag.SystemClassWithMembersAndTypes : Tag.ClassWithMembersAndTypes, id);
            output.Write(DescriptionOf(type));
        }

        // Values follow in the order of the description, without names, so a reader matches them
        // by position alone.
        for (int i = 0; i < known.Class.Members.Length; i++)
        {
            WriteValue(known.Class.ValueOf(value, i), known.Class.Members[i].Type);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteArray(Array array, int id)
    {
        Type itemType = array.GetType().GetElementType()!;
        if (PrimitiveCodes.TryGetValue(itemType, out byte code))
        {
            Begin(Tag.PrimitiveArray, id);
            output.Write(array.Length);
            output.Write(code);
        }
        else if (itemType == typeof(string))
        {
            Begin(Tag.StringArray, id);
            output.Write(array.Length);
        }
        else
        {
            Begin(Tag.Array, id);
            output.Write(ArrayShape);
            output.Write(array.Length);
            output.Write(ItemDescriptionOf(itemType));
        }

        // The runtime lets an array of uint or of an int-backed enumeration match int[], so the
        // item type is checked too. Enumeration items must go through WriteValue, since the array
        // was announced as holding classes. The typed loop also avoids boxing each number.
        if (array is int[] numbers && itemType == typeof(int))
        {
            foreach (int number in numbers)
            {
                output.Write(number);
            }

            return;
        }

        for (int i = 0; i < array.Length; i++)
        {
            WriteValue(array.GetValue(i), itemType);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteValue(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                output.Write((byte)Tag.Null);
                break;
            case string text:
                // Strings are not entered in ids, so a text that occurs twice is written twice,
                // each time under a new id.
                Begin(Tag.String, ++lastId);
                output.Write(text);
                break;
            // These are value types as well, so this case must precede the general one, which
            // would write them as classes. A nullable arrives here as null or as its plain value.
            case int or bool or long or float or double or DateTime or TimeSpan:
                WritePrimitive(value, declared);
                break;
            case ValueType:
                // Values stand inline, and a negative id says that nothing refers to them.
                WriteClass(value, -++lastId);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteReference(object value)
    {
        if (!ids.TryGetValue(value, out int id))
        {
            // The id is fixed at the first meeting, before the object itself is written. If that
            // gives 4, later meetings only write a reference to 4.
            id = ++lastId;
            ids[value] = id;
            unwritten.Enqueue((value, id));
        }

        Begin(Tag.Reference, id);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WritePrimitive(object value, Type declared)
    {
        // A member declared as int holds just the number's 4 bytes. In an int? member the declared
        // type differs, so tag 8 and code 8 come first, making 6 bytes.
        if (declared != value.GetType())
        {
            output.Write((byte)Tag.TypedPrimitive);
            output.Write(PrimitiveCodes[value.GetType()]);
        }

        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case DateTime time:
                // The kind is kept with the ticks: for Utc, which is 1, bit 62 is set.
                output.Write(time.Ticks | ((long)time.Kind << DateKindShift));
                break;
            case TimeSpan span:
                output.Write(span.Ticks);
                break;
        }
    }
}
