/*
 * Describes how a type is laid out as a class in the stream: its name, its library, its members in
 * order, and a function that fetches a member's value by index. Of builds a description on first
 * use and caches it by type. NrbfWriter writes the names and types from Members and then asks
 * ValueOf for the values with the same indexes, so the two must keep one order. NrbfReader finds
 * members by name, so a renamed member needs the same change there.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Rivuzav.Core;

/// <summary>
/// How a type appears as a class in an MS-NRBF stream. The collections have the names and members that the format's
/// other readers know them by. Changing anything here changes the save files.
/// </summary>
internal sealed class NrbfClass
{
    public const string EnumValue = "value__";
    public const string GameLibrary = "Rivuzav.Game";
    public const string QueueLibrary = "System, " + PlatformVersion;

    /// <summary>The library of the format's system classes, which streams do not declare.</summary>
    public const string SystemLibrary = "mscorlib, " + PlatformVersion;

    private const string PlatformVersion = "Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly ConcurrentDictionary<Type, NrbfClass> Classes = new();

    private NrbfClass((string Name, Type Type)[] members, Func<object, int, object?> valueOf)
    {
        Members = members;
        ValueOf = valueOf;
    }

    public (string Name, Type Type)[] Members { get; }

    /// <summary>Gives the value of an object's member by its index.</summary>
    public Func<object, int, object?> ValueOf { get; }

    public static NrbfClass Of(Type type) => Classes.GetOrAdd(type, Describe);

    /// <summary>
    /// An array takes its item's library. The queue test precedes the assembly test, so a queue
    /// gets its own library whichever assembly the runtime keeps it in.
    /// </summary>
    public static string LibraryOf(Type type) =>
        type.IsArray ? LibraryOf(type.ItemType())
        : type.IsQueue() ? QueueLibrary
        : type.Assembly == typeof(object).Assembly || IsComparer(type) ? SystemLibrary
        : GameLibrary;

    public static string NameOf(Type type)
    {
        if (type.IsArray)
        {
            return NameOf(type.ItemType()) + "[]";
        }

        if (type.IsConstructedGenericType)
        {
            // Works inwards through nested types. A list of int becomes
            // System.Collections.Generic.List`1[[System.Int32, mscorlib, ...]], with the inner
            // brackets made here and the outer ones below.
            IEnumerable<string> arguments = type.GenericTypeArguments.Select(item => $"[{NameOf(item)}, {LibraryOf(item)}]");
            return $"System.Collections.Generic.{type.Name}[{string.Join(',', arguments)}]";
        }

        return LibraryOf(type) == GameLibrary ? RecordShape.NameOf(type) : type.FullName!;
    }

    private static bool IsComparer(Type type) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(GenericEqualityComparer<>);

    private static NrbfClass Describe(Type type)
    {
        Type number = typeof(int);
        Type[] arguments = type.GenericTypeArguments;
        if (type.IsEnum)
        {
            // Saved enumerations must be backed by int, since unboxing any other underlying type
            // to int throws InvalidCastException.
            return new([(EnumValue, number)], (value, _) => (int)value);
        }

        if (type.IsList())
        {
            // The copied array has no spare slots, so its length equals _size.
            return new(
                [("_items", arguments[0].MakeArrayType()), ("_size", number), ("_version", number)],
                (list, member) => member switch { 0 => Copy(list, arguments[0]), 1 => Count(list), _ => 0 });
        }

        if (type.IsQueue())
        {
            // The array is exactly full, so the tail has wrapped round to the head.
            return new(
                [("_array", arguments[0].MakeArrayType()), ("_head", number), ("_tail", number), ("_size", number),
                    ("_version", number)],
                (queue, member) => member switch { 0 => Copy(queue, arguments[0]), 3 => Count(queue), _ => 0 });
        }

        if (type.IsDictionary())
        {
            Type pair = typeof(KeyValuePair<,>).MakeGenericType(arguments);
            Type comparer = typeof(GenericEqualityComparer<>).MakeGenericType(arguments[0]);
            // An empty dictionary gives a HashSize of 0 and an empty pair array. NrbfReader uses
            // only KeyValuePairs.
            return new(
                [("Version", number), ("Comparer", comparer), ("HashSize", number), ("KeyValuePairs", pair.MakeArrayType())],
                (map, member) => member switch
                {
                    0 => 0,
                    1 => Activator.CreateInstance(comparer),
                    2 => Count(map),
                    _ => Copy(map, pair),
                });
        }

        if (type.IsPair())
        {
            var parts = new[] { type.GetProperty("Key")!, type.GetProperty("Value")! };
            return new([("key", arguments[0]), ("value", arguments[1])], (pair, member) => parts[member].GetValue(pair));
        }

        // Field names go into the stream unchanged. RecordShape throws NotSupportedException for a
        // type that is not marked serializable, so such a type fails while it is being written.
        var fields = RecordShape.Of(type).Fields;
        return new(
            Array.ConvertAll(fields, field => (field.Name, field.FieldType)),
            (record, member) => fields[member].GetValue(record));
    }

    private static int Count(object collection) => ((ICollection)collection).Count;

    private static Array Copy(object collection, Type itemType)
    {
        // CopyTo on a queue goes in dequeue order, which is why its _head can be written as 0.
        var array = Array.CreateInstance(itemType, Count(collection));
        ((ICollection)collection).CopyTo(array, 0);
        return array;
    }

    /// <summary>Stands for the platform's default comparer of that name, which a dictionary's image must hold.</summary>
    [Serializable]
    private sealed class GenericEqualityComparer<TKey>;
}
