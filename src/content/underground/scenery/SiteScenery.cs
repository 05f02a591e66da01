using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>What stands around the shaft: the sky, the rig that the rope hangs from, the backdrop and the walls.</summary>
static class SiteScenery
{
    const float HalfWidth = DirtBlockChunk.Width;
    const float GroundY = 0.8f;
    const float BeamY = 10.9f;

    /// <summary>More than the height of shaft that is kept above its bottom.</summary>
    const float WallHeight = 90;

    /// <summary>A unit square.</summary>
    public static Node Background(SiteTheme theme) => Decal(Quad(1, 1).Painted(theme.Bedrock));

    /// <summary>The colliders that stand on the bottom of the shaft, the triggers behind them, and the bedrock of its floor.</summary>
    public static Node Walls(Node floor)
    {
        var walls = Node.Group("Walls", Solid(0, -2, 30, 4), floor);
        foreach (var side in (int[])[-1, 1])
        {
            var outside = new BoxCollider(20, WallHeight, 8) { IsTrigger = true, Ignores = Layers.Tool };
            walls.Holding(
                Solid(side * (HalfWidth + 2), WallHeight / 2, 4, WallHeight),
                new Node("OuterWall").At(side * (HalfWidth + 11.5f), WallHeight / 2, 0).With(outside, new OuterWall()));
        }

        return walls;
    }

    /// <summary>
    /// The rock that no tool breaks, under the floor of the shaft: a slab of the backdrop's stone, darker than any ground and capped
    /// with a band of cobbles, so that the last row visibly lies on something.
    /// </summary>
    public static Node Floor(SiteTheme theme)
    {
        const float Width = HalfWidth * 2 + 4, Depth = 40;
        const int Cobbles = 14;
        var dice = new Dice(7);
        var cobbles = Shape.Many(Cobbles, place => Quad(dice.Range(0.9f, 1.4f), dice.Range(0.35f, 0.6f), 0.15f)
            .At(-Width / 2 + (place + 0.5f) * Width / Cobbles, dice.Range(-0.45f, -0.25f), -0.02f)
            .Painted(theme.Bedrock.Lighter(dice.Range(0.12f, 0.2f))));
        var slab = Shape.Of(
            Quad(Width, Depth).At(0, -Depth / 2, 0).Painted(theme.Bedrock.Darker(0.45f)),
            Quad(Width, 0.6f).At(0, -0.3f, -0.01f).Painted(theme.Bedrock.Darker(0.25f)),
            cobbles);
        return Decal(slab).Named("Floor").At(0, 0, -0.3f);
    }

    /// <summary>Keeps the tools below the pulley.</summary>
    public static Node Ceiling() => Solid(0, ToolRope.Anchor.Y + 0.5f, 30, 4);

    public static Node Backdrop(SiteTheme theme) =>
        Node.Group("Backdrop", Decal(Landscape(theme).Glowing()), Model(Rig(theme)), WallSections.Build(theme).At(0, GroundY - 0.2f, 1));

    static Node Solid(float x, float y, float width, float height) =>
        new Node("Solid").At(x, y, 0).With(new BoxCollider(width, height, 6) { Layer = Layers.Ground });

    // From the front to the back, which spares the hidden pixels their shading.
    static Shape Landscape(SiteTheme theme)
    {
        const int SkyBands = 24;
        const float BandHeight = 0.75f;
        var sky = Shape.Many(SkyBands, band => Quad(24, BandHeight).At(0, GroundY + (band + 0.5f) * BandHeight, 0.96f)
            .Painted(theme.Sky.Lighter(0.6f * (1 - (float)band / SkyBands))));
        return Shape.Of(
            Quad(24, 0.4f).At(0, GroundY, 0.82f).Painted(theme.Turf.Darker(0.12f)),
            Hills(1.3f, 0.5f, phase: 3.6f).At(0, 0, 0.86f).Painted(theme.NearHills),
            Hills(2.7f, 0.8f, phase: 1).At(0, 0, 0.9f).Painted(theme.FarHills),
            Cloud().Scaled(1.2f, 1.2f, 1).At(3, 14.6f, 0.93f),
            Cloud().Scaled(-0.75f, 0.75f, 1).At(3.5f, 5.9f, 0.93f),
            Cloud().At(-3.6f, 7.4f, 0.93f),
            Quad(24, 20).At(0, GroundY + SkyBands * BandHeight + 10, 0.96f).Painted(theme.Sky),
            sky);
    }

    static Shape Cloud() => Shape.Of(
        Quad(3, 0.7f, 0.35f),
        Quad(1.2f, 1.2f, 0.6f).At(-0.4f, 0.35f, 0),
        Quad(0.9f, 0.9f, 0.45f).At(0.5f, 0.27f, 0)).Painted(Palette.White);

    static Shape Hills(float height, float swell, float phase)
    {
        var ridge = Enumerable.Range(-24, 49).Select(step => step / 2f)
            .Select(x => new Vector2(x, GroundY + height + swell * (MathF.Sin(0.6f * x + phase) + 0.3f * MathF.Sin(1.5f * x + 2 * phase))));
        return Patch([new(12, GroundY), new(-12, GroundY), .. ridge]).Turned(x: -90);
    }

    static Shape Rig(SiteTheme theme)
    {
        var tower = Shape.Of(
            Truss(new Vector3(0, GroundY + 0.5f, 0), new Vector3(0, BeamY, 0), bays: 11).Painted(theme.Rig),
            Block(1.5f, 0.6f, 0.7f).At(0, GroundY, 0).Painted(Palette.Concrete),
            Sphere(0.2f).At(0, BeamY + 0.65f, 0).Painted(Palette.Warning).Glowing());
        var winch = Shape.Of(
            Box(2.3f, 1.25f, 0.9f).At(0, BeamY + 0.1f, -0.2f).Painted(Palette.DarkSteel),
            Box(0.22f, 0.3f, 0.1f).Turned(z: 25).Row(5, 0.42f).At(0, BeamY + 0.45f, -0.66f).Painted(Palette.Yellow),
            ToolParts.Wheel(0.62f, 0.3f).At(0, ToolRope.Anchor.Y + 0.2f, -0.8f).Painted(Palette.Yellow),
            ToolParts.Spokes(ToolParts.Wheel(0.1f, 0.34f, 10).At(0, 0.37f, 0), 5).At(0, ToolRope.Anchor.Y + 0.2f, -0.8f)
                .Painted(Palette.Rubber),
            ToolParts.Wheel(0.16f, 0.4f, 6).At(0, ToolRope.Anchor.Y + 0.2f, -0.8f).Painted(Palette.Steel));
        var beam = Truss(new Vector3(-6.6f, BeamY, 0), new Vector3(6.6f, BeamY, 0), bays: 14).Painted(theme.Rig);
        return Shape.Of(tower.At(5.9f, 0, 0.5f).MirroredX(), beam.At(0, 0, 0.35f), winch);
    }

    static Shape Truss(Vector3 from, Vector3 to, int bays)
    {
        var aside = Vector3.Cross(Vector3.Normalize(to - from), Vector3.UnitZ) * 0.38f;
        Vector3 Joint(int bay) => Vector3.Lerp(from, to, (float)bay / bays) + (bay % 2 == 0 ? aside : -aside);
        return Shape.Of(
            Beam(from + aside, to + aside, 0.18f),
            Beam(from - aside, to - aside, 0.18f),
            Shape.Many(bays, bay => Beam(Joint(bay), Joint(bay + 1), 0.1f, bevel: 0)).Shaded(0.85f));
    }
}
