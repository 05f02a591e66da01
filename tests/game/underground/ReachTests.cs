namespace Moltra.Tests;

/// <summary>What the tools cut at the rope's end, and what the vacuum takes there.</summary>
public sealed class ReachTests
{
    /// <summary>
    /// The ninth rope of the second area, 54 long, ends at the middle of a stone of radius 2, and the vacuum sucks 1.76 beyond: a
    /// drill that bursts the stone would spill it where the vacuum cannot follow.
    /// </summary>
    [Fact]
    public void What_the_tools_break_at_the_ropes_end_comes_to_rest_where_the_vacuum_takes_it()
    {
        using var game = TestGame.Start(area: 2, prepare: () => { Drill.SetAsDrillMachineIntroduced(); DigSetup.SaveDugOut(rows: 21); });
        game.Record().ropeLevel = 9;
        game.Underground();
        var (site, stone) = (game.Site, game.Site.Shaft.Deposits.LargeStones[8]);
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
