namespace Moltra.Underground;

public sealed partial class UndergroundController
{
    /// <summary>What the separate, intact blocks within a rope's reach would sell for, whether or not the site is shown.</summary>
    public string GetTotalWorthOfUndergroundResources(float ropeLength, int areaId) => Worth(
        Shaft.DirtBlockChunks.Where(chunk => chunk.IsDivided && chunk.Node.Position.Y >= ToolRope.Anchor.Y - ropeLength)
            .SelectMany(chunk => chunk.DirtBlocks).CountBy(block => block.ResourceType)
            .Select(kind => (kind.Key, kind.Value / DirtBlockChunkStatus.BlocksPerItem)),
        areaId);

    /// <summary>
    /// What all that the vacuum could still take at a rope length would sell for: the loose pieces within its reach, the ground that
    /// the tools could loosen there, and the ores that they could break.
    /// </summary>
    public string GetWorthOfAllGroundWithin(float ropeLength, int areaId)
    {
        var (blocks, ores) = TakeableWithin(ropeLength);
        return Worth(
            blocks.CountBy(block => block.ResourceType).Select(kind => (kind.Key, kind.Value / DirtBlockChunkStatus.BlocksPerItem))
                .Concat(ores.CountBy(ore => ore.ResourceType).Select(kind => (kind.Key, kind.Value))),
            areaId);
    }

    /// <summary>How many items the vacuum could still send up at a rope length: one for every five blocks, and one for each ore.</summary>
    public int GetItemsWithin(float ropeLength)
    {
        var (blocks, ores) = TakeableWithin(ropeLength);
        return blocks.Count() / DirtBlockChunkStatus.BlocksPerItem + ores.Count();
    }

    (IEnumerable<DirtBlock> Blocks, IEnumerable<SmallOre> Ores) TakeableWithin(float ropeLength)
    {
        var reach = Reach with { RopeLength = ropeLength };
        var bite = Excavator.BiteReach;
        var blocks = Shaft.DirtBlockChunks.SelectMany(chunk => chunk.DirtBlocks).Where(block => reach.Holds(block.Node.Position) && IsCut(block))
            .Concat(Shaft.CrackedDirtBlocks.Where(block => block.Node.ActiveSelf && reach.Takes(block)));
        var loose = Shaft.Deposits.SmallOres.Where(ore => ore.Node.ActiveSelf && reach.Takes(ore));
        var held = Shaft.Deposits.LargeOres.Where(ore => !ore.HasShattered && reach.HoldsAll(ore.Node.Position, ore.CrackRange))
            .SelectMany(ore => ore.SmallOres);
        return (blocks, loose.Concat(held));

        // A vacuum that sucks further than the wheel bites leaves what lies between whole.
        bool IsCut(DirtBlock block) => reach.DistanceFromHangingRoom(block.Node.Position)
            <= bite + MathF.Min(block.BoxCollider.Size.X, block.BoxCollider.Size.Y) / 2;
    }

    static string Worth(IEnumerable<(ResourceType Type, int Items)> kinds, int areaId)
    {
        var total = "0";
        foreach (var (type, items) in kinds)
        {
            var price = MaterialPriceManager.GetMaterialPrice(areaId >= 2 ? MaterialPairInfo.GetPairOrSelf(type) : type, 1, areaId);
            total = StringMathOperations.Sum(total, StringMathOperations.MultiplyStrings(price, $"{items}"));
        }

        return total;
    }
}
