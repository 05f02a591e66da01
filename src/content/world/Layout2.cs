/*
 * Builds the canyon area on a WorksLayout plan, which takes the theme, the three resource lines
 * and the sites of office and gym. The code here adds the props, the tutorial and two signposts,
 * and returns the plan's root with Area2 on it.
 */
using static Moltra.Content.Fixtures;

namespace Moltra.Content;

/// <summary>The canyon: gold, amber and amethyst.</summary>
public static class Layout2
{
    static readonly Theme Theme = Theme.Canyon;
    static readonly ResourceType[] Lines = [ResourceType.Gold, ResourceType.Amber, ResourceType.Amethyst];

    public static Node Build()
    {
        var plan = new WorksLayout(Theme, Lines, office: WorksLayout.OnTheAvenue, gym: WorksLayout.ByTheGate);
        var root = plan.Root.Holding(Dressing());
        // Wire gives a layout, and the with expression copies it with the tutorial put in, so
        // Area2 gets the copy. The two corner signposts share one spot and both start hidden;
        // shown together they would run into each other.
        return root.With(new Area2
        {
            Layout = plan.Wire(next: Theme.Frost) with { AreaTutorialController = AreaTutorials.Second(root, plan.LocationList) },
            LeftUpperCornerWallPiece = plan.Placed(Corner(Theme.Meadow)),
            LeftUpperCornerWallPiece2 = plan.Placed(Corner(Theme.Frost)),
        });
    }

    /// <summary>In the corner by the border, the way back to the area before, in its colours.</summary>
    static Node Corner(Theme neighbour) =>
        Solid(Props.Signpost(neighbour.Accent, Theme.Accent), 0.6f, 0.6f).At(-27.6f, 0, 40.4f).Hidden();

    /// <summary>
    /// Keeps clear of the signposts at x -27.6, z 40.4: the teal container on the same side is 5
    /// wide and ends at -22.9.
    /// </summary>
    static Node Dressing() => Node.Group(
        "Dressing",
        Scenery(
            Props.Bush(Theme, 1).At(19.2f, 0, 15.4f), Props.Rock(Theme, 3).At(-27, 0, 8.4f), Props.Bush(Theme, 2).At(-21.2f, 0, 28),
            Props.Rock(Theme, 5).At(27, 0, 8), Props.Bush(Theme, 7).At(27.4f, 0, 31)),
        Solid(Props.Cliff(Theme, 2), 4.4f, 4).At(-25.6f, 0, 33),
        Solid(Props.Tree(Theme, 4), 1, 1).At(19.6f, 0, 18.6f),
        Solid(Props.Tree(Theme, 9), 1, 1).At(-27.2f, 0, 13),
        Solid(Props.Tree(Theme, 6), 1, 1).At(-27.2f, 0, 19.6f),
        Solid(Props.Tree(Theme, 2), 1, 1).At(23, 0, 40.4f),
        Solid(Props.Container(Palette.Teal), 5, 2.4f).At(-20.4f, 0, 40.6f),
        Solid(Props.Container(Palette.Red).Turned(y: 90), 2.4f, 5).At(27.2f, 0, 39.6f),
        Solid(Props.Crate() + Props.Crate().Turned(y: 20).At(1.2f, 0, 0.3f) + Props.Barrel(Palette.Teal).At(0.4f, 0, -1.1f), 2.6f, 2.4f)
            .At(-20.6f, 0, 37),
        Solid(Props.Barrel(Palette.Red).At(-0.5f, 0, 0) + Props.Barrel(Palette.Yellow).At(0.5f, 0, 0.3f), 1.9f, 1.2f).At(-20.6f, 0, 8.2f),
        Solid(Props.Bench(), 2, 0.8f).At(-23.6f, 0, 27.6f));
}
