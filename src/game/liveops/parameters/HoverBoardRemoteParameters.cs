namespace Moltra.LiveOps;

/// <summary>When the hoverboard is offered and what a ride gives. Times are seconds, counts are items.</summary>
public sealed class HoverBoardRemoteParameters : IRemoteParameters
{
    public bool isActive = true;
    public string speedOperation = "+3";
    public string stackOperation = "+5";
    public int workDuration = 60;
    public int onboardingCollectAreMaterialCount_Y = 25;
    public HoverboardArea1OfferCondition area1OfferCondition = new();
    public HoverboardArea2OfferCondition area2OfferCondition = new();

    public string? FindFault() =>
        speedOperation is null || stackOperation is null || area1OfferCondition is null || area2OfferCondition is null
            ? "an operation or a condition is null"
            : IRemoteParameters.FindTimingFault(workDuration);
}

/// <summary>The hoverboard offer's thresholds in the first area.</summary>
public sealed class HoverboardArea1OfferCondition
{
    public int elapsedTimeFromLastOffer_Z = 1000;
    public int collectAreaMaterialMaxCount_X;
    public int elapsedTimeFromLastOffer_M = 180;
}

/// <summary>The hoverboard offer's thresholds in every later area.</summary>
public sealed class HoverboardArea2OfferCondition
{
    public int elapsedTimeFromLastOffer_Z = 1000;
    public int collectAreaMaterialMaxCount_X;
    public int outputAreaMaterialMaxCount_N;
    public int elapsedTimeFromLastOffer_M = 180;
}
