namespace Rivuzav.TeamServer;

/// <summary>What the rules need to know of a caller. <paramref name="TeamId"/> is 0 outside a team.</summary>
internal sealed record Player(int Id, int TeamId, bool IsLeader, int Level);
