using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>Stretches of land, given by their (X, Z) corners. Ground, floors and roads lie in thin layers, in that order.</summary>
public static class Terrain
{
    const float FloorHeight = 0.02f;
    const float RoadHeight = 0.03f;

    /// <summary>Enough to keep two flat things from flickering through each other.</summary>
    const float Layer = 0.002f;

    static readonly Color Gravel = Color.Lerp(Concrete, Soil, 0.22f);

    /// <summary>It ends straight, where a border or more land of its own kind lies.</summary>
    /// <param name="paved">A part that a floor hides, and that is left out: a software renderer pays even for hidden pixels.</param>
    public static Shape Ground(Theme theme, Vector2 min, Vector2 max, Bounds2 paved = default)
    {
        const float PatchStep = 7, PatchReach = 2.6f;
        var patches = Scatter(min + new Vector2(PatchReach), max - new Vector2(PatchReach), PatchStep, seed: 1, (dice, place) =>
            paved.Contains(place)
                ? Shape.None : Patch(Outlines.Blob(1, dice.Range(0, 6))).Scaled(dice.Range(1.2f, 2.2f), 1, dice.Range(1, 1.8f))
                .Shaded(dice.Chance(0.5f) ? 1.035f : 0.96f).At(0, Layer * dice.Range(1, 4), 0));
        var land = paved == default ? Rectangle(min, max) : Frame(new Bounds2(min, max), paved);
        return (patches + land).Painted(theme.Ground);
    }

    /// <summary>Paving with a darker rim, and here and there slabs of another shade, or sand or snow blown in.</summary>
    public static Shape Floor(Theme theme, Vector2 min, Vector2 max)
    {
        const float Rim = 0.22f, Corner = 0.5f, SlabStep = 2.9f, SlabReach = 1.3f;
        var pair = Tile(1.1f, 0.7f, 0.14f) + Tile(1.1f, 0.7f, 0.14f).At(0.55f, 0, -0.8f);
        var slabs = Scatter(min + new Vector2(SlabReach), max - new Vector2(SlabReach), SlabStep, seed: 2, (dice, _) => dice.Value switch
        {
            < 0.22f when theme.Climate != Climate.Meadow => Drift(theme, dice),
            < 0.45f => pair.Painted(Color.Lerp(theme.Floor, theme.Accent, 0.22f)).At(0, Layer / 2, 0),
            < 0.75f => pair.Shaded(0.95f).At(0, Layer / 4, 0),
            _ => Tile(0.9f, 0.7f, 0.14f).Shaded(1.05f),
        });
        var inner = (max - min) / 2 - new Vector2(Corner);
        var rim = Disc(Corner + Rim, sides: 16).At(inner.X, 0, inner.Y).MirroredX().MirroredZ()
            + Tile(2 * inner.X, 2 * Rim).At(0, 0, inner.Y + Corner).MirroredZ()
            + Tile(2 * Rim, 2 * inner.Y).At(inner.X + Corner, 0, 0).MirroredX();
        var paving = slabs.At(0, 2 * Layer, 0) + Rectangle(min, max, Corner).At(0, Layer, 0)
            + rim.Shaded(0.88f).At((min.X + max.X) / 2, 0, (min.Y + max.Y) / 2);
        return paving.Painted(theme.Floor).At(0, FloorHeight, 0);
    }

    /// <summary>A dashed line painted on a floor.</summary>
    public static Shape Lane(Theme theme, Vector2 from, Vector2 to)
    {
        const float DashStep = 1.5f;
        var dashes = Tile(0.9f, 0.2f).Row((int)(Vector2.Distance(from, to) / DashStep), DashStep);
        return dashes.Painted(theme.Accent.Lighter(0.25f)).Between(from, to).At(0, FloorHeight + 3 * Layer, 0);
    }

    /// <summary>A grating let into a floor.</summary>
    public static Shape Drain() =>
        (Tile(0.1f, 0.6f).Row(4, 0.19f).Painted(Rubber).At(0, Layer, 0) + Disc(0.58f, sides: 14).Painted(DarkSteel.Lighter(0.3f)))
        .At(0, FloorHeight + 3 * Layer, 0);

    /// <summary>Lays a shape that runs along X, centred, between two (X, Z) points.</summary>
    public static Shape Between(this Shape shape, Vector2 from, Vector2 to) =>
        shape.Turned(y: -float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X))).At((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2);

    public static Shape Road(float fromX, float toX, float z, float width = 6) =>
        Carriageway(MathF.Abs(toX - fromX), width).At((fromX + toX) / 2, 0, z);

    /// <summary>Lies just over the roads along X that it meets.</summary>
    public static Shape RoadAlongZ(float fromZ, float toZ, float x, float width = 6) =>
        Carriageway(MathF.Abs(toZ - fromZ), width).Turned(y: 90).At(x, 3 * Layer, (fromZ + toZ) / 2);

    /// <summary>A bed of gravel along Z, edged with kerbs, that covers where two lands meet.</summary>
    public static Shape Verge(float x, float fromZ, float toZ, float width)
    {
        const float Kerb = 0.2f;
        var length = toZ - fromZ;
        var gravel = Tile(width - 2 * Kerb, length).Painted(Gravel).At(0, Layer / 2, 0)
            + Tile(Kerb, length).At((width - Kerb) / 2, 0, 0).MirroredX().Painted(Concrete);
        return gravel.At(x, FloorHeight, (fromZ + toZ) / 2);
    }

    /// <summary>Setts across a verge where a way goes through it, centred on (X, Z), over the ends of the floors on either side.</summary>
    public static Shape Threshold(float x, float z, float width, float length)
    {
        const float Sett = 0.56f, Gap = 0.05f;
        var (columns, rows) = ((int)MathF.Round(width / Sett), (int)MathF.Round(length / Sett));
        var step = new Vector2(width / columns, length / rows);
        var setts = Shape.Many(columns * rows, index =>
        {
            var (column, row) = (index % columns, index / columns);
            return Tile(step.X - Gap, step.Y - Gap, 0.06f).Shaded((column + 2 * row) % 3 == 0 ? 0.94f : 1)
                .At((column + 0.5f) * step.X - width / 2, 0, (row + 0.5f) * step.Y - length / 2);
        });
        var bed = Tile(width, length).Painted(Gravel.Darker(0.2f));
        return (setts.Painted(Concrete).At(0, Layer, 0) + bed).At(x, FloorHeight + 3 * Layer, z);
    }

    /// <summary>Trees, rocks and bushes, where nobody walks.</summary>
    public static Shape Wilds(Theme theme, Vector2 min, Vector2 max, int seed)
    {
        const float Step = 3.3f, CliffReach = 3;
        var treeShare = theme.Climate == Climate.Canyon ? 0.3f : 0.58f;
        var cliffShare = theme.Climate == Climate.Canyon ? 0.1f : 0.03f;
        return Scatter(min, max, Step, seed, (dice, place) => dice.Value switch
        {
            var roll when roll < cliffShare && Vector2.GreaterThanAll(Vector2.Min(place - min, max - place), new(CliffReach)) =>
                Props.Cliff(theme, Seed(dice)),
            var roll when roll < treeShare => Props.Tree(theme, Seed(dice)),
            < 0.72f => Props.Bush(theme, Seed(dice)),
            < 0.85f => Props.Rock(theme, Seed(dice)),
            _ => Props.Tuft(theme, Seed(dice)),
        });
    }

    /// <summary>Tufts, flowers and pebbles that can be walked through.</summary>
    public static Shape Sprinkle(Theme theme, Vector2 min, Vector2 max, int seed) =>
        Scatter(min, max, 2.6f, seed, (dice, _) => Props.Tuft(theme, Seed(dice)));

    static int Seed(Dice dice) => dice.Range(0, 1000);

    static Shape Rectangle(Vector2 min, Vector2 max, float cornerRadius = 0) =>
        Tile(max.X - min.X, max.Y - min.Y, cornerRadius).At((min.X + max.X) / 2, 0, (min.Y + max.Y) / 2);

    static Shape Drift(Theme theme, Dice dice) =>
        Patch(Outlines.Blob(1, dice.Range(0, 6))).Scaled(dice.Range(0.9f, 1.3f), 1, dice.Range(0.6f, 0.9f))
            .Painted(Color.Lerp(theme.Floor, theme.Ground, 0.55f)).At(0, -Layer / 2, 0);

    static Shape Frame(Bounds2 outer, Bounds2 hole)
    {
        var (outside, inside) = (Corners(outer), Corners(hole));
        return Shape.Many(4, side => Patch([outside[side], outside[(side + 1) % 4], inside[(side + 1) % 4], inside[side]]));

        static Vector2[] Corners(Bounds2 box) => [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
    }

    static Shape Carriageway(float length, float width)
    {
        var dashes = Math.Max(1, (int)MathF.Round(length / 3));
        var markings = Tile(1.5f, 0.2f).Row(dashes, length / dashes) + Tile(length, 0.12f).At(0, 0, width / 2 - 0.3f).MirroredZ();
        return (markings.Painted(Paper).At(0, 2 * Layer, 0) + Tile(length, width).Painted(Palette.Road).At(0, Layer, 0)
            + Tile(length, 0.7f).At(0, 0, width / 2).MirroredZ().Painted(Concrete)).At(0, RoadHeight, 0);
    }

    /// <summary>One thing somewhere in each cell of a grid, which looks random but leaves neither heaps nor holes.</summary>
    static Shape Scatter(Vector2 min, Vector2 max, float step, int seed, Func<Dice, Vector2, Shape> thing)
    {
        if (max.X <= min.X || max.Y <= min.Y) return Shape.None;
        var dice = new Dice((ulong)seed);
        var cells = Vector2.Max(Vector2.One, Vector2.Round((max - min) / step));
        return Shape.Many((int)(cells.X * cells.Y), index =>
        {
            var cell = new Vector2(index % (int)cells.X + dice.Range(0.15f, 0.85f), index / (int)cells.X + dice.Range(0.15f, 0.85f));
            var place = min + (max - min) * cell / cells;
            return thing(dice, place).At(place.X, 0, place.Y);
        });
    }
}
