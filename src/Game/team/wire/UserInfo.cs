namespace MyTeam;

/// <summary>A player as the server describes them.</summary>
[Serializable]
[SavedAs("MyTeam.UserInfo")]
public sealed class UserInfo
{
    public string? country;
    public string? googleId;
    public int id;

    /// <summary>1 for the leader of the team, else 0.</summary>
    public int isLeader;

    /// <summary>0 outside a team.</summary>
    public int teamId;

    public int level;
    public string? joinTeamTime;
    public string? name;

    /// <summary>How many helps this player has given.</summary>
    public int helps;
}
