/*
 * Walks through the shipped maps when the component starts, turns each level part into a
 * LevelTargetJs and writes them all as one JSON file in the data folder. The loop ends at the
 * first map that is missing, or at ConfigMgr.MaxRestaurants, so the maps have to be numbered from
 * 0 without a gap.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Rivuzav.DevTools;

/// <summary>Writes the shipped win targets to a file, in the shape that the remote override reads.</summary>
public sealed class CreateLevelTargertConfig : Component
{
    public const string FileName = "levelTargertArr.txt";

    public static LevelTargetJs GetTargetJs(LevelPart part, string id) => new()
    {
        level = id,
        coin = part.winTarget.coin,
        timeLimit = part.winTarget.timeLimit,
        leaveCount = part.winTarget.leaveCount,
        overCookedCount = part.winTarget.overCookedCount,
        likesCount = part.winTarget.likesCount,
        discardCount = part.winTarget.discardCount,
        customerCount = part.customerCount,
    };

    protected override void OnStart()
    {
        var watch = Stopwatch.StartNew();
        Bundle maps = AssetBundleMgr.Instance.Need("configs/map");
        List<LevelTargetJs> entries = [];
        for (int restaurant = 0; restaurant < ConfigMgr.MaxRestaurants && maps.Has("Map" + restaurant); restaurant++)
        {
            int inRestaurant = 0;
            foreach ((int index, LevelPart part) in maps.Table<MapConfig>("Map" + restaurant).AllLevels().SelectMany(PartsOf))
            {
                // The id joins the running number over all maps, the restaurant, the part's number
                // within it and the part's place in its level, all from 1. With three parts to a
                // level, the second level of Map0 begins with 4_1_4_1.
                entries.Add(GetTargetJs(part, $"{entries.Count + 1}_{restaurant + 1}_{++inRestaurant}_{index + 1}"));
            }
        }

        Log.Info(App.DataFolder);
        string json = JsonSerializer.Serialize(new JsonLvelTartArr { resLevelConfig = [.. entries] }, Bundle.TableFormat);
        AtomicFile.Write(Path.Combine(App.DataFolder, FileName), Encoding.UTF8.GetBytes(json + "\n"));
        Log.Info("CreateLevelTartDone!!!耗时：" + watch.ElapsedMilliseconds);
    }

    private static IEnumerable<(int, LevelPart)> PartsOf(LevelConfig level) => level.levelParts.Index();
}
