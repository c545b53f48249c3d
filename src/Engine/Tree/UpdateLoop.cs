/*
 * Keeps a queue of components waiting for their start and a list of those that take updates.
 * Enlist fills both, and StartNew drains the queue. Run drains it too before passing a hook down
 * the list, so waiting components start first. Components that stop updating are skipped but stay
 * listed until DropInactive.
 */
using System.Reflection;

namespace Rivuzav.Engine;

/// <summary>Starts new components and updates those that have an update, in the order they became active.</summary>
internal static class UpdateLoop
{
    private static readonly Dictionary<Type, bool> TypeUpdates = [];
    private static readonly List<Component> Updating = [];
    private static readonly Queue<Component> Starting = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            Starting.Enqueue(component);
        }

        if (!component.IsListedForUpdates && HasUpdate(component.GetType()))
        {
            component.IsListedForUpdates = true;
            Updating.Add(component);
        }
    }

    public static void StartNew()
    {
        while (Starting.TryDequeue(out Component? component))
        {
            component.StartOnce();
        }
    }

    public static void Run(Hook hook)
    {
        StartNew();
        // Counted by index, since a hook may enlist components, which would break a foreach.
        for (int i = 0; i < Updating.Count; i++)
        {
            if (Updating[i].IsUpdating)
            {
                Updating[i].Run(hook);
            }
        }
    }

    public static void DropInactive() => Updating.RemoveAll(static component =>
    {
        // Keeps the flag in step with the list, so a component dropped here can be enlisted again,
        // at the end.
        component.IsListedForUpdates = component.IsActive;
        return !component.IsActive;
    });

    public static void Reset()
    {
        Updating.Clear();
        Starting.Clear();
    }

    private static bool HasUpdate(Type type)
    {
        if (!TypeUpdates.TryGetValue(type, out bool updates))
        {
            updates = Overrides(type, nameof(Hook.Update)) || Overrides(type, nameof(Hook.LateUpdate));
            TypeUpdates[type] = updates;
        }

        return updates;
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override in an intermediate base class
    /// counts too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
