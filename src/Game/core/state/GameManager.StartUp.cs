using System.Globalization;

namespace Rivuzav.Core;

// What happens once, when the game starts.
public sealed partial class GameManager
{
    private const string VersionPreference = "APP_VERSION";
    private const int FrameRate = 60;
    private const float LoginDelay = 0.1f;

    /// <summary>The last piece of a version text as a number, or 0.</summary>
    public static int GetVersionCode(string version)
    {
        if (int.TryParse(version.Split('.')[^1], CultureInfo.InvariantCulture, out int code))
        {
            return code;
        }

        Log.Error("Version Code Error:" + version);
        return 0;
    }

    public void Init()
    {
        DebugMgr.isDebugMode = false;
        Log.Enabled = false;
        App.TargetFrameRate = FrameRate;
        StartPanel.PrepareFirstPictures();
        GlobalValues = new GlobalValues();

        // Ahead of the first save, so that reading the player's identity does not wait for that save to reach the disk.
        TeamManager.Instance.ContinueNet();
        SaveManager = new SaveManager();

        // Its host saves on pause and quit, which must not wait until something else happens to need it.
        _ = MonoMgr.Instance;
        SDKApiToolClass.getInstance().initAdSDK();
        CheckCurrentMap();
        VersionSave();
        UpdateUnlimitBoost();
        AudioMgr.Instance.SetupAudio(SaveManager.SettingData.isMusicOn, SaveManager.SettingData.isEffectOn);
        ReportReturn();

        // The layouts' own texts and pictures come from here, in every scene from the first on.
        _ = LocalizationMgr.Instance;
        SaveManager.TimeData.game_open_time = Clock.Now;
        OrvaneSdk.Instance.SetFristLoginGameEvent();
        SceneMgr.Instance.LoadScene("Start");
        Tween.After(LoginDelay, StartLogin);
    }

    /// <summary>Works out the furthest restaurant and its map from the keys collected.</summary>
    public void CheckCurrentMap()
    {
        GameProgressData progress = SaveManager.GameData;
        int restaurant = 0;
        while (restaurant < GlobalValues.LastPlayableRestaurant
            && GlobalValues.HasMapConfig(restaurant)
            && GlobalValues.GetMapConfig(restaurant).totalKeyCount <= progress.keyCount)
        {
            restaurant++;
        }

        GlobalValues.SetSelectRestaurant(restaurant);
        progress.currMap = GlobalValues.GetMapIndex(ref restaurant);
        GlobalValues.SetSelectMap(progress.currMap);

        // Only a damaged file names a restaurant that its map does not have.
        foreach ((MapListData saved, MapListConfig map) in progress.mapList.Zip(GlobalValues.MapLists))
        {
            saved.currRestaurant = Math.Min(saved.currRestaurant, map.restaurants.Count - 1);
        }
    }

    public void VersionSave()
    {
        if (Prefs.Has(VersionPreference))
        {
            IsVersionUpdated = GetVersionCode(Prefs.GetString(VersionPreference)) < GetVersionCode(App.Version);
        }
    }

    /// <summary>Gives a record from before the unlimited boosts their timers.</summary>
    public void UpdateUnlimitBoost()
    {
        BoostData boosts = SaveManager.AccountData.boostData;
        boosts.autoFeed_Unlimit ??= new UnlimitedBoostData();
        boosts.comboTwister_Unlimit ??= new UnlimitedBoostData();
        boosts.doubleDinnerCook_Unlimit ??= new UnlimitedBoostData();
        boosts.doublePrice_Unlimit ??= new UnlimitedBoostData();
        boosts.instantCook_Unlimit ??= new UnlimitedBoostData();
        boosts.ultraCooker_Unlimit ??= new UnlimitedBoostData();
    }

    private void ReportReturn()
    {
        TimeData time = SaveManager.TimeData;
        int days = (Clock.Today - time.firstOpenTime).Days;
        if (days == 1 && !time.isOpened2)
        {
            time.isOpened2 = true;
            AdjustSDK.Event(AdjustTokens.SecondDay);
        }

        if (days == 2 && !time.isOpened3)
        {
            time.isOpened3 = true;
            AdjustSDK.Event(AdjustTokens.ThirdDay);
        }
    }

    private void StartLogin()
    {
        FbManager = new FBManager();
        SDKApiToolClass.getInstance().AppsFlyerEvents("af_login");
    }
}
