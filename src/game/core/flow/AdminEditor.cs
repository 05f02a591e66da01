namespace Moltra.Core;

/// <summary>Developer settings kept in the game scene. The game itself reads none of them.</summary>
[ScriptOrder(-30)]
public sealed class AdminEditor : Manager<AdminEditor>
{
    public bool UseThisGameConfig { get; init; }
    public GameConfig GameConfig { get; init; } = new();
}

/// <summary>The level that a developer wants to start in.</summary>
public sealed record GameConfig(int LevelId = 1);
