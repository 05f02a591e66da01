namespace Moltra.World;

/// <summary>Sells upgrades of the dig tools, for as long as its area has the dig site.</summary>
public sealed class Factory : ServiceBuilding
{
    bool tutorialCompleted;

    /// <summary>The mat in front of the door.</summary>
    public required Node UpgradeSection { get; init; }

    protected override UpgradeUiType Dialog => UpgradeUiType.MachineUpgradeUi;
    protected override ResourceItemId UnlockItemId => ResourceItemId.UnlockFactory;
    protected override bool IsOpen => CanInteract && !MyAreaData.locationAutomated;

    public void CloseUpgradeSection() => UpgradeSection.SetActive(false);

    public override void ShowInteractable(bool animate)
    {
        base.ShowInteractable(animate);
        if (IsUnlocked && MyAreaData.locationAutomated) CloseUpgradeSection();
    }

    public override void ActivateLocation(bool animate)
    {
        if (LocationActivated) return;
        base.ActivateLocation(animate);
        if (!tutorialCompleted) TutorialManager.Instance.CompleteTutorialState(LocationType.Factory);
        tutorialCompleted = true;
    }

    protected override void OpenDialog()
    {
        if (MyArea.AreaTutorialController?.IsOfficeTutorialActive() != true) base.OpenDialog();
    }
}
