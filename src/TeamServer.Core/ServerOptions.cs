namespace Rivuzav.TeamServer;

/// <summary>What a host tells the server.</summary>
public sealed record ServerOptions(string DatabasePath)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>When not empty, a request to revoke an account must bring this code as well as the account's token.</summary>
    public string RevokeCode { get; init; } = "";

    /// <summary>Hears why the database could not be used.</summary>
    public Action<Exception>? OnFailure { get; init; }
}
