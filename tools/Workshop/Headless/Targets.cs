namespace Rivuzav.Workshop;

/// <summary>The things on the screen that answer the pointer.</summary>
public static class Targets
{
    /// <summary>Every shown node that hears a press or a click, covered or not, back to front.</summary>
    public static List<Node> Shown()
    {
        var found = new List<Node>();
        Collect(Stage.Root, found);
        return found;
    }

    private static void Collect(Node node, List<Node> found)
    {
        if (!node.IsShown)
        {
            return;
        }

        if (node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null)
        {
            found.Add(node);
        }

        foreach (Node child in node.Children)
        {
            Collect(child, found);
        }
    }
}
