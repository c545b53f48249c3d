namespace Rivuzav.TeamServer;

/// <summary>What a host tells the server.</summary>
public sealed record ServerOptions(string DatabasePath)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>When not empty, a request to revoke an account must bring this code as well as the account's token.</summary>
    public string RevokeCode { get; init; } = "";

    /// <summary>Hears why the database could not be used.</summary>
    public Action<Exception>? OnFailure { get; init; }

    /// <summary>
    /// When set, a damaged database is renamed out of the way and a new one started, and this hears where the old one went.
    /// A server with players of its own leaves that to whoever keeps it.
    /// </summary>
    public Action<string>? OnSetAside { get; init; }
}
