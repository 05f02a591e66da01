namespace Moltra.Ui;

/// <summary>The event that completes a step of an area's tutorial.</summary>
public enum TutorialStepTriggerType
{
    AreaEnter,
    AreaUnlocked,
    UiDialogOpen,
    UndergroundEnter,
    UndergroundToolChanged,
    CrackDirtCount,
    VacuumDirtCount,
    UndergroundExit,
    DeepestChunk,
    RequireMoney,
    UiDialogClose,
    UpgradeButtonClick,
    MaterialTakeFromInteractable,
    MaterialDropToInteractable,
    WaitUntilProcessSectionReadyItem,
    ExploreNewMaterialType,

    /// <summary>Only in the hammer-drill tutorial.</summary>
    ExcavatorHitTheRock,

    /// <summary>Only in the hammer-drill tutorial.</summary>
    HammerdrillCrackRock,
}
