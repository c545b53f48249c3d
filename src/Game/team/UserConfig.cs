namespace Rivuzav.Teams;

/// <summary>The player's team identity and what the game remembers of helps, saved whole in a file of its own.</summary>
[Serializable]
public sealed class UserConfig : ICheckedRecord
{
    public UserInfo userInfo = new();

    /// <summary>Part of the file's layout, and always null: the token is never written down.</summary>
    public string? token;

    public DateTime tokenDate;

    /// <summary>The requests that this player has helped.</summary>
    public List<int>? helpList;

    public string? teamName;
    public string? teamLogo;

    /// <summary>The lives that teammates have sent, oldest first. Null until <see cref="UserManager"/> hands it out.</summary>
    public List<HelpInfo> helpInfoList = null!;

    public DateTime requestLivesTime;

    public bool IsSound() => userInfo?.googleId is { Length: > 0 } && helpInfoList?.Contains(null!) != true;
}
