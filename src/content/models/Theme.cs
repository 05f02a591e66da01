/*
 * Bundles a climate with six colours, so that one Theme passed to the building methods recolours a
 * whole layout. The three themes are shared, immutable instances made through Of.
 */
namespace Moltra.Content;

public enum Climate
{
    Meadow,
    Canyon,
    Frost,
}

/// <summary>The colours and the climate that set one layout apart from the others.</summary>
public sealed record Theme(Climate Climate, Color Ground, Color Floor, Color Accent, Color SecondAccent, Color Foliage, Color Rock)
{
    public static readonly Theme Meadow = Of(Climate.Meadow, 0x7CC66A, 0xEBD3A0, 0xF29B38, 0x3E8EDE, foliage: 0x4FB352, rock: 0xA9AEBC);
    public static readonly Theme Canyon = Of(Climate.Canyon, 0xE3A365, 0xCFC6BA, 0xF5C531, 0x2FA7A0, foliage: 0x55A860, rock: 0xCE6F48);
    public static readonly Theme Frost = Of(Climate.Frost, 0xDCEBF5, 0x9FB1C7, 0x39BDF2, 0x8A63D2, foliage: 0x2F8F83, rock: 0x8496B3);

    /// <summary>
    /// Takes the colours as hex numbers in the same order as the record's parameters; swapping two
    /// would compile and only show on screen.
    /// </summary>
    static Theme Of(Climate climate, uint ground, uint floor, uint accent, uint secondAccent, uint foliage, uint rock) =>
        new(climate, Color.Hex(ground), Color.Hex(floor), Color.Hex(accent), Color.Hex(secondAccent), Color.Hex(foliage), Color.Hex(rock));
}
