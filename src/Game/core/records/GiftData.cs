namespace Rivuzav.Core;

/// <summary>Offers and live events; each record is null until its feature makes it. The root of the file "GiftData".</summary>
[Serializable]
public sealed class GiftData
{
    // The values of currentActivity.
    public const int StreakChallenge = 1;
    public const int DinnerPeak = 2;

    public bool isRemoveAd;
    public bool isShowedAdPopup;
    public bool isShowedOnlyGift;
    public bool isShowedFreeCoin;
    public bool isFirstShowVIP;

    /// <summary>The player has bought something, which ends the newcomer offer.</summary>
    public bool isBought;

    public bool isBuyPass;
    public int diamondSaleIndex;
    public BankData? bankData;
    public SurpriseGoldData? surpriseGoldData;
    public NewcommerData? newcommerData;
    public LoseGiftData? loseGiftData;
    public SpecialGiftData? specialGiftData;
    public GrandSaleData? grandSaleData;
    public SurpriseSilverData? surpriseSilverData;
    public KeyRewardData? keyRewardData;
    public JuicyFruitData? juicyFruitData;
    public StreakChallengeData? streakChallengeData;
    public DinnerPeakData? dinnerPeakData;
    public HappyShoppingData? happyShoppingData;
    public SeasonData? seasonData;
    public TaskData? taskData;
    public VIPData? VipData;
    public DeliciousPackData? deliciousPackData;

    /// <summary>The level parts in which the pack of continue boosts was bought.</summary>
    public List<string> boughtBoostPackLevels = [];

    /// <summary>When the shop's free candy was last taken.</summary>
    public DateTime shopCandyTime;

    /// <summary>Interstitials requested in all.</summary>
    public int showInstisteralTimes;

    public DateTime lastBoughtTime;
    public GiftListData? giftListData;
    public int currentActivity = DinnerPeak;
}
