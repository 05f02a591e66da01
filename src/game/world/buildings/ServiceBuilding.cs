/*
 * Gives buildings with an upgrade dialog their shared unlocking and walk-up behaviour. A subclass
 * names its dialog and purchase item and may change IsOpen. OnTriggerEnter passes the player to
 * PlayerTriggerEnter, which registers OpenDialog as the action for when the player stops.
 */
namespace Moltra.World;

/// <summary>A building that opens an upgrade dialog once the player has come to a stop in front of it.</summary>
public abstract class ServiceBuilding : Interactable
{
    const float GrowSeconds = 0.5f;

    /// <summary>Hidden until the building is unlocked.</summary>
    public required Node Model { get; init; }

    protected abstract UpgradeUiType Dialog { get; }

    /// <summary>What analytics calls its purchase.</summary>
    protected abstract ResourceItemId UnlockItemId { get; }

    protected virtual bool IsOpen => CanInteract;

    public override void ShowInteractable(bool animate)
    {
        // The base entrance is not animated because the model has its own pop-in below, which is
        // skipped while the building is locked.
        base.ShowInteractable(animate: false);
        if (IsUnlocked) Model.PopIn(GrowSeconds);
    }

    /// <summary>
    /// Sealed so that a subclass cannot skip the purchase log. Its own steps belong in OnUnlocked,
    /// which runs after the base unlock and before the log.
    /// </summary>
    public sealed override void UnlockSection()
    {
        base.UnlockSection();
        OnUnlocked();
        CustomEventManager.Instance.LogSpendResourceEvent(
            MyLevelId, ResourceCurrency.Money, MyAreaData.GetLocationUnlockPrice(LocationType), ResourceItemType.Unlock, UnlockItemId);
    }

    public override void SaveData() { }

    public override void LoadData() { }

    public override void PlayerTriggerEnter(Collider other) => PlayerMovement.Instance.AddPlayerStopAction(OpenDialog);

    public override void PlayerTriggerExit(Collider other) { }

    protected virtual void OnUnlocked() { }

    protected virtual void OpenDialog() =>
        CanvasManager.Instance.ArcadeIdleUil.EnableUpgradeUi(Dialog, MyAreaData.areaLevelId, MyAreaData.areaType);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOpen || !IsUnlocked || !other.HasTag(Tags.Player)) return;
        Underfoot.Enter(this);
        PlayerTriggerEnter(other);
        PlayerEventNotifier.InteractableAreaEnter(this);
    }
}
