namespace Moltra.Platform;

/// <summary>Where the lines of a text lie in its box. All but <see cref="TopLeft"/> are centred in height.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    TopLeft,
}
