/*
 * Assembles the banner and the balloons from simple shapes. Banner joins poles, cloth and bunting
 * in one model and adds the lettering as separate text nodes, since text is not part of a mesh.
 * The pole distance is shared, so cloth and bunting follow when it changes.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The props with which a new area is opened.</summary>
public static class CeremonyModels
{
    /// <summary>
    /// Half the distance between the poles, from the middle of the banner.
    /// </summary>
    const float PoleX = 4.3f;
    const float PoleHeight = 6;

    static readonly Color[] Festive = [Palette.Warning, Palette.Yellow, Palette.Money, Palette.Blue, Palette.Ticket];

    /// <summary>Two poles with a cloth and bunting between them, read from -Z.</summary>
    public static Node Banner(Color accent)
    {
        // The pole is a stack of 8 rings, each 6 / 8 = 0.75 high, in alternating colours.
        var pole = Shape.Of(
            Cone(0.55f, 0.4f, topRadius: 0.3f).Painted(Palette.DarkSteel),
            Shape.Many(8, ring => Post(0.16f, PoleHeight / 8).At(0, ring * PoleHeight / 8, 0)
                .Painted(ring % 2 == 0 ? Palette.White : Palette.Warning)),
            Sphere(0.32f).At(0, PoleHeight + 0.2f, 0).Painted(Palette.Gold).Glossy());
        // Each layer is thicker than the one behind it, 0.12, 0.18 and 0.3, so that it stands out
        // on both faces instead of flickering in the same plane.
        var cloth = Shape.Of(
            Extrusion(Outlines.Rectangle(2 * PoleX - 0.4f, 2.9f, 0.4f), 0.12f).Painted(Palette.Paper),
            Extrusion(Outlines.Rectangle(2 * PoleX - 0.75f, 2.55f, 0.28f), 0.18f).Painted(accent),
            Extrusion(Outlines.Star(0.42f, 0.2f), 0.3f, 0.04f).At(3.2f, -0.6f, 0).MirroredX().Painted(Palette.Gold)).Glowing(0.5f);
        return Node.Group("Banner",
            Model(pole.At(PoleX, 0, 0).MirroredX() + cloth.At(0, 4.4f, 0) + Bunting().At(0, 2.85f, 0)),
            Line("NEW AREA", size: 1.3f, y: 4.9f),
            Line("UNLOCKED!", size: 0.85f, y: 3.8f));
    }

    /// <summary>
    /// The seed only shifts the colours. It must not be negative, as % keeps the sign and the index
    /// would be too.
    /// </summary>
    public static Node Balloons(int seed) => Model(Shape.Many(3, i =>
    {
        var top = new Vector3((i - 1) * 0.65f, 2.6f + 0.6f * (i % 2), -0.2f * i);
        return Rod(Vector3.Zero, top, 0.02f, sides: 4).Painted(Palette.White)
            + Sphere(0.5f).Scaled(1, 1.2f, 1).At(top).Painted(Festive[(seed + i) % Festive.Length]).Glossy();
    }));

    /// <summary>
    /// Set 0.2 towards the reader, in front of the cloth.
    /// </summary>
    static Node Line(string text, float size, float y) => Node.Group("Text").With(new Text3D { Text = text, Size = size }, new WorldLabel()).At(0, y, -0.2f);

    static Shape Bunting()
    {
        const int Flags = 11;
        var flag = Extrusion([new(-0.3f, 0), new(0, -0.65f), new(0.3f, 0)], 0.04f);
        return Shape.Many(Flags, i =>
        {
            // Runs from -0.91 for the first flag through 0 for the sixth to 0.91 for the last. The
            // square of it makes the string sag: 0.5 in the middle, 0.09 at the outer flags, each
            // tilted to match.
            var across = (i + 0.5f) / Flags * 2 - 1;
            return flag.Turned(z: 14 * across).At(across * (PoleX - 0.2f), 0.5f * (across * across - 1), 0)
                .Painted(Festive[i % Festive.Length]);
        });
    }
}
