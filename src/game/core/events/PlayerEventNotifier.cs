/*
 * Keeps one delegate field for each game event in a shared Slots object and lets other code reach
 * it by reference. A listener's += on a property writes the combined delegate straight back to the
 * field, and the raising method calls whatever the field holds at that moment. A slot without
 * listeners is null, and raising it does nothing. Raises are neither queued nor repeated, so code
 * that subscribes after one has missed it.
 */
namespace Moltra.Core;

/// <summary>
/// The game's event hub. Listen with += and -= on a slot; the method of the same name raises it, calling the listeners at once and in
/// the order in which they were added. The hub never drops a listener by itself.
/// </summary>
public static class PlayerEventNotifier
{
    static readonly PerRun<Slots> slots = new(() => new Slots());

    /// <summary>
    /// These properties are references to plain delegate fields, not C# events, so the language
    /// does not hold outside code to += and -=. A bare = would replace all listeners of the slot.
    /// </summary>
    public static ref Action<Interactable>? InteractableUnlockedEvent => ref slots.Value.InteractableUnlocked;
    public static ref Action<Interactable>? InteractableAreaEnterEvent => ref slots.Value.InteractableAreaEnter;
    public static ref Action<Interactable>? InteractableAreaExitEvent => ref slots.Value.InteractableAreaExit;
    public static ref Action<UpgradeUi>? InteractableDialogOpenEvent => ref slots.Value.InteractableDialogOpen;
    public static ref Action<UpgradeUi>? InteractableDialogCloseEvent => ref slots.Value.InteractableDialogClose;
    public static ref Action<UpgradeUi, int>? UpgradgeSingleButtonSuccClickedEvent => ref slots.Value.UpgradgeSingleButtonSuccClicked;
    public static ref Action? UndergroundEnterEvent => ref slots.Value.UndergroundEnter;
    public static ref Action? UndergroundExitEvent => ref slots.Value.UndergroundExit;
    public static ref Action<bool>? CrackDirtEvent => ref slots.Value.CrackDirt;
    public static ref Action<bool>? VacuumDirtEvent => ref slots.Value.VacuumDirt;
    public static ref Action<ToolType>? UndergroundToolChangedEvent => ref slots.Value.UndergroundToolChanged;
    public static ref Action<int>? DeepestChunkReachedEvent => ref slots.Value.DeepestChunkReached;
    public static ref Action? MoneyCollectedEvent => ref slots.Value.MoneyCollected;
    /// <summary>
    /// The location may be null here, so listeners must check it before use; the drop event below
    /// is typed to carry one.
    /// </summary>
    public static ref Action<Interactable?, int>? MaterialCollectedFromInteractableEvent =>
        ref slots.Value.MaterialCollectedFromInteractable;
    public static ref Action<Interactable, int>? MaterialDropToInteractableEvent => ref slots.Value.MaterialDropToInteractable;
    public static ref Action<int>? OrderSuccCompletedEvent => ref slots.Value.OrderSuccCompleted;
    public static ref Action? ProcessSectionAddedReadytoPickUpEvent => ref slots.Value.ProcessSectionAddedReadytoPickUp;
    public static ref Action<ResourceType>? NewMaterialUnlockedEvent => ref slots.Value.NewMaterialUnlocked;
    public static ref Action? NewAreaUnlockedEvent => ref slots.Value.NewAreaUnlocked;
    public static ref Action<bool>? AdStartedEvent => ref slots.Value.AdStarted;
    public static ref Action<bool>? AdClosedEvent => ref slots.Value.AdClosed;
    public static ref Action? NewProcessLineUnlockedEvent => ref slots.Value.NewProcessLineUnlocked;
    public static ref Action<long>? TicketEarnedEvent => ref slots.Value.TicketEarned;
    public static ref Action<long>? TicketSpendEvent => ref slots.Value.TicketSpend;
    public static ref Action<IapItemType>? PurchaseButtonClickedEvent => ref slots.Value.PurchaseButtonClicked;

    /// <summary>
    /// Delegates are immutable, so a raise works through the list as it stood at the start: a
    /// listener added or removed meanwhile counts from the next raise. An exception in one listener
    /// skips those after it and reaches the raiser. The same holds for the methods below.
    /// </summary>
    public static void InteractableUnlocked(Interactable location) => InteractableUnlockedEvent?.Invoke(location);

    public static void InteractableAreaEnter(Interactable location) => InteractableAreaEnterEvent?.Invoke(location);

    public static void InteractableAreaExit(Interactable location) => InteractableAreaExitEvent?.Invoke(location);

    public static void InteractableDialogOpen(UpgradeUi dialog) => InteractableDialogOpenEvent?.Invoke(dialog);

    public static void InteractableDialogClose(UpgradeUi dialog) => InteractableDialogCloseEvent?.Invoke(dialog);

    public static void UpgradgeSingleButtonSuccClicked(UpgradeUi dialog, int buttonIndex) =>
        UpgradgeSingleButtonSuccClickedEvent?.Invoke(dialog, buttonIndex);

    /// <summary>
    /// GameManager listens to this to start its timer for adverts while digging, and to
    /// UndergroundExit to stop it. Leaving without raising the exit would let those attempts go on
    /// at the surface.
    /// </summary>
    public static void UndergroundEnter() => UndergroundEnterEvent?.Invoke();

    public static void UndergroundExit() => UndergroundExitEvent?.Invoke();

    /// <summary>
    /// The hub does not act on updateData; it only hands the flag to the listeners, as VacuumDirt
    /// does.
    /// </summary>
    public static void CrackDirt(bool updateData) => CrackDirtEvent?.Invoke(updateData);

    public static void VacuumDirt(bool updateData) => VacuumDirtEvent?.Invoke(updateData);

    public static void UndergroundToolChanged(ToolType tool) => UndergroundToolChangedEvent?.Invoke(tool);

    public static void DeepestChunkReached(int depth) => DeepestChunkReachedEvent?.Invoke(depth);

    public static void MoneyCollected() => MoneyCollectedEvent?.Invoke();

    public static void MaterialCollectedFromInteractable(Interactable? location, int count) =>
        MaterialCollectedFromInteractableEvent?.Invoke(location, count);

    public static void MaterialDropToInteractable(Interactable location, int count) =>
        MaterialDropToInteractableEvent?.Invoke(location, count);

    public static void OrderSuccCompleted(int area) => OrderSuccCompletedEvent?.Invoke(area);

    public static void ProcessSectionAddedReadytoPickUp() => ProcessSectionAddedReadytoPickUpEvent?.Invoke();

    public static void NewMaterialUnlocked(ResourceType type) => NewMaterialUnlockedEvent?.Invoke(type);

    public static void NewAreaUnlocked() => NewAreaUnlockedEvent?.Invoke();

    /// <summary>
    /// GameManager raises this after it has set AdShowing and switched audio listening off, so
    /// listeners already read AdShowing as true.
    /// </summary>
    public static void AdStarted(bool isInterstitial) => AdStartedEvent?.Invoke(isInterstitial);

    /// <summary>
    /// GameManager also raises this for an advert that failed to play, so it is no proof that one
    /// was watched. AdShowing is false again by then.
    /// </summary>
    public static void AdClosed(bool isInterstitial) => AdClosedEvent?.Invoke(isInterstitial);

    public static void NewProcessLineUnlocked() => NewProcessLineUnlockedEvent?.Invoke();

    /// <summary>
    /// The hub keeps no balance: the amount goes to the listeners as given, and so does that of
    /// TicketSpend.
    /// </summary>
    public static void TicketEarned(long amount) => TicketEarnedEvent?.Invoke(amount);

    public static void TicketSpend(long amount) => TicketSpendEvent?.Invoke(amount);

    public static void PurchaseButtonClicked(IapItemType item) => PurchaseButtonClickedEvent?.Invoke(item);

    /// <summary>
    /// A class with fields, because the properties above return references into it: a property has
    /// no storage for a ref to point at, and a struct handed out by value would be a copy. A new
    /// event needs a field here, a ref property and a raising method.
    /// </summary>
    sealed class Slots
    {
        public Action<Interactable>? InteractableUnlocked;
        public Action<Interactable>? InteractableAreaEnter;
        public Action<Interactable>? InteractableAreaExit;
        public Action<UpgradeUi>? InteractableDialogOpen;
        public Action<UpgradeUi>? InteractableDialogClose;
        public Action<UpgradeUi, int>? UpgradgeSingleButtonSuccClicked;
        public Action? UndergroundEnter;
        public Action? UndergroundExit;
        public Action<bool>? CrackDirt;
        public Action<bool>? VacuumDirt;
        public Action<ToolType>? UndergroundToolChanged;
        public Action<int>? DeepestChunkReached;
        public Action? MoneyCollected;
        public Action<Interactable?, int>? MaterialCollectedFromInteractable;
        public Action<Interactable, int>? MaterialDropToInteractable;
        public Action<int>? OrderSuccCompleted;
        public Action? ProcessSectionAddedReadytoPickUp;
        public Action<ResourceType>? NewMaterialUnlocked;
        public Action? NewAreaUnlocked;
        public Action<bool>? AdStarted;
        public Action<bool>? AdClosed;
        public Action? NewProcessLineUnlocked;
        public Action<long>? TicketEarned;
        public Action<long>? TicketSpend;
        public Action<IapItemType>? PurchaseButtonClicked;
    }
}
