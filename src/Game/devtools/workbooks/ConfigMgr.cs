namespace Rivuzav.DevTools;

/// <summary>While it is open, restaurants take their levels from the designers' workbooks. Nothing of it is saved.</summary>
public sealed class ConfigMgr : BaseSingelton<ConfigMgr>
{
    public const int MaxRestaurants = 25;

    private const int MostDishesPerCustomer = 3;

    public bool isOpen;

    private readonly MapConfig?[] mapConfigs = new MapConfig?[MaxRestaurants];

    // A broken workbook is tried again at every lookup, but each complaint is made once.
    private readonly HashSet<string> complaints = [];
    private string path = "";

    /// <summary>Logs what makes a part contradictory or impossible to win.</summary>
    public static void CheckWrong(LevelPart part, int levelIndex, int partIndex)
    {
        LevelTarget target = part.winTarget;
        int customers = part.customerCount;
        long dishes = part.dishes.Sum(dish => (long)dish.count);
        Report(Clash(customers, target.timeLimit), "人数和时间限制冲突!!!");
        Report(Clash(target.coin, target.likesCount, target.dishCount), "目标冲突!!!");
        Report(Clash(target.discardCount, target.leaveCount, target.overCookedCount), "限制目标冲突!!!");
        if (customers > 0)
        {
            Report(target.dishCount > dishes, "菜品无法通关");
            Report(target.likesCount > customers, "点赞无法通关");
            Report(dishes < customers || dishes > MostDishesPerCustomer * customers, $"菜品({dishes}个)和人数({customers}人)无法分配");
        }

        static bool Clash(params int[] values) => values.Count(value => value > 0) > 1;

        void Report(bool isWrong, string finding)
        {
            if (isWrong)
            {
                DebugMgr.Log($"关卡 {levelIndex + 1}-{partIndex + 1} {finding}\n");
            }
        }
    }

    public string GetPath() => path;

    public void SetPath(string folder) => path = folder;

    /// <summary>The workbook's levels, read once. The shipped ones, which are never changed, stand in when that fails.</summary>
    public MapConfig GetMapConfig(MapConfig shipped, int index) =>
        index < MaxRestaurants ? (mapConfigs[index] ??= LoadExcelMapConfig(shipped, index)) ?? shipped : shipped;

    private MapConfig? LoadExcelMapConfig(MapConfig shipped, int index)
    {
        string file = Path.Combine(path, $"Map{index}.xlsx");
        try
        {
            Worksheet sheet = ConfigEditorMgr.ReadExcel(file)[0];
            return new LevelSheet(sheet).Read(shipped);
        }
        catch (Exception failure)
        {
            // The reader has no exception type of its own for a damaged file.
            string complaint = $"{file} cannot be read, so the shipped levels stay in force. {failure.Message}";
            if (complaints.Add(complaint))
            {
                Log.Warning(complaint);
            }

            return null;
        }
    }
}
