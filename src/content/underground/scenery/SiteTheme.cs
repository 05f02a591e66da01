namespace Moltra.Content;

/// <summary>The colours around one layout's shaft.</summary>
sealed record SiteTheme(Color Sky, Color FarHills, Color NearHills, Color Turf, Color Bedrock, Color Rig)
{
    public static readonly SiteTheme Meadow =
        new(Color.Hex(0x8FD3F7), Color.Hex(0xA5DCC0), Color.Hex(0x8CCF7C), Color.Hex(0x7CC66A), Color.Hex(0x6B4636), Palette.Orange);

    public static readonly SiteTheme Canyon =
        new(Color.Hex(0x9FD9EE), Color.Hex(0xEFC3A0), Color.Hex(0xDE9660), Color.Hex(0xE3A365), Color.Hex(0x5C3B38), Palette.Teal);

    public static readonly SiteTheme Frost =
        new(Color.Hex(0x8DB8F0), Color.Hex(0xC3D6F2), Color.Hex(0xE4F0F9), Color.Hex(0xF2F8FC), Color.Hex(0x39456B), Palette.Purple);
}
