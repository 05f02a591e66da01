/*
 * Digs real sites to check how large stones and ores break, what their pieces become and what a
 * restart restores. Most tests start a game in area 2, go underground and steer a tool at a
 * deposit picked by its index, so they depend on the order of LargeStones and LargeOres. The
 * excavator's wear on a stone is tested by direct calls to Crack and DetachIfLoose. The last test
 * needs no running game: it loads the three sites' row tables and shafts and checks their limits.
 */
namespace Moltra.Tests;

public sealed class DepositTests
{
    [Theory]
    [InlineData(2, -5.5f)]
    [InlineData(2, -2.6f)]
    [InlineData(3, 0)]
    [InlineData(3, 2.6f)]
    public void Nobody_digs_past_the_first_stones_without_meeting_one(int area, float x)
    {
        using var game = TestGame.Start(area: area).Underground(ropeRows: 10);
        var wheel = game.Site.Excavator.Node;

        // The direction is worked out anew as the wheel moves: with x = -5.5 and the wheel at 0 it
        // is (-5.5, -1), mostly sideways, and above the column it becomes (0, -1), straight down.
        game.Digger.SteerUntil(() => new Vector2(x - wheel.LocalPosition.X, -1), () => wheel.LocalPosition.Y < -6, seconds: 8);

        Assert.True(Drill.IsDrillMachineIntroduced());
    }

    [Fact]
    public void The_drill_cracks_a_stone_stage_by_stage_and_its_rubble_yields_nothing()
    {
        using var game = TestGame.Start(area: 2).Underground(ropeRows: 10);
        var stone = game.Site.Shaft.Deposits.LargeStones[0];
        var shattered = 0;
        Drill.HammerRockCrackEvent += () => shattered++;
        // The excavator has met no stone in this run, so the mark that goes with such a meeting is
        // set by hand before the drill is chosen.
        Drill.SetAsDrillMachineIntroduced();
        game.DigHud.ShowButtons(false);
        game.Digger.Choose(ToolType.Drill);
        List<Material> looks = [];

        game.Digger.SteerUntil(() => -Vector2.UnitY, () => stone.DrillHitCount == 2, seconds: 5);
        // A second without steering must add no hit: resting against the stone does not wear it.
        game.Advance(1);
        Assert.Equal(2, stone.DrillHitCount);

        // Watch steers and also samples the stone's material whenever a direction is asked for.
        // Distinct keeps the order of first sight, so the comparison fails if a cracked look is
        // skipped, comes out of order or is joined by another.
        game.Digger.SteerUntil(Watch, () => stone.HasShattered, seconds: 10);
        Assert.Equal(stone.CrackedMaterials, looks.Distinct());
        Assert.Equal((stone.CrackCountNeededForShatter, 1), (stone.DrillHitCount, shattered));
        Assert.True(Drill.FirstLargeStoneCrackHasBeenMade());

        game.Digger.Vacuum(pieces: 50);
        var left = stone.SmallStones.Count(piece => piece.BoxCollider.IsLive);
        // At least ten pieces must be gone to show that the vacuum takes rubble, and at least one
        // must be left for the comparison after the restart.
        Assert.InRange(left, 1, stone.SmallStones.Count - 10);
        Assert.DoesNotContain(game.Yard.ItemsInStorage, item => item.GetResourceType() == ResourceType.SmallStone);

        game.Restart();
        var restored = game.Site.Shaft.Deposits.LargeStones[0];
        Assert.True(restored.HasShattered);
        Assert.Equal(left, restored.SmallStones.Count(piece => piece.Node.ActiveSelf));

        Vector2 Watch()
        {
            looks.Add(stone.MeshRenderer.Material);
            return (stone.Node.Position - game.Site.Drill.Node.Position).AsVector2().Normalized();
        }
    }

    [Fact]
    public void The_excavator_wears_a_stone_once_a_second_and_can_dig_it_loose()
    {
        using var game = TestGame.Start(area: 2).Underground();
        var stone = game.Site.Shaft.Deposits.LargeStones[1];
        stone.Crack(0.25f, ToolType.Excavator);
        // The second blow comes 0.9 seconds after the first, inside the one-second pause, so the
        // count stays at 1. The stone also stays put, as the dirt around it has not been cleared
        // yet.
        game.Advance(0.9f);
        stone.Crack(0.25f, ToolType.Excavator);
        stone.DetachIfLoose();
        Assert.Equal((1, false), (stone.DrillHitCount, stone.HasDetached));

        // Picks the blocks within 2.6 of the stone's centre that lie less than 0.9 above it. A
        // block 2 below goes, while one 1.5 above stays, so the stone loses its support but not
        // its cover.
        var around = game.Site.Shaft.DirtBlockChunks.SelectMany(chunk => chunk.DirtBlocks)
            .Where(block => (block.Node.Position - stone.Node.Position) is { Y: < 0.9f } offset && offset.Length() < 2.6f);
        // The query is lazy and walks the chunks' block lists, so ToList completes the selection
        // before the first block is destroyed.
        foreach (var block in around.ToList()) block.GetDestroyed();
        var height = stone.Node.Position.Y;
        stone.DetachIfLoose();
        game.Advance(1.5f);

        Assert.InRange(height - stone.Node.Position.Y, 0.7f, 2);
        game.Restart();
        Assert.True(game.Site.Shaft.Deposits.LargeStones[1].HasDetached);
    }

    [Fact]
    public void An_ore_bursts_at_a_touch_and_each_piece_is_an_item()
    {
        using var game = TestGame.Start(area: 2).Underground();
        var ore = game.Site.Shaft.Deposits.LargeOres[0];
        var place = ore.Node.Position;

        Assert.True(
            game.Digger.SteerUntil(() => (place - game.Site.Excavator.Node.Position).AsVector2(), () => ore.HasShattered, seconds: 6));
        game.Digger.Vacuum();

        Assert.Equal(ore.SmallOres.Count, game.Yard.ItemsInStorage.Count(item => item.GetResourceType() == ResourceType.SmallGoldOre));
        game.Restart();
        // The pieces are in the yard by now; one that came back with the restart could be
        // collected twice.
        Assert.DoesNotContain(game.Site.Shaft.Deposits.SmallOres, piece => piece.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_site_has_deep_varied_ground_and_sound_deposits(int layout)
    {
        using var run = new TestRun();
        var rows = Resources.Load<ChunkRow[]>($"Data/Underground{layout}");
        var shaft = Resources.Load<Template>($"Data/Undergrounds/Underground{layout}").Build().Require<Shaft>();

        // Two table entries make one row of ground, hence the halves; the looped count is held
        // against the same number of pairs.
        Assert.InRange(rows.Length / 2, 60, 200);
        Assert.InRange(shaft.LoopedDirtBlockChunkCount, 1, rows.Length / 2);
        Assert.All(rows, row => Assert.Equal(DirtBlockChunkStatus.BlockCount, row.DirtBlockResourceTypes.Length));
        Assert.InRange(rows.SelectMany(row => row.DirtBlockResourceTypes).Distinct().Count(), 3, 4);

        var stones = shaft.Deposits.LargeStones;
        Assert.All(stones, stone => Assert.InRange(stone.CrackedMaterials.Count, 1, stone.CrackCountNeededForShatter));
        // A stone and an ore must lie at least the sum of their crack ranges apart, so that the
        // two ranges do not overlap.
        Assert.DoesNotContain(shaft.Deposits.LargeOres, ore => stones.Any(stone =>
            Vector3.Distance(ore.Node.Position, stone.Node.Position) < stone.CrackRangeForCrack + ore.CrackRange));
    }
}
