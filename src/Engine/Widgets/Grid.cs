namespace Rivuzav.Engine;

/// <summary>Puts children into equal cells, row by row, centred in the node.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 Cell { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Centres a last row that is not full, instead of starting it at the left.</summary>
    public bool CentersLastRow { get; set; }

    /// <summary>Fills each row from the right, as a language read from right to left does.</summary>
    public bool IsReversed { get; set; }

    public override void Arrange()
    {
        int count = 0;
        foreach (Node child in Node.ChildList)
        {
            count += child.Visible ? 1 : 0;
        }

        int rows = (count + Columns - 1) / Columns;
        Vector2 pitch = Cell + new Vector2(Spacing);
        if (FitsContent)
        {
            Node.Size = Node.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing) + 2 * Padding };
        }

        int index = 0;
        foreach (Node child in Node.ChildList)
        {
            if (child.Visible)
            {
                (int row, int column) = Math.DivRem(index++, Columns);
                int inRow = CentersLastRow ? Math.Min(Columns, count - row * Columns) : Columns;
                float across = (column - (inRow - 1) / 2f) * (IsReversed ? -1 : 1);
                Center(child, new Vector2(across, (rows - 1) / 2f - row) * pitch);
            }
        }
    }
}
