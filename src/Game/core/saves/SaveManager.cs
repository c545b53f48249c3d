namespace Rivuzav.Core;

/// <summary>Owns the five saved records. Callers change their fields and then ask for <see cref="SaveGameData"/>.</summary>
public sealed partial class SaveManager
{
    private const string AccountFile = "AccountData";
    private const string GameFile = "GameData";
    private const string TimeFile = "TimeData";
    private const string SettingFile = "SettingData";
    private const string GiftFile = "GiftData";

    // In the order of a save.
    private static readonly SaveSet.Member[] Members =
    [
        new(AccountFile, typeof(AccountData)),
        new(GameFile, typeof(GameProgressData)),
        new(TimeFile, typeof(TimeData)),
        new(SettingFile, typeof(SettingData)),
        new(GiftFile, typeof(GiftData)),
    ];

    private readonly SaveSet set;

    // The number of the next save. Taken on the main thread, so that the saves are numbered in the order asked for.
    private long nextSerial;

    /// <summary>Loads the records of the newest whole save, and creates those that cannot be had.</summary>
    public SaveManager()
    {
        DebugMgr.Log("New Save");
        SaveWriter.Instance.Flush();
        set = new SaveSet(GamePath.gameDataPath, Members);
        SaveSet.Recovery found = set.Recover();
        nextSerial = found.NextSerial;
        var account = found.Records[0] as AccountData;
        var progress = found.Records[1] as GameProgressData;
        var time = found.Records[2] as TimeData;
        var settings = found.Records[3] as SettingData;
        var gifts = found.Records[4] as GiftData;

        TimeData = time ?? new TimeData();
        AccountData = account ?? new AccountData();
        if (progress == null)
        {
            AdjustSDK.Event(AdjustTokens.FirstStart);
            TimeData.firstOpenTime = Clock.Today;
        }

        GameData = progress ?? new GameProgressData();
        SettingData = settings ?? new SettingData();
        DebugMgr.Log(gifts == null ? "GiftData null" : "Gift Data: " + nameof(GiftData));
        GiftData = gifts ?? new GiftData();
        // In the background, so that a first start does not wait for the disk before it shows anything.
        if (!found.IsAsSaved)
        {
            SaveGameData();
        }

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
    public void SaveGameData()
    {
        (long serial, byte[][] images) = TakeImages();
        SaveWriter.Instance.Enqueue(() => set.Commit(serial, images));
    }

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

        WriteNow();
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

    /// <summary>Writes the five records at once, after the saves that are still waiting.</summary>
    private void WriteNow()
    {
        (long serial, byte[][] images) = TakeImages();
        SaveWriter.Instance.WriteNow(() => set.Commit(serial, images));
    }

    private (long Serial, byte[][] Images) TakeImages() => (
        nextSerial++,
        [
            NrbfWriter.Write(AccountData),
            NrbfWriter.Write(GameData),
            NrbfWriter.Write(TimeData),
            NrbfWriter.Write(SettingData),
            NrbfWriter.Write(GiftData),
        ]);

    private void SelectFrontier()
    {
        GlobalValues values = GameManager.Instance.GlobalValues;
        values.SetSelectMap(GameData.currMap);
        values.SetSelectRestaurant(GameData.GetCurrentResIndex());
    }
}
