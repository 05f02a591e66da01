namespace Moltra.Core;

/// <summary>A record that is read back from the store, where it may have been damaged or edited.</summary>
interface ISaveRecord
{
    /// <summary>Why the game could not be played from this record, or null when it can.</summary>
    string? FindFault();
}
