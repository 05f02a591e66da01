/*
 * Holds the speed and stack ladders of the gym with their costs, filled with defaults. FindFault
 * checks the lists in order and returns the first fault it meets, or null when the values can be
 * played.
 */
namespace Moltra.LiveOps;

/// <summary>The gym's upgrade ladders. A level past the end of its cost list repeats the last cost.</summary>
public sealed class GymUpgradeRemoteParameters : IRemoteParameters
{
    public List<float> charSpeedLevels =
    [
        7f, 7.15f, 7.3f, 7.45f, 7.6f, 7.75f, 7.9f, 8.05f, 8.2f, 8.35f, 8.5f, 8.65f, 8.8f, 8.95f, 9.1f,
        9.2f, 9.3f, 9.4f, 9.5f, 9.6f, 9.7f, 9.8f, 9.9f, 10f, 10.1f, 10.2f, 10.3f, 10.4f, 10.5f, 10.6f,
    ];

    public List<int> charSpeedCosts = DefaultCosts();
    /// <summary>
    /// Range takes a start and a count, so this is 10 to 39: 30 limits against 29 default costs.
    /// </summary>
    public List<int> charStackLimits = [.. Enumerable.Range(10, 30)];
    public List<int> charStackLimitCosts = DefaultCosts();

    public string? FindFault()
    {
        if (charSpeedLevels is null or [] || charSpeedCosts is null or []) return "a speed list is missing or empty";
        if (charStackLimits is null or [] || charStackLimitCosts is null or []) return "a stack list is missing or empty";
        if (!charSpeedLevels.TrueForAll(PlayableRows.IsSpeed)) return "a speed is not finite and forward";
        if (!charStackLimits.TrueForAll(PlayableRows.IsStack)) return "a stack holds nothing";
        // Min throws on an empty sequence, so the emptiness checks above have to come first.
        return charSpeedCosts.Concat(charStackLimitCosts).Min() < 0 ? "a cost is negative" : null;
    }

    /// <summary>
    /// Each call builds a new list, so changing one ladder's costs leaves the other's alone.
    /// </summary>
    static List<int> DefaultCosts() =>
    [
        150, 300, 600, 1250, 2500, 5000, 10_000, 20_000, 30_000, 150_000, 200_000, 250_000, 300_000, 400_000, 500_000, 600_000,
        700_000, 800_000, 1_000_000, 5_000_000, 6_000_000, 7_500_000, 10_000_000, 15_000_000, 20_000_000, 25_000_000, 30_000_000,
        50_000_000, 100_000_000,
    ];
}
