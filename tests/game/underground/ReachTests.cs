namespace Moltra.Tests;

/// <summary>What the tools cut at the rope's end, and what the vacuum takes there.</summary>
public sealed class ReachTests
{
    /// <summary>
    /// The first rope of the second area ends above the first scattered stone, 21 below the anchor: a drill that reaches down to it
    /// would burst it where the vacuum could not follow.
    /// </summary>
    [Fact]
    public void What_the_tools_break_at_the_ropes_end_comes_to_rest_where_the_vacuum_takes_it()
    {
        using var game = TestGame.Start(area: 2, prepare: () => { Drill.SetAsDrillMachineIntroduced(); DigSetup.SaveDugOut(rows: 5); });
        game.Underground();
        var (site, stone) = (game.Site, game.Site.Shaft.Deposits.LargeStones[3]);
        var pickOut = () => (stone.Node.Position - site.ActiveTool.Node.Position).AsVector2().Normalized();

        game.Digger.SteerUntil(pickOut, () => false, seconds: 10);
        game.Digger.Choose(ToolType.Drill);
        game.Digger.SteerUntil(pickOut, () => stone.HasShattered, seconds: 20);
        game.Digger.Choose(ToolType.Excavator);
        game.SteerTool(-1, -1, seconds: 4);
        game.SteerTool(1, -1, seconds: 8);
        game.Advance(5);

        var loose = site.Shaft.CrackedDirtBlocks.Concat<VacuumTarget>(site.Shaft.Deposits.SmallStones).Where(piece => piece.BoxCollider.IsLive);
        Assert.NotEmpty(loose);
        Assert.All(loose, piece => Assert.True(site.Reach.Holds(piece.Node.Position), $"{piece.Node.Name} at {piece.Node.Position}"));
        Assert.False(stone.HasShattered);
    }
}
