namespace Rivuzav.Kitchen;

/// <summary>Where a played level sits: its map, total restaurant index, position in the restaurant and part.</summary>
public readonly record struct LevelIndex(int mapIndex, int resIndex, int levelIndex, int partIndex);
