namespace Moltra.Platform;

/// <summary>How a motion spreads its progress over its time. "Back" overshoots (out) or winds up first (in).</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    OutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
}
