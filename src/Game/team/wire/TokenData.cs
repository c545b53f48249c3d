namespace Rivuzav.Teams;

/// <summary>The token that a login earns.</summary>
public struct TokenData
{
    public int expire;
    public string? token;
}
