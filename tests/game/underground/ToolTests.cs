/*
 * Checks the tools themselves: the limit of the rope, the path of the wheel, switching between
 * tools, the vacuum's restraint, the upgrade keys and the parts shown at each wheel stage. Most
 * tests steer for a fixed time and then compare positions with limits, because the exact path
 * comes from the simulation. The stage test builds the excavator's template on a bare node and
 * needs no game.
 */
namespace Moltra.Tests;

public sealed class ToolTests
{
    [Fact]
    public void The_rope_holds_the_tool_at_its_length_and_reddens_there()
    {
        using var game = TestGame.Start().Underground();
        var (wheel, rope) = (game.Site.Excavator, game.Site.Rope);
        Assert.Same(rope.NormalRopeMaterial, rope.Renderer.Material);

        game.SteerTool(0, -1, seconds: 8);

        // The length is measured from the anchor, not from the surface, and the tool may stop up
        // to 0.15 short or beyond.
        Assert.Equal(wheel.RopeLength, Vector3.Distance(wheel.Node.LocalPosition, ToolRope.Anchor), 0.15);
        Assert.InRange(rope.Renderer.Material.Color.R, 0.9f, 1);
        Assert.InRange(rope.RopeLengthIndicator.MaximumLengthText.Color.A, 0.4f, 1);

        game.SteerTool(0, 1, seconds: 8);
        Assert.InRange(wheel.Node.LocalPosition.Y, 6, ToolRope.Anchor.Y);
        Assert.Equal(0, rope.RopeLengthIndicator.MaximumLengthText.Color.A);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void The_wheel_digs_straight_down_and_neither_loses_nor_buries_a_block(int level)
    {
        using var game = TestGame.Start().Underground(ropeRows: 30);
        game.Record().excavatorLevel = level;
        game.Site.UpgradeExcavator();

        game.SteerTool(0, -1, seconds: 5);
        // Gives the loose blocks time to settle before their heights are read.
        game.Advance(3);

        var wheel = game.Site.Excavator.Node.LocalPosition;
        Assert.InRange(wheel.Y, -25, -6);
        // Allows a drift of 0.15 sideways per unit of depth: at 20 deep, the wheel may be 3 off
        // the centre line.
        Assert.InRange(MathF.Abs(wheel.X / wheel.Y), 0, 0.15f);
        // A loose block deeper than 2.5 below the wheel's centre would be buried out of its way,
        // and an inactive one would be lost.
        Assert.All(
            game.Site.Shaft.CrackedDirtBlocks, block => Assert.True(block.Node.IsActive && block.Node.LocalPosition.Y > wheel.Y - 2.5f));
    }

    [Fact]
    public void A_new_tool_takes_the_old_ones_place_and_each_visit_starts_with_the_excavator()
    {
        using var game = TestGame.Start();
        List<ToolType> announced = [];
        // Subscribed before the first descent, so an announcement of the starting tool would be
        // caught as well. The expected list shows that neither that start, the second tap on DIG
        // nor the return to the excavator on the next visit is announced.
        PlayerEventNotifier.UndergroundToolChangedEvent += announced.Add;
        game.Underground().SteerTool(1, 0, seconds: 0.5f);
        var place = game.Site.Excavator.Node.Position;

        game.Tap("VACUUM");
        Assert.Equal(0, Vector3.Distance(place, game.Site.Vacuum.Node.Position), 0.1);
        game.Tap("DIG");
        game.Tap("DIG");
        game.Tap("VACUUM");
        game.Tap("GO UP");
        game.Advance(1.1f);
        Assert.False(game.Site.Node.IsActive);
        game.Underground();

        Assert.Equal([ToolType.Vacuum, ToolType.Excavator, ToolType.Vacuum], announced);
        Assert.Equal((true, false), (game.Site.Excavator.Node.IsActive, game.Site.Vacuum.Node.IsActive));
    }

    [Fact]
    public void The_vacuum_takes_nothing_that_is_not_loose()
    {
        using var game = TestGame.Start().Underground();
        game.Digger.Choose(ToolType.Vacuum);
        // Divided chunks offer the vacuum single blocks, but none of them is cracked. The vacuum
        // must stop on top of the ground and leave the chunks full.
        foreach (var chunk in game.Site.Shaft.DirtBlockChunks) chunk.BecomeDivided();

        game.SteerTool(0, -1, seconds: 3);

        Assert.InRange(game.Site.Vacuum.Node.LocalPosition.Y, 1, 1.5f);
        Assert.All(game.Site.Shaft.DirtBlockChunks, chunk => Assert.Equal(DirtBlockChunkStatus.BlockCount, chunk.DirtBlocks.Count));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_upgrade_keys_are_for_admins_and_skip_the_missing_drill(bool admin, int level)
    {
        using var game = TestGame.Start().Underground();
        if (admin) VexoUtilities.SetVexoAdminModeEnabled();
        // The drill level is copied before the keys are pressed, while area refers to the record
        // and shows the levels after them.
        var (area, drillLevel) = (game.Record(), game.Record().drillLevel);

        foreach (var key in (Key[])[Key.One, Key.Two, Key.Three, Key.Four]) game.Feed(new InputEvent.KeyDown(key));

        Assert.Equal((level, level, level, drillLevel), (area.excavatorLevel, area.vacuumLevel, area.ropeLevel, area.drillLevel));
        // The new rope length must have reached the tool in the site too, not just the record.
        Assert.Equal(area.GetRopeLength(), game.Site.Excavator.RopeLength);
    }

    /// <summary>
    /// Each digit stands for one part, 1 for shown. Stage 3 shows four of eight teeth and one base
    /// part. Where teeth are shown, the enabled colliders number one more than the teeth, 4 + 1 = 5
    /// here; stages 7 and 8 show none and have 11.
    /// </summary>
    [Theory]
    [InlineData(1, "11000000", "000000000000", "0000", 3)]
    [InlineData(3, "11110000", "000000000000", "1000", 5)]
    [InlineData(4, "11111100", "110000000000", "1100", 7)]
    [InlineData(6, "11111111", "111111000000", "1111", 9)]
    [InlineData(7, "00000000", "001111001100", "1111", 11)]
    [InlineData(8, "00000000", "000011111111", "1111", 11)]
    public void Each_stage_of_the_wheel_has_its_parts(int stage, string teeth, string calipers, string baseParts, int colliders)
    {
        using var run = new TestRun();
        var stages = ExcavatorTemplate.Build(new Node()).Stages;

        stages.Show(stage, monster: false);

        Assert.Equal((teeth, calipers, baseParts), (Shown(stages.Teeth), Shown(stages.Calipers), Shown(stages.BaseParts)));
        Assert.Equal(colliders, stages.TriggerColliders.Count(collider => collider.Enabled));

        static string Shown(IEnumerable<Node> parts) => string.Concat(parts.Select(part => part.ActiveSelf ? 1 : 0));
    }
}
