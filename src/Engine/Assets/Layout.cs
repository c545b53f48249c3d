namespace Rivuzav.Engine;

/// <summary>A named recipe for a tree of nodes.</summary>
public sealed class Layout(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds the tree detached, so that no hook has run yet.</summary>
    public Node Build()
    {
        Node root = build();
        root.Name = Name;
        Layouts.Announce(root);
        return root;
    }

    /// <summary>
    /// Builds a tree to be let go, unannounced and detached: what a first build reads, makes and compiles is then ready for
    /// the real one.
    /// </summary>
    public Node BuildAside() => build();

    /// <summary>
    /// Builds the tree in front of a parent's children. Under a shown parent the created hooks run in this call.
    /// </summary>
    public Node Spawn(Node parent)
    {
        Node root = Build();
        root.Name += "(Clone)";
        return parent.Attach(root);
    }

    public T Spawn<T>(Node parent)
        where T : class => Spawn(parent).Need<T>();
}
