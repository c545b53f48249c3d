namespace Rivuzav.TeamServer;

/// <summary>A request as any host hands it over. <paramref name="Target"/> is the path with its query, still encoded.</summary>
public sealed record ServerRequest(string Method, string Target, string Token, ReadOnlyMemory<byte> Body);
