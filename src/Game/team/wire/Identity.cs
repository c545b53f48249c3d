namespace MyTeam;

/// <summary>The body of the login. The identity is the account's only credential, so it is never logged or shown.</summary>
public sealed class Identity
{
    public string? googleId;
}
