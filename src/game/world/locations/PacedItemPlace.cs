namespace Moltra.World;

/// <summary>
/// An item place that queues the back-packs standing in it and serves the first, an item at a time.
/// Every body inside that has business here adds to the one pace counter, so a crowd is served faster.
/// </summary>
public abstract class PacedItemPlace : ItemPlace
{
    const float SecondsPerItem = 0.03f;

    /// <summary>The first is served.</summary>
    protected List<BackPackManager> BackpackQueue { get; } = [];

    /// <summary>Items land with haptics and sound while this is set.</summary>
    protected bool PlayerIsOnTop { get; set; }

    /// <summary>Seconds towards the next item.</summary>
    protected float Counter { get; set; }

    /// <summary>Whether a body that stays is handled as a new arrival whenever the queue is empty.</summary>
    protected virtual bool RequeuesWhoStays => false;

    public override void PlayerTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) PlayerIsOnTop = true;
        if (other.Node.Get<BackPackManager>() is not { } backPack) return;
        if (!BackpackQueue.Contains(backPack)) BackpackQueue.Insert(PlaceInQueueFor(backPack), backPack);
        backPack.RemoveWarning();
    }

    public override void PlayerTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) PlayerIsOnTop = false;
        if (other.Node.Get<BackPackManager>() is { } backPack) BackpackQueue.Remove(backPack);
    }

    protected virtual int PlaceInQueueFor(BackPackManager backPack) => BackpackQueue.Count;

    /// <summary>Moves one item between the place and the back-pack whose turn it is.</summary>
    protected abstract void TakeItem(BackPackManager backPack);

    /// <summary>Runs at every step of the pace, whether or not anything moved.</summary>
    protected virtual void AfterStep() { }

    /// <summary>Tells a worker, once, that there is nothing more to do here.</summary>
    protected virtual void Dismiss(Worker worker, BackPackManager backPack)
    {
        backPack.WarningNothingLeftToDrop();
        worker.DropDone(this);
    }

    /// <summary>Ends the turn of a back-pack that cannot be served. A worker who has been told already is left alone.</summary>
    protected void Warn(BackPackManager backPack)
    {
        if (!BackpackQueue.Contains(backPack)) return;
        if (backPack.Node.Get<Worker>() is { } worker)
        {
            if (backPack.HasBeenWarned()) return;
            Dismiss(worker, backPack);
        }

        BackpackQueue.Remove(backPack);
    }

    /// <summary>Flies an item onto a cell of the grid.</summary>
    protected void LayDown(Item item, int cell) =>
        item.Activate(Grid.GetPosition(cell), Grid.Origin, Vector3.Zero, setDeActive: false, PlayerIsOnTop, amplitude: 1);

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsCarrier(other)) return;

        // A body that is switched off leaves without an exit, and would hold up everybody behind it.
        BackpackQueue.RemoveAll(static backPack => !backPack.Node.IsActive);
        if (BackpackQueue.Count == 0)
        {
            if (RequeuesWhoStays) OnTriggerEnter(other);
            return;
        }

        // Only those with business here count towards the pace: a body that merely passes would otherwise take the steps
        // that were due to the ones waiting, and hold up their turn for as long as it stands there.
        if (!Admits(other)) return;
        Counter += Clock.DeltaTime;
        if (Counter < SecondsPerItem) return;
        Counter = 0;
        TakeItem(BackpackQueue[0]);
        AfterStep();
    }
}
