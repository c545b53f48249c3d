namespace Rivuzav.Home;

/// <summary>Short ways to the records and places that the home screens share.</summary>
public static class HomeState
{
    /// <summary>The home screen or the level, under which popups open.</summary>
    public static Node Canvas => Stage.Search("Canvas") ?? Scenes.Current!;

    internal static GameManager Manager => GameManager.Instance;

    internal static GlobalValues Values => Manager.GlobalValues;

    internal static SaveManager Saves => Manager.SaveManager;

    internal static AccountData Account => Saves.AccountData;

    internal static GameProgressData Progress => Saves.GameData;

    internal static GiftData Gifts => Saves.GiftData;

    internal static TimeData Times => Saves.TimeData;

    internal static bool HasInfiniteEnergy => Account.boostData.infiniteEnergy > 0;

    public static void OpenShop(Node parent, Action? onComplete = null) =>
        AssetBundleMgr.Instance.Need("prefabs/panels").Layout("ShopPanel").Spawn<PopupBase>(parent).onComplete = onComplete;

    /// <summary>Has the house of a restaurant act as if it were tapped.</summary>
    internal static void ShowRestaurant(int totalIndex) => EventMgr.TriggerEvent(EventType.SHOW_LEVEL_POPUP, totalIndex);

    /// <summary>The total index of the furthest restaurant of a map.</summary>
    internal static int FurthestOn(int map) => Manager.TotalResIndex(map, Progress.mapList.GrownAt(map).currRestaurant);

    /// <summary>The keys that open a restaurant, which are those that complete the one before it.</summary>
    internal static int KeysToOpen(int totalIndex) => Values.GetMapConfig(totalIndex - 1).totalKeyCount;

    internal static string RestaurantNameKey(int totalIndex) =>
        Values.HasMapConfig(totalIndex) ? Values.GetMapConfig(totalIndex).rusteruantName : "Coming soon";
}
