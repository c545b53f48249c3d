using SkiaSharp;

namespace Rivuzav.Levels;

/// <summary>What tutorials and hints need in order to point at things.</summary>
public static class Pointing
{
    /// <summary>A hand that keeps tapping at its node's pivot, from the bottom right.</summary>
    public static Node TappingHand(this Node parent, string name)
    {
        Node tip = parent.Group(name);
        tip.Rig("Ring", "level/highlight", "HighLine");
        tip.Cutout("Glove", Art.Piece("hand")).Node
            .Add(new Clip(glove => glove.MoveTo(new Vector2(16, -16), 0.4f).Eased(Ease.InOutSine).Loop(backAndForth: true)));
        return tip;
    }

    /// <summary>The node's rectangle on the screen or, if it has no size of its own, the box around its shown children.</summary>
    public static Area Extent(this Node node)
    {
        Area box = node.ScreenRect;
        for (int i = 0; node.Rect.Size == Vector2.Zero && i < node.Children.Count; i++)
        {
            if (node.Children[i].Visible && node.Children[i].Extent() is { Width: > 0 } part)
            {
                Vector2 min = box.Width > 0 ? Vector2.Min(box.Min, part.Min) : part.Min;
                box = new Area(min, (box.Width > 0 ? Vector2.Max(box.Max, part.Max) : part.Max) - min);
            }
        }

        return box;
    }

    /// <summary>Where a cut-out picture, drawn at its sprite's own size about its node, stands on the screen.</summary>
    public static Area SpriteExtent(this Picture picture)
    {
        if (picture.Sprite is not { } sprite)
        {
            return default;
        }

        SKRect box = sprite.Box;
        Vector2[] corners =
        [
            picture.Node.ToScreen(new Vector2(box.Left, -box.Top)),
            picture.Node.ToScreen(new Vector2(box.Right, -box.Top)),
            picture.Node.ToScreen(new Vector2(box.Left, -box.Bottom)),
            picture.Node.ToScreen(new Vector2(box.Right, -box.Bottom)),
        ];
        Vector2 min = corners.Aggregate(Vector2.Min);
        return new Area(min, corners.Aggregate(Vector2.Max) - min);
    }
}
