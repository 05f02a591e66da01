namespace Moltra.Ui;

/// <summary>What a <see cref="Pool"/> does with an idle copy.</summary>
public enum DespawnMode
{
    Deactivate,

    /// <summary>It stays active, parked out of sight.</summary>
    Move,
}
