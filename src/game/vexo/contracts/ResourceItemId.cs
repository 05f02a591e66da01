namespace Moltra.Sdk;

/// <summary>What a currency was earned or spent for. The names are sent to analytics.</summary>
public enum ResourceItemId
{
    Collect,
    UpgradeCharSpeed,
    UpgradeCharStack,
    UpgradeExcavator,
    UpgradeVacuum,
    UpgradeRope,
    UpgradeHammerDrill,
    UpgradeProcessMachine,
    UnlockOffice,
    UnlockFactory,
    UnlockGym,
    HireWorker,
    UpgradeWorker,
    UnlockProcessMachine,
    BuildProcessLine,
    BuildProcessStage,
    NextArea,
    Purchase,
    LootingFromSurface,
    RewardedOffer,
    Empty = 99,
}
