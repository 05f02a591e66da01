namespace Moltra.LiveOps;

/// <summary>A tuning model decoded from remote JSON, which may be well formed and still unplayable.</summary>
public interface IRemoteParameters
{
    /// <summary>Why the game cannot run on these values, or null when it can.</summary>
    string? FindFault();

    /// <summary>
    /// Why a reward of these seconds could not run, or null when it can. A reward that has no seconds would never end. Any wait before
    /// an offer can be played: an offer that waits longer than the game is played is simply not made again.
    /// </summary>
    public static string? FindTimingFault(int workDuration) => workDuration <= 0 ? "the reward's length is not positive" : null;
}
