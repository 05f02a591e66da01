/*
 * Fills one PoolSet for each kind of object, and one stock of models for each template, and serves
 * the spawn methods from them. Items, bills and trucks leave their stock until a DeSpawn brings
 * them back; sprites, particles and pickables go round in a ring. An item is a body from one stock
 * and a model from another, joined by Dress and parted by Undress. Init has to run before the
 * first spawn, as no key has a pool until then.
 */
namespace Moltra.Core;

/// <summary>
/// Makes what is shown often in advance and hands it out again and again. A key without a pool is reported, and gives null.
/// </summary>
public sealed class ObjectPooler : Manager<ObjectPooler>
{
    const string FirstTruckKey = "ThisisFirstTruckInGame";
    const float FirstTruckSetback = 30;
    const int ModelsPerTemplate = 10;

    readonly PoolSet<string, Item> items = new();
    readonly PoolSet<string, Money> bills = new();
    readonly PoolSet<string, Truck> trucks = new();
    readonly PoolSet<string, CurrencySprite> sprites = new();
    readonly PoolSet<string, Worker> workers = new();
    readonly PoolSet<string, ParticleEmitter> particles = new();
    readonly PoolSet<PickableItemType, PickableItem> pickables = new();
    readonly Dictionary<Template, Stock<Node>> models = [];

    public required ItemChildHelper ItemChildHelper { get; init; }
    public List<Pool<string>> Pools { get; init; } = [];
    public List<Pool<string>> MoneyPools { get; init; } = [];
    public List<Pool<string>> TruckPools { get; init; } = [];
    public List<Pool<string>> SpritePool { get; init; } = [];
    public List<Pool<string>> WorkerPool { get; init; } = [];
    public List<Pool<string>> ParticlePool { get; init; } = [];
    public List<Pool<PickableItemType>> PickableItemPool { get; init; } = [];

    public void Init()
    {
        // Pools whose recipe names no parent of their own rest under this manager's node.
        items.Fill(Pools, Node);
        bills.Fill(MoneyPools, Node);
        trucks.Fill(TruckPools, Node);
        sprites.Fill(SpritePool, Node);
        workers.Fill(WorkerPool, Node, "Worker:");
        particles.Fill(ParticlePool, Node, "Particle:");
        pickables.Fill(PickableItemPool, Node);
        // A template may stand in both lists. Without Distinct its second stock would replace the
        // first, whose ten models would stay in the scene unused.
        foreach (var template in ItemChildHelper.GetProcessedModelsList().Concat(ItemChildHelper.GetModelsList()).Distinct())
            AddModelPool(template, ModelsPerTemplate);
    }

    /// <summary>A raw item with its model, still inactive.</summary>
    public Item SpawnItemFromPool(
        ResourceType type, AreaType areaType, Vector3 position, Quaternion rotation, bool inPlace = false, Node? parent = null)
    {
        var item = SpawnFromPool(PoolTags.Item, position, rotation, inPlace, parent)
            ?? throw new InvalidOperationException("The scene has no pool of items.");
        Dress(item, ItemChildHelper.GetModel(type, areaType));
        return item;
    }

    /// <summary>An inactive item without a model.</summary>
    public Item? SpawnFromPool(string tag, Vector3 position, Quaternion rotation, bool inPlace = false, Node? parent = null)
    {
        // The parent counts only together with inPlace; otherwise it is ignored and the object
        // stays under the node where it rests.
        var item = Take(items, tag, position, rotation, inPlace ? parent : null);
        // The item may have been used before, so its level starts from 0 again.
        item?.SetLevel(0);
        return item;
    }

    public void UpgradeItemLevel(Item item, ResourceType type)
    {
        // Has to come first: it reads the old model and its template from the item, and Dress then
        // sets the new ones.
        Undress(item);
        Dress(item, ItemChildHelper.GetProcessedModel(type));
    }

    /// <summary>
    /// The item must come from the pool of PoolTags.Item and wear a model, since it goes back to
    /// that pool and Undress reads the model from it. Call this once per spawn: the stock does not
    /// look for duplicates, and an item queued twice would be handed to two users.
    /// </summary>
    public void DeSpawn(Item item)
    {
        PutAway(item.Node);
        items.Find(PoolTags.Item)?.GiveBack(item);
        Undress(item);
    }

    /// <summary>An inactive bill.</summary>
    public Money? SpawnMoneyFromPool(string tag, Vector3 position, Quaternion rotation, bool inPlace = false, Node? parent = null) =>
        Take(bills, tag, position, rotation, inPlace ? parent : null);

    /// <summary>The caller has switched the bill off.</summary>
    public void DeSpawn(Money bill) => bills.Find(PoolTags.Money)?.GiveBack(bill);

    /// <summary>An active truck. The very first of an installation starts further away.</summary>
    public Truck? SpawnTruckFromPool(string tag, Vector3 position, Quaternion rotation, bool inPlace = false, Node? parent = null)
    {
        if (Take(trucks, tag, position, rotation, inPlace ? parent : null) is not { } truck) return null;

        // The flag is kept in the settings, so the setback is not repeated in later sessions. A
        // missing pool has returned above and does not use it up.
        if (SettingsStore.GetInt(FirstTruckKey) == 0)
        {
            SettingsStore.SetFlag(FirstTruckKey);
            truck.Node.Position -= Vector3.UnitZ * FirstTruckSetback;
        }

        truck.Node.SetActive(true);
        return truck;
    }

    /// <summary>
    /// The tag must be the one the truck was spawned with, or the truck joins the queue of another
    /// pool.
    /// </summary>
    public void DeSpawn(Truck truck, string tag)
    {
        PutAway(truck.Node);
        trucks.Find(tag)?.GiveBack(truck);
    }

    /// <summary>Workers are never given back.</summary>
    public Worker? SpawnWorkerFromPool(string tag, Vector3 position)
    {
        // Taken out for good, not cycled, so a worker at work is not handed out twice. An empty
        // stock makes one more and counts on: after a pool of 3 comes "Worker:4".
        var worker = workers.Find(tag)?.Take();
        if (worker is null) Printer.Print($"Pool with tag {tag}doesn't exist", PrintColor.Red);
        return Show(worker, position);
    }

    /// <param name="position">Relative to the pool's parent.</param>
    public CurrencySprite? SpawnSpriteFromPool(string tag, Vector3 position)
    {
        var sprite = Cycle(sprites, tag);
        sprite?.Node.At(position).SetActive(true);
        return sprite;
    }

    /// <summary>The caller plays it.</summary>
    public ParticleEmitter? SpawnParticleFromPool(string tag, Vector3 position) => Show(Cycle(particles, tag), position);

    public PickableItem? SpawnPickableItemFromPool(PickableItemType type, Vector3 position) => Show(Cycle(pickables, type), position);

    static T? Take<T>(PoolSet<string, T> pools, string tag, Vector3 position, Quaternion rotation, Node? parent) where T : Component
    {
        // Null here means that the key has no pool: an empty stock makes a new object instead.
        if (pools.Find(tag)?.Take() is not { } taken)
        {
            Log.Info($"Pool with tag {tag}doesn't exist");
            return null;
        }

        // Measured from the parent the object rests under, because the new parent is set only
        // afterwards. Changing the order would change what the position is relative to.
        taken.Node.LocalPosition = position;
        taken.Node.Rotation = rotation;
        if (parent is not null) taken.Node.SetParent(parent);
        return taken;
    }

    /// <summary>
    /// Hands out the next object of the ring and queues it again at once, so no one gives it back.
    /// A pool of size 0 makes one object at the first call and returns that same one from then on.
    /// </summary>
    static T? Cycle<TKey, T>(PoolSet<TKey, T> rings, TKey tag) where TKey : notnull where T : Component
    {
        var next = rings.Find(tag)?.Cycle();
        if (next is null) Printer.Print($"Pool with tag {tag} doesn't exist", PrintColor.Red);
        return next;
    }

    static T? Show<T>(T? pooled, Vector3 position) where T : Component
    {
        // Placed before it is switched on, so that it does not show at its last place. Null, for a
        // missing pool, passes through.
        pooled?.Node.Position = position;
        pooled?.Node.SetActive(true);
        return pooled;
    }

    Stock<Node> AddModelPool(Template template, int size) =>
        models[template] = new Stock<Node>(size, () => template.Spawn(Node, active: false));

    /// <summary>
    /// A template that Init did not cover gets an empty stock, which makes models as they are asked
    /// for. The stock is kept, so the message comes once for each such template.
    /// </summary>
    Stock<Node> ModelsOf(Template template)
    {
        if (models.TryGetValue(template, out var stock)) return stock;

        Log.Info($"Item Pool with tag {template.Name} doesn't exist!");
        return AddModelPool(template, size: 0);
    }

    void Dress(Item item, Template template) => item.SetChildModel(ModelsOf(template).Take(), template);

    void Undress(Item item)
    {
        var (model, template) = (item.GetChildModel(), item.GetSpawnKey());

        model.SetActive(false);
        model.SetParent(Node, keepWorld: false);
        // Switches off each direct child as well, so the next item to take this model does not
        // inherit the parts that this one showed.
        for (var i = 0; i < model.Children.Count; i++) model.Children[i].SetActive(false);
        ModelsOf(template).GiveBack(model);
    }

    void PutAway(Node pooled)
    {
        pooled.SetActive(false);
        pooled.SetParent(Node);
        // Set after the change of parent, so that the object ends at the world's origin wherever
        // this manager's node stands.
        pooled.Position = Vector3.Zero;
    }
}
