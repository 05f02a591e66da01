namespace Moltra.World;

/// <summary>A super worker clears a line as soon as that fills its back-pack, and feeds the input however full it is.</summary>
sealed class SuperMachineRoutine(Worker worker, ArcadeIdleArea area) : MachineRoutine(worker, area)
{
    protected override bool InputWantsMore => true;

    protected override int BacklogThatComesFirst => Backpack.GetCapacity();

    protected override void GoToCollectArea() => GoToYard(afterRelease: InputArea.ResetWorkerWilBringCount);
}
