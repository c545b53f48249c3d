/*
 * Duplicates a node tree in two passes. CopyTree first builds twins of the nodes and components
 * and notes each pair in the copies map. Only then does RemapFields go through the twins' fields,
 * since a field may point to a node that is built later. Remap decides whether a value is
 * replaced, copied, dropped or shared, and recurses into what it copies.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rivuzav.Engine;

/// <summary>
/// Copies a tree of nodes. Collections, delegates, lambdas' captured variables and <see cref="ICopiedWithNode"/> objects
/// are copied and remapped; any other object is shared with the original.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static Node Copy(Node root)
    {
        var copier = new TreeCopier();
        Node copy = copier.CopyTree(root);
        copier.components.ForEach(copier.RemapFields);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);

    /// <summary>
    /// Reflection does not report a base type's private fields on a derived type, so the base types
    /// are walked one by one. The walk ends before Component, whose own fields are left untouched.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null || type == typeof(Component) || type == typeof(object))
        {
            return [];
        }

        if (!FieldsByType.TryGetValue(type, out FieldInfo[]? fields))
        {
            fields = [.. type.GetFields(Declared).Where(field => MayRefer(field.FieldType)), .. FieldsOf(type.BaseType)];
            FieldsByType[type] = fields;
        }

        return fields;
    }

    private static bool MayRefer(Type type) => !type.IsValueType && type != typeof(string);

    private Node CopyTree(Node node)
    {
        Node copy = node.CopyAlone();
        copies[node] = copy;
        foreach (Component component in node.ComponentList)
        {
            Component twin = component.CopyAlone(copy);
            // Added straight to the list, because Node.Add would call RefreshActive before the
            // fields are remapped.
            copy.ComponentList.Add(twin);
            copies[component] = twin;
            components.Add(twin);
        }

        foreach (Node child in node.ChildList)
        {
            copy.Attach(CopyTree(child));
        }

        return copy;
    }

    private void RemapFields(object copy)
    {
        foreach (FieldInfo field in FieldsOf(copy.GetType()))
        {
            field.SetValue(copy, Remap(field.GetValue(copy)));
        }
    }

    /// <summary>
    /// The order of the cases matters. The map comes first, so that anything already copied
    /// resolves to that copy; a node or component missing from it lies outside the tree and stays
    /// shared. A tween or routine becomes null, so the copy holds no handle on the original's.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Node or Component => value,
        Tween or Routine => null,
        Delegate callback => RemapDelegate(callback),
        Array array => RemapItems((Array)array.Clone()),
        IList list when list.GetType().IsGenericType && !list.IsReadOnly => RemapItems((IList)CopyCollection(list)),
        IDictionary map when map.GetType().IsGenericType && !map.IsReadOnly => RemapValues(map),
        ICopiedWithNode => CopyObject(value),
        _ when value.GetType().Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal) => CopyObject(value),
        _ => value,
    };

    private static object CopyCollection(object collection) => Activator.CreateInstance(collection.GetType(), [collection])!;

    private object CopyObject(object original)
    {
        object copy = ShallowCopy(original);
        // Noted before its fields are visited, so that an object leading back to itself finds its
        // copy instead of recursing without end.
        copies[original] = copy;
        RemapFields(copy);
        return copy;
    }

    private IList RemapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }

    private IDictionary RemapValues(IDictionary map)
    {
        // Filled from empty because keys are remapped too and must be hashed afresh.
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
        {
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        }

        return copy;
    }

    private Delegate? RemapDelegate(Delegate callback)
    {
        Delegate? result = null;
        foreach (Delegate single in callback.GetInvocationList())
        {
            object? target = Remap(single.Target);
            // A call whose target is unchanged, such as one on a node outside the tree, is reused;
            // others are bound to the copied target. Combining one by one keeps the order of
            // calls.
            Delegate twin = target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
            result = Delegate.Combine(result, twin);
        }

        return result;
    }
}
