/*
 * Builds one wall section for each fossil or ladder and hands them all to a BackWall, which shifts
 * them to follow the camera. A section hangs from its origin down to -Height and consists of a
 * model (timber and lantern) in front of a decal (rock, glow and find). Its index seeds the stones
 * and bands and picks the lantern's side. Smaller Z is nearer the viewer throughout, so parts are
 * layered by negative offsets.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>
/// The wall that digging lays bare: banded rock behind timber shoring. The rock is at Z = 0. Everything is dulled towards its colour, so
/// that nothing looks as if it could be dug, and is listed from the front to the back, which spares the hidden pixels their shading.
/// </summary>
static class WallSections
{
    const float Height = BackWall.SectionHeight;
    const float PostX = 5.9f;
    const float BeamY = -3.2f;

    public static Node Build(SiteTheme theme)
    {
        var (bone, wood) = (theme.Dulled(Palette.Paper, 0.65f), theme.Dulled(Palette.Wood, 0.62f));
        // The order here is the order of the sections down the shaft. Five finds of 11 units each
        // make the wall repeat every 55 units; another entry would add a section and lengthen that
        // to 66.
        Shape[] finds =
        [
            Ammonite().At(2.4f, -7.6f, 0).Painted(bone),
            Ladder().At(-3.4f, BeamY, 0).Painted(wood),
            Fish().At(-1.8f, -7.4f, 0).Painted(bone),
            Ladder().At(3.5f, BeamY, 0).Painted(wood),
            Ammonite().Scaled(-1.2f, 1.2f, 1).At(-2.7f, -8, 0).Painted(bone),
        ];
        Node[] sections = [.. finds.Select((find, index) => Section(theme, find, index))];
        return Node.Group("BackWall", sections).With(new BackWall { Sections = sections });
    }

    static Node Section(SiteTheme theme, Shape find, int index)
    {
        // Seeding with the index gives each section its own stones and bands, yet the same ones at
        // each build. An extra draw would change the numbers that later draws receive.
        var dice = new Dice((ulong)index);
        // One point places both the lantern in the model and its glow in the decal, so that they
        // stay together.
        var lamp = new Vector3(index % 2 == 0 ? -2.2f : 1.6f, BeamY - 1.15f, 0);
        var timber = Shoring().Painted(theme.Dulled(Palette.Wood, 0.55f));
        // The bands, waves included, stay between -0.9 and -9.6. None reaches the section's top or
        // bottom, where it would be cut off against a neighbour that has other waves.
        var rock = Shape.Of(
            find,
            Shape.Many(5, place => Cobbles(place, dice).Painted(theme.Bedrock.Lighter(0.07f))),
            Glow(theme).At(lamp),
            Band(-1.2f, 1.3f, dice).Painted(theme.Bedrock.Darker(0.16f)),
            Band(-5.3f, 0.7f, dice).Painted(theme.Bedrock.Lighter(0.06f)),
            Band(-7.4f, 1.9f, dice).Painted(theme.Bedrock.Darker(0.22f)));
        return Node.Group("Section", Model(Lantern().At(lamp) + timber), Decal(rock));
    }

    static Shape Shoring()
    {
        // The post is exactly as tall as a section, so that posts of stacked sections meet without
        // a gap.
        var side = Shape.Of(
            Quad(0.85f, 0.85f, 0.12f).At(PostX, BeamY, -0.42f).Painted(Palette.Rubber),
            Box(0.6f, Height, 0.3f, bevel: 0).At(PostX, -Height / 2, -0.15f).Shaded(0.92f),
            Beam(new Vector3(PostX, BeamY - 1.7f, -0.05f), new Vector3(PostX - 1.7f, BeamY, -0.05f), 0.36f, bevel: 0).Shaded(0.8f));
        // Two rows of two bolts, 0.02 in front of the plate at -0.42, which would otherwise cover
        // them.
        var bolts = Quad(0.14f, 0.14f).Row(2, 0.42f).Row(2, 0, 0.42f).At(PostX, BeamY, -0.44f).Painted(Palette.DarkSteel);
        return (bolts + side).MirroredX() + Box(20, 0.55f, 0.4f, bevel: 0.06f).At(0, BeamY, -0.2f);
    }

    /// <summary>
    /// The hanger's top is 0.95 above the lamp's point, at -3.4, and so ends inside the beam, whose
    /// underside is at -3.475. Moving the lamp lower would leave it hanging in the air.
    /// </summary>
    static Shape Lantern() => Shape.Of(
        Cone(0.34f, 0.24f, 0.08f, sides: 6).At(0, 0.24f, 0).Painted(Palette.Rubber),
        Post(0.22f, 0.08f, sides: 6).At(0, -0.32f, 0).Painted(Palette.Rubber),
        Cone(0.17f, 0.5f, 0.24f, sides: 6).At(0, -0.25f, 0).Painted(Palette.Lamplight).Glowing(),
        Box(0.06f, 0.5f, 0.06f).At(0, 0.7f, 0).Painted(Palette.Rubber)).At(0, 0, -0.3f);

    /// <summary>
    /// Each wider ring lies 0.005 further back and is duller, so the small bright one stays
    /// visible: radii 0.6, 0.98 and 1.36, with 58, 73 and 88 percent of the bedrock's colour.
    /// </summary>
    static Shape Glow(SiteTheme theme) => Shape.Many(3, ring =>
        Flat(Outlines.Circle(0.6f + 0.38f * ring, 20), lift: 0.035f - 0.005f * ring)
            .Painted(theme.Dulled(Palette.Orange, 0.58f + 0.15f * ring)).Glowing());

    /// <summary>
    /// Hung from a beam and one section long, it reaches from -3.2 to -14.2, which is just where
    /// the next section's beam is.
    /// </summary>
    static Shape Ladder() => Shape.Of(
        Quad(0.13f, Height).Row(2, 0.9f).At(0, -Height / 2, -0.14f),
        Quad(0.9f, 0.11f).Row(16, 0, Height / 16).At(0, -Height / 2, -0.12f).Shaded(0.85f));

    /// <summary>
    /// Twenty chambers of 30 degrees wind one and two thirds turns. After a full turn the scale is
    /// 0.9^12 = 0.28, so the outer edge of 1.27 has shrunk to 0.36 and fits within the first
    /// whorl's inner edge of 0.55.
    /// </summary>
    static Shape Ammonite() => Shape.Many(20, chamber =>
    {
        var radius = 0.85f * MathF.Pow(0.9f, chamber);
        return Flat([new(0.58f, -0.11f), new(1.2f, -0.24f), new(1.27f, 0), new(1.14f, 0.24f), new(0.55f, 0.11f)], lift: 0.05f)
            .Scaled(radius, radius, 1).Turned(z: 30 * chamber);
    });

    static Shape Fish() => Shape.Of(
        Flat(Outlines.Circle(0.09f, 6), lift: 0.07f).At(1.05f, 0.1f, 0).Shaded(0.45f),
        Flat([new(0.75f, -0.45f), new(1.25f, -0.3f), new(1.55f, 0), new(1.2f, 0.35f), new(0.75f, 0.48f)], lift: 0.06f),
        Flat([new(-1, 0), new(-1.6f, 0.5f), new(-1.42f, 0), new(-1.6f, -0.5f)], lift: 0.06f),
        Quad(1.9f, 0.1f).At(-0.15f, 0, -0.05f),
        Shape.Many(5, rib => Quad(0.1f, 1 - 0.14f * rib).At(0.5f - 0.3f * rib, 0, -0.05f))).Turned(z: 14);

    /// <summary>A stone and two pebbles, half sunk into the rock.</summary>
    static Shape Cobbles(int place, Dice dice) =>
        Shape.Of(Rock(0.45f, place), Rock(0.22f, place + 1).At(0.65f, -0.2f, 0), Rock(0.14f, place + 2).At(0.3f, -0.55f, 0))
            .Scaled(1.2f, 0.85f, 0.4f).Turned(z: dice.Range(-30f, 30))
            .At((place % 2 == 0 ? 1 : -1) * dice.Range(0.5f, 4.6f), -0.9f - place * 2.3f, 0);

    /// <summary>
    /// The two edges wave independently by 0.3 each, so a band can be up to 0.6 thinner than asked.
    /// The thickness must stay above that, or the edges could cross; the thinnest in use, 0.7,
    /// keeps at least 0.1.
    /// </summary>
    static Shape Band(float y, float thickness, Dice dice)
    {
        const int Strips = 16;
        const float StripWidth = 20f / Strips;
        var (upper, lower) = (dice.Range(0, MathF.Tau), dice.Range(0, MathF.Tau));
        // Neighbouring strips compute their common corners from the same strip number, which
        // leaves no cracks between them.
        return Shape.Many(Strips, strip => Flat([Top(strip), Top(strip + 1), Bottom(strip + 1), Bottom(strip)], lift: 0.01f));

        Vector2 Top(int strip) => Edge(strip, y, upper);
        Vector2 Bottom(int strip) => Edge(strip, y - thickness, lower);
        static Vector2 Edge(int strip, float y, float phase) =>
            new((strip - Strips / 2) * StripWidth, y + 0.3f * MathF.Sin(0.8f * strip + phase));
    }

    /// <summary>
    /// Stands the patch up against the wall. The lift decides what covers what: bands at 0.01, the
    /// glow at 0.025 to 0.035, finds from 0.05.
    /// </summary>
    static Shape Flat(Vector2[] outline, float lift) => Patch(outline).Turned(x: -90).At(0, 0, -lift);
}
