namespace MyTeam;

/// <summary>The body of a leader's changes to a team. A team keeps its name for good.</summary>
public sealed class UpdateTeamInfo
{
    public string? image;
    public int requiredLevel;
    public string? teamDescribe;
    public string? teamType;
}
