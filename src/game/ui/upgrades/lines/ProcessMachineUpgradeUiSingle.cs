/*
 * Draws one production line of the processing machine and sells its set-up and later stages. The
 * dialog assigns the line through SetLine, and GetMachineInfo draws it from the area's data. A tap
 * spends the money and starts Purchased, which raises the level at once, starts AnimateCamera
 * beside itself, and after a delay builds the line or stage and refreshes the dialog's rows. While
 * the camera is away, the dialog's input block keeps rows from selling and the dialog from
 * closing.
 */
namespace Moltra.Ui;

/// <summary>Sets up one production line and then sells its stages, showing each with the camera.</summary>
public sealed class ProcessMachineUpgradeUiSingle : UpgradeRow<ProcessMachineUpgradeUi>
{
    const string BuildText = "Build";
    const string UnlockText = "Setup Production Line";

    /// <summary>The area in which a finger points at lines that can be set up.</summary>
    const int TutorialArea = 2;

    /// <summary>This line is offered only once the others are built.</summary>
    const int LastLine = 3;

    const float BuildDelaySeconds = 0.8f;
    const float CameraDelaySeconds = 0.2f;
    const float CameraSmoothSeconds = 0.25f;
    const float CameraStaySeconds = 2.1f;
    const float CameraReturnSeconds = 0.25f;

    ResourceType resourceType;
    int processLineId;

    public required Node TutorialTarget { get; init; }
    public required Image ResourceImage { get; init; }
    public required Label ResourceNameText { get; init; }
    public required Label LevelText { get; init; }

    /// <summary>The caption beside the level counter.</summary>
    public required Label Title1 { get; init; }

    /// <summary>The caption that stands alone, for setting up.</summary>
    public required Node Title2 { get; init; }
    public required Label ButtonBuildLevelText { get; init; }
    public required Node LockedImage { get; init; }
    public required Node UnlockButtonImage { get; init; }
    public required Node BuildButtonImage { get; init; }
    public required Node MaxText { get; init; }
    public required TutorialFingerAnimator TutorialFingerAnimator { get; init; }

    /// <summary>
    /// These three read the area's data at each use, so their answers change as soon as Purchased
    /// raises the level.
    /// </summary>
    int Level => MyAreaData.GetProcessMachineInfoForType(resourceType).level;
    bool IsComplete => MyAreaData.IsProcessMachineMaxLevelForType(resourceType);
    string NextPrice => MyAreaData.GetProcessMachineNextPriceForType(resourceType);

    public static void UnlockSound()
    {
        AudioManager.Instance.PlaySound(SoundNames.ProcessLineUnlocked1, delayDuration: 0.1f);
        AudioManager.Instance.PlaySound(SoundNames.ProcessLineUnlocked2, delayDuration: 0.4f);
    }

    /// <summary>
    /// The dialog calls this whenever it fills its rows, so a row can serve another resource at the
    /// next opening.
    /// </summary>
    public void SetLine(ResourceType type, int lineId)
    {
        (resourceType, processLineId) = (type, lineId);
        GetMachineInfo();
    }

    public void GetMachineInfo()
    {
        var line = MyAreaData.GetProcessMachineInfoForType(resourceType);
        var isOffered = line.isUnlocked && (processLineId != LastLine || MyAreaData.NumberOfBuiltLines() >= LastLine - 1);
        // Level 0 means offered but not yet set up, which selects the unlock caption, button image
        // and locked icon below.
        var isBuilt = isOffered && line.level > 0;
        var icons = ResourceIconManager.GetResourceIconSpriteForResourceType(resourceType);

        LevelText.Text = $"Level {line.level}";
        ResourceNameText.Text = resourceType.ToString();
        ResourceImage.Sprite = isBuilt ? icons.Sprites.AtLevel(line.level) : icons.LockedSprite;
        UpgradeButton.Node.SetActive(isOffered);
        LockedImage.SetActive(!isOffered);

        Title1.Text = isBuilt ? BuildText : UnlockText;
        // The number of prices is the number of levels on sale, so level 2 with five prices reads
        // "2/5".
        ButtonBuildLevelText.Text = $"{line.level}/{line.upgradePrices.Count}";
        foreach (var part in (Node[])[Title1.Node, ButtonBuildLevelText.Node, BuildButtonImage]) part.SetActive(isBuilt);
        foreach (var part in (Node[])[Title2, UnlockButtonImage]) part.SetActive(!isBuilt);
        MaxText.SetActive(IsComplete);
        // A null price hides the label, both for a line not on offer and for a complete one.
        Price.Show(isOffered && !IsComplete ? NextPrice : null);

        // Decided at each refresh, so the finger goes away once the line is set up.
        if (isOffered && !isBuilt && Dialog.AreaId == TutorialArea) TutorialFingerAnimator.PointAt(TutorialTarget);
        else TutorialFingerAnimator.StopFingerAnimation(false);
    }

    protected override void UpgradeButtonTapped()
    {
        // The block is shared by the dialog, so a purchase in one row also holds back the others
        // until the camera returns.
        if (Dialog.IsInputBlocked || IsComplete) return;

        // An empty purse affords nothing, yet a player who gave all to the gate must be able to take a free line.
        var price = NextPrice;
        // An exact text comparison: only "0" skips both the money check and the spending.
        var isFree = price == "0";
        if (!isFree && !CheckMoney(price)) return;

        if (!isFree) Data.SpendGem(price, saveData: true);
        Run(Purchased(price));
    }

    IEnumerable<Wait> Purchased(string price)
    {
        // Kept from before the raise, because it decides what is built: 0 sets up the line, while
        // 2 adds stage 3.
        var oldLevel = Level;
        AudioManager.Instance.PlayHireWorkerSound();
        MyAreaData.LevelUpProcessMachineType(resourceType);
        Pulse(UpgradeButton.Node);
        // Runs alongside this task, so the camera is already moving when the building happens 0.8
        // seconds after the tap.
        Run(AnimateCamera(oldLevel));

        yield return Wait.Seconds(BuildDelaySeconds);
        if (oldLevel == 0) SetUpLine(price);
        else AddStage(price, oldLevel + 1);
        // Until this point the row still shows the old level, though the data has the new one.
        Dialog.RefreshRows();
    }

    void SetUpLine(string price)
    {
        Data.UnlockProcessMachineSection(resourceType, Dialog.AreaId);
        UnlockSound();
        ReportPurchase();
        // The custom id tells the lines apart, as in "BuildProcessLine2" for the second.
        LogSpend(price, viaTicket: false, ResourceItemType.Build, ResourceItemId.BuildProcessLine, $"BuildProcessLine{processLineId}");
        CustomEventManager.Instance.LogProcessMachineBuilds(true, Dialog.AreaId, 1, processLineId);
    }

    void AddStage(string price, int stage)
    {
        Data.LevelUpProcessDataMachineSection(resourceType, Dialog.AreaId);
        LogSpend(price, viaTicket: false, ResourceItemType.Build, ResourceItemId.BuildProcessStage, $"BuildProcessStage{processLineId}");
        CustomEventManager.Instance.LogProcessMachineBuilds(false, Dialog.AreaId, stage, processLineId);
        AudioManager.Instance.PlaySound(SoundNames.NewPolishStage);
        ReportPurchase();
    }

    /// <summary>
    /// Shows the purchase and then gives control back. The dialog fades and the camera leaves at
    /// 0.2 seconds, its settings are restored at 2.3, and the dialog and the player return at 2.55.
    /// The building at 0.8 seconds must fall within the camera's stay, so these delays and
    /// BuildDelaySeconds have to be changed together.
    /// </summary>
    IEnumerable<Wait> AnimateCamera(int level)
    {
        var camera = CameraManager.Instance;
        // Set before the first wait and lifted as the last step, so the dialog cannot be closed
        // while this task still has to free the player.
        Dialog.BlockInput(true);
        PlayerMovement.Instance.DeActivate();
        CameraManager.CameraUsingForTutorial = true;

        yield return Wait.Seconds(CameraDelaySeconds);
        Dialog.CloseUi();
        camera.SetSmoothTimeAndBackup(CameraSmoothSeconds);
        var machine = Area.GetInteractable<ProcessMachine>(LocationType.ProcessMachine);
        // The level is the one before the purchase, so setting up a line asks for the camera of
        // level 0.
        camera.SetTargetToFollow(machine?.GetCameraForBuilding(resourceType, level), tutorialCameraMovement: true);

        yield return Wait.Seconds(CameraStaySeconds);
        camera.ResetSettingsToPrevious();

        yield return Wait.Seconds(CameraReturnSeconds);
        Dialog.OpenUi();
        PlayerMovement.Instance.Activate();
        Dialog.BlockInput(false);
    }
}
