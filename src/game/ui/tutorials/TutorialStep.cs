namespace Moltra.Ui;

/// <summary>One step of an area's tutorial: what completes it, and how the player is led and held back meanwhile.</summary>
public sealed record TutorialStep
{
    /// <summary>With <see cref="StepId"/>, the key under which its completion is stored.</summary>
    public int AreaId { get; init; } = 1;

    public int StepId { get; set; } = 1;

    /// <summary>No location is opened for it, and the underground HUD gets it.</summary>
    public bool IsUndergroundStep { get; init; }

    /// <summary>The location that it points at, opens and matches.</summary>
    public LocationType TargetLocation { get; init; }

    // What completes it.
    public TutorialStepTriggerType StepTriggerType { get; init; }
    public int RequiredMoney { get; init; }
    public int RequiredDeepChunk { get; init; }
    public int RequiredUpgradeButtonIndex { get; init; }
    public ResourceType RequiredResourceType { get; init; }
    public ToolType ToolType { get; init; }
    public UpgradeUiType UpgradeUiType { get; init; }

    /// <summary>Counted over all digging in the area, not from the start of the step.</summary>
    public int ReqCrackDirtCount { get; init; }

    /// <inheritdoc cref="ReqCrackDirtCount"/>
    public int ReqVacuumDirtCount { get; init; }

    public bool AutoCompleteIfAlreadyUnlocked { get; init; }
    public bool AutoCompleteAfterCameraFocus { get; init; }
    public bool AutoCompleteAtStart { get; init; }
    public bool AutoCompleteWhenAnOrderCompleted { get; init; }

    /// <summary>It does not start while the player is underground.</summary>
    public bool WaitForBeingAtSiteToStart { get; init; }

    /// <summary>A completion underground is held until the player is back.</summary>
    public bool MustBeAtSite { get; init; }

    // How it leads on the surface.
    public bool CanNotEnterExcavationSite { get; init; }
    public bool UseArrow { get; init; }
    public string ArrowInfoText { get; init; } = "";
    public bool UsSecondaryPos { get; init; }

    /// <summary>Cleared when the camera's visit begins, so that it happens once a run.</summary>
    public bool UseCameraFocus { get; set; }

    public float WaitBeforeCamMove { get; init; }

    // What the underground HUD shows.
    public bool UseInfiniteLoop { get; init; }
    public bool ShowExcavatorButton { get; init; }
    public bool ShowVacuumButton { get; init; }
    public bool ForceToClickVacuum { get; init; }
    public bool ShowDrillButton { get; init; }
    public bool ForceToClickDrill { get; init; }
    public bool ShowGotoSiteButton { get; init; }
    public bool ForcetoClickSiteButton { get; init; }

    /// <summary>Says why the button that the player is made to press is needed.</summary>
    public string HandText { get; init; } = "";

    // What is reported and stored.
    public bool SendEvent { get; init; }
    public string EventString { get; init; } = "";
    public int EventActionIndex { get; init; }
    public string StepCompletedAdjustEventName { get; init; } = "";

    /// <summary>It is stored only with a later step that lacks this flag, so a restart in between repeats it.</summary>
    public bool WaitNextStepCompleteToSaveData { get; init; }

    /// <summary>
    /// With <see cref="WaitNextStepCompleteToSaveData"/>: it is stored at once, but the steps that wait before it are not.
    /// </summary>
    public bool SaveItAnyway { get; init; }

    public override string ToString() => $"TutorialStep:Area:{AreaId},StepId:{StepId}";
}
