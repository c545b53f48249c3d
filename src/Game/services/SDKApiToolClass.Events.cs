/*
 * Turns moments of play into analytics events, mostly through UMEvents, which sends one key and
 * value under an event name. Level reports share GetLevelFormat for their code, and diamond
 * balances are put into bands by GetDiamondStr. The first ad, the first purchase and the day 3
 * start are guarded by flags in TimeData, so that they are not repeated, and DaysPlayed decides
 * which reports a new player still gets.
 */
namespace Rivuzav.Services;

public sealed partial class SDKApiToolClass
{
    /// <summary>The days after the first one for which a player's balance and ads are reported.</summary>
    private const int ReportedDays = 30;

    private const int RetentionDay = 3;

    /// <summary>
    /// Inclusive upper ends in rising order, which GetDiamondStr relies on when it takes the first
    /// one that fits.
    /// </summary>
    private static readonly int[] DiamondBands = [10, 20, 50, 100, 200, 500, 1000, 2000, 5000];

    private static readonly Dictionary<BoostType, (string Event, string Key)> BoostNames = new()
    {
        [BoostType.UltraCooker] = ("Burn_Proof", "foodproof"),
        [BoostType.InstantCook] = ("Instant_Cook", "fastcook"),
        [BoostType.DoublePrice] = ("Double_Coin", "doublesales"),
        [BoostType.ComboTwist] = ("Freezer", "freezer"),
        [BoostType.AutoFeed] = ("Cook_Helper", "cookhelper"),
        [BoostType.Cake] = ("Cake", "cake"),
        [BoostType.Candy] = ("Candy", "candy"),
        [BoostType.MoreCustomer] = ("More_Customers", "customers"),
        [BoostType.MoreTime] = ("More_Time", "time"),
        [BoostType.ExtraChance] = ("More_Chance", "chance"),
    };

    /// <summary>
    /// Shared by the calls of UMEvents, which clears it first so that an event carries just its own
    /// pair.
    /// </summary>
    private readonly Dictionary<string, string> kv = [];

    /// <summary>
    /// Whole spans of 24 hours with the rest dropped, so 71 hours after firstGameDate it is still
    /// day 2.
    /// </summary>
    private static int DaysPlayed => (Clock.Now - Saves.TimeData.firstGameDate).Days;

    /// <summary>Level and part count from 1; part 4 is a replay.</summary>
    public static string GetLevelFormat(int level, int part) => $"{level}0{part}";

    public static string GetDiamondStr(int diamonds)
    {
        int band = Array.FindIndex(DiamondBands, top => diamonds <= top);
        // The lower end is one above the previous top: 10 gives gem0-10, 11 gives gem11-20 and
        // 5000 gives gem2001-5000. From 5001 on no top fits, the index is -1 and the result is
        // gem5000+.
        return band < 0 ? $"gem{DiamondBands[^1]}+" : $"gem{(band == 0 ? 0 : DiamondBands[band - 1] + 1)}-{DiamondBands[band]}";
    }

    public void UMStartLevel(int level, int part, bool isMainLevel) => ReportLevel("start", level, part, isMainLevel);

    public void UMFinishLevel(int level, int part, bool isMainLevel) => ReportLevel("win", level, part, isMainLevel);

    public void UMFailLevel(int level, int part, bool isMainLevel) => ReportLevel("fail", level, part, isMainLevel);

    public void UMUseBoost(BoostType type, int level, int part)
    {
        // A boost without an entry in BoostNames sends nothing.
        if (BoostNames.TryGetValue(type, out var names))
        {
            UMEvents("boost_use", names.Key, GetLevelFormat(level, part));
            FirebaseManager.FirebaseEvent(names.Event);
        }
    }

    /// <summary>Reports a rewarded ad that paid out. The report always names part 1.</summary>
    public void UMFirstAdLevel(string entry, int level, int part)
    {
        string code = GetLevelFormat(level, 1);
        UMEvents("all_ad_level", entry, code);
        UMEvents(entry, "level", code);
        if (DaysPlayed <= ReportedDays)
        {
            UMEvents("ad_user_start", $"day{DaysPlayed}", entry);
        }

        if (!Saves.TimeData.isFirstAd)
        {
            // One flag covers the three reports below, so only the entry of the very first ad is
            // named in them.
            Saves.TimeData.isFirstAd = true;
            UMEvents("first_ad_level", entry, code);
            FirebaseManager.FirebaseEvent("first_ad_impression", entry, code);
            AppsFlyerEvents("first_ad_impression", new Dictionary<string, string> { [entry] = code });
        }
    }

    /// <summary>Reports where a new player stands, as the start screen is left.</summary>
    public void LastDiamond()
    {
        // Read once, so that the limit, the labels and the day 3 check agree even if a day turns
        // over meanwhile.
        int day = DaysPlayed;
        if (day > ReportedDays)
        {
            return;
        }

        UMEvents("leave_gem", $"day{day}", GetDiamondStr(Saves.AccountData.diamonds));
        if (day > 0)
        {
            // GetCurrentLevel counts from 0, the level codes from 1.
            int level = GameManager.Instance.GlobalValues.GetCurrentLevel() + 1;
            UMEvents("level_user_start", $"day{day}", GetLevelFormat(level, 1));
        }

        // The day has to match exactly: a player who comes on day 2 and next on day 4 is not
        // reported here.
        if (day == RetentionDay && !Saves.TimeData.isThreeDaysPoint)
        {
            FirebaseManager.FirebaseEvent("first_day3_start");
            Saves.TimeData.isThreeDaysPoint = true;
            AppsFlyerEvents("first_day3_start");
        }
    }

    /// <param name="name">The product's display name.</param>
    /// <param name="level">The player's level number, from 1.</param>
    /// <param name="diamonds">The balance before the grant.</param>
    public void UMPurchase(string name, int level, int diamonds)
    {
        UMEvents("purchase_level", name, $"{level}");
        UMEvents("purchase_gem", name, GetDiamondStr(diamonds));
        if (!Saves.TimeData.isFirstPurchase)
        {
            // Once this is set, later purchases send just the two reports above.
            Saves.TimeData.isFirstPurchase = true;
            UMEvents("first_purchase", name, $"{level}");
        }
    }

    public void AppsFlyerEvents(string eventName, IReadOnlyDictionary<string, string>? values = null)
    {
        Outside.Campaigns.SendEvent(eventName, values ?? new Dictionary<string, string>());
        DebugMgr.Log("APPSFLYER:EventName:" + eventName);
    }

    public void UMEvents(string eventName, string key, string value)
    {
        kv.Clear();
        kv[key] = value;
        UmengSdk.Event(eventName, kv);
    }

    public void UMEvent_(string eventName) => UmengSdk.Event(eventName);

    public void UMUseDiamonds(string reason) => UMEvents("gem_use", "gem_use", reason);

    public void UMAdClick(string entry) => UmengSdk.Event("ad_reward_click", "ad_reward", entry);

    private void ReportLevel(string moment, int level, int part, bool isMainLevel)
    {
        string code = GetLevelFormat(level, part);
        // SelectMap counts from 0. With it at 0, winning part 3 of level 12 sends level_map1 with
        // win and 1203, the same pair under key_level_map1 for a main level, and level_win to
        // Firebase.
        int map = GameManager.Instance.GlobalValues.SelectMap + 1;
        UMEvents($"level_map{map}", moment, code);
        if (isMainLevel)
        {
            UMEvents($"key_level_map{map}", moment, code);
        }

        FirebaseManager.FirebaseEvent($"level_{moment}", "level", code);
    }
}
