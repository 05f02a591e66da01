namespace Moltra.World;

/// <summary>Keeps carried items in their area: it lays the player's stack down at the border, and gives it back on the way in.</summary>
public sealed class CheckPlayerLocation : Component
{
    const float CheckSeconds = 0.2f;
    const float ItemStep = 0.005f;
    const float FullSignStep = 0.045f;

    readonly List<Item> myItemList = [];
    int areaLevel;
    float counter;
    bool itemsAreTaken = true;
    bool itemsAreGiven;
    bool beyondRightWall;
    TaskHandle? transfer;

    public required Node LeftWall { get; init; }
    public required Node RightWall { get; init; }

    /// <summary>A grid at each border that can be crossed; the one nearest to the player is used.</summary>
    public required IReadOnlyList<ItemGrid> Grids { get; init; }

    public void Init(ArcadeIdleArea area) => areaLevel = area.AreaLevel;

    public void Activate(bool on) => Node.SetActive(on);

    /// <summary>Counts the player as inside, unless the last check saw them go on to the next area.</summary>
    public void CheckForMyArea() => itemsAreGiven |= !beyondRightWall;

    protected override void OnStart()
    {
        if (DataManager.Instance.PlayerData.levelId == 1) Activate(false);
    }

    protected override void OnTick()
    {
        counter += Clock.DeltaTime;
        if (counter < CheckSeconds) return;
        counter = 0;
        CheckIfPlayerIsInMyArea();
    }

    /// <summary>A fast player can arrive before the area behind has noticed them gone, and it would then take both loads.</summary>
    void LetNeighboursCheck()
    {
        var world = LevelManager.Instance.GetCustomLevel();
        foreach (var level in (ReadOnlySpan<int>)[areaLevel - 1, areaLevel + 1])
        {
            if (world.GetArea(level)?.Layout.PlayerLocationChecker is { itemsAreGiven: true, Node.IsActive: true } neighbour)
                neighbour.CheckIfPlayerIsInMyArea();
        }
    }

    void CheckIfPlayerIsInMyArea()
    {
        if (PlayerMovement.Existing is not { } carrier) return;
        var (player, backPack) = (carrier.Node.Position, carrier.BackPackManager);
        beyondRightWall = player.X > RightWall.Position.X;
        var inside = player.X >= LeftWall.Position.X && !beyondRightWall;
        if (inside ? itemsAreTaken : itemsAreGiven)
        {
            transfer?.Stop();
            itemsAreTaken = !inside;
            if (inside) LetNeighboursCheck();
            transfer = Run(inside ? GiveItemsToPlayer(backPack) : TakeItemsFromPlayer(backPack, DecideWhichSpawnPosition(player)));
        }

        itemsAreGiven = inside;
    }

    ItemGrid DecideWhichSpawnPosition(Vector3 player) =>
        Grids.OrderBy(grid => Vector3.DistanceSquared(grid.Origin.Position, player)).First();

    IEnumerable<Wait> TakeItemsFromPlayer(BackPackManager backPack, ItemGrid grid)
    {
        GameManager.Instance.TryToShowInterstitialAtSite(0);
        myItemList.AddRange(backPack.GetItemList());
        foreach (var item in myItemList) backPack.RemoveItem(item, location: null);

        for (var cell = 1; cell <= myItemList.Count; cell++)
        {
            var item = myItemList[^cell];
            item.Activate(grid.GetPosition(cell), Node, Vector3.Zero, setDeActive: false, vibrate: true, 1f / myItemList.Count);
            yield return Wait.Seconds(ItemStep);
        }
    }

    IEnumerable<Wait> GiveItemsToPlayer(BackPackManager backPack)
    {
        CanvasManager.Instance.ArcadeIdleUil.AreaDisplayer.UpdateArea(areaLevel);
        if (myItemList.Count == 0) yield break;

        Item[] batch = [.. myItemList];
        myItemList.Clear();
        yield return Wait.For(backPack.LoadBatch(batch, FullSignStep, ItemStep, location: null));
    }
}
