using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

// What marks the edge between one area and the next, the same whatever lies on either side of it.
public static partial class Props
{
    /// <summary>Where a fence on the ridge stands: the lowest of its stones.</summary>
    public const float RidgeHeight = 0.42f;

    public const float RidgeWidth = 0.9f;

    /// <summary>A low wall of dry stones, one or two abreast, between two (X, Z) points.</summary>
    public static Shape Ridge(Vector2 from, Vector2 to, int seed)
    {
        const float Joint = 0.05f;
        var length = Vector2.Distance(from, to);
        var dice = DiceOf(seed);
        var stones = new List<Shape>();
        for (var x = 0f; x < length - Joint;)
        {
            var size = MathF.Min(dice.Range(0.7f, 1.3f), length - x);
            var abreast = dice.Chance(0.4f) ? 2 : 1;
            for (var row = 0; row < abreast; row++)
            {
                var depth = RidgeWidth / abreast;
                var z = (row + 0.5f) * depth - RidgeWidth / 2;
                var tone = dice.Chance(0.2f) ? Color.Lerp(Stone, Wood, 0.3f) : Stone;
                stones.Add(Block(size - Joint, RidgeHeight + dice.Range(0, 0.06f), depth - Joint, bevel: 0.07f).Painted(tone)
                    .Shaded(dice.Range(0.86f, 1.08f)).Turned(y: dice.Range(-3f, 3f)).At(x + size / 2, 0, z));
            }

            x += size;
        }

        return Shape.Of(stones).Grounded(0.75f).At(-length / 2, 0, 0).Between(from, to);
    }

    /// <summary>A post with a board that points west and one that points east, each in the colour of the land it points to.</summary>
    public static Shape Signpost(Color west, Color east)
    {
        var board = Extrusion(Outlines.Arrow(0.5f, 1.5f), 0.1f, bevel: 0.03f).Turned(z: 90);
        return Block(0.16f, 2.3f, 0.16f).Painted(DarkWood).Grounded()
            + Taper(0.24f, 0.12f, 0.24f, 0.1f, 0.1f, bevel: 0).Painted(Paper).At(0, 2.3f, 0)
            + board.Painted(west).At(-0.45f, 1.85f, -0.12f)
            + board.Turned(y: 180).Painted(east).At(0.45f, 1.35f, -0.12f);
    }
}
