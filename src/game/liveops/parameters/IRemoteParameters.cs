namespace Moltra.LiveOps;

/// <summary>A tuning model decoded from remote JSON, which may be well formed and still unplayable.</summary>
public interface IRemoteParameters
{
    /// <summary>Why the game cannot run on these values, or null when it can.</summary>
    string? FindFault();

    /// <summary>Seconds of play, a day: the longest that a reward lasts or that an offer waits, or it would not come back.</summary>
    public const int LongestSeconds = 24 * 60 * 60;

    /// <summary>Why a reward of these seconds, offered after these waits, could not come back, or null when it can.</summary>
    public static string? FindTimingFault(int workDuration, params int[] waits)
    {
        if (workDuration is <= 0 or > LongestSeconds) return "the reward's length is out of range";
        return waits.Max() > LongestSeconds ? "an offer waits longer than a day" : null;
    }
}
