namespace Rivuzav.Core;

/// <summary>Recognises the collections that saved records may hold.</summary>
internal static class CollectionKinds
{
    public static bool IsList(this Type type) => type.Is(typeof(List<>));

    public static bool IsQueue(this Type type) => type.Is(typeof(Queue<>));

    public static bool IsDictionary(this Type type) => type.Is(typeof(Dictionary<,>));

    public static bool IsPair(this Type type) => type.Is(typeof(KeyValuePair<,>));

    public static bool IsSequence(this Type type) => type.IsSZArray || type.IsList() || type.IsQueue();

    /// <summary>The element type of an array, list or queue, or the value type of a dictionary.</summary>
    public static Type ItemType(this Type type) => type.GetElementType() ?? type.GenericTypeArguments[^1];

    private static bool Is(this Type type, Type definition) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition() == definition;
}
