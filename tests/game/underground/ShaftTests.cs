/*
 * Checks the shaft's ground: which table row a chunk uses, how cracking makes the shaft grow, and
 * what a restart or a kill keeps. Blocks are intact, loose or collected, and several tests count
 * them by these states before and after a restart. Chunks are numbered from 1 and lie two to a
 * row, so the list index is one less than the id while nothing has been dropped from the top.
 * Places turns blocks into sorted id pairs, so that two states of the shaft can be compared.
 */
namespace Moltra.Tests;

public sealed class ShaftTests
{
    /// <summary>
    /// With ten entries and three looped pairs, the last six entries, 4 to 9, repeat. Chunk 9 is
    /// still inside the table, 10 goes back to 4, 16 starts the next round at 4, and 21 is its
    /// last, 9.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(10, 4)]
    [InlineData(16, 4)]
    [InlineData(21, 9)]
    public void The_end_of_the_row_table_repeats(int chunk, int row) =>
        Assert.Equal(row, ChunkRow.IndexFor(chunk, tableLength: 10, loopedPairs: 3));

    [Fact]
    public void Five_vacuumed_blocks_make_an_item_and_a_restart_finds_the_shaft_as_it_was_left()
    {
        using var game = TestGame.Start().Underground();
        var cracked = game.Digger.Dig(150);
        var taken = game.Digger.Vacuum(80);
        Assert.True(game.Digger.GoUp());

        // At least twenty cracked blocks stay behind, so that the restart has loose ones to
        // restore.
        Assert.InRange(taken, 80, cracked - 20);
        // The division drops the rest: 83 blocks taken make 16 items.
        Assert.Equal(taken / 5, game.Yard.ItemsInStorage.Count);
        var (intact, loose, chunks) = (Intact(game), Loose(game), game.Data.UndergroundData.lastChunkId);
        // No block may vanish or count twice: intact, loose and taken ones add up to the chunks'
        // full content.
        Assert.Equal(chunks * DirtBlockChunkStatus.BlockCount, intact.Count + loose.Count + taken);

        game.Restart();

        Assert.Equal(intact, Intact(game));
        Assert.Equal(loose, Loose(game));
        Assert.Equal(Enumerable.Range(1, chunks), game.Site.Shaft.DirtBlockChunks.Select(chunk => chunk.Id));
        Assert.Equal(taken / 5, game.Yard.ItemsInStorage.Count);
    }

    [Fact]
    public void A_kill_while_vacuuming_neither_loses_nor_doubles_what_was_taken()
    {
        using var game = TestGame.Start().Underground();
        game.Digger.Dig(300);
        game.Digger.Vacuum(60);
        game.Advance(10);
        game.Digger.Vacuum(60);

        game.Restart(killed: true);

        // Counted from the restored record, since the killed run's own count may be ahead of what
        // was saved. Blocks and items must agree with each other, whatever the last moments lost.
        var taken = game.Data.UndergroundData.dirtBlockChunkStatusList
            .Sum(chunk => chunk.dirtBlockStatusList.Count(status => status == DirtBlockChunkStatus.Collected));
        Assert.InRange(taken, 60, 300);
        Assert.Equal(taken / 5, game.Yard.ItemsInStorage.Count);
    }

    [Fact]
    public void A_crack_in_the_deepest_eighteen_chunks_adds_one_row_but_restoring_it_does_not()
    {
        using var game = TestGame.Start().Underground(ropeRows: 9);
        var chunks = game.Site.Shaft.DirtBlockChunks;
        // Index 5 is the sixth chunk, which is the second one, b, of row 3.
        Assert.Equal(("DirtBlockChunk3b", new Vector3(3.22f, -2.94f, -0.25f)), (chunks[5].Node.Name, chunks[5].Node.LocalPosition));

        // The calls run in order. A crack in chunk 1 makes 18 chunks 20, and the deepest eighteen
        // are then 3 to 20, so chunk 2 adds nothing. Chunk 3 makes it 22, chunk 4 is too high
        // again, and chunk 18 adds one row, 24.
        int[] counts = [CrackIn(1), CrackIn(2), CrackIn(3), CrackIn(4), CrackIn(18)];
        Assert.Equal([20, 20, 22, 22, 24], counts);
        Assert.Equal(9, game.Data.GetDepthLevel());

        game.Restart();
        Assert.Equal((24, 24), (game.Data.UndergroundData.lastChunkId, game.Site.Shaft.DirtBlockChunks.Count));

        int CrackIn(int id)
        {
            chunks[id - 1].BecomeDivided();
            // Without its neighbours the crack stays in this one chunk, so the growth can be put
            // down to it.
            chunks[id - 1].DirtBlocks[0].Crack(neighborsShouldCrack: false);
            return chunks.Count;
        }
    }

    [Fact]
    public void What_lies_far_above_the_bottom_is_gone_for_good()
    {
        using var game = TestGame.Start(area: 2).Underground(ropeRows: 60);
        // A crack in the last chunk adds a row, so the loop ends once the shaft has reached 120
        // chunks.
        while (game.Data.UndergroundData.lastChunkId < 120)
            game.Site.Shaft.DirtBlockChunks[^1].DirtBlocks[0].Crack(neighborsShouldCrack: false);
        game.Restart();

        var (shaft, record) = (game.Site.Shaft, game.Data.UndergroundData);
        // Of 120 chunks the lowest 96 are built again, 25 to 120. The 24 above them are recorded
        // as collected throughout, whether or not anyone dug them.
        Assert.Equal(Enumerable.Range(25, 96), shaft.DirtBlockChunks.Select(chunk => chunk.Id));
        Assert.All(record.dirtBlockChunkStatusList[..24],
            chunk => Assert.Equal([DirtBlockChunkStatus.Collected], chunk.dirtBlockStatusList.Distinct()));
        Assert.All(shaft.Deposits.LargeStones.Take(3), stone => Assert.True(stone.HasShattered));
        Assert.All(shaft.Deposits.LargeStones[1].SmallStones, piece => Assert.False(piece.Node.ActiveSelf));
    }

    [Fact]
    public void A_thousand_rows_down_only_the_ground_that_is_left_is_built_and_it_still_digs()
    {
        using var game = TestGame.Start(prepare: () => DigSetup.SaveDugOut(rows: 1000)).Underground(ropeRows: 1010);
        Assert.Equal(UndergroundData.InitialChunkCount, game.Site.Shaft.DirtBlockChunks.Count);

        Assert.True(game.Digger.DigDownTo(1005));
        Assert.All(game.Site.Shaft.CrackedDirtBlocks, block => Assert.InRange(block.Node.LocalPosition.Y, -1478, -1460));
    }

    [Fact]
    public void The_worth_within_reach_is_known_on_the_surface()
    {
        using var game = TestGame.Start();
        var topLeft = game.Site.Shaft.DirtBlockChunks[0];
        // Intact ground is worth nothing until its chunk has been divided, even when it is within
        // the rope's length.
        Assert.Equal("0", game.Site.GetTotalWorthOfUndergroundResources(ropeLength: 10, areaId: 1));

        topLeft.BecomeDivided();

        var nineItems = StringMathOperations.MultiplyStrings(MaterialPriceManager.GetMaterialPrice(ResourceType.Dirt1, 1, 1), "9");
        Assert.Equal(nineItems, game.Site.GetTotalWorthOfUndergroundResources(ropeLength: 10, areaId: 1));
    }

    static List<(int, int)> Intact(TestGame game) => Places(game.Site.Shaft.DirtBlockChunks.SelectMany(chunk => chunk.DirtBlocks));

    static List<(int, int)> Loose(TestGame game) => Places(game.Site.Shaft.CrackedDirtBlocks);

    /// <summary>
    /// Sorting makes the comparison independent of the order in which a restart rebuilds the
    /// blocks.
    /// </summary>
    static List<(int, int)> Places(IEnumerable<DirtBlock> blocks) =>
        [.. blocks.Select(block => (block.DirtBlockChunk.Id, block.Id)).Order()];
}
