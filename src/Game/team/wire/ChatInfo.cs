namespace MyTeam;

/// <summary>A message in a team's feed.</summary>
public sealed class ChatInfo : ItemInfo
{
    /// <summary>The words that make a message the notice of a join.</summary>
    public const string JoinNotice = "joined the team";

    public string? descn;
}
