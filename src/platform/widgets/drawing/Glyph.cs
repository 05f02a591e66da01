namespace Moltra.Platform;

/// <summary>The shape of a character, thickened all round by <paramref name="Spread"/> ems to make an outline.</summary>
public readonly record struct Glyph(char Character, FontWeight Weight, float Spread);
