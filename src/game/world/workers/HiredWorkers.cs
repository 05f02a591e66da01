namespace Moltra.World;

/// <summary>The hired worker of an area without a processing machine.</summary>
public sealed class Level1Worker(WorkerParts parts) : Worker(parts)
{
    protected override WorkerRoutine CreateRoutine(ArcadeIdleArea area) => new HaulingRoutine(this, area) { GivesHints = true };
}

/// <summary>The hired worker of an area with a processing machine.</summary>
public sealed class Level2Worker(WorkerParts parts) : Worker(parts)
{
    protected override WorkerRoutine CreateRoutine(ArcadeIdleArea area) => new MachineRoutine(this, area) { GivesHints = true };
}
