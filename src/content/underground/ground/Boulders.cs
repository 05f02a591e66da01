/*
 * Models the large stones by stacking extruded outlines: a bevelled slab, ledges on its face, a
 * coloured crust over the top and a slightly larger ink shape as its contour. Of picks the outline
 * and the arrangement of ledges from the seed, and Crust derives the cover from the same outline.
 * The result has a radius of about 1, and the caller scales it to the stone's size.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The models of the large stones: hewn slabs of radius 1, with a crust of lichen or snow over their shoulders.</summary>
static class Boulders
{
    /// <summary>Anticlockwise from the right shoulder; the first four corners are the top.</summary>
    static readonly Vector2[][] Silhouettes =
    [
        [new(0.82f, 0.48f), new(0.5f, 0.92f), new(-0.42f, 1.02f), new(-0.8f, 0.56f), new(-1.1f, -0.42f), new(-0.62f, -0.9f),
            new(0.74f, -0.86f), new(1.08f, -0.38f)],
        [new(0.88f, 0.58f), new(0.16f, 1.1f), new(-0.4f, 0.92f), new(-0.96f, 0.36f), new(-0.86f, -0.76f), new(0.3f, -1),
            new(1, -0.5f)],
        [new(1, 0.36f), new(0.72f, 0.86f), new(-0.16f, 0.96f), new(-0.84f, 0.6f), new(-1.06f, -0.3f), new(-0.36f, -1.02f),
            new(0.84f, -0.8f)],
    ];

    static readonly Vector2[] Ledge =
        [new(0.5f, 0.1f), new(0.18f, 0.4f), new(-0.36f, 0.3f), new(-0.5f, -0.14f), new(-0.1f, -0.38f), new(0.42f, -0.3f)];

    public static Shape Of(int seed, Color crust)
    {
        // Three outlines times two ledge arrangements give six different stones, and seed 6 looks
        // like seed 0 again. The seed must not be negative, as the remainder would then index
        // before the array.
        var outline = Silhouettes[seed % Silhouettes.Length];
        var ledges = Shape.Of(
            Extrusion(Ledge, 0.5f, bevel: 0.13f).Turned(z: 12).At(0.3f, -0.38f, -0.66f).Shaded(0.9f),
            Extrusion(Ledge, 0.5f, bevel: 0.16f).Scaled(0.62f, 0.62f, 1).Turned(z: 160).At(-0.36f, 0.04f, -0.66f).Shaded(1.1f),
            Rock(0.2f, seed % 3).At(-0.5f, -0.62f, -0.6f).Shaded(0.8f),
            Quad(0.26f, 0.04f).Row(2, 0.1f, -0.1f).Turned(z: -12).At(0.26f, 0.2f, -0.71f).Shaded(0.72f));
        // Only the ledges are mirrored for odd seeds. The outline stays as it is, so Crust can
        // rely on its order of corners.
        return Shape.Of(
            Crust(outline).Painted(crust),
            seed % 2 == 0 ? ledges : ledges.Scaled(-1, 1, 1),
            Extrusion(outline, 1.4f, bevel: 0.34f),
            Extrusion(outline, 0.3f).Scaled(1.05f, 1.05f, 1).Painted(Palette.Ink));
    }

    static Shape Crust(Vector2[] outline)
    {
        var (right, left) = (outline[0], outline[3]);
        float[] drips = [0.1f, -0.08f, -0.08f, 0.14f, 0.16f, 0, 0, 0.14f];
        // Runs back from the left shoulder to the right one, closing the polygon that the four top
        // corners began. The divisor of 9 keeps the eight points between the shoulders, at 1/9 to
        // 8/9, so none doubles a corner. In the first silhouette the first point is about (-0.62,
        // 0.65); a positive drip raises the hem and a negative one lowers it.
        var hem = drips.Select((drip, step) => Vector2.Lerp(left, right, (step + 1f) / (drips.Length + 1)) + new Vector2(0, drip));
        return Extrusion([.. outline[..4], .. hem], 1.5f, bevel: 0.04f).Scaled(1.01f, 1.01f, 1);
    }
}
