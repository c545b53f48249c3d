using System.Reflection;

namespace Rivuzav.Services;

/// <summary>Values tuned without a new build. Each field is named after its remote key and starts at its default.</summary>
public sealed class RemoteConfigData : BaseSingelton<RemoteConfigData>
{
    /// <summary>A lost level offers its ad only after more level entries than this since the last offer.</summary>
    public int RV_lose_interval = 0;

    /// <summary>Seconds that the ad adds to a level lost on time.</summary>
    public int RV_lose_time = 30;

    /// <summary>Customers that the ad adds to a level that ran out of them.</summary>
    public int RV_lose_customer = 3;

    /// <summary>An interstitial needs more wins than this since the last one; likewise for losses and quits.</summary>
    public int IV_win_interval = 1;

    public int IV_lose_interval = 0;
    public int IV_quit_interval = 0;

    /// <summary>No interstitial follows a win below this level, counted from 0.</summary>
    public int IV_win_first_popup = 5;

    /// <summary>How many of a boost its unlock grants.</summary>
    public int unlock_boost_num = 3;

    /// <summary>How many of each continue boost a new player has.</summary>
    public int unlock_boostlose_num = 3;

    /// <summary>The return reward uses its second table.</summary>
    public bool isRewardChange = true;

    public string DinnerConfig = Bundle.BuiltIn.Text("m_dinnerLevels");

    private static readonly FieldInfo[] Keys = typeof(RemoteConfigData).GetFields();

    public RemoteConfigData() => SeedFirstRun(GameManager.Instance.SaveManager);

    /// <summary>The numbers and switches by key. Texts have no registered default.</summary>
    internal Dictionary<string, object> RegisteredValues() =>
        Keys.Where(key => key.FieldType != typeof(string)).ToDictionary(key => key.Name, key => key.GetValue(this)!);

    internal void CopyFrom(IRemoteValues remote)
    {
        foreach (FieldInfo key in Keys)
        {
            key.SetValue(this, key.GetValue(this) switch
            {
                int => remote.GetInt(key.Name),
                bool => remote.GetFlag(key.Name),
                _ => remote.GetText(key.Name),
            });
        }
    }

    private void SeedFirstRun(SaveManager saves)
    {
        AccountData account = saves.AccountData;
        if (account.isInitRmoteConfig)
        {
            return;
        }

        account.isInitRmoteConfig = true;
        account.enterLevelTime = RV_lose_interval;
        saves.TimeData.winCount = IV_win_interval;
        saves.TimeData.loseCount = IV_lose_interval;
        saves.TimeData.quitCount = IV_quit_interval;
        account.boostData.moreCustomerCount = unlock_boostlose_num;
        account.boostData.moreTimeCount = unlock_boostlose_num;
        account.boostData.extraChanceCount = unlock_boostlose_num;
    }
}
