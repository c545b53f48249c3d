using System.Globalization;

namespace Rivuzav.DevTools;

/// <summary>One sheet of a workbook, with every cell as text. Rows and columns count from 0.</summary>
public sealed record Worksheet(string Name, string[][] Rows)
{
    private const int Letters = 26;

    public string Text(int row, int column) => Rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column) ?? "";

    public T Number<T>(int row, int column)
        where T : INumber<T> => Parse<T>(Text(row, column), row, column);

    /// <summary>Parses a cell's text or a piece of it. A failure names the cell as a spreadsheet program does.</summary>
    public static T Parse<T>(string text, int row, int column)
        where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out T? value) && T.IsFinite(value)
            ? value
            : throw new InvalidDataException(
                $"Row {row + 1}, column {ColumnName(column)}: \"{text}\" is not the number expected.");

    private static string ColumnName(int column) =>
        (column >= Letters ? ColumnName(column / Letters - 1) : "") + (char)('A' + column % Letters);
}
