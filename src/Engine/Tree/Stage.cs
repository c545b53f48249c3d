namespace Rivuzav.Engine;

/// <summary>The live tree: the current scene, and in front of it the nodes that outlive scenes.</summary>
public static class Stage
{
    private static readonly List<(Node Node, double Time)> Doomed = [];
    private static readonly Dictionary<Node, int> Layers = [];

    public static Node Root { get; private set; } = Node.NewStageRoot();

    /// <summary>Moves a node to the top of the tree, where scene changes leave it alone. Higher layers lie in front.</summary>
    public static Node Keep(Node node, int layer = 0)
    {
        Layers[node] = layer;
        node.SetParent(Root);
        node.SiblingIndex = Root.Children.Count(other => other != node && Layers.GetValueOrDefault(other, int.MinValue) <= layer);
        return node;
    }

    /// <summary>The first shown node whose path ends in the given name or names.</summary>
    public static Node? Search(string path) => Root.Search(path);

    public static Node? SearchTag(string tag) => Root.SearchTag(tag);

    /// <summary>The first component of a type on a shown node.</summary>
    public static T? Find<T>()
        where T : class => Root.GetBelow<T>();

    public static List<T> FindAll<T>()
        where T : class => Root.GetAllBelow<T>();

    internal static void DestroyLater(Node node, float delay) => Doomed.Add((node, Clock.Elapsed + delay));

    internal static void DestroyDue()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            (Node node, double time) = Doomed[i];
            if (time <= Clock.Elapsed || node.IsDestroyed)
            {
                Doomed.RemoveAt(i--);
                Layers.Remove(node);
                node.DestroyNow();
            }
        }
    }

    internal static void DestroyScene()
    {
        foreach (Node node in Root.Children.Where(node => !Layers.ContainsKey(node)).ToList())
        {
            node.DestroyNow();
        }
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (Component component in FindAll<Component>())
        {
            component.Run(hook);
        }
    }

    /// <summary>Drops the tree as the end of a process would, without running any hook.</summary>
    internal static void Reset()
    {
        Doomed.Clear();
        Layers.Clear();
        Veil.Forget();
        Root = Node.NewStageRoot();
    }
}
