namespace Moltra.Content;

/// <summary>The colours around one layout's shaft.</summary>
/// <param name="Crust">What has settled on top of the stones.</param>
sealed record SiteTheme(Color Sky, Color FarHills, Color NearHills, Color Turf, Color Bedrock, Color Rig, Color Stone, Color Crust)
{
    public static readonly SiteTheme Meadow = new(
        Sky: Color.Hex(0x8FD3F7),
        FarHills: Color.Hex(0xA5DCC0),
        NearHills: Color.Hex(0x8CCF7C),
        Turf: Color.Hex(0x7CC66A),
        Bedrock: Color.Hex(0x6B4636),
        Rig: Palette.Orange,
        Stone: Palette.Stone,
        Crust: Palette.Green);

    public static readonly SiteTheme Canyon = new(
        Sky: Color.Hex(0x9FD9EE),
        FarHills: Color.Hex(0xEFC3A0),
        NearHills: Color.Hex(0xDE9660),
        Turf: Color.Hex(0xE3A365),
        Bedrock: Color.Hex(0x5C3B38),
        Rig: Palette.Teal,
        Stone: Color.Hex(0x9AA5C0),
        Crust: Color.Hex(0x7FB85A));

    public static readonly SiteTheme Frost = new(
        Sky: Color.Hex(0x8DB8F0),
        FarHills: Color.Hex(0xC3D6F2),
        NearHills: Color.Hex(0xE4F0F9),
        Turf: Color.Hex(0xF2F8FC),
        Bedrock: Color.Hex(0x39456B),
        Rig: Palette.Purple,
        Stone: Color.Hex(0xA898BE),
        Crust: Palette.White);

    /// <summary>A colour as it looks far back in the shaft, where a share of it is lost to the bedrock's.</summary>
    public Color Dulled(Color color, float share) => Color.Lerp(color, Bedrock, share);
}
