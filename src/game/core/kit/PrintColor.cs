namespace Moltra.Core;

/// <summary>The colour of a debug line. Its name in lower case is the name in the colour tag.</summary>
public enum PrintColor
{
    Black,
    Red,
    Green,
    Blue,
    Yellow,
    Orange,
    Purple,
    Cyan,
    Magenta,
    Olive,
    DarkGreen,
    DarkRed,
    DarkOrange,
    Gold,
    Violet,
    LightBlue,
}
