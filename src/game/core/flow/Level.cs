namespace Moltra.Core;

/// <summary>A level asset. That of the game spawns the world's owner; those of the layouts each spawn an area.</summary>
public sealed class Level
{
    public required int Id { get; init; }
    public required Template PlatformPrefab { get; init; }

    /// <summary>Only for authors: the game does not read it.</summary>
    public Template? UndergroundPrefab { get; init; }

    public int NextLevelPrice { get; init; }

    /// <summary>Where the dig site lies, along X from the origin of its area.</summary>
    public float UndergroundControllerSpawnPositionX { get; init; }
}
