namespace Moltra.LiveOps;

/// <summary>A tuning model decoded from remote JSON, which may be well formed and still unplayable.</summary>
public interface IRemoteParameters
{
    /// <summary>Why the game cannot run on these values, or null when it can.</summary>
    string? FindFault();
}
