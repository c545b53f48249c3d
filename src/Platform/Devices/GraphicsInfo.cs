namespace Rivuzav.Platform;

/// <summary>What draws the game. <paramref name="MemoryMb"/> is 0 when unknown.</summary>
public sealed record GraphicsInfo(string DeviceName, string Api, int MemoryMb = 0);
