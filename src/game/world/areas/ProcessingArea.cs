namespace Moltra.World;

/// <summary>A layout with a processing machine and a hammer drill, which starts with its buildings standing.</summary>
public abstract class ProcessingArea : ArcadeIdleArea
{
    /// <summary>The resource of the machine's first line.</summary>
    protected abstract ResourceType FirstLine { get; }

    protected virtual bool StartsWithMachine => true;

    protected sealed override void WriteInitialUnlocks()
    {
        Unlock(LocationType.CollectArea, LocationType.ExcavationSite, LocationType.MoneyCollect, LocationType.MoneyCollectMagnet);
        Unlock(LocationType.NextArea, LocationType.Factory, LocationType.Gym, LocationType.Office);
        MyAreaData.UnlockProcessMachineType(FirstLine);
        MyAreaData.hasDrillMachine = true;
        MyAreaData.hasProcessMachine = true;

        if (!StartsWithMachine) return;
        Unlock(LocationType.ProcessMachine);
        MyAreaData.LevelUpProcessMachineType(FirstLine);
    }
}
