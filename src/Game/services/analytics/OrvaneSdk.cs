using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rivuzav.Services;

/// <summary>The game's side of the in-house analytics: it fills the records and hands them over as JSON.</summary>
public sealed partial class OrvaneSdk : BaseSingelton<OrvaneSdk>
{
    public const int AdShown = 1;
    public const int NoAd = -1;
    public const int NoRewardedTier = 3;
    public const int NoInterstitialTier = 2;

    /// <summary>A level code is the level plus this much for each part.</summary>
    private const int CodePerPart = 10000;

    private static readonly string[] RewardedTiers = ["high", "middle", "low", ""];
    private static readonly string[] InterstitialTiers = ["high", "low", ""];

    /// <summary>How the records are written: by writers made at build time, so that the first waits for no reflection.</summary>
    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(OrvaneRecords.Default, new DefaultJsonTypeInfoResolver()),
    };

    private bool isStarted;

    /// <summary>A season-pass reward was claimed since the pass page opened.</summary>
    public bool IsClaimed { get; set; }

    public DateTime StartAdTime { get; set; }

    private static SaveManager Saves => GameManager.Instance.SaveManager;

    private static GlobalValues Values => GameManager.Instance.GlobalValues;

    public static int GetTimeIntervalOfNum(DateTime since) => (int)(Clock.Now - since).TotalSeconds;

    /// <summary>Records sent before this are dropped.</summary>
    public void InitSDK() => isStarted = true;

    /// <summary>The remote level targets of the restaurant with this total index as JSON; null or empty when none.</summary>
    public string? GetRemoteWintargetConfig(int mapIndex) => Outside.GameAnalytics.GetRemoteConfig(mapIndex + 1);

    public void SetClickRewardADSEvent(string unitId, int tier, int isAdvPlay, string entry, bool isPlayOver)
    {
        OrvaneEventData record = AdRecord("reward", unitId, RewardedTiers[tier], isAdvPlay, entry, isPlayOver);
        record.orv_ad_duration = isAdvPlay == AdShown ? GetTimeIntervalOfNum(StartAdTime) : 0;
        OrvaneEvent("orv_ad", record);
        UserDataAdd(new OrvaneUserData { total_reward_num = 1 });
    }

    /// <summary>Reports an ad button that was pressed while no ad was ready.</summary>
    public void ReportNoRewardedAd(string entry) => SetClickRewardADSEvent("", NoRewardedTier, NoAd, entry, false);

    public void SetInsertADSEvent(string unitId, int tier, int isAdvPlay, string entry, bool isPlayOver)
    {
        OrvaneEvent("orv_ad", AdRecord("insert", unitId, InterstitialTiers[tier], isAdvPlay, entry, isPlayOver));
        UserDataAdd(new OrvaneUserData { total_insert_num = 1 });
    }

    /// <summary>Reports a spend of "coin" or "gem", and then the balance.</summary>
    public void ResCost(string type, string reason, int amount)
    {
        OrvaneEvent("orv_cost", new OrvaneEventData
        {
            orv_cost_type = type,
            orv_cost_reason = reason,
            orv_cost_map = Values.SelectRestaurant + 1,
            orv_cost_num = amount,
            orv_current_lev = CurrentLevelCode(),
        });
        UserDataUpdate(new OrvaneUserData
        {
            user_current_coin = type == "coin" ? Saves.AccountData.GetCoins(Values.SelectMap) : 0,
            user_current_gem = type == "gem" ? Saves.AccountData.diamonds : 0,
        });
    }

    public void PptEvent(int maxLevel, int claimed) =>
        OrvaneEvent("orv_ppt", new OrvaneEventData { orv_ppt_maxlev = maxLevel, orv_ppt_claimed = claimed });

    public void DinnerGainEvent(int dinnerLevel) =>
        OrvaneEvent("orv_gain", new OrvaneEventData { orv_current_lev = CurrentLevelCode(), orv_gain_lv = dinnerLevel });

    public void OrvaneEvent(string name, OrvaneEventData record) =>
        Send("OrvaneEvent:" + name, record, json => Outside.GameAnalytics.EventData(name, json));

    private static int CurrentLevelCode()
    {
        int wins = 0;
        int level = Values.GetCurrentLevel(ref wins);
        return level + (wins + 1) * CodePerPart;
    }

    private static OrvaneEventData AdRecord(string type, string unitId, string tier, int isAdvPlay, string entry, bool isOver) =>
        new()
        {
            orv_current_lev = CurrentLevelCode(),
            orv_ad_union_type = "Admob",
            orv_ad_placement_id = unitId,
            orv_ad_type = type,
            orv_ad_isplayover = isOver,
            play_entry = entry,
            adv_value = tier,
            is_adv_play = isAdvPlay,
        };

    private void Send<T>(string logName, T? record, Action<string> bridge)
    {
        if (!isStarted)
        {
            return;
        }

        string json = JsonSerializer.Serialize(record, Format);
        if (DebugMgr.isDebugMode)
        {
            Log.Info($"{logName}--->>>{json}");
        }

        bridge(json);
    }
}
