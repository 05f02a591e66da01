namespace Moltra.Core;

/// <summary>
/// The level rows that the game can be played on. Area records are built from the remote worker table, so a stored record and a remote
/// table are held to the same rows: a table that this refuses never reaches a record.
/// </summary>
static class PlayableRows
{
    /// <summary>A carrier has room for at least one item.</summary>
    public static bool IsStack(int items) => items >= 1;

    /// <summary>A finite speed forward, in units per second.</summary>
    public static bool IsSpeed(float speed) => float.IsFinite(speed) && speed > 0;

    /// <summary>A worker slot: its hire price and a row for each of its levels, from 1.</summary>
    public static bool IsWorker(long hirePrice, List<WorkerUpgradeData> rows) => hirePrice >= 0 && rows is not [] && rows.TrueForAll(IsLevel);

    public static bool IsLevel(WorkerUpgradeData row) => IsStack(row.stackAmount) && IsSpeed(row.speed) && row.price >= 0;

    public static bool IsLevel(ProcessMachineLevelInfoModel row) => row is { inputSize: >= 0, price: >= 0 } && IsSpeed(row.lineSpeed);
}
