namespace Rivuzav.Platform;

/// <summary>The proof of a social login.</summary>
public sealed record AccessToken(string UserId);
