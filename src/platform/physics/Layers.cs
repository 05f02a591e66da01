namespace Moltra.Platform;

/// <summary>The kinds of collider that queries and other colliders can tell apart.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Ground = 2,
    Character = 4,
    Terrain = 8,
    Debris = 16,
    Tool = 32,
    All = ~0,
}
