namespace Rivuzav.Core;

/// <summary>Owns the five saved records. Callers change their fields and then ask for <see cref="SaveGameData"/>.</summary>
public sealed partial class SaveManager
{
    private const string AccountFile = "AccountData";
    private const string GameFile = "GameData";
    private const string TimeFile = "TimeData";
    private const string SettingFile = "SettingData";
    private const string GiftFile = "GiftData";

    /// <summary>Loads the records, and creates and writes those that are missing.</summary>
    public SaveManager()
    {
        DebugMgr.Log("New Save");
        TimeData? time = Util.LoadInfo<TimeData>(TimeFile);
        AccountData? account = Util.LoadInfo<AccountData>(AccountFile);
        GameProgressData? progress = Util.LoadInfo<GameProgressData>(GameFile);
        SettingData? settings = Util.LoadInfo<SettingData>(SettingFile);
        GiftData? gifts = Util.LoadInfo<GiftData>(GiftFile);

        TimeData = time ?? Create<TimeData>(TimeFile);
        AccountData = account ?? Create<AccountData>(AccountFile);
        if (progress == null)
        {
            AdjustSDK.Event(AdjustTokens.FirstStart);
            TimeData.firstOpenTime = Clock.Today;
        }

        GameData = progress ?? Create<GameProgressData>(GameFile);
        SettingData = settings ?? Create<SettingData>(SettingFile);
        DebugMgr.Log(gifts == null ? "GiftData null" : "Gift Data: " + nameof(GiftData));
        GiftData = gifts ?? Create<GiftData>(GiftFile);

        SelectFrontier();
        UpdateEnergy();
    }

    public AccountData AccountData { get; set; }

    public GameProgressData GameData { get; set; }

    public TimeData TimeData { get; set; }

    public SettingData SettingData { get; set; }

    public GiftData GiftData { get; set; }

    /// <summary>Returns once every save asked for so far is on the disk.</summary>
    public static void Flush() => SaveWriter.Instance.Flush();

    /// <summary>Takes the five records as they are now and has them written in the background.</summary>
    public void SaveGameData() => SaveWriter.Instance.Enqueue(
        Image(AccountFile, AccountData),
        Image(GameFile, GameData),
        Image(TimeFile, TimeData),
        Image(SettingFile, SettingData),
        Image(GiftFile, GiftData));

    /// <summary>The progress in a restaurant, by its map and its index within that map.</summary>
    public RestaurantData GetRestaurantData(int mapIndex, int index) =>
        GameData.mapList.GrownAt(mapIndex).restaurantList.GrownAt(index);

    /// <summary>Deletes the player's progress, here and in the cloud, and their team identity.</summary>
    public void ResetAllData()
    {
        TimeData = new TimeData { firstOpenTime = TimeData.firstOpenTime };
        AccountData = new AccountData();
        GameData = new GameProgressData();
        SettingData = new SettingData();
        GiftData = new GiftData();
        SelectFrontier();

        Util.SaveData(TimeFile, TimeData);
        Util.SaveData(AccountFile, AccountData);
        Util.SaveData(GameFile, GameData);
        Util.SaveData(SettingFile, SettingData);
        Util.SaveData(GiftFile, GiftData);
        FirebaseManager.UpdateUserData(afterReset: true);
        Prefs.Delete("UserId");
        TeamManager.Instance.StartAfresh();
    }

    /// <summary>Takes over the records of a cloud copy, and brings them up to date as a start does with loaded ones.</summary>
    public void Restore(GameProgressData progress, AccountData account, GiftData gifts, TimeData time)
    {
        time.game_open_time = TimeData.game_open_time;
        GameData = progress;
        AccountData = account;
        GiftData = gifts;
        TimeData = time;

        GameManager.Instance.CheckCurrentMap();
        GameManager.Instance.UpdateUnlimitBoost();
        SaveGameData();
        UpdateEnergy();
    }

    private static T Create<T>(string name)
        where T : class, new()
    {
        var record = new T();
        Util.SaveData(name, record);
        return record;
    }

    private static (string, byte[]) Image(string name, object record) => (Util.SavePath(name), NrbfWriter.Write(record));

    private void SelectFrontier()
    {
        GlobalValues values = GameManager.Instance.GlobalValues;
        values.SetSelectMap(GameData.currMap);
        values.SetSelectRestaurant(GameData.GetCurrentResIndex());
    }
}
