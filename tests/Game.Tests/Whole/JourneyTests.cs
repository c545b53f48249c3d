/*
 * Lets a Wayfinder play on until a condition holds, restarts the game at chosen moments, and
 * checks what the saves then say. Two tests begin with an empty folder and play through the first
 * restaurant; the other two are put one key before the end of a map by AtTheLastLevelOf. The state
 * is read through the static members of Player, and read again after each restart, never carried
 * over. AssertArrived gives the first two their common ending.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Game.Tests;

/// <summary>A player's way into the second restaurant and past the ends of the maps, by the pointer alone.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Keys held when the first box of the first restaurant has been opened.
    /// </summary>
    private const int ChapterKeys = 9;
    /// <summary>
    /// Keys held when that restaurant's own box has been opened; one more key can only come from
    /// the second restaurant.
    /// </summary>
    private const int RestaurantKeys = 15;
    /// <summary>
    /// The time allowed for winning a single key, not for the whole way.
    /// </summary>
    private const float LongestJourney = 1500;

    private readonly HeadlessGame game = new();

    private RestaurantData Diner => Saves.GetRestaurantData(0, 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_folder_leads_through_both_boxes_into_the_second_restaurant()
    {
        var player = Wayfinder.Onward(game);

        player.Until(() => Stage.Find<MainPanel>() is not null);
        Assert.Equal(1, Progress.keyCount);

        // An upgrade bought beforehand would call the tutorial off.
        player.BuysUpgrades = false;
        player.Until(() => Times.levelGuide1 && Wayfinder.IsCooking);
        // The player bought nothing up to here, so these two upgrades are the tutorial's doing.
        Assert.Equal([1, 1, 0], Diner.mechineDataList!.Select(unit => unit.currLevel));
        player.BuysUpgrades = true;

        // The pattern looks at the first box only, and does not match while the list is null or
        // empty.
        player.Until(() => Diner.boxDataList is [{ isBoxOpen: true }, ..]);
        Assert.Equal(ChapterKeys, Progress.keyCount);

        player.Until(() => Diner.isResBoxOpen);
        Assert.Equal(RestaurantKeys, Progress.keyCount);
        Assert.True(Times.GameGuide0 && Times.levelGuide2);
        Assert.Contains(Diner.foodDataList!, unit => unit.currLevel > 0);

        player.Until(() => Progress.keyCount > RestaurantKeys);
        game.Restart();
        AssertArrived();
    }

    /// <summary>Each quit comes a little later after a win, so that they fall on every screen between two levels.</summary>
    [Fact]
    public void Quitting_on_the_way_loses_nothing_and_leaves_a_way_on()
    {
        var player = Wayfinder.Onward(game);
        for (int wins = 0; Progress.keyCount <= RestaurantKeys; wins++)
        {
            int keys = Progress.keyCount;
            player.Until(() => Progress.keyCount > keys, LongestJourney);
            // Two quits follow each win. After the first win they come at 0 and 9 seconds, with
            // wins at 3 they come after 3.3 and 12, and with wins at 4 after 4.4 and 9 again.
            foreach (double seconds in (double[])[wins * 1.1, 9 + wins % 4])
            {
                double quitAt = Clock.Elapsed + seconds;
                player.Until(() => Clock.Elapsed >= quitAt);
                // Taken right before the restart, since the player goes on earning and spending
                // during the wait.
                string before = Belongings();
                game.Restart(TimeSpan.FromHours(1));
                Assert.Equal(before, Belongings());
            }
        }

        AssertArrived();
    }

    /// <summary>Every map that another one follows, as the content lists them.</summary>
    public static TheoryData<int> MapsWithANextOne => [.. Enumerable.Range(0, ListedMaps() - 1)];

    /// <summary>A restart after the win and another during the tour change nothing about the way.</summary>
    [Theory]
    [MemberData(nameof(MapsWithANextOne))]
    public void A_maps_last_level_leads_through_the_tour_into_the_next_map_with_its_own_coins(int map)
    {
        // Restaurants are numbered across all maps, so the one before the next map's first is this
        // map's last.
        int first = GameManager.Instance.TotalResIndex(map + 1, 0);
        Wayfinder player = AtTheLastLevelOf(first - 1);
        player.Until(() => Stage.Find<WinPopup>() is not null);
        game.Restart();
        player.Until(() => GuidePopup.Active is not null);
        game.Restart();
        player.Until(() => Values.SelectMap == map + 1 && Wayfinder.IsCooking);

        Assert.Equal((map + 1, first), (GameLogic.Current.Index.mapIndex, GameLogic.Current.Index.resIndex));
        // The two purses must differ, or the next line could not tell which of them is in use.
        Assert.True(Account.GetCoins(map + 1) < Account.GetCoins(map));
        Assert.Equal(Account.GetCoins(map + 1), Player.Coins);
    }

    [Fact]
    public void The_last_level_leads_to_the_coming_soon_house_also_after_a_restart()
    {
        Wayfinder player = AtTheLastLevelOf(Values.LastPlayableRestaurant);
        player.Until(() => Stage.Find<WinPopup>() is not null);
        game.Restart();
        player.Until(() => Stage.Find<ResCommingPopup>() is not null, seconds: 60);

        game.Restart();
        Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome);
        // The house after the last playable restaurant; clicking it must bring up the same popup
        // as winning did.
        game.Click($"House{Values.LastPlayableRestaurant + 1}/Building");
        game.WaitFor<ResCommingPopup>();
        Assert.Empty(Soundness.Faults());
    }

    /// <summary>The maps as the game reads them: from the first table up to the first one missing.</summary>
    private static int ListedMaps()
    {
        // With n tables, at least one of the numbers 0 to n has none, so First finds a result.
        // Tables 0, 1 and 3 give 2: the game would stop at the gap, and so does the count.
        IReadOnlyList<string> tables = ContentFolder.Names("bundles/configs/map", ".json");
        return Enumerable.Range(0, tables.Count + 1).First(map => !tables.Contains($"MapItem{map}"));
    }

    /// <summary>
    /// Puts everything into one text, so that a failed comparison shows at once which amount
    /// changed.
    /// </summary>
    private static string Belongings() =>
        $"{Account.GetCoins(0)} coins, {Account.diamonds} diamonds, {SaveJson.Write(Progress)}, "
        + $"boosts {string.Join(' ', Enum.GetValues<BoostType>().Select(boost => Boosts.Count(boost)))}";

    private Wayfinder AtTheLastLevelOf(int restaurant)
    {
        // One key short of the restaurant's total leaves exactly its last level to win.
        game.ReachLevel(Values.GetMapConfig(restaurant).totalKeyCount - 1);
        game.SeeEverything();
        Shopper.OwnEverything();
        return Wayfinder.Onward(game);
    }

    private void AssertArrived()
    {
        Assert.Equal(1, Progress.GetCurrentResIndex());
        // One level of the second restaurant is done, which matches the one key beyond the first.
        Assert.Equal(1, Saves.GetRestaurantData(0, 1).currLevelIndex);
        Assert.True(Diner.isResBoxOpen && Diner.boxDataList[0].isBoxOpen);
        Assert.Empty(Soundness.Faults());
    }
}
