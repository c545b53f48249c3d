namespace Rivuzav.Workshop;

/// <summary>Ways into the restaurant hub for pictures and tests.</summary>
public static class HubVisit
{
    /// <summary>Opens the hub of a player at a level, after a last change to the save, and waits until it shows.</summary>
    public static LevelPopup OpenHub(
        this HeadlessGame game, int level = SampleSave.UnderWay, Action<RestaurantData>? prepare = null)
    {
        Node parent = game.GoHome(level);
        prepare?.Invoke(game.SelectedRestaurant());
        var hub = Popups.Open<LevelPopup>(parent);
        game.Step(2);
        game.Until(() => hub.bar.Alpha == 1);
        return hub;
    }

    /// <summary>Opens the hub as after the first win of a level that gave its key.</summary>
    public static LevelPopup OpenHubWithKey(this HeadlessGame game, int level) => game.OpenHub(level, restaurant =>
    {
        int position = restaurant.currLevelIndex++;
        game.Saves.GameData.keyCount++;
        game.Values.WinGameData = new WinGameData
        {
            hasKey = true,
            isShowReward = true,
            lastPlayedLevel = new LevelIndex(game.Values.SelectMap, game.Values.SelectRestaurant, position, 0),
        };
    });

    public static RestaurantData SelectedRestaurant(this HeadlessGame game) =>
        game.Saves.GetRestaurantData(game.Values.SelectMap, GameManager.Instance.LocalResIndex(game.Values.SelectRestaurant));
}
