namespace Moltra.World;

/// <summary>The processing machine: it builds and upgrades its lines, and is the place where the player orders that.</summary>
public sealed class ProcessMachine : Interactable
{
    const string UpgradedKey = "ProcessMachine_StatusUpgrade";
    const float PopSeconds = 0.4f;
    const float InputMoveSeconds = 0.4f;
    const float PriceCheckSeconds = 1;

    readonly Dictionary<ResourceType, ProcessSection> resourceInfo = [];
    Tween? inputMove;
    TaskHandle? priceCheck;
    bool relocated;

    public required InputSection InputSection { get; init; }

    /// <summary>In step with <see cref="SectionInfos"/> and <see cref="InputSectionPoints"/>.</summary>
    public required IReadOnlyList<ProcessSection> ProcessSections { get; init; }

    public required IReadOnlyList<ProcessSectionResourceAndUnlockInfo> SectionInfos { get; init; }

    /// <summary>Where the input section stands once that line has been built. They share its parent.</summary>
    public required IReadOnlyList<Node> InputSectionPoints { get; init; }

    /// <summary>Has a bool for each line, "Level1" and on, that is true once it is built.</summary>
    public required Animator Animator { get; init; }

    /// <summary>The marker on which the player stands to open the dialog.</summary>
    public required Node UiInteract { get; init; }

    public required Node MainModels { get; init; }
    public required Node ExclamationMark { get; init; }
    public required Text3D BuildText { get; init; }
    public required IReadOnlyList<AudioSource> LoopAudioSources { get; init; }

    public static void SaveAsProcessMachineUpgrade(int areaId) => SettingsStore.SetFlag(UpgradedKey + areaId);

    public static bool IsProcessMachineUpgraded(int areaId) => SettingsStore.HasKey(UpgradedKey + areaId);

    public bool IsResourceTypeReadyToBeProcessed(ResourceType type) => resourceInfo.ContainsKey(type);

    public int GetTotalItemCountInOutput() => ProcessSections.Sum(line => line.GetItemCountInOutput());

    /// <summary>The sell point of that type's line; the machine's own kind when it has no such line.</summary>
    public LocationType GetProcessSectionUnlockTypeByResource(ResourceType type) =>
        InfoOf(type)?.LocationType ?? LocationType.ProcessMachine;

    /// <param name="level">The line's level before the purchase.</param>
    public Node? GetCameraForBuilding(ResourceType type, int level) =>
        level == 0 ? InfoOf(type)?.BuildCamera : InfoOf(type)?.UpgradeCameras.ElementAtOrDefault(level - 1);

    public override void ActivateLocation(bool animate)
    {
        if (LocationActivated) return;
        ReadUnlockState();
        ShowInteractable(animate: false);
        if (IsUnlocked) StartUp();
        else OfferPad();
    }

    public override void UnlockSection()
    {
        var first = SectionInfos[0];
        if (LevelOf(first) < 1) MyAreaData.LevelUpProcessMachineType(first.ResourceType);
        MyAreaData.UnlockLocation(first.LocationType, save: true, addIfNotIncluded: false);
        ActivateLocation(animate: true);
        base.UnlockSection();
    }

    public override void NewAreaRelocate(float soundDelay, bool playSound)
    {
        MyAreaData.UnlockLocation(LocationType.SellPoint1, save: true, addIfNotIncluded: false);
        base.NewAreaRelocate(soundDelay, playSound: false);
        relocated = true;
    }

    public override void ControlInteractable(bool active)
    {
        CanInteract = active;
        InputSection.ControlInteractable(active);
    }

    /// <summary>The record has the line as built already.</summary>
    public void BuildProcessSection(ResourceType type)
    {
        if (SectionInfos.ToList().FindIndex(info => info.ResourceType == type) is not (>= 0 and var index)) return;
        UnlockType(index);
        MyArea.WorkerManager.NotifyForNewMaterials(this);
        UpdateBuildText();
        MoveInputSection(index);
    }

    /// <summary>The record has the line's new level already.</summary>
    public void LevelUpProcessMachineSection(ResourceType type)
    {
        resourceInfo.GetValueOrDefault(type)?.UpdateUpgradeInfo(MyAreaData.GetProcessMachineLevelForType(type));
        UpdateBuildText();
    }

    /// <summary>The record has the machine's new level already.</summary>
    public void LevelUpProcessMachine()
    {
        var row = MyAreaData.GetProcessMachineInfo();
        foreach (var line in resourceInfo.Values) line.UpdateSpeedInfo(row.lineSpeed);
        InputSection.UpdateCapacity(row.inputSize);
    }

    public override void SaveData()
    {
        foreach (var line in ProcessSections) line.ManualSaveData();
    }

    public override void LoadData() { }

    public override void PlayerTriggerEnter(Collider other)
    {
        PlayerMovement.Instance.PlayerStopAction = OpenDialog;
        PlayerEventNotifier.InteractableAreaEnter(this);
    }

    public override void PlayerTriggerExit(Collider other) { }

    void OpenDialog()
    {
        var hud = CanvasManager.Instance.ArcadeIdleUil;
        if (hud.GetUpgradeUi(UpgradeUiType.ProcessMachineUpgradeUi) is ProcessMachineUpgradeUi dialog)
            dialog.SetResourceTypes([.. SectionInfos.Select(info => info.ResourceType)]);
        hud.EnableUpgradeUi(UpgradeUiType.ProcessMachineUpgradeUi, MyAreaData.areaLevelId, MyAreaData.areaType);
    }

    void OfferPad()
    {
        UiInteract.SetActive(false);
        InputSection.Node.SetActive(false);
        UnlockArea?.SetLocationToUnlock(this);
        UnlockArea?.ControlActive(true);
        UnlockArea?.ActivateUnlockAnimation();
    }

    void StartUp()
    {
        priceCheck?.Stop();
        priceCheck = Run(CheckPrices());

        UnlockArea?.DisableAnimation();
        UiInteract.PopIn(PopSeconds);
        InputSection.Node.PopIn(PopSeconds);
        MainModels.SetActive(true);
        if (AudioManager.CanPlaySound())
            foreach (var loop in LoopAudioSources) loop.Play();

        InputSection.Init(this, MyAreaData.GetProcessMachineInfo().inputSize);
        for (var index = 0; index < SectionInfos.Count; index++)
        {
            if (UnlockType(index)) MoveInputSection(index);
        }

        UpdateBuildText();
        LocationActivated = true;
        if (relocated) ProcessMachineUpgradeUiSingle.UnlockSound();
    }

    /// <summary>Sets the line up if the record has it as built, and answers whether it has.</summary>
    bool UnlockType(int index)
    {
        var (info, line) = (SectionInfos[index], ProcessSections[index]);
        if (!MyAreaData.IsProcessMachineUnlockedForType(info.ResourceType) || LevelOf(info) < 1) return false;

        resourceInfo[info.ResourceType] = line;
        line.Init(info.ResourceType, info.LocationType, this, MyArea, MyAreaData.GetProcessMachineInfo().lineSpeed, LevelOf(info), index);
        Animator.SetBool($"Level{index + 1}", true);
        return true;
    }

    // Any move restores the saved items: the one at the start may be cut short by a line that is built during it.
    void MoveInputSection(int index)
    {
        inputMove?.Kill();
        inputMove = InputSection.Node.LocalMoveTo(InputSectionPoints[index].LocalPosition, InputMoveSeconds).With(Ease.Linear)
            .OnComplete(InputSection.LoadData)
            .OnComplete(() => MyArea.WorkerManager.NotifyWorkersForInputAreaMoved(InputSection));
    }

    void UpdateBuildText() =>
        BuildText.Text =
            $"{SectionInfos.Sum(LevelOf)}/{SectionInfos.Sum(info => MyAreaData.GetProcessMachineMaxLevelForType(info.ResourceType))}";

    IEnumerable<Wait> CheckPrices()
    {
        while (SectionInfos.Any(IsOpen))
        {
            ExclamationMark.SetActive(SectionInfos.Any(IsAffordable));
            yield return Wait.Seconds(PriceCheckSeconds);
        }

        ExclamationMark.SetActive(false);
    }

    bool IsOpen(ProcessSectionResourceAndUnlockInfo info) => !MyAreaData.IsProcessMachineMaxLevelForType(info.ResourceType);

    bool IsAffordable(ProcessSectionResourceAndUnlockInfo info) =>
        IsOpen(info)
        && MyAreaData.IsProcessMachineUnlockedForType(info.ResourceType)
        && DataManager.Instance.HasEnoughMoney(MyAreaData.GetProcessMachineNextPriceForType(info.ResourceType));

    int LevelOf(ProcessSectionResourceAndUnlockInfo info) => MyAreaData.GetProcessMachineLevelForType(info.ResourceType);

    ProcessSectionResourceAndUnlockInfo? InfoOf(ResourceType type) => SectionInfos.FirstOrDefault(info => info.ResourceType == type);
}
