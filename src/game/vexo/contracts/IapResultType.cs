namespace Moltra.Sdk;

/// <summary>The kinds of popup that the purchase flows ask for.</summary>
public enum IapResultType
{
    IapFailed,
    IapRestoreStarted,
    IapRestoreCompleted,
    IapRestoreFailed,
}
