namespace Moltra.World;

/// <summary>Carries one item along a conveyor. The stations react to its trigger.</summary>
public sealed class MachineSlot : Component
{
    const float ArrivalRadius = 0.1f;
    const float TwinOffset = 0.5f;

    ProcessSection? processSection;
    bool isMoving;

    /// <summary>None while the slot is free.</summary>
    public Item? Item { get; private set; }

    /// <summary>The next station that it enters leaves its item alone.</summary>
    public bool DontUpdate { get; set; }

    /// <summary>Waits at the start of the belt for the item to fly in, then sets off.</summary>
    public void Board(Item item, ProcessSection line)
    {
        SetUp(item, line, Vector3.Zero);
        item.Activate(Node.Position, Node, () => isMoving = true);
    }

    /// <summary>Moves aside for a twin of its item, which rides on next to it in the other slot.</summary>
    public void ShareBelt(MachineSlot other, Item twin, ProcessSection line)
    {
        other.SetUp(twin, line, Node.LocalPosition + Vector3.UnitX * TwinOffset);
        twin.RestAt(other.Node, Vector3.Zero);
        other.DontUpdate = other.isMoving = true;
        Node.LocalPosition -= Vector3.UnitX * TwinOffset;
    }

    protected override void OnTick()
    {
        if (!isMoving || Item is not { } item || processSection is not { Conveyor: var conveyor }) return;
        Node.LocalPosition += Vector3.UnitZ * conveyor.Speed * Clock.DeltaTime;
        if (Node.LocalPosition.Z < conveyor.Length - ArrivalRadius) return;

        Item = null;
        processSection.AddToReadyToPickUpItems(item);
        Node.SetActive(false);
    }

    void SetUp(Item item, ProcessSection line, Vector3 place)
    {
        (Item, processSection) = (item, line);
        isMoving = DontUpdate = false;
        Node.At(place).SetActive(true);
    }
}
