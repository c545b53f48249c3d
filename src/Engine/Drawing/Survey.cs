using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// The one walk over the shown tree that a compared frame makes before it is drawn. It numbers the graphics back to front
/// and hands each to the <see cref="Changes"/>, which compare its look, and to the <see cref="ScreenCover"/>, which tells
/// whether it hides the screen; it keeps in each node the pixels that all below it can reach, so that drawing the changes
/// passes by what reaches none of them; and it notes the nodes that come faded out, to have their pictures made ahead.
/// </summary>
internal sealed class Survey(Changes changes, ScreenCover cover)
{
    private int surveyed;

    /// <summary>The nodes that the last walk found faded out and that the frame before did not, with where they are placed.</summary>
    public List<(Node Node, Area ParentRect, Matrix3x2 ParentMatrix)> FadedOut { get; } = [];

    public void Walk(Node root)
    {
        surveyed = 0;
        SurveyNode(root, default, Matrix3x2.Identity, 1, Screen.Rect, place: 0);
    }

    /// <summary>Looks at a subtree's graphics, and returns the pixels that all of them together can reach.</summary>
    private SKRectI SurveyNode(Node node, in Area parentRect, in Matrix3x2 parentMatrix, float parentAlpha, Area visible, int place)
    {
        float alpha = parentAlpha * node.Alpha;
        if (!node.IsShown || alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            if (node.IsShown && node.Alpha <= 0 && parentAlpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0)
            {
                NoteFadedOut(node, parentRect, parentMatrix);
            }

            return SKRectI.Empty;
        }

        SKRectI reached = SKRectI.Empty;
        Matrix3x2 matrix = node.MatrixIn(parentRect) * parentMatrix;
        Area rect = node.RectIn(parentRect);
        List<Component> components = node.ComponentList;
        for (int index = 0; index < components.Count; index++)
        {
            if (components[index] is Graphic { IsActive: true, Color.A: > 0 } graphic)
            {
                Look(graphic, HashCode.Combine(place, index, matrix, rect, alpha, visible), matrix, rect, visible, alpha);
                reached = Union(reached, graphic.Painted.Pixels);
            }
        }

        if (node.Clips)
        {
            visible = visible.Intersected(rect.Transformed(matrix));
        }

        List<Node> children = node.ChildList;
        for (int index = 0; index < children.Count; index++)
        {
            reached = Union(reached, SurveyNode(children[index], rect, matrix, alpha, visible, HashCode.Combine(place, index)));
        }

        node.ReachedPixels = reached;
        return reached;
    }

    private void Look(Graphic graphic, int place, in Matrix3x2 matrix, in Area rect, in Area visible, float alpha)
    {
        int order = surveyed++;
        if (ScreenCover.HidesScreen(graphic, matrix, rect, visible, alpha))
        {
            // Nothing that has changed behind it can be seen.
            cover.HideBelow(order, changedBehind: changes.Count > 0);
            changes.ForgetBehind();
        }

        changes.Look(graphic, place, matrix, rect, visible, order);
    }

    /// <summary>Takes a node that the frame found faded out, unless the frame before found it so too.</summary>
    private void NoteFadedOut(Node node, in Area parentRect, in Matrix3x2 parentMatrix)
    {
        if (node.FadedOutIn != changes.Frame - 1)
        {
            FadedOut.Add((node, parentRect, parentMatrix));
        }

        node.FadedOutIn = changes.Frame;
    }

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);
}
