namespace Moltra.Ui;

/// <summary>
/// The main tutorial: a walk through the first area, to which the locations report by their kind. It shares the player's arrow with the
/// step tutorials, so a build has one system or the other switched on.
/// </summary>
public sealed class TutorialManager : Manager<TutorialManager>
{
    const string StateKey = "TutorialState";
    const string DoneKey = "IsTutorialDone";
    const string CoreStateKey = "CoreTutorialState";

    /// <summary>A restart up to this step begins the tutorial anew.</summary>
    const int LastUnsavedStep = 2;

    bool initialised;

    /// <summary>A gate opened underground; its step is shown on the player's return.</summary>
    bool tutorialWaiting;

    int vacuumedCount;

    public required bool UseTutorial { get; init; }
    public required IReadOnlyList<Info> TutorialInfo { get; init; }

    // What holds a step back: the deepest chunk reached, and the money in hand.
    public (int Depth, int Money) RequiredForOffice { get; init; }
    public (int Depth, int Money) RequiredForGym { get; init; }
    public (int Depth, int Money) RequiredForNextArea { get; init; }

    /// <summary>The blocks that <see cref="VacuumDirt"/> counts the first time, and every later time.</summary>
    public (int First, int Later) CollectAmount { get; set; }

    public bool IsUnderground { get; set; }

    static DataManager Data => DataManager.Instance;

    int State
    {
        get => Math.Clamp(SettingsStore.GetInt(StateKey), 0, TutorialInfo.Count - 1);
        set => SettingsStore.SetInt(StateKey, value);
    }

    public void Init()
    {
        if (TutorialInfo.Count == 0 || Data.PlayerData.levelId != 1 || CheckTutorialState()) return;
        initialised = true;

        var step = GetTutorialInfo();
        foreach (var entry in AreaOf(step).InteractableList)
        {
            entry.Interactable.ControlInteractable(true);
            if (entry.Interactable.LocationType == step.TargetLocation) break;
        }

        if (step.Stop) step.Stop = false;
        else Show(step);
    }

    public bool HasMainTutorial() => initialised && Data.PlayerData.levelId == 1 && !SettingsStore.GetFlag(DoneKey);

    public bool HasCoreTutorial() => UseTutorial && SettingsStore.GetInt(CoreStateKey) == 0;

    public Info GetTutorialInfo() => TutorialInfo[State];

    public LocationType GetCurrentTutorialLocation() => GetTutorialInfo().TargetLocation;

    public UpgradeUiType GetCurrentTutorialUi() => GetTutorialInfo().UpgradeUiType;

    public void CompleteTutorialState(LocationType locationType)
    {
        if (!IsAt(locationType)) return;
        if (locationType == LocationType.Office) ControlFactory(GetTutorialInfo(), active: true);

        if (State + 1 >= TutorialInfo.Count)
        {
            SettingsStore.SetFlag(DoneKey);
            PlayerGuide.Hide();
            return;
        }

        State++;
        if (LocationOf(GetTutorialInfo()) is not { } location) return;
        location.ControlInteractable(true);
        Run(DoNextTutorial());
    }

    public void EnableArrow(LocationType locationType)
    {
        if (IsAt(locationType)) PlayerGuide.Arrow.EnableArrow();
    }

    public void DisableArrow()
    {
        if (HasMainTutorial()) PlayerGuide.Arrow.Disable();
    }

    public void DoNextTutorialIfAvailable()
    {
        if (!tutorialWaiting) return;
        tutorialWaiting = false;
        Run(DoNextTutorial());
    }

    /// <summary>Shows a held-back step whose gate has opened. Called whenever money is earned.</summary>
    public void CheckForCustomTutorials()
    {
        if (IsDue(LocationType.Office, RequiredForOffice)) Release(null);
        if (IsDue(LocationType.Gym, RequiredForGym)) Release("Waiting for Gym tutorial");
        if (IsDue(LocationType.NextArea, RequiredForNextArea) && Data.IsLocationUnlocked(LocationType.Gym, GetTutorialInfo().AreaId))
            Release("Waiting for next area tutorial");
    }

    /// <summary>After a restart, opens again what the steps so far had opened.</summary>
    public void EnableCompletedStates() => Run(LateEnable());

    public void FollowWorker(int areaId) => Run(PlayerGuide.FollowWorker(areaId));

    public void VacuumDirt()
    {
        if (!IsUnderground || ++vacuumedCount < CollectAmount.First) return;
        (vacuumedCount, CollectAmount) = (0, (CollectAmount.Later, CollectAmount.Later));
        CanvasManager.Instance.UndergroundUi.ActivateGoToSiteTutorialHand(true);
    }

    /// <summary>The hook for a step that reports its start; no event is defined for it.</summary>
    public void SendEventOnStart() { }

    static ArcadeIdleArea AreaOf(Info step) =>
        LevelManager.Instance.GetCustomLevel().GetArea(step.AreaId)
            ?? throw new InvalidOperationException($"There is no area {step.AreaId}.");

    static Interactable? LocationOf(Info step) => AreaOf(step).GetInteractable(step.TargetLocation);

    static void ControlFactory(Info step, bool active) => AreaOf(step).GetInteractable(LocationType.Factory)?.ControlInteractable(active);

    /// <summary>Creates the stored state, and answers true when no tutorial is to run.</summary>
    bool CheckTutorialState()
    {
        if (!UseTutorial) return true;
        foreach (var key in new[] { StateKey, CoreStateKey, DoneKey })
            if (!SettingsStore.HasKey(key)) SettingsStore.SetInt(key, 0);

        if (SettingsStore.GetFlag(DoneKey)) return true;
        if (State <= LastUnsavedStep) State = 0;
        return false;
    }

    bool IsAt(LocationType target) => HasMainTutorial() && GetCurrentTutorialLocation() == target;

    bool IsDue(LocationType target, (int Depth, int Money) gate) =>
        IsAt(target) && Data.UndergroundData.lastChunkId >= gate.Depth && Data.HasEnoughMoney(gate.Money.ToAmount());

    void Release(string? waitingLine)
    {
        tutorialWaiting |= IsUnderground;
        if (!IsUnderground) Run(DoNextTutorial());
        else if (waitingLine is not null) Printer.Print(waitingLine, PrintColor.Cyan);
    }

    IEnumerable<Wait> LateEnable()
    {
        yield return Wait.Seconds(1);
        foreach (var step in TutorialInfo.Take(State + 1))
            if (SettingsStore.HasKey(step.ShownKey)) LocationOf(step)?.ManuallyEnable(relocated: false);
    }

    IEnumerable<Wait> DoNextTutorial()
    {
        // A gate asks again with every bill, which must not take the arrow of a step that is on show.
        var step = GetTutorialInfo();
        if (!HasMainTutorial() || step.Showed) yield break;
        if (step.CloseFirst) PlayerGuide.Hide();
        if (step.Stop)
        {
            step.Stop = false;
            yield break;
        }

        if (step.TargetLocation == LocationType.Office) ControlFactory(step, active: false);
        step.Showed = true;
        yield return Wait.Seconds(step.WaitBeforeUpdate);
        if (GetTutorialInfo() != step || !HasMainTutorial()) yield break;

        Show(step);
        SettingsStore.SetFlag(step.ShownKey);
        if (step.LastOne) CompleteTutorialState(step.TargetLocation);
    }

    void Show(Info step)
    {
        var marker = AreaOf(step).GetLocationTransform(step.TargetLocation, step.UsSecondaryPos);
        PlayerGuide.Show(step.UseArrow ? marker : null, step.Text);
        if (step.UseCameraFocus && LocationOf(step) is { } location)
            Run(PlayerGuide.Visit(this, location, location.GetTutorialCamTarget(), step.WaitBeforeCamMove));
    }
}
