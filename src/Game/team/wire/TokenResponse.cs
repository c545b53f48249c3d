namespace Rivuzav.Teams;

/// <summary>The reply to the login.</summary>
public struct TokenResponse
{
    public string? msg;
    public int code;
    public TokenData data;
}
