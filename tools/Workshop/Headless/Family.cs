namespace Rivuzav.Workshop;

/// <summary>Finds the Workshop's classes of one kind, so that a new one needs no entry in a list.</summary>
internal static class Family
{
    public static IReadOnlyList<T> Of<T>() =>
    [
        .. typeof(Family).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
