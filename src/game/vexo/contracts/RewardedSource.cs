namespace Moltra.Sdk;

/// <summary>What a rewarded advert is watched for. The names are sent to analytics.</summary>
public enum RewardedSource
{
    RopeLength,
    ExcavatorPower,
    VacuumPower,
    ProcessMachine,
    DrillMachine,
    HoverboardOffer,
    SuperWorkerOffer,
    OfficeWorkerHire,
    OfficeWorkerUpgrade,
    MoneyMagnet,
    MonsterExcavator,
    None = 99,
}
