namespace MyTeam;

/// <summary>The body of a change of name.</summary>
public sealed class UpdateUserInfo
{
    public string? country;
    public string? name;
    public int isGoldenPass;
}
