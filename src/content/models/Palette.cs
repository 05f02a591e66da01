/*
 * Names the colours that models, effects and screens share, so one edit here recolours each place
 * that uses the name. BuildingModels imports the class statically and writes the names bare, so a
 * new name must not clash with those of its other imports. Theme repeats some of these values as
 * plain numbers and doesn't follow a change.
 */
namespace Moltra.Content;

/// <summary>The colours that everything in the world is painted with.</summary>
public static class Palette
{
    /// <summary>
    /// Also the first currency colour and the bills of MoneyBurst, so those change together.
    /// </summary>
    public static readonly Color Money = Color.Hex(0x4CCB5A);
    public static readonly Color Ticket = Color.Hex(0xFF5FA2);
    /// <summary>
    /// Part of both Festive arrays, for the confetti and for the ceremony props.
    /// </summary>
    public static readonly Color Warning = Color.Hex(0xF0524D);
    public static readonly Color Ink = Color.Hex(0x26304A);
    public static readonly Color Paper = Color.Hex(0xFFF8EC);
    public static readonly Color Road = Color.Hex(0x4A5266);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Red = Color.Hex(0xE9534A);
    /// <summary>
    /// The Meadow theme has the same value as its accent, written out there; Blue is likewise its
    /// second accent.
    /// </summary>
    public static readonly Color Orange = Color.Hex(0xF29B38);
    public static readonly Color Yellow = Color.Hex(0xFFCE33);
    public static readonly Color Green = Color.Hex(0x4FB85C);
    /// <summary>
    /// Canyon's second accent repeats this value, as Frost's does Purple.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x2FA7A0);
    public static readonly Color Blue = Color.Hex(0x3E8EDE);
    public static readonly Color Navy = Color.Hex(0x33508F);
    public static readonly Color Purple = Color.Hex(0x8A63D2);

    public static readonly Color Steel = Color.Hex(0xAEB9CB);
    public static readonly Color DarkSteel = Color.Hex(0x5D6880);
    public static readonly Color Rubber = Color.Hex(0x343A4C);
    public static readonly Color Concrete = Color.Hex(0xD9D6D2);
    public static readonly Color Stone = Color.Hex(0xA3A7B5);
    public static readonly Color Wood = Color.Hex(0xDBA263);
    public static readonly Color DarkWood = Color.Hex(0x9A6640);
    public static readonly Color Soil = Color.Hex(0xA9714B);
    public static readonly Color Glass = Color.Hex(0x93DDF7);
    /// <summary>
    /// Used for things that give light, such as sparks, flames, glints and the scooter's headlamp.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFF1B0);
    public static readonly Color Skin = Color.Hex(0xFFC9A0);

    public static readonly Color Dirt1 = Color.Hex(0xD66A4C);
    public static readonly Color Dirt2 = Color.Hex(0xF596DC);
    public static readonly Color Dirt3 = Color.Hex(0x9A58C2);
    public static readonly Color Dirt4 = Color.Hex(0x40A854);
    /// <summary>
    /// Besides the resource name it carries, this paints trim such as the padlock, the pallet
    /// corners and the banner's knobs.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFCC1C);
    public static readonly Color Diamond = Color.Hex(0x4FD2FF);
    public static readonly Color Amber = Color.Hex(0xFF8A1E);
    public static readonly Color Amethyst = Color.Hex(0xB066F2);
    public static readonly Color Emerald = Color.Hex(0x25D68A);
    public static readonly Color Ruby = Color.Hex(0xF2355B);
}
