namespace Moltra.Platform;

/// <summary>How an image shows its fill amount.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
