using System.Reflection;

namespace Rivuzav.Engine;

/// <summary>Every published layout, by bundle and name.</summary>
public static class Layouts
{
    private const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Dictionary<(string Bundle, string Name), Layout> Published = [];

    /// <summary>Told of each layout's root before it comes to life, so that a tool can add components of its own.</summary>
    public static event Action<Node>? Built;

    public static IReadOnlyDictionary<(string Bundle, string Name), Layout> All => Published;

    /// <summary>Publishes the methods of an assembly that carry a <see cref="LayoutAttribute"/>.</summary>
    public static void Publish(Assembly assembly)
    {
        if (!Scanned.Add(assembly))
        {
            return;
        }

        IEnumerable<Type> types = assembly.GetTypes().Where(type => !type.IsNested);
        foreach (MethodInfo method in types.SelectMany(type => type.GetMethods(Static)))
        {
            if (!method.IsDefined(typeof(LayoutAttribute), inherit: false))
            {
                continue;
            }

            foreach (LayoutAttribute place in method.GetCustomAttributes<LayoutAttribute>())
            {
                Published.Add((place.Bundle, place.Name), new Layout(place.Name, () => RootOf(method)));
            }
        }
    }

    public static Layout? Find(string bundle, string name) => Published.GetValueOrDefault((bundle, name));

    internal static void Announce(Node root) => Built?.Invoke(root);

    internal static void Reset() => Built = null;

    internal static bool HasBundle(string bundle) => Published.Keys.Any(key => key.Bundle == bundle);

    private static Node RootOf(MethodInfo method)
    {
        object? built = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
        return built as Node ?? ((Component)built!).Node;
    }
}
