/*
 * Walks the tree from the stage's root, turning the point into each node's own space, and tries
 * children last to first before their parent, so that the front-most hit comes first.
 */
namespace Rivuzav.Engine;

/// <summary>Finds the nodes that block the pointer at a point of the screen.</summary>
public static class Hits
{
    /// <summary>The front-most one.</summary>
    public static Node? First(Vector2 point) => Screen.Rect.Contains(point) ? Search(Stage.Root, default, point, null) : null;

    /// <summary>All of them, front to back.</summary>
    public static List<Node> All(Vector2 point)
    {
        var hits = new List<Node>();
        Search(Stage.Root, default, point, hits);
        return hits;
    }

    private static Node? Search(Node node, in Area parentRect, Vector2 inParent, List<Node>? all)
    {
        // A node scaled to zero has no inverse matrix, so it is skipped with its whole subtree.
        if (!node.IsShown || !node.TakesPointer || !Matrix3x2.Invert(node.MatrixIn(parentRect), out Matrix3x2 inverse))
        {
            return null;
        }

        Vector2 point = Vector2.Transform(inParent, inverse);
        Area rect = node.RectIn(parentRect);
        bool inside = rect.Contains(point);
        // Only a clipping node cuts off its subtree here; children of others may stick out of
        // their parent and still be hit.
        if (node.Clips && !inside)
        {
            return null;
        }

        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (Search(node.ChildList[i], rect, point, all) is { } hit)
            {
                return hit;
            }
        }

        if (!inside || !Blocks(node, point))
        {
            return null;
        }

        all?.Add(node);
        // With a list, a hit still returns null, so that the loops above go on to the nodes
        // behind.
        return all is null ? node : null;
    }

    private static bool Blocks(Node node, Vector2 point)
    {
        foreach (Component component in node.ComponentList)
        {
            if (component is Graphic { IsActive: true, BlocksPointer: true } graphic && graphic.IsSolidAt(point))
            {
                return true;
            }
        }

        return false;
    }
}
