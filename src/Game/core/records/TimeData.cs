namespace Rivuzav.Core;

/// <summary>The game's clocks and one-time flags. The root of the file "TimeData".</summary>
[Serializable]
public sealed class TimeData : ICheckedRecord
{
    private const int DailyBonusDays = 7;

    /// <summary>When the game last went to the background or quit.</summary>
    public DateTime lastGameTime = Clock.Now;

    public DateTime infiEnergyStartTime;
    public DateTime energyAddStartTime;
    public bool isTimerAddEnergy;
    public DateTime lastDailyTime;

    /// <summary>The day of the daily login bonus, 0 to 6.</summary>
    public int dailyIndex;

    public DateTime returnRewardTime = Clock.Today;
    public bool isDailyRewarded;
    public bool GuideBankPopup;

    /// <summary>The restaurant hub's first guide has been shown.</summary>
    public bool GameGuide0;

    // The in-level tutorials that have been completed, each with its level number from 0.
    public bool GameGuide1; // 0
    public bool GameGuide2; // 1
    public bool GameGuide4; // 4
    public bool GameGuide5; // 6
    public bool GameGuide6; // 6, part 1
    public bool GameGuide7; // 7
    public bool GameGuide8; // 10
    public bool GameGuide9; // 11
    public bool GameGuide10; // 12
    public bool GameGuide11; // 13
    public bool GameGuide12; // 15
    public bool GameGuide13; // 17
    public bool GameGuide14; // 19
    public bool GameGuide15; // 23
    public bool GameGuide16; // 26
    public bool GameGuide17; // 29
    public bool GameGuide18; // 165
    public bool GameGuide19; // 170
    public bool GameGuide20; // 175
    public bool GameGuide21; // 180
    public bool GameGuide22; // 185
    public bool GameGuide23; // 190

    public bool GuideLoseTimeOver;
    public bool GuideLoseCustomerOver;
    public bool GuideMoreChance;
    public bool ShowFreeDiamond;
    public bool FirstShowKeyPack;

    // The restaurant hub's upgrade and box guides.
    public bool levelGuide1;
    public bool levelGuide2;
    public bool levelGuide3;
    public bool levelGuide4;
    public bool levelGuide5;
    public bool levelGuide6;
    public bool levelGuide7;

    public bool burntGuide;
    public int showInterstitialCount;

    // Wins, losses and quits since the last interstitial.
    public int winCount;
    public int loseCount;
    public int quitCount;

    public bool isFirstAd;
    public DateTime firstGameDate = Clock.Today;
    public bool isFirstPurchase;
    public bool isThreeDaysPoint;

    /// <summary>The start of the current run.</summary>
    public DateTime game_open_time;

    /// <summary>Seconds played in all.</summary>
    public int total_login_time;

    // The returns on the second and third day have been reported.
    public bool isOpened2;
    public bool isOpened3;

    /// <summary>The day of the very first start; it outlasts an account reset.</summary>
    public DateTime firstOpenTime;

    bool ICheckedRecord.IsSound() => dailyIndex is >= 0 and < DailyBonusDays;
}
