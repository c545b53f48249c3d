/*
 * Checks the way from one restaurant and map to the next, the list of maps and the limits of what
 * can be selected. FinishRestaurant arrives at home with all keys of a restaurant but without
 * having moved on, and sending CLICK_RESTAURANT stands for a tap on a house. Several tests take
 * the number of maps and the last restaurant from the game's values, so they hold while maps are
 * added. Some calls count restaurants across all maps, others within one map.
 */
namespace Rivuzav.Game.Tests;

public sealed class MapTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OpeningARestaurantSavesItsGiftAndTheProgressTogether()
    {
        FinishRestaurant(0);
        EventType.CLICK_RESTAURANT.Send(1);
        game.Click("Bar/Open");
        // Must be read before the restart, as it belongs to the running game, and the finish may
        // be reported only once.
        Assert.Single(game.Reported("analytics", "finish_restaurant"));
        game.Restart(crash: true);

        Assert.Equal((96, 1), (game.Saves.AccountData.diamonds, game.Saves.GameData.GetCurrentResIndex()));
        Assert.True(game.Saves.GetRestaurantData(0, 1).isUnlocked);
    }

    [Fact]
    public void AFinishedMapLeadsThroughTheListToTheNextMapsFirstRestaurant()
    {
        FinishRestaurant(2);
        // Map 0 holds restaurants 0 to 2, so 3 is one place past its last house and leads on to
        // the next map.
        EventType.CLICK_RESTAURANT.Send(3);
        FollowGuide();
        FollowGuide();
        game.Click("Bar/Open");

        Assert.Equal((1, 1, 3), (game.Values.SelectMap, game.Saves.GameData.currMap, game.Saves.GameData.GetCurrentResIndex()));
        // The same restaurant is number 3 across all maps and number 0 within map 1.
        Assert.True(game.Saves.GetRestaurantData(1, 0).isUnlocked);
        // Each map has its own coins, so the new one starts at zero.
        Assert.Equal(0, TopBar.GetInstance()!.Coins.Number());
    }

    [Theory]
    [InlineData(32, "Map1", 0)]
    [InlineData(80, "Map0", 0)]
    [InlineData(80, "Map1", 1)]
    public void TheListTurnsOnlyToReachedMaps(int level, string item, int shownMap)
    {
        game.GoHome(level);
        game.Click("Maplist");
        game.Advance(0.5f);
        // A plain tap at the entry's position, since an entry that is not reached yet has to
        // ignore it.
        game.Tap(game.WaitFor<MapBar>().Node.Search(item)!.ScreenPosition);
        game.Advance(0.5f);

        Assert.Equal($"Map{shownMap}(Clone)", Assert.Single(Stage.FindAll<MapView>()).Node.Name);
        Assert.Equal(game.Saves.AccountData.GetCoins(shownMap), TopBar.GetInstance()!.Coins.Number());
        // The list stays out only in the row where the tap was refused.
        Assert.Equal(level == 32, game.WaitFor<MapBar>().IsOut);
    }

    /// <summary>Once all six maps are listed, the last is map 5 and its last restaurant is 24.</summary>
    [Fact]
    public void TheSelectionStopsAtTheLastMapAndItsLastRestaurant()
    {
        GlobalValues values = game.Values;
        int lastMap = Math.Min(values.MapLists.Count, values.maxMapCount) - 1;
        int last = values.LastPlayableRestaurant;
        var chosen = new List<(int Map, int Restaurant)>();
        // Map 9 lies past the end and is cut back to the last map. With six maps the results are
        // (4, 25) and (5, 24): restaurant 25 is cut to 24 only when the last map is selected.
        foreach (int map in (int[])[lastMap - 1, 9])
        {
            values.SetSelectMap(map);
            values.SetSelectRestaurant(last + 1);
            chosen.Add((values.SelectMap, values.SelectRestaurant));
        }

        Assert.Equal([(lastMap - 1, last + 1), (lastMap, last)], chosen);
        Assert.Equal((true, false), (values.IsActiveRestaurant(last), values.IsActiveRestaurant(last + 1)));
    }

    [Fact]
    public void TheLastRestaurantLeadsToTheBuildingSiteWithoutATourAndBackToItsHub()
    {
        int lastMap = game.Values.MapLists.Count - 1;
        FinishRestaurant(game.Values.LastPlayableRestaurant);
        Assert.Equal(lastMap, game.Values.SelectMap);

        // The count is one past the last house of the map, the place of the building site.
        EventType.CLICK_RESTAURANT.Send(game.Values.MapLists[lastMap].restaurants.Count);
        var site = game.WaitFor<ResCommingPopup>();
        Assert.Null(GuidePopup.Active);
        Assert.Equal($"Map{lastMap}(Clone)", Assert.Single(Stage.FindAll<MapView>()).Node.Name);
        // Reaching the building site opens no restaurant, so nothing is reported, unlike when the
        // next one opens.
        Assert.Empty(game.Reported("analytics", "finish_restaurant"));

        game.Click("Back");
        game.WaitFor<LevelPopup>();
        Assert.False(site);
        Assert.Equal((lastMap, game.Values.LastPlayableRestaurant), (game.Values.SelectMap, game.Values.SelectRestaurant));
    }

    /// <summary>While maps are still to come, one entry stands for them; after the sixth, the list ends with it.</summary>
    [Fact]
    public void TheListEndsWithTheLastMapWhichItTurnsTo()
    {
        GlobalValues values = game.Values;
        int maps = values.MapLists.Count;
        game.GoHome(values.GetMapConfig(values.LastPlayableRestaurant).totalKeyCount);
        game.Click("Maplist");
        game.Advance(0.5f);
        MapBar bar = game.WaitFor<MapBar>();
        // Index maps is one past the last real map, so the result is null once the list is
        // complete.
        Node? soon = bar.GetItem(maps);

        Assert.Equal(maps < values.maxMapCount, soon is not null);
        // A missing entry counts as disabled, so the line holds with and without it.
        Assert.False(soon?.Need<Button>().Enabled ?? false);
        game.Click($"Map{maps - 1}");
        game.Advance(0.5f);
        Assert.Equal($"Map{maps - 1}(Clone)", Assert.Single(Stage.FindAll<MapView>()).Node.Name);
    }

    [Fact]
    public void ALockedHouseAsksForKeysAndOnlyItsPictureTakesTheTap()
    {
        Node canvas = game.GoHome();
        Area picture = Stage.Search("House2/Building")!.ScreenRect;
        // The point lies inside the rectangle, 5% of its size from two edges, where the picture
        // itself is not hit.
        game.Tap(picture.Center + picture.Size * new Vector2(-0.45f, 0.45f));
        Assert.Single(canvas.Children);

        game.Click("House2/Building");
        var popup = game.WaitFor<NewRestaurantPopup>();
        Assert.Equal("<color=#0F550B>32/</color>45", popup.text_Key.Text);
        Assert.True(popup.btn_Find.Visible && !popup.btn_Open.Visible);
    }

    private void FinishRestaurant(int restaurant)
    {
        int keys = game.Values.GetMapConfig(restaurant).totalKeyCount;
        // Stops one level short and then fills in the keys, so the restaurant is complete but the
        // step to the next is still to be taken.
        game.ReachLevel(keys - 1);
        game.Saves.GameData.keyCount = keys;
        game.SeeEverything();
        game.ArriveHome();
    }

    private void FollowGuide()
    {
        game.Until(() => GuidePopup.Active?.IsStepShown == true);
        game.Tap(GuidePopup.Active!.Current!.clickTarget!.ScreenRect.Center);
    }
}
