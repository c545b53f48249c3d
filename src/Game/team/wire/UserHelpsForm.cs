namespace MyTeam;

/// <summary>The body of a report that the player has helped.</summary>
public sealed class UserHelpsForm
{
    public int helps;
}
