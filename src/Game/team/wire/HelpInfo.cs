namespace MyTeam;

/// <summary>One life that a teammate sent.</summary>
[Serializable]
[SavedAs("MyTeam.HelpInfo")]
public sealed class HelpInfo
{
    public int id;

    /// <summary>The request that was helped.</summary>
    public int livesId;

    public string? createTime;
    public string? userName;

    /// <summary>The energy has been claimed. Only the game keeps this.</summary>
    public bool isUse;
}
