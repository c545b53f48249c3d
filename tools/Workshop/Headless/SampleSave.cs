using System.Reflection;

namespace Rivuzav.Workshop;

/// <summary>Puts a headless game into the state of a player who has come some way.</summary>
public static class SampleSave
{
    /// <summary>A level in the second restaurant, by which every feature is open.</summary>
    public const int UnderWay = 32;

    /// <summary>Shows the quiet home screen of a player at a level, and returns the node that popups go under.</summary>
    public static Node GoHome(this HeadlessGame game, int level = UnderWay)
    {
        game.ReachLevel(level);
        game.SeeEverything();
        return game.ArriveHome();
    }

    /// <summary>Loads the home screen with the save as it is, and runs until its first popup opens or it takes taps.</summary>
    public static Node ArriveHome(this HeadlessGame game)
    {
        Scenes.Load("Main");
        game.Step();
        var home = game.WaitFor<MainPanel>();
        game.Until(() => !home.mask.Visible);
        return home.Parent;
    }

    /// <summary>Marks every tutorial and entry popup as seen, and keeps the hub from opening by itself.</summary>
    public static void SeeEverything(this HeadlessGame game)
    {
        TimeData times = game.Saves.TimeData;
        foreach (FieldInfo flag in typeof(TimeData).GetFields().Where(field => field.Name.Contains("Guide")))
        {
            flag.SetValue(times, true);
        }

        times.ShowFreeDiamond = times.FirstShowKeyPack = true;
        times.lastDailyTime = Clock.Today;
        game.Saves.AccountData.isShowedChangeName = game.Saves.AccountData.isShowedTeam = true;
        game.Values.IsPlayedGame = true;
        game.Values.netDayOfYear = Clock.Today.DayOfYear;

        GiftData gifts = game.Saves.GiftData;
        gifts.isShowedOnlyGift = true;
        gifts.seasonData ??= new SeasonData { firstShow = true, passStartDay = Clock.Today.DayOfYear + SeasonCalendar.Span };
        if ((gifts.giftListData ??= new GiftListData()).m_curGift is var offer && offer.isUnlock() && !offer.IsShowed())
        {
            offer.StartGift();
            offer.SetIsShowed();
        }

        if (game.Values.GetCurrentLevel() >= MainPanel.EventLevel && gifts.dinnerPeakData is null)
        {
            gifts.dinnerPeakData = new DinnerPeakData { isShowed = true };
            gifts.dinnerPeakData.InitDinnerLevels();
        }
    }

    /// <summary>Skips to a level, and fills the purse.</summary>
    public static void ReachLevel(this HeadlessGame game, int level)
    {
        game.SkipTo(level);
        FillPurse(game.Saves.AccountData, game.Saves.GameData.currMap, level);
        game.Saves.SaveGameData();
    }

    /// <summary>Notes that all levels before this one are won, with their boxes opened.</summary>
    public static void SkipTo(this HeadlessGame game, int level)
    {
        GameProgressData progress = game.Saves.GameData;
        progress.keyCount = level;
        for (int total = 0; total <= game.Values.LastPlayableRestaurant; total++)
        {
            int local = total;
            int map = game.Values.GetMapIndex(ref local);
            MapConfig config = game.Values.GetMapConfig(total);
            Win(game.Saves.GetRestaurantData(map, local), config, level);
            progress.lastBoxKey = config.boxes.Select(box => box.totalKeyCount).Append(config.totalKeyCount)
                .LastOrDefault(keys => keys <= level, progress.lastBoxKey);
            progress.currMap = map;
            progress.mapList[map].currRestaurant = local;
            game.Values.SetSelectMap(map);
            game.Values.SetSelectRestaurant(total);
            if (level < config.totalKeyCount)
            {
                break;
            }
        }
    }

    private static void Win(RestaurantData restaurant, MapConfig config, int level)
    {
        List<int> WinsOf(IEnumerable<LevelConfig> levels) =>
            [.. levels.Select(one => one.levelIndex < level ? one.levelParts.Count() : 0)];

        restaurant.isUnlocked = true;
        restaurant.isResBoxOpen = level >= config.totalKeyCount;
        restaurant.currLevelIndex = config.AllLevels().Count(one => one.levelIndex < level);
        restaurant.levels = WinsOf(config.configs);
        restaurant.boxDataList =
            [.. config.boxes.Select(box => new BoxData { isBoxOpen = level >= box.totalKeyCount, levels = WinsOf(box.configs) })];
    }

    private static void FillPurse(AccountData account, int map, int level)
    {
        account.userLevel = 1 + level / 5;
        account.exp = 140;
        account.diamonds = 86;
        account.SetCoinsValue(map, account.GetCoins(map) + 1240, "");
        foreach (BoostType boost in Enum.GetValues<BoostType>())
        {
            account.boostData.Count(boost) = 3;
        }
    }
}
