/*
 * Builds the large stones and ores that DepositLayout places. Stone and Ore create the small
 * pieces up front, spread over a disc by Spiral and hidden, and hand them to the LargeStone or
 * LargeOre component along with the ranges for cracking. Pebble and Nugget choose the shape, size
 * and resource type, and leave the physics and rendering to Piece. All pieces of one deposit share
 * a single material.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The large stones and ores, each with its pieces hidden inside.</summary>
static class DepositTemplates
{
    /// <summary>
    /// Stages are numbered from 1 to this, as an uncracked stone wears the plain material.
    /// </summary>
    const int CrackStages = 4;
    /// <summary>
    /// Sets the collider and the spread of the nuggets, and the crack range lies 0.1 beyond it, at
    /// 0.85.
    /// </summary>
    const float OreRadius = 0.75f;

    /// <summary>Brings a model's middle forward to the face of the ground, so that its whole outline shows.</summary>
    const float Bulge = -0.36f;

    /// <summary>
    /// Most values follow from the radius. For a radius of 1.25 that means 17 pieces (17.19 cut
    /// down), a mass of about 234, a detachment threshold of 12 (12.25 cut down) and crack ranges
    /// of 1.15 and 1.6. The hits needed to shatter are set by the caller alone.
    /// </summary>
    public static LargeStone Stone(Vector2 at, float radius, int hits, int seed, SiteTheme theme, bool marked)
    {
        // The picture is 2.2 radii wide, a little more than the stone's diameter, so the cracks
        // reach its rim at any size.
        Material Cracked(int stage) =>
            new(theme.Stone) { Picture = Sprite.Load("Underground/Cracks").Painted(Palette.Ink, stage), PictureSize = 2.2f * radius };

        var material = new Material(theme.Stone);
        // Flattened to 0.45 of the radius in depth. The shift by Bulge comes after the scaling, so
        // it is the same for all sizes.
        var boulder = Boulders.Of(seed % 6, theme.Crust).Scaled(radius, radius, 0.45f * radius).At(0, 0, Bulge);
        var renderer = new MeshRenderer { Mesh = boulder, Material = material };
        // Kinematic at first, so the stone hangs in the ground until its body is released. The
        // mass grows with the square of the radius, like the area of a disc.
        var body = new RigidBody { IsKinematic = true, Freedom = Freedom.RollInXY, Mass = 150 * radius * radius, Damping = (0.01f, 0.1f) };
        SmallStone[] pieces = [.. Spiral((int)(11 * radius * radius), 0.85f * radius).Select((place, i) => Pebble(place, i, material))];
        // Null for an unmarked stone; the node then gets no arrow child and the component's field
        // stays null.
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

    /// <summary>
    /// The tilt of the model comes from the sine of its depth, within 25 degrees either way, so
    /// neighbours differ without a random number and a rebuilt site looks the same.
    /// </summary>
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

    /// <summary>
    /// Each crystal is first tipped about X and then fanned out about Z. Swapping the two turns
    /// would tip the outer crystals in the wrong direction.
    /// </summary>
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
        // In radians, about 137.5 degrees, so that successive points don't line up in spokes. The
        // square root gives each point an equal share of the area: for a count of 4 and a radius
        // of 1 the distances are 0.35, 0.61, 0.79 and 0.94. The added half keeps the first point
        // off the centre and the last inside the rim.
        const float GoldenAngle = 2.4f;
        return new Vector3(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle), 0) * radius * MathF.Sqrt((index + 0.5f) / count);
    });

    static SmallStone Pebble(Vector3 at, int index, Material material)
    {
        var (node, collider, body, renderer) = Piece("SmallStone", at, Rock(0.5f, index % 2), material, size: 0.72f);
        return node.Add(
            new SmallStone { ResourceType = ResourceType.SmallStone, BoxCollider = collider, RigidBody = body, MeshRenderer = renderer });
    }

    static SmallOre Nugget(Vector3 at, Mineral mineral, Material material)
    {
        var (node, collider, body, renderer) = Piece("SmallOre", at, Gem(0.36f).Turned(x: -35).At(0, 0, -0.2f), material, size: 0.48f);
        return node.Add(
            new SmallOre { ResourceType = mineral.SmallOre, BoxCollider = collider, RigidBody = body, MeshRenderer = renderer });
    }

    /// <summary>
    /// Returns the parts beside the node because the components of both callers need references to
    /// them. The rounding is half the edge, the most a box can take, which lets the pieces roll.
    /// The node is hidden until its deposit releases it.
    /// </summary>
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
        // Stands 0.85 beyond the stone's rim, so at 2.85 for a radius of 2, and is turned about Y
        // to point back. The enlarged ink patch forms its contour.
        var arrow =
            Model(Slab(outline, 0.08f, 0.03f).Painted(Palette.Yellow).Glowing(0.7f) + Patch(outline).Scaled(1.25f).Painted(Palette.Ink))
            .Turned(y: 180).At(0, 0.46f, radius + 0.85f);
        return Node.Group("Arrow", arrow).Turned(x: -90)
            .With(Animator.Playing(Clip.Loop(0.8f).Bob(arrow, new Vector3(0, 0, 0.25f))))
            .Add(new LargeStoneArrow());
    }
}
