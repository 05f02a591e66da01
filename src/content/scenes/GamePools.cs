namespace Moltra.Content;

/// <summary>What the game makes in advance, and how much of each.</summary>
static class GamePools
{
    public static Node Build(Node coinLayer)
    {
        var models = new ItemChildHelper { Models = [], ProcessedModels = [] }; // TODO: the item models.
        return new Node("Pools").With(models, new ObjectPooler
        {
            ItemChildHelper = models,
            Pools = [], // TODO: new(PoolTags.Item, template, 200)
            MoneyPools = [], // TODO: PoolTags.Money
            TruckPools = [], // TODO: PoolTags.FirstAreaTruck and LaterAreaTruck
            SpritePool = [new(PoolTags.Currency, Hud.Coin, 60, coinLayer)],
            WorkerPool = [], // TODO: by the name of each worker template
            ParticlePool = DigEffects.Pools(),
            PickableItemPool = [], // TODO: money and tickets
        });
    }
}
