namespace Moltra.Platform;

/// <summary>Why the store cannot keep what the game writes at the moment.</summary>
public enum StoreTrouble
{
    None,
    DiskFull,
    ReadOnly,

    /// <summary>Any other refusal of the disk.</summary>
    Refused,
}
