/*
 * Opens and closes the store panel, starts purchases and handles their outcome. EnableUi and
 * DisableUi both go through SetOpen, which moves the panel and the HUD's store button in opposite
 * directions. A buy click blocks the panel's input and hands the product to Vexo; IapSucceeded
 * then closes the panel and flies in any tickets, while IapFailed gives the input back. The
 * failure and cancellation popups are separate calls that leave the panel's state alone.
 */
namespace Moltra.Ui;

/// <summary>The in-app store. From a buy click until its outcome, the panel stays open but does not react.</summary>
public sealed class StoreUi : CustomUiPanel
{
    public const string TicketPurchased_PrefKey = "TicketPurchased_PrefKey";

    const float AnimationSeconds = 0.3f;
    const float HiddenScale = 0.1f;
    const float TabletScale = 0.8f;

    // The scroll hint fades in between these heights of rows below the list's edge.
    const float HintFrom = 50;
    const float HintFull = 150;

    public required Node ExtraContainer { get; init; }
    public required StoreButton StoreButton { get; init; }
    public required StoreShelves Shelves { get; init; }
    public required Button CloseButton { get; init; }
    public required Button CloseButtonBackground { get; init; }
    public required OpacityGroup CanScrollDownCG { get; init; }
    public bool UiActive { get; private set; }

    static CanvasManager Root => CanvasManager.Instance;

    public static bool IsAnyTicketPurchased() => SettingsStore.GetFlag(TicketPurchased_PrefKey);

    public void EnableUi()
    {
        AudioManager.Instance.ParamCutoffFreqLowerFrequencyGain();
        SetOpen(true);
        // Each opening refreshes the prices, or the whole list if a purchase has marked it
        // outdated.
        Shelves.UpdateUi();
        AudioManager.Instance.PlayDialogOpenSound();
    }

    public void DisableUi(bool playSound)
    {
        AudioManager.Instance.ResetParamCutoffFreqFrequencyGain();
        SetOpen(false);
        if (playSound) Root.UiClick();
    }

    public override void ActivatePanel(bool active, bool animate, bool resetBeforeStart)
    {
        // Without animation the same tweens run with a length of zero.
        var seconds = animate ? AnimationSeconds : 0;
        if (active) MainCanvasGroup.Node.PopIn(HiddenScale, seconds);
        else MainCanvasGroup.Node.Scaled(resetBeforeStart ? 1 : HiddenScale).PopOut(HiddenScale, seconds);
        Fade(active, seconds, resetBeforeStart);
    }

    public void ActivateStoreButton(bool active, bool animate) => StoreButton.ActivatePanel(active, animate, resetBeforeStart: true);

    public StoreItemInfoSO? GetStoreItemInfoSO(StoreItemTypeAndCount content) => Shelves.GetStoreItemInfoSO(content);

    public StoreItemInfoSO? GetStoreItemInfoSO(StoreItemType storeItemType, int count) => GetStoreItemInfoSO(new(storeItemType, count));

    public void IapButtonTapped(IapItemType itemType)
    {
        Printer.Print($"StoreUi - PurchaseButton() - {itemType}");
        // Blocked before the purchase starts, so that a second tap cannot start another and the
        // IapFailed call below is not overridden.
        MainCanvasGroup.Interactable = false;
        var delivery = DataManager.Instance.IapHelper;
        Vexo.Instance.StartPurchaseWithDarkBackgroundUi(item => delivery?.BuyPack(item), itemType);

        // With purchases switched off, nobody is there to report the refusal.
        if (delivery is null) IapFailed();
        PlayerEventNotifier.PurchaseButtonClicked(itemType);
    }

    public void RestorePurchasesButtonTapped() => Vexo.Instance.RestorePurchases();

    /// <summary>
    /// The stored flag outlives the session; TicketUi reads it through IsAnyTicketPurchased and
    /// then sends a click on the ticket counter straight to the store.
    /// </summary>
    public void TicketPurchased(int count, IapItemType iapItemType)
    {
        SettingsStore.SetFlag(TicketPurchased_PrefKey);
        CustomEventManager.Instance.LogTicketPurchasedEvent(count, iapItemType);
    }

    public void IapSucceeded(IapItemType itemType)
    {
        // Only marks the rows: the rebuild, which drops what is now owned, waits for the next
        // opening.
        Shelves.NeedToUpdateUi = true;
        DisableUi(playSound: false);
        // The panel is already closed here, so an undefined item raises its error without leaving
        // the store open.
        if (!Enum.IsDefined(itemType))
        {
            Log.Error($"Switch case not found item:{itemType}");
            throw new ArgumentOutOfRangeException(nameof(itemType), itemType, null);
        }

        // Ad removal on its own brings no tickets, so there is nothing to credit or animate.
        if (itemType != IapItemType.RemoveAds) AnimateTickets(VexoIapHelper.GetTicketCountInPurchasedItem(itemType));
    }

    public void IapFailed() => MainCanvasGroup.Interactable = true;

    public void OpenPurchaseFailedPopupUi() => Tell(
        "PURCHASE FAILED",
        "Oops! It seems that your purchase was unsuccessful. "
        + "Please ensure that you have a stable internet connection and sufficient funds in your account");

    public void OpenPurchaseCancelledPopupUi() =>
        Tell("PURCHASE CANCELLED", "Your purchase has been cancelled. If you change your mind please feel free to try again");

    protected override void OnStart()
    {
        CloseButton.Clicked += () => DisableUi(playSound: true);
        CloseButtonBackground.Clicked += () => DisableUi(playSound: true);
        PlayerEventNotifier.PurchaseButtonClickedEvent += PurchaseButtonClicked;
        if (Vexo.Instance.IsTablet()) ExtraContainer.Scaled(TabletScale);
    }

    protected override void OnTick()
    {
        // With 100 of rows left below the edge, the alpha is (100 - 50) / (150 - 50) = 0.5; with
        // 50 left it is 0, with 150 it is 1.
        if (UiActive) CanScrollDownCG.Alpha = (Shelves.ScrollRect.Overflow - Shelves.ScrollRect.Offset - HintFrom) / (HintFull - HintFrom);
    }

    /// <summary>
    /// Only informs the player: it neither stops the purchase nor gives the panel its input back.
    /// </summary>
    static void PurchaseButtonClicked(IapItemType iapItemType)
    {
        if (!YoltExtensions.IsInternetAvailable()) Tell("NEED CONNECTION", PurchasePopupUi.NoConnectionMessage);
    }

    static void Tell(string title, string message) =>
        Root.PopupUi.OpenPopup(blue: true, title, message, extraButtonAction: null, "GOT IT", closeLoadingIfOpened: false);

    static void AnimateTickets(int count)
    {
        // Credited before the animation, which works out the old balance by subtraction: with 10
        // tickets and 5 bought, the balance is 15 and the counter climbs from 15 - 5 = 10.
        DataManager.Instance.EarnTicket(count, ResourceItemType.Purchasing, ResourceItemId.Purchase);
        Root.TicketCurrencyControllerUi.AnimateTickets(count, SpriteMovementComplete, startPos: null, playInstantiateSound: true);
    }

    static void SpriteMovementComplete() => Root.TicketUi.TicketsArrivedAfterPurchase();

    void SetOpen(bool open)
    {
        ActivatePanel(open, animate: true, resetBeforeStart: true);
        ActivateStoreButton(!open, animate: true);
        // OnTick updates the scroll hint only while this is set.
        UiActive = open;
    }
}
