namespace Moltra.World;

/// <summary>A super worker clears a line as soon as that fills its back-pack, and feeds the input however full it is.</summary>
sealed class SuperMachineRoutine(Worker worker, ArcadeIdleArea area) : MachineRoutine(worker, area)
{
    protected override bool TryFetch()
    {
        var line = GetHaveMaxElementOutputArea();
        var isFullLoad = line?.GetNotReservedItemCount() >= Backpack.GetCapacity();
        if (!isFullLoad && Yard.HaveEnoughItemForWorker()) GoToCollectArea(afterRelease: InputArea.ResetWorkerWilBringCount);
        else if (line is not null) GoToOutputArea(line);
        else return false;
        return true;
    }
}
