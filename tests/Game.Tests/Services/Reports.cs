using System.Text.Json.Nodes;

namespace Rivuzav.Game.Tests;

/// <summary>Reads what the game has told the local stand-ins.</summary>
internal static class Reports
{
    /// <summary>The data of each report of that service and name, as JSON.</summary>
    public static List<string> Reported(this HeadlessGame game, string service, string name) =>
    [
        .. File.ReadLines(Path.Combine(game.DataFolder, "reports.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(report => (string?)report["service"] == service && (string?)report["name"] == name)
            .Select(report => report["data"]?.ToJsonString() ?? "null"),
    ];

    /// <summary>The names of the reports, of any service, in the order in which they were made.</summary>
    public static List<string> ReportNames(this HeadlessGame game) =>
    [
        .. File.ReadLines(Path.Combine(game.DataFolder, "reports.jsonl"))
            .Select(line => (string?)JsonNode.Parse(line)!["name"] ?? ""),
    ];
}
