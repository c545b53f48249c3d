using System.Reflection;

namespace Rivuzav.Engine;

/// <summary>Every published layout, by bundle and name.</summary>
public static class Layouts
{
    private const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Dictionary<(string Bundle, string Name), Layout> Published = [];
    private static readonly Dictionary<Assembly, Task<List<(LayoutAttribute Place, MethodInfo Method)>>> Ahead = [];

    /// <summary>Told of each layout's root before it comes to life, so that a tool can add components of its own.</summary>
    public static event Action<Node>? Built;

    public static IReadOnlyDictionary<(string Bundle, string Name), Layout> All => Published;

    /// <summary>
    /// Starts finding the layouts of an assembly on another thread, for <see cref="Publish"/> to take over: a host may call it,
    /// from any thread, before it opens its window.
    /// </summary>
    public static void ScanAhead(Assembly assembly)
    {
        lock (Ahead)
        {
            if (!Scanned.Contains(assembly) && !Ahead.ContainsKey(assembly))
            {
                Ahead[assembly] = Task.Run(() => Scan(assembly));
            }
        }
    }

    /// <summary>Publishes the methods of an assembly that carry a <see cref="LayoutAttribute"/>.</summary>
    public static void Publish(Assembly assembly)
    {
        Task<List<(LayoutAttribute Place, MethodInfo Method)>>? scan;
        lock (Ahead)
        {
            if (!Scanned.Add(assembly))
            {
                return;
            }

            Ahead.Remove(assembly, out scan);
        }

        foreach ((LayoutAttribute place, MethodInfo method) in scan?.GetAwaiter().GetResult() ?? Scan(assembly))
        {
            Published.Add((place.Bundle, place.Name), new Layout(place.Name, () => RootOf(method)));
        }
    }

    public static Layout? Find(string bundle, string name) => Published.GetValueOrDefault((bundle, name));

    internal static void Announce(Node root) => Built?.Invoke(root);

    internal static void Reset() => Built = null;

    internal static bool HasBundle(string bundle) => Published.Keys.Any(key => key.Bundle == bundle);

    private static List<(LayoutAttribute Place, MethodInfo Method)> Scan(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.IsNested)
            .SelectMany(type => type.GetMethods(Static))
            .Where(method => method.IsDefined(typeof(LayoutAttribute), inherit: false))
            .SelectMany(method => method.GetCustomAttributes<LayoutAttribute>().Select(place => (place, method))),
    ];

    private static Node RootOf(MethodInfo method)
    {
        object? built = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
        return built as Node ?? ((Component)built!).Node;
    }
}
