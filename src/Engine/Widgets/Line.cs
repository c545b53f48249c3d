namespace Rivuzav.Engine;

/// <summary>Lines children up by their sizes, left to right or top to bottom, centred in the node.</summary>
public sealed class Line : Arrangement
{
    public bool IsVertical { get; set; }

    /// <summary>A row that runs from right to left, or a column from the bottom up.</summary>
    public bool IsReversed { get; set; }

    public override void Arrange()
    {
        float length = -Spacing;
        foreach (Node child in Node.ChildList)
        {
            length += child.Visible ? LengthOf(child) + Spacing : 0;
        }

        if (FitsContent)
        {
            float needed = Math.Max(0, length) + 2 * Padding;
            Node.Size = IsVertical ? Node.Size with { Y = needed } : Node.Size with { X = needed };
        }

        float along = -length / 2;
        float direction = IsReversed ? -1 : 1;
        foreach (Node child in Node.ChildList)
        {
            if (child.Visible)
            {
                float middle = direction * (along + LengthOf(child) / 2);
                Center(child, IsVertical ? new Vector2(0, -middle) : new Vector2(middle, 0));
                along += LengthOf(child) + Spacing;
            }
        }
    }

    private float LengthOf(Node child) => IsVertical ? child.Rect.Height : child.Rect.Width;
}
