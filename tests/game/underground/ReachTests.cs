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
        using var game = BesideTheStone();
        var (site, stone) = (game.Site, Stone(game));
        var pickOut = PickOut(game);

        game.Digger.Choose(ToolType.Drill);
        game.Digger.SteerUntil(pickOut, () => stone.HasShattered, seconds: 20);
        game.Digger.Choose(ToolType.Excavator);
        game.SteerTool(-1, -1, seconds: 4);
        game.SteerTool(1, -1, seconds: 8);
        game.Advance(5);

        var loose = site.Shaft.CrackedDirtBlocks.Concat<VacuumTarget>(site.Shaft.Deposits.SmallStones).Where(piece => piece.BoxCollider.IsLive);
        Assert.NotEmpty(loose);
        Assert.All(loose, piece => Assert.True(site.Reach.Takes(piece), $"{piece.Node.Name} at {piece.Node.Position}"));
        Assert.False(stone.HasShattered);
    }

    /// <summary>The same stone, beyond what the vacuum takes: the drill only knocks on it, without the blow that cracks a stone.</summary>
    [Fact]
    public void A_stone_that_the_tools_may_not_break_takes_no_blow_from_the_drill()
    {
        // On a platform whose haptics play, for the blow on a stone comes with its chips, its ring and its kick, and is felt.
        using var game = BesideTheStone(options => options with { Platform = PlatformKind.Ios });
        var (site, stone) = (game.Site, Stone(game));
        var pickOut = PickOut(game);
        game.Digger.Choose(ToolType.Drill);

        var drill = site.Drill;
        var blows = 0;
        HapticManager.Instance.SetCanVibrate(true);
        Haptics.Current.Played += felt => blows += (felt.Amplitude, felt.Frequency) == (drill.StoneHitAmplitude, drill.StoneHitFrequency) ? 1 : 0;
        game.Digger.SteerUntil(pickOut, () => blows > 0, seconds: 8);

        Assert.Equal((0, false, 0), (blows, stone.HasShattered, stone.DrillHitCount));
    }

    /// <summary>The vacuum hangs within 20 of the anchor and 6 of its plumb line; these points lie so far from where it can be.</summary>
    [Theory]
    [InlineData(0, -5, 0)]
    [InlineData(0, -23, 3)]
    [InlineData(5.9f, -28, 8.615f)]
    [InlineData(-9, 10, 3)]
    [InlineData(9, -20, 3.1382f)]
    public void The_room_to_hang_in_is_the_ropes_disc_between_the_side_limits(float x, float y, float distance)
    {
        var reach = new VacuumReach(new Vector3(100, 10, 0), RopeLength: 20, NozzleReach: 1.5f);
        Assert.Equal(distance, reach.DistanceFromHangingRoom(new Vector3(100 + x, 10 + y, -0.25f)), 0.01f);
    }

    /// <summary>The second area at its ninth rope, dug out to the stone, and the excavator steered beside it.</summary>
    static TestGame BesideTheStone(Func<EngineOptions, EngineOptions>? configure = null)
    {
        var game = TestGame.Start(configure, area: 2, prepare: () => { Drill.SetAsDrillMachineIntroduced(); DigSetup.SaveDugOut(rows: 21); });
        game.Record().ropeLevel = 9;
        game.Underground();
        game.Digger.SteerUntil(PickOut(game), () => false, seconds: 10);
        return game;
    }

    static LargeStone Stone(TestGame game) => game.Site.Shaft.Deposits.LargeStones[8];

    /// <summary>The way from the active tool to the stone.</summary>
    static Func<Vector2> PickOut(TestGame game) =>
        () => (Stone(game).Node.Position - game.Site.ActiveTool.Node.Position).AsVector2().Normalized();
}
