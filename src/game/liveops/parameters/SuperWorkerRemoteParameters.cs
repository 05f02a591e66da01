namespace Moltra.LiveOps;

/// <summary>When the super worker is offered and how well it works. Times are seconds, counts are items.</summary>
public sealed class SuperWorkerRemoteParameters : IRemoteParameters
{
    public bool isActive = true;
    public float baseSpeed = 8.5f;
    public int baseStackLimit = 15;
    public string betterSpeedOperation = "+3";
    public string betterStackLimitOperation = "+15";
    public int workDuration = 40;
    public WorkerArea1OfferCondition area1OfferCondition = new();
    public WorkerArea2OfferCondition area2OfferCondition = new();

    public string? FindFault()
    {
        if (betterSpeedOperation is null || betterStackLimitOperation is null || area1OfferCondition is null || area2OfferCondition is null)
            return "an operation or a condition is null";
        if (!PlayableRows.IsSpeed(baseSpeed)) return "the speed is not finite and forward";
        if (!PlayableRows.IsStack(baseStackLimit)) return "the stack holds nothing";
        return IRemoteParameters.FindTimingFault(workDuration);
    }
}

/// <summary>The super-worker offer's thresholds in the first area.</summary>
public sealed class WorkerArea1OfferCondition
{
    public int elapsedTimeFromLastOffer_t = 180;
    public int collectAreaMaterialMaxCount_X = 200;
    public int collectAreaMaterialMaxCount_Y = 400;
}

/// <summary>The super-worker offer's thresholds in every later area.</summary>
public sealed class WorkerArea2OfferCondition
{
    public int elapsedTimeFromLastOffer_t = 180;
    public int collectAreaMaterialMaxCount_X = 200;
    public int collectAreaMaterialMaxCount_Y = 400;
    public int outputAreaMaterialMaxCount_Z = 200;
    public int outputAreaMaterialMaxCount_Q = 400;
}
