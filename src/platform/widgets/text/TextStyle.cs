namespace Moltra.Platform;

/// <summary>All that decides where the letters of a text go.</summary>
/// <param name="Size">The em, in canvas units, before any shrinking.</param>
public readonly record struct TextStyle(
    float Size, FontWeight Weight = FontWeight.Heavy, TextAlign Align = TextAlign.Center, bool Wraps = false, bool ReadsTags = true);
