namespace Moltra.Sdk;

/// <summary>One step of a purchase, for the support team.</summary>
public sealed class CheckpointModel
{
    /// <summary>Unix seconds.</summary>
    public int Timestamp;
    public string Checkpoint = "";
}
