using System.Text.Json;

namespace Rivuzav.Shop;

/// <summary>One level of the season pass: the experience that completes it, and what its two tracks pay.</summary>
public sealed record PassLevel(int Experience, Dictionary<RewardType, int> Gold, Dictionary<RewardType, int> Free)
{
    private static readonly Lazy<PassLevel[]> Table = new(Read);

    /// <summary>Entry k describes level k + 1.</summary>
    public static IReadOnlyList<PassLevel> All => Table.Value;

    // The table is read by position, so lists and objects serve alike.
    private static PassLevel[] Read()
    {
        using var table = JsonDocument.Parse(Bundle.BuiltIn.Text("skiseason"));
        return
        [
            .. Items(Items(table.RootElement)[0]).Select(Items)
                .Select(entry => new PassLevel(entry[1].GetInt32(), Rewards(entry[2]), Rewards(entry[3]))),
        ];
    }

    private static Dictionary<RewardType, int> Rewards(JsonElement track) =>
        Items(Items(track)[1]).Select(Items).ToDictionary(pair => (RewardType)pair[0].GetInt32(), pair => pair[1].GetInt32());

    private static JsonElement[] Items(JsonElement parent) => parent.ValueKind == JsonValueKind.Array
        ? [.. parent.EnumerateArray()]
        : [.. parent.EnumerateObject().Select(member => member.Value)];
}
