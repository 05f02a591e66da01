namespace Moltra.Core;

/// <summary>A record that is read back from the store, where it may have been damaged or edited.</summary>
interface ISaveRecord
{
    /// <summary>Checks every value against what the game can hold, bringing into range what plays the same at the end of its range.</summary>
    void Check(RecordCheck check);
}
