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
        Assert.Single(game.Reported("analytics", "finish_restaurant"));
        game.Restart(crash: true);

        Assert.Equal((96, 1), (game.Saves.AccountData.diamonds, game.Saves.GameData.GetCurrentResIndex()));
        Assert.True(game.Saves.GetRestaurantData(0, 1).isUnlocked);
    }

    [Fact]
    public void AFinishedMapLeadsThroughTheListToTheNextMapsFirstRestaurant()
    {
        FinishRestaurant(2);
        EventType.CLICK_RESTAURANT.Send(3);
        FollowGuide();
        FollowGuide();
        game.Click("Bar/Open");

        Assert.Equal((1, 1, 3), (game.Values.SelectMap, game.Saves.GameData.currMap, game.Saves.GameData.GetCurrentResIndex()));
        Assert.True(game.Saves.GetRestaurantData(1, 0).isUnlocked);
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
        game.Tap(game.WaitFor<MapBar>().Node.Search(item)!.ScreenPosition);
        game.Advance(0.5f);

        Assert.Equal($"Map{shownMap}(Clone)", Assert.Single(Stage.FindAll<MapView>()).Node.Name);
        Assert.Equal(game.Saves.AccountData.GetCoins(shownMap), TopBar.GetInstance()!.Coins.Number());
        Assert.Equal(level == 32, game.WaitFor<MapBar>().IsOut);
    }

    [Fact]
    public void ALockedHouseAsksForKeysAndOnlyItsPictureTakesTheTap()
    {
        Node canvas = game.GoHome();
        Area picture = Stage.Search("House2/Building")!.ScreenRect;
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
