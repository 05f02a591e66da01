using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The marks on the ground that ask to be stood on.</summary>
public static class Pads
{
    public const float Radius = 1.55f;

    /// <summary>The mat before a door, on which the player stands to open a building's dialog.</summary>
    public static readonly Vector2 DoorMat = new(2.9f, 2.3f);

    /// <summary>The mat beside a tray of the machine, on which goods are given or taken.</summary>
    public static readonly Vector2 TrayMat = new(2.5f, 3);

    const float Level = 0.07f;
    const float Rim = 0.26f;

    /// <summary>Hidden until its location activates it.</summary>
    public static UnlockArea Paid(Sprite icon)
    {
        var price = Caption("", 0.72f);
        return Mount(Face(icon, price, out var fill), new UnlockArea { FillMaterial = fill, PriceText = price });
    }

    /// <inheritdoc cref="Paid"/>
    public static UnlockAreaFree Free(Sprite icon) =>
        Mount(Face(icon, Caption("FREE", 0.66f), out var fill), new UnlockAreaFree { FillMaterial = fill });

    /// <summary>A ring with an icon, and a caption at the front, where a player standing on it does not hide it.</summary>
    public static Node Face(Sprite icon, Text3D caption, out Material fill) =>
        Ring(out fill).Holding(
            Node.Group("Face", Lying(new Sprite3D { Sprite = icon, Size = 1.3f }, z: 0.45f), Lying(caption, z: -0.6f)).With(new WorldLabel()));

    /// <summary>A white ring around a dark disc, which <paramref name="fill"/> turns green.</summary>
    public static Node Ring(out Material fill)
    {
        fill = new Material(Palette.Money) { Unlit = true, Arc = 360 };
        return Node.Group(
            "Ring",
            Decal(Disc(Radius - Rim / 2, sides: 40).Painted(Palette.Navy).At(0, Level - 0.01f, 0)),
            Decal(Shapes.Ring(Radius - Rim, Radius).At(0, Level, 0), new Material { Unlit = true }),
            Decal(Shapes.Ring(Radius - Rim - 0.05f, Radius + 0.05f).At(0, Level + 0.01f, 0), fill)).With(new DrawnPad());
    }

    /// <summary>A coloured mat in a white frame, with an icon: a place that costs nothing.</summary>
    public static Node Mat(Sprite icon, Color color, float width, float depth) => Node.Group(
        "Mat",
        Decal(Tile(width, depth, 0.55f).Painted(Palette.White).Glowing(0.5f).At(0, Level - 0.02f, 0)
            + Tile(width - 0.34f, depth - 0.34f, 0.4f).Painted(color).At(0, Level - 0.01f, 0)),
        Lying(new Sprite3D { Sprite = icon, Size = 0.68f * MathF.Min(width, depth) })).With(new DrawnPad());

    public static Text3D Caption(string text, float size) => new() { Text = text, Size = size };

    /// <summary>Lays a text or a picture on a pad.</summary>
    public static Node Lying(Visual visual, float x = 0, float z = 0) =>
        new Node("Mark").With(visual).At(x, Level + 0.03f, z).Turned(x: 90);

    /// <summary>The trigger of a pad: the player counts as on it once he is seen on the ring.</summary>
    public static SphereCollider Trigger(float x = 0, float z = 0) => Fixtures.RoundPadTrigger(Radius, x, z);

    static T Mount<T>(Node face, T pad) where T : UnlockArea => Node.Group("Pad", face).Hidden().With(Trigger()).Add(pad);
}
