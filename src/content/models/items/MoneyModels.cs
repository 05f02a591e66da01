using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>Bills, tickets and the magnet that gathers them.</summary>
public static class MoneyModels
{
    /// <summary>At the scale at which piles show a bundle, 0.82 high, their layers are 0.22 apart, so that one rests on the next.</summary>
    const float Height = 0.22f / 0.82f;

    static readonly Shape Sides = Lidless(0.86f, Height, 0.47f).Grounded(0.62f);
    static readonly Shape Label = Quad(0.2f, Height).At(0, Height / 2, -0.238f).Painted(Paper);

    /// <summary>
    /// Next to nothing overlaps on its top, which a pile draws hundreds of times over; under another bundle, the top goes
    /// unseen and undrawn.
    /// </summary>
    static readonly Mesh Bundle = ((Mesh)(Sides
        + (Tile(0.07f, 0.33f).At(0.395f, Height, 0).MirroredX() + Tile(0.86f, 0.07f).At(0, Height, 0.2f).MirroredZ()).Shaded(0.88f)
        + Tile(0.26f, 0.33f).Shaded(1.22f).At(0.23f, Height, 0).MirroredX()
        + Tile(0.2f, 0.47f).At(0, Height + 0.004f, 0).Painted(Paper)
        + Label)).WhenCovered(Sides + Label, Height);

    /// <summary>A banded bundle in its material's colour; 1.1 x 0.22 x 0.6 at the scale at which piles show it.</summary>
    public static Node Bill() => Model(Bundle, Palette.Money);

    /// <summary>A horseshoe, 2.2 high, standing on its poles.</summary>
    public static Node Magnet()
    {
        var bow = Torus(0.72f, 0.34f, degrees: 180, segments: 12, sides: 10).Turned(x: -90).At(0, 1.15f, 0);
        var leg = Post(0.34f, 0.7f, sides: 10).At(0.72f, 0.46f, 0);
        var pole = Post(0.37f, 0.48f, sides: 10, bevel: 0.05f).Painted(Steel.Lighter(0.5f)).At(0.72f, 0, 0);
        return Model((bow + (leg + pole).MirroredX()).Glossy(), Red).Named("Magnet");
    }

    /// <summary>Upright and centred, 1.5 x 0.9, with a star on either face.</summary>
    public static Node Ticket()
    {
        Vector2[] half =
            [new(0.75f, -0.45f), new(0.75f, -0.17f), new(0.62f, -0.1f), new(0.62f, 0.1f), new(0.75f, 0.17f), new(0.75f, 0.45f)];
        var card = Extrusion([.. half, .. half.Select(point => -point)], 0.14f, bevel: 0.03f);
        var inlay = Box(1.04f, 0.68f, 0.16f, bevel: 0).Shaded(0.82f);
        var star = Extrusion(Outlines.Star(0.3f, 0.14f), 0.22f).Painted(Paper);
        return Model((card + inlay + star).Glowing(0.4f), Palette.Ticket).Named("Ticket");
    }
}
