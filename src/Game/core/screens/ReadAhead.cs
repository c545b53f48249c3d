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

    /// <summary>The work for a scene; a headless run has no frames to spare it.</summary>
    public static Task For(string scene)
    {
        if (App.IsHeadless)
        {
            return Task.CompletedTask;
        }

        Task rigs = Task.Run(() => Rigs.Preload(Rigs.Names));
        return scene == "Main" ? Task.WhenAll(rigs, Task.Run(() => Guard.Run(ReadHomeTables))) : rigs;
    }

    private static void ReadHomeTables()
    {
        _ = Product.All;
        Bundle? rewards = Bundle.Open(RewardBundle);
        _ = rewards?.Table<TaskConfig>(nameof(TaskConfig));
        _ = rewards?.Table<KeyPackConfig>(nameof(KeyPackConfig));
    }
}
