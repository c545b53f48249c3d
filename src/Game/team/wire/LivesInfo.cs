namespace MyTeam;

/// <summary>A request for lives in a team's feed.</summary>
public sealed class LivesInfo : ItemInfo
{
    public const int MaxHelps = 3;

    /// <summary>0 while the request is open.</summary>
    public int isUsed;

    public int helpCount;
}
