namespace Moltra.World;

/// <summary>A line's belt, along +Z, and the slots that ride on it. The slots hang under the start point.</summary>
public sealed class Conveyor
{
    readonly List<MachineSlot> machineSlots = [];
    int nextSlot;

    public required Node StartPosition { get; init; }
    public required Node EndPosition { get; init; }
    public required Template<MachineSlot> SlotTemplate { get; init; }

    /// <summary>The belt's picture travels with the items.</summary>
    public required Material Belt { get; init; }

    /// <summary>Units per second, also of the slots that are under way.</summary>
    public float Speed { get => Belt.Scroll; set => Belt.Scroll = value; }

    public float Length => EndPosition.LocalPosition.Z - StartPosition.LocalPosition.Z;

    /// <summary>The next slot of the rotation that carries nothing. The rotation grows when all are taken.</summary>
    public MachineSlot NextFreeSlot()
    {
        for (var tried = 0; tried < machineSlots.Count; tried++)
        {
            nextSlot = (nextSlot + 1) % machineSlots.Count;
            if (machineSlots[nextSlot].Item is null) return machineSlots[nextSlot];
        }

        machineSlots.Add(SlotTemplate.Spawn(StartPosition, active: false));
        return machineSlots[^1];
    }
}
