using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>Reads the columns of a row that <see cref="Database"/> returned.</summary>
internal static class RowExtensions
{
    public static int Number(this JsonObject row, string column) => (int)row[column]!.GetValue<long>();

    public static string Text(this JsonObject row, string column) => row[column]!.GetValue<string>();
}
