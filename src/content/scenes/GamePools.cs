/*
 * Sets up the object pools on one node. Entries for items, trucks, workers and the rest pair a tag
 * with the template to copy and a count, and the coin sprites also name the canvas layer they
 * belong to.
 */
namespace Moltra.Content;

/// <summary>What the game makes in advance, and how much of each.</summary>
static class GamePools
{
    public static Node Build(Node coinLayer)
    {
        // One instance serves twice, as a component of the node and as the pooler's helper.
        var models = ItemTemplates.Models();
        return new Node("Pools").With(models, new ObjectPooler
        {
            ItemChildHelper = models,
            SpritePool = [new(PoolTags.Currency, Hud.Coin, 60, coinLayer)],
            Pools = [new(PoolTags.Item, ItemTemplates.Shell, 100)],
            MoneyPools = [new(PoolTags.Money, ItemTemplates.Bill, 100)],
            TruckPools = [new(PoolTags.FirstAreaTruck, TruckTemplates.Tipper, 2), new(PoolTags.LaterAreaTruck, TruckTemplates.Armored, 2)],
            WorkerPool = [new(WorkerTemplates.Level1.Name, WorkerTemplates.Level1, 1), new(WorkerTemplates.Level2.Name, WorkerTemplates.Level2, 1)],
            ParticlePool = DigEffects.Pools(),
            PickableItemPool = [new(PickableItemType.Ticket, TicketTemplate.Ground, 1)],
        });
    }
}
