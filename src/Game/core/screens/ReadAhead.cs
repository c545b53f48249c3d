using Rivuzav.Shop;

namespace Rivuzav.Core;

/// <summary>
/// Reads on a worker, while the loading screen shows, what the next scene would otherwise read in the frames that first show
/// it: the rigs, and the tables that the home screen's popups open with. A table that the game keeps on the main thread is
/// read and let go, which leaves the reader ready for that kind of table.
/// </summary>
internal static class ReadAhead
{
    private const string RewardBundle = "configs/dailyreward";
    private const string FoodBundle = "configs/foods/config";
    private const string MachineBundle = "configs/mechines/config";

    /// <summary>
    /// The work for a scene that will show the given restaurant, the one chosen on the home screen. A headless run has no
    /// frames to spare it.
    /// </summary>
    public static Task For(string scene, int restaurant)
    {
        if (App.IsHeadless)
        {
            return Task.CompletedTask;
        }

        Task rigs = Task.Run(() => Rigs.Preload(Rigs.Names));
        return scene == "Main" ? Task.WhenAll(rigs, Task.Run(() => Guard.Run(ReadHomeTables, restaurant))) : rigs;
    }

    private static void ReadHomeTables(int restaurant)
    {
        _ = Product.All;
        Bundle? rewards = Bundle.Open(RewardBundle);
        _ = rewards?.Table<TaskConfig>(nameof(TaskConfig));
        _ = rewards?.Table<KeyPackConfig>(nameof(KeyPackConfig));

        // The level popup shows the restaurant's dishes and machines.
        _ = Bundle.Open(FoodBundle + restaurant)?.Table<FoodConfig>(nameof(FoodConfig));
        _ = Bundle.Open(MachineBundle + restaurant)?.Table<MechineConfig>(nameof(MechineConfig));
    }
}
