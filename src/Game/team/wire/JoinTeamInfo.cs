namespace MyTeam;

/// <summary>The body of a join.</summary>
public sealed class JoinTeamInfo
{
    public int teamId;
}
