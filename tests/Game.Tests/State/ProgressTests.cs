/*
 * Checks how the game derives progress and level data from saved records and tables: the
 * restaurant chosen at start, the unlock frontier, version and day flags, experience targets and
 * remote level targets. A test first writes into the shared Saves, Account or Prefs. Then it
 * either asks Manager, Values or GameLogic directly, or calls Game.Restart so that the start-up
 * code works the values out anew. The expected numbers come from the game tables in use, so a
 * change to those tables moves them too.
 */
using System.Text.Json;

namespace Rivuzav.Game.Tests;

public sealed class ProgressTests : SmallWorld
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 1)]
    [InlineData(8, 1, 2)]
    [InlineData(16, 1, 3)]
    public void StartUpFindsTheFurthestRestaurantFromTheKeys(int keys, int map, int restaurant)
    {
        Saves.GameData.keyCount = keys;
        Saves.SaveGameData();
        Game.Restart();

        Assert.Equal((map, map, restaurant), (Saves.GameData.currMap, Values.SelectMap, Values.SelectRestaurant));
        // The two conversions must undo each other: an index counted over the maps becomes one
        // within its map, and back again.
        Assert.Equal(restaurant, Manager.TotalResIndex(map, Manager.LocalResIndex(restaurant)));
    }

    [Fact]
    public void TheFrontierMovesThroughTheMapsToTheComingSoonHouse()
    {
        GameProgressData progress = Saves.GameData;
        var steps = new List<(bool IsNewMap, int Restaurant)>();
        // Tuple elements are evaluated left to right, so the index recorded is the one after the
        // unlock.
        void Unlock() => steps.Add((progress.UnlockNewRes(), progress.GetCurrentResIndex()));

        // Before the level indices below are set, this call must leave the frontier at restaurant
        // 0. The five later calls reach 1, 2, 3, 4 and 4, with true where a new map opens.
        Unlock();
        Saves.GetRestaurantData(0, 0).currLevelIndex = 2;
        Saves.GetRestaurantData(1, 0).currLevelIndex = 2;
        for (int i = 0; i < 5; i++)
        {
            Unlock();
        }

        Values.SetSelectMap(9);
        Values.SetMaxRes();

        Assert.Equal([(false, 0), (false, 1), (true, 2), (false, 3), (true, 4), (false, 4)], steps);
        Assert.Equal((1, 3), (Values.SelectMap, Values.SelectRestaurant));
        Assert.Equal((true, false), (Values.IsActiveRestaurant(3), Values.IsActiveRestaurant(4)));
    }

    /// <summary>
    /// The flags do not add up: a return after two days sets only isOpened3, and one after three
    /// days sets neither.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void ReturnsAreNotedOnTheSecondAndThirdDay(int daysAway, bool second, bool third)
    {
        Saves.SaveGameData();
        Game.Restart(TimeSpan.FromDays(daysAway));

        Assert.Equal((second, third), (Saves.TimeData.isOpened2, Saves.TimeData.isOpened3));
    }

    [Theory]
    [InlineData("0.9.-1", true)]
    [InlineData("0.9.999", false)]
    public void OnlyTheLastPieceOfAVersionCounts(string stored, bool isUpdated)
    {
        // Both stored versions begin alike, so the last piece decides: -1 lies below the running
        // version's, 999 above it. A piece that is no number counts as 0.
        Prefs.SetString("APP_VERSION", stored);
        Game.Restart();

        Assert.Equal(isUpdated, Manager.IsVersionUpdated);
        Assert.Equal(0, GameManager.GetVersionCode("1.0.beta"));
    }

    /// <summary>
    /// From level 1 to 10 the target rises by 90 altogether, while the single step to level 11 adds
    /// 1125.
    /// </summary>
    [Theory]
    [InlineData(1, 250)]
    [InlineData(10, 340)]
    [InlineData(11, 1465)]
    public void TheExperienceTargetClimbsAfterLevelTen(int level, int target)
    {
        Account.userLevel = level;

        Assert.Equal(target, Manager.GetTargetExp());
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(4, 0, false)]
    public void APartIsBeforeTheKeyUntilAnEarlierOneCarriesIt(int level, int part, bool expected) =>
        Assert.Equal(expected, Values.GetMapConfig(0).IsLevelBeforeKey(level, part));

    [Fact]
    public void RemoteTargetsGoToThePartsInOrderButNeverMakeOneEndless()
    {
        string folder = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "Cloud", "levelTargets")).FullName;
        // An entry is matched to a part by position, so the null still uses up the third place.
        File.WriteAllText(Path.Combine(folder, "2.json"), """
            { "resLevelConfig": [{ "coin": 1, "customerCount": 8 }, { "coin": 2 }, null, { "coin": 4, "timeLimit": 60 }] }
            """);
        File.WriteAllText(Path.Combine(folder, "3.json"), """{ "resLevelConfig": [{ "coin": "many""");
        Game.Restart();
        // The remote files arrive some time after the start, so the tables are looked at only once
        // both are there.
        Game.Until(() => Outside.GameAnalytics.GetRemoteConfig(2) != null && Outside.GameAnalytics.GetRemoteConfig(3) != null);

        IEnumerable<(int, int, int, int)> Parts(int restaurant) => Values.GetMapConfig(restaurant).AllLevels()
            .SelectMany(level => level.levelParts)
            .Select(part => (part.winTarget.coin, part.customerCount, part.winTarget.timeLimit, part.winTarget.dishCount));

        // The second entry has neither customers nor a time limit, so its part would never end and
        // keeps its own 41 and 5. The fourth has a limit of 60 and may drop its customers to 0.
        Assert.Equal([(1, 8, 0, 9), (41, 5, 0, 9), (42, 5, 0, 9), (4, 0, 60, 9), (51, 5, 0, 9)], Parts(1).Take(5));
        Assert.Equal((80, 5, 0, 9), Parts(2).First());
    }

    [Fact]
    public void RecipesHoldTheVeryIngredientsOfTheirRestaurant()
    {
        FoodConfig config = Values.GetFoodConfig(0)!;

        Assert.Equal([config.foods[1], config.foods[0]], config.totalFoods[1].extendFoods);
        Assert.Equal(1, config.foods[0].upgradeInfo[0].unlockLevel.levelIndex);
        Assert.Null(Values.GetFoodConfig(9));
        Assert.Throws<JsonException>(
            () => JsonSerializer.Deserialize<FoodConfig>("""{ "totalFoods": [[3]] }""", Bundle.TableFormat));
    }

    [Fact]
    public void TheLevelModelSharesTheSavedUpgradesAndGrowsAShortList()
    {
        RestaurantData saved = Saves.GetRestaurantData(0, 1);
        // There is one saved entry for two foods. Entries pair with ids by position, so food 5
        // gets level 2, and an entry at level 1 is appended for food 2.
        saved.foodDataList = [new UnitData { currLevel = 2 }];
        saved.tempLevelUpFoods = [5, 2];

        var logic = new GameLogic(1, 2, 1, false);

        Assert.Equal((6, 61), (logic.CurrentLevel, logic.LevelConfig.winTarget.coin));
        Assert.Equal([logic.FoodDatas[5], logic.FoodDatas[2]], saved.foodDataList);
        Assert.Equal((2, 1, 0), (logic.FoodLevel(5), logic.FoodLevel(2), logic.MechineLevel(5)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameLogic(1, 4, 0, false));
    }
}
