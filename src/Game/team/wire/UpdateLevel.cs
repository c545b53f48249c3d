namespace MyTeam;

/// <summary>The body of a report of the player's level.</summary>
public sealed class UpdateLevel
{
    public int level;
}
