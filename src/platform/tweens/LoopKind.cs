namespace Moltra.Platform;

/// <summary>Where each further loop of a tween starts.</summary>
public enum LoopKind
{
    /// <summary>From the start value again.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>From where the last loop ended, and as far again.</summary>
    Incremental,
}
