namespace Rivuzav.Core;

/// <summary>The state of a run that is not saved: the selection, the tables and what screens tell each other.</summary>
public sealed partial class GlobalValues
{
    private const int MapCount = 6;

    public GlobalValues()
    {
        LoadMapLists();
    }

    /// <summary>The number of maps that the game is planned to have; <see cref="MapLists"/> holds those that exist.</summary>
    public int maxMapCount => MapCount;

    /// <summary>The total index of the last restaurant that the game is planned to have.</summary>
    public int maxRestaurantIndex => 24;

    /// <summary>The total index of the last restaurant that a map lists; the building site stands after it.</summary>
    public int LastPlayableRestaurant { get; private set; }

    /// <summary>The map shown on the home screen.</summary>
    public int SelectMap { get; set; }

    /// <summary>The total index of the restaurant shown or played.</summary>
    public int SelectRestaurant { get; set; }

    public WinGameData? WinGameData { get; set; }

    public LoseGameData? LoseGameData { get; set; }

    /// <summary>A level has been entered in this run.</summary>
    public bool IsPlayedGame { get; set; }

    /// <summary>The level scene is up.</summary>
    public bool IsInGaming { get; set; }

    /// <summary>How often the home screen has started its queue of entry popups.</summary>
    public int ShowPopupTime { get; set; }

    public bool isTestDevice { get; set; }

    public bool IsShowedInterstitial { get; set; }

    /// <summary>The day of the year by the network's date; 0 until known.</summary>
    public int netDayOfYear { get; set; }

    /// <summary>The last day of the current season.</summary>
    public int passOverDay { get; set; }

    /// <summary>The keys from which the season pass shows.</summary>
    public int OpenPassLv { get; set; } = 15;

    /// <summary>The season-pass experience of the last win.</summary>
    public int tempExp { get; set; }

    public bool OpenPassSwitch { get; set; }

    /// <summary>The last level counts as a loss for the streak challenge.</summary>
    public bool Streak_isLoseGame { get; set; }

    /// <summary>The last level was won while the dinner peak ran.</summary>
    public bool Dinner_isWinGame { get; set; }

    /// <summary>The last map that exists, which is also the last that may be shown.</summary>
    private int LastMap => Math.Min(maxMapCount, MapLists.Count) - 1;

    private int LastRestaurant => Math.Min(maxRestaurantIndex, LastPlayableRestaurant);

    private static GameManager Game => GameManager.Instance;

    private static SaveManager Saves => Game.SaveManager;

    /// <summary>The map of a restaurant, whose total index becomes its local one; past the last map, the map count.</summary>
    public int GetMapIndex(ref int totalRes)
    {
        int map = 0;
        while (map < MapLists.Count && totalRes >= MapLists[map].restaurants.Count)
        {
            totalRes -= MapLists[map++].restaurants.Count;
        }

        return map;
    }

    /// <summary>Whether a total index is that of a restaurant and not of the coming-soon house.</summary>
    public bool IsActiveRestaurant(int resIndex) => resIndex <= LastRestaurant;

    public void SetSelectMap(int index) => SelectMap = Math.Min(index, LastMap);

    /// <summary>On the last map, past its last restaurant, selects that restaurant.</summary>
    public void SetSelectRestaurant(int index) =>
        SelectRestaurant = SelectMap == LastMap ? Math.Min(index, LastRestaurant) : index;

    /// <summary>Selects the furthest restaurant.</summary>
    public void SetMaxRes() => SetSelectRestaurant(Saves.GameData.GetCurrentResIndex());

    /// <summary>The number, from 0, of the first level not yet won in the furthest restaurant.</summary>
    public int GetCurrentLevel()
    {
        int part = 0;
        return GetCurrentLevel(ref part);
    }

    /// <summary>Also gives the wins of that level. Past a restaurant's end these are the wins of its last level.</summary>
    public int GetCurrentLevel(ref int part)
    {
        int map = Math.Min(Saves.GameData.currMap, LastMap);
        int local = Saves.GameData.mapList.GrownAt(map).currRestaurant;
        RestaurantData progress = Saves.GetRestaurantData(map, local);
        MapConfig config = GetMapConfig(Game.TotalResIndex(map, local));
        int position = Math.Min(progress.currLevelIndex, config.LevelCount() - 1);
        part = progress.WinsAt(config, position);
        bool isPastTheEnd = position < progress.currLevelIndex && part > 0;
        return config.LevelAt(position)!.levelIndex + (isPastTheEnd ? 1 : 0);
    }
}
