/*
 * Mixes each batch by taking one item of each permitted type in turn, where the base class takes
 * the newest items. Relay then slides what is left into the first cells, once when the batch is
 * taken and once when its transfer is over.
 */
namespace Moltra.World;

/// <summary>The yard of an area with a machine. It deals out the types that have a production line, and names a missing one.</summary>
public sealed class ItemCollectResourceTypeSpecific : ItemCollectArea
{
    const float RelaySeconds = 0.4f;

    public required SpeechBubble SpeechBubble { get; init; }

    public override int AmountOfItemAvailableForWorkerToCollect()
    {
        var amount = 0;
        foreach (var type in Stock.Types)
            if (HasLine(MaterialPairInfo.GetPairOrSelf(type))) amount += Stock.CountOf(type);
        return amount;
    }

    public override void PlayerTriggerExit(Collider other)
    {
        base.PlayerTriggerExit(other);
        // While a batch is in flight the bubble stays, even if the collider leaves.
        if (!LockConnection && SpeechBubble.Node.ActiveSelf) SpeechBubble.DisappearBubble(0);
    }

    protected override List<Item> TakeBatch(int size, BackPackManager backPack)
    {
        var batch = new List<Item>(size);
        var types = MyArea.GetAreaResourceList();
        var basicResource = MyArea.GetAreaResourceValueList().Normal[0];
        ResourceType? missingLine = null;

        // Goes round the types until the batch is full or a whole round yields nothing. With
        // stocks of 3, 1 and 0, all permitted, and a size of 3, it takes types 0, 1 and 0 again.
        for (int i = 0, fruitless = 0; batch.Count < size && fruitless < types.Count; i = (i + 1) % types.Count)
        {
            var line = MaterialPairInfo.GetPairOrSelf(types[i]);
            fruitless++;
            // A missing line bars a worker from the type, but the player may still take the basic
            // resource.
            if (!HasLine(line) && (backPack.IsWorker() || line != basicResource))
            {
                if (Stock.CountOf(line) > 0) missingLine ??= line;
            }
            else if (Stock.CountOf(types[i]) > 0)
            {
                batch.Add(Stock.TakeNewestOf(types[i]));
                fruitless = 0;
            }
        }

        // Loading has not begun, so the free space still includes the batch's own places: 6 items
        // for 10 places leave room for more.
        if (missingLine is { } missing && batch.Count < backPack.GetFreeSpace())
            SpeechBubble.Appear($"Build <color=#{ColourOf(missing)}>{missing} </color>line to collect items");
        Relay();
        return batch;
    }

    protected override IEnumerable<Wait> TransferMaterials(List<Item> items, BackPackManager backPack)
    {
        yield return Wait.For(base.TransferMaterials(items, backPack));
        Relay();
    }

    static string ColourOf(ResourceType line) => line switch
    {
        ResourceType.Amber => "EA5E20",
        ResourceType.Amethyst => "7F12B3",
        ResourceType.Emerald => "25805F",
        ResourceType.Ruby => "AB1023",
        _ => "000000",
    };

    bool HasLine(ResourceType line) => MyAreaData.GetProcessMachineLevelForType(line) >= 1;

    void Relay()
    {
        for (var i = 0; i < Stock.Count; i++) Stock.All[i].SlideTo(Grid.GetLocalPosition(i + 1), RelaySeconds);
    }
}
