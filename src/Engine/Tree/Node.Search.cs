namespace Rivuzav.Engine;

public sealed partial class Node
{
    /// <summary>The node at a path of child names, such as "Bar/Title", hidden or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The node at a path that the layout is known to have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>The first visible node below this one, depth first, whose path ends in the given name or names.</summary>
    public Node? Search(string path)
    {
        foreach (Node child in children)
        {
            if (child.visible && (child.PathEndsIn(path) ? child : child.Search(path)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first visible node with the tag, depth first from this one.</summary>
    public Node? SearchTag(string tag)
    {
        if (Tag == tag)
        {
            return this;
        }

        foreach (Node child in children)
        {
            if (child.visible && child.SearchTag(tag) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node's first component of a type or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that this node is known to have.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeHidden = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].visible)
            {
                found = children[i].GetBelow<T>(includeHidden);
            }
        }

        return found;
    }

    /// <summary>Every component of a type on this node and below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeHidden = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private bool PathEndsIn(ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return path[(slash + 1)..].SequenceEqual(Name) && (slash < 0 || (Parent?.PathEndsIn(path[..slash]) ?? false));
    }

    private void Collect<T>(List<T> found, bool includeHidden)
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in children)
        {
            if (includeHidden || child.visible)
            {
                child.Collect(found, includeHidden);
            }
        }
    }
}
