/*
 * Builds the frost area on the same kind of WorksLayout plan as Layout2, with the sites of office
 * and gym swapped. The code here adds the props, among them a pond and a snowman modelled from
 * simple shapes.
 */
using static Moltra.Content.Fixtures;

namespace Moltra.Content;

/// <summary>The frost: diamond, emerald and ruby.</summary>
public static class Layout3
{
    static readonly Theme Theme = Theme.Frost;
    static readonly ResourceType[] Lines = [ResourceType.Diamond, ResourceType.Emerald, ResourceType.Ruby];

    public static Node Build()
    {
        var plan = new WorksLayout(Theme, Lines, office: WorksLayout.ByTheGate, gym: WorksLayout.OnTheAvenue);
        // The chain runs from left to right, so the dressing is on the root before Wire runs.
        // Canyon is named as next here and Frost in Layout2, so each points to the other.
        return plan.Root.Holding(Dressing()).With(new Area3 { Layout = plan.Wire(next: Theme.Canyon) });
    }

    static Node Dressing() => Node.Group(
        "Dressing",
        Decal(Pond()).At(-25, 0, 32.5f),
        Scenery(
            Props.Rock(Theme, 1).At(-27.2f, 0, 29.6f), Props.Bush(Theme, 2).At(-21.4f, 0, 35.6f), Props.Rock(Theme, 4).At(19.4f, 0, 15.4f),
            Props.Rock(Theme, 8).At(27.2f, 0, 31)),
        Solid(Snowman(), 1.4f, 1.4f).At(19.6f, 0, 18.6f),
        Solid(Props.Tree(Theme, 3), 1, 1).At(-27.2f, 0, 40.4f),
        Solid(Props.Tree(Theme, 5), 1, 1).At(-25.2f, 0, 39),
        Solid(Props.Tree(Theme, 8), 1, 1).At(-27.2f, 0, 9),
        Solid(Props.Tree(Theme, 1), 1, 1).At(-27.2f, 0, 16),
        Solid(Props.Tree(Theme, 7), 1, 1).At(27.2f, 0, 40.4f),
        Solid(Props.Container(Palette.Purple), 5, 2.4f).At(-19.6f, 0, 40.6f),
        Solid(Props.Crate() + Props.Crate().Turned(y: -15).At(1.2f, 0, -0.2f), 2.6f, 1.6f).At(23.4f, 0, 40.8f),
        Solid(Props.Barrel(Palette.Blue).At(-0.5f, 0, 0.3f) + Props.Barrel(Palette.Purple).At(0.5f, 0, 0), 1.9f, 1.2f).At(-20.6f, 0, 8.2f),
        Solid(Props.Bench(), 2, 0.8f).At(-24.6f, 0, 27.6f));

    /// <summary>
    /// Three thin layers, each 0.004 above the last, so that they do not flicker through each
    /// other. Both blobs use seed 3, and the sizes 3.4 and 3.05 leave a white rim of about 0.35.
    /// </summary>
    static Shape Pond() => Shape.Of(
        Shapes.Patch(Outlines.Blob(3.4f, seed: 3)).At(0, 0.014f, 0).Painted(Palette.White),
        Shapes.Patch(Outlines.Blob(3.05f, seed: 3)).At(0, 0.018f, 0).Painted(Palette.Glass).Glossy(),
        Shapes.Tile(0.14f, 1.6f).Row(3, 0.5f, 0, 0.4f).Turned(y: 35).At(0, 0.022f, 0).Painted(Palette.White));

    /// <summary>
    /// It faces -Z. The eyes lie on the head: they are 0.18, 0.19 and 0.45 from its centre, about
    /// 0.52 in all, which is its radius. The lower ball, radius 0.75 at height 0.6, sinks 0.15 into
    /// the ground.
    /// </summary>
    static Shape Snowman() => Shape.Of(
        (Shapes.Sphere(0.75f).At(0, 0.6f, 0) + Shapes.Sphere(0.52f).At(0, 1.55f, 0)).Painted(Palette.White),
        Shapes.Torus(0.42f, 0.11f).At(0, 1.2f, 0).Painted(Palette.Warning),
        Shapes.Sphere(0.06f, sides: 6).At(0.18f, 1.74f, -0.45f).MirroredX().Painted(Palette.Ink),
        Shapes.Cone(0.09f, 0.45f, sides: 6).Turned(x: -90).At(0, 1.6f, -0.48f).Painted(Palette.Orange),
        (Shapes.Dome(0.42f) + Shapes.Post(0.52f, 0.05f)).Turned(x: 22).At(0, 1.88f, 0.14f).Painted(Palette.Yellow),
        Shapes.Rod(new(0.6f, 0.9f, 0), new(1.25f, 1.45f, 0), 0.04f, sides: 5).MirroredX().Painted(Palette.DarkWood));
}
