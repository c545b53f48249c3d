namespace Rivuzav.Teams;

/// <summary>Owns the <see cref="UserConfig"/>: reads it on first use and writes it whenever asked.</summary>
public sealed class UserManager : BaseSingelton<UserManager>
{
    private UserConfig? _userConfig;

    private static string FilePath => Outside.DataPath + "/UserConfig.save";

    private UserConfig Config => _userConfig ?? LoadGameData();

    public UserConfig GetUserConfig()
    {
        Config.helpInfoList ??= [];
        return Config;
    }

    public UserInfo GetUserInfo() => Config.userInfo;

    public void SaveData()
    {
        Config.token = null;
        if (SaveFile.Write(FilePath, Config))
        {
            DebugMgr.Log("Video Data Save Successful!");
        }
    }

    public void DeleteData()
    {
        SaveFile.Delete(FilePath);
        _userConfig = null;
    }

    /// <summary>The lives waiting to be claimed; 0 before the state is loaded.</summary>
    public int GetTotalHelpCount() => _userConfig?.helpInfoList?.Count(help => !help.isUse) ?? 0;

    /// <summary>The helps stored for one request, claimed or not.</summary>
    public int GetLivesIdHelpCount(int livesId) => _userConfig?.helpInfoList?.Count(help => help.livesId == livesId) ?? 0;

    /// <summary>Keeps those helps that are new, unclaimed, and tells the badges how many lives are waiting.</summary>
    public void StoreHelps(IEnumerable<HelpInfo> helps)
    {
        List<HelpInfo> stored = GetUserConfig().helpInfoList;
        foreach (HelpInfo help in helps.Where(help => !stored.Exists(known => known.id == help.id)))
        {
            help.isUse = false;
            stored.Add(help);
        }

        SaveData();
        EventMgr.TriggerEvent(EventType.UpdateFreeLiveNum, GetTotalHelpCount());
    }

    private UserConfig LoadGameData() => _userConfig = SaveFile.Read<UserConfig>(FilePath) ?? InitFirstData();

    private static UserConfig InitFirstData() => new() { userInfo = { googleId = TeamManager.GetDeviceId(), name = "User001" } };
}
