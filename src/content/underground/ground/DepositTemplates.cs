using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The large stones and ores, each with its pieces hidden inside.</summary>
static class DepositTemplates
{
    const int CrackStages = 4;
    const float OreRadius = 0.75f;

    /// <summary>Brings a model's middle forward to the face of the ground, so that its whole outline shows.</summary>
    const float Bulge = -0.36f;

    static readonly Color StoneColor = Palette.Stone.Lighter(0.1f);

    public static LargeStone Stone(Vector2 at, float radius, int hits, int seed, Color crust, bool marked)
    {
        Material Cracked(int stage) =>
            new(StoneColor) { Picture = Sprite.Load("Underground/Cracks").Painted(Palette.Ink, stage), PictureSize = 2.2f * radius };

        var boulder = Boulder(seed % 3, crust).Scaled(radius, radius, 0.45f * radius).At(0, 0, Bulge);
        var renderer = new MeshRenderer { Mesh = boulder, Material = new Material(StoneColor) };
        var body = new RigidBody { IsKinematic = true, Freedom = Freedom.RollInXY, Mass = 150 * radius * radius, Damping = (0.01f, 0.1f) };
        SmallStone[] pieces = [.. Spiral((int)(11 * radius * radius), 0.85f * radius).Select(Pebble)];
        var arrow = marked ? Arrow(radius) : null;

        var node = Node.Group("LargeStone", pieces.Select(piece => piece.Node)).At(new Vector3(at, Rubble.PlaneZ));
        if (arrow != null) node.Holding(arrow.Node);
        return node.With(renderer, body, new SphereCollider(radius)).Add(new LargeStone
        {
            CrackedMaterials = [.. Enumerable.Range(1, CrackStages).Select(Cracked)],
            SmallStones = pieces,
            CrackRangeForCrack = radius - 0.1f,
            CrackRangeForDetachAndShatter = radius + 0.35f,
            DetachmentThreshold = (int)(7 * (radius + 0.5f)),
            CrackCountNeededForShatter = hits,
            MeshRenderer = renderer,
            RigidBody = body,
            LargeStoneArrow = arrow,
        });
    }

    public static LargeOre Ore(Vector2 at, Mineral mineral, int count)
    {
        var material = new Material(mineral.Color) { Gloss = 0.8f, Emission = 0.3f };
        SmallOre[] pieces = [.. Spiral(count, OreRadius).Select(place => Nugget(place, mineral, material))];
        return Node.Group("LargeOre", pieces.Select(piece => piece.Node))
            .Holding(Model(Cluster(), material).At(0, 0, Bulge).Turned(z: 25 * MathF.Sin(at.Y)),
                Effects.Sparkle(0.6f, count: 3).Node.At(0, 0, -1.5f))
            .At(new Vector3(at, Rubble.PlaneZ))
            .With(new SphereCollider(OreRadius))
            .Add(new LargeOre { CrackRange = OreRadius + 0.1f, SmallOres = pieces });
    }

    /// <summary>Of radius 1, with a crust of lichen or snow on top.</summary>
    static Shape Boulder(int seed, Color crust) => Shape.Of(
        Rock(1.02f, seed, fine: true, roughness: 0.1f).Scaled(1, 1, 0.3f).Shaded(0.55f),
        Rock(0.98f, seed, roughness: 0.16f).Turned(20 * seed, 35, 10).At(-0.04f, 0.06f, -0.1f),
        Rock(0.52f, seed + 3).At(0.48f, -0.42f, -0.55f).Shaded(0.88f),
        Rock(0.42f, seed + 5).At(-0.52f, -0.48f, -0.5f).Shaded(0.94f),
        Rock(0.24f, seed + 7).At(0, -0.78f, -0.5f).Shaded(1.06f),
        Shape.Of(
            Rock(0.42f, seed + 9).Scaled(1.15f, 0.55f, 1.2f).Turned(z: 22).At(-0.32f, 0.72f, -0.4f),
            Rock(0.26f, seed + 11).Scaled(1.2f, 0.6f, 1.3f).Turned(z: -20).At(0.25f, 0.8f, -0.4f)).Painted(crust));

    static Shape Cluster() => Shape.Of(
        Rock(0.92f, seed: 4, fine: true).Scaled(1, 0.95f, 0.25f).Painted(Palette.Ink),
        Shape.Of(
            Crystal(0.32f, 1.5f, sides: 6).Turned(x: -18).Shaded(1.08f),
            Crystal(0.24f, 1.15f, sides: 6).Turned(x: -14).Turned(z: 36).Shaded(0.95f),
            Crystal(0.25f, 1.2f, sides: 6).Turned(x: -14).Turned(z: -33),
            Crystal(0.17f, 0.8f).Turned(x: -28).Turned(z: 72),
            Crystal(0.17f, 0.75f).Turned(x: -28).Turned(z: -70).Shaded(0.9f),
            Gem(0.26f).Turned(x: -70).At(0, 0.02f, -0.35f).Shaded(1.15f)).At(0, -0.5f, -0.2f));

    /// <summary>Points that fill a disc evenly.</summary>
    static IEnumerable<Vector3> Spiral(int count, float radius) => Enumerable.Range(0, count).Select(index =>
    {
        const float GoldenAngle = 2.4f;
        return new Vector3(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle), 0) * radius * MathF.Sqrt((index + 0.5f) / count);
    });

    static SmallStone Pebble(Vector3 at, int index)
    {
        var (node, collider, body, renderer) = Piece("SmallStone", at, Rock(0.5f, index % 2), new Material(StoneColor), size: 0.72f);
        return node.Add(
            new SmallStone { ResourceType = ResourceType.SmallStone, BoxCollider = collider, RigidBody = body, MeshRenderer = renderer });
    }

    static SmallOre Nugget(Vector3 at, Mineral mineral, Material material)
    {
        var (node, collider, body, renderer) = Piece("SmallOre", at, Gem(0.36f).Turned(x: -35).At(0, 0, -0.2f), material, size: 0.48f);
        return node.Add(
            new SmallOre { ResourceType = mineral.SmallOre, BoxCollider = collider, RigidBody = body, MeshRenderer = renderer });
    }

    static (Node, BoxCollider, RigidBody, MeshRenderer) Piece(string name, Vector3 at, Shape shape, Material material, float size)
    {
        var collider = new BoxCollider(new Vector3(size)) { Rounding = size / 2, Layer = Layers.Debris };
        var renderer = new MeshRenderer { Mesh = shape, Material = material };
        var body = Rubble.Body();
        return (new Node(name).At(at).Hidden().With(renderer, body, collider), collider, body, renderer);
    }

    /// <summary>Its +Z turns to the tool and its +Y to the camera; the arrow bobs on that side and points back at the stone.</summary>
    static LargeStoneArrow Arrow(float radius)
    {
        var outline = Outlines.Arrow(1.1f, 1.3f);
        var arrow =
            Model(Slab(outline, 0.08f, 0.03f).Painted(Palette.Yellow).Glowing(0.7f) + Patch(outline).Scaled(1.25f).Painted(Palette.Ink))
            .Turned(y: 180).At(0, 0.46f, radius + 0.85f);
        return Node.Group("Arrow", arrow).Turned(x: -90)
            .With(Animator.Playing(Clip.Loop(0.8f).Bob(arrow, new Vector3(0, 0, 0.25f))))
            .Add(new LargeStoneArrow());
    }
}
