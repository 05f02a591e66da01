/*
 * Listens for closing interstitials and, when enough have been watched by a player who still gets
 * adverts, puts the bundle that removes them on screen once. OnAdClosed makes the checks and
 * clears the store button away; Show stores the flag, takes the camera and animates the dialog.
 * CloseRemoveAdsDialog gives the camera and the button back, on closing or on purchase of the same
 * bundle.
 */
namespace Moltra.LiveOps;

/// <summary>Offers a bundle that removes adverts, once an install, when the second interstitial has closed.</summary>
public sealed class RemoveAdsUi : CustomUiPanel
{
    const string ShownKey = "RemoveAdsDialogShown";
    const int WatchedAdCountToShowDialog = 2;
    const float MoveSeconds = 0.2f;
    const float SettleSeconds = 0.4f;
    const float StartScale = 0.8f;

    public required OpacityGroup DialogContainer { get; init; }
    public required StoreBundleItemInfo BundleItemInfo { get; init; }
    public required BundleStoreItem BundleStoreItem { get; init; }

    static StoreUi StoreUi => CanvasManager.Instance.StoreUi;

    public static bool IsDialogShown() => SettingsStore.GetFlag(ShownKey);

    public void IapSucceeded(IapItemType itemType)
    {
        if (itemType == BundleItemInfo.IapItemType) CloseRemoveAdsDialog();
    }

    public void CloseRemoveAdsDialog()
    {
        // If a purchase of this bundle is reported while the dialog is closed, going on would
        // clear the camera flag and animate the store button for nothing.
        if (!DialogContainer.Node.ActiveSelf) return;

        CanvasManager.Instance.UiClick();
        CameraManager.CameraUsingForTutorial = false;
        StoreUi.StoreButton.ActivatePanel(true, animate: true, resetBeforeStart: true);
        DialogContainer.FadeTo(0, MoveSeconds);
        DialogContainer.Node.ScaleTo(0, MoveSeconds).With(Ease.InBack).OnComplete(() => DialogContainer.Node.SetActive(false));
    }

    protected override void OnStart()
    {
        PlayerEventNotifier.AdClosedEvent += OnAdClosed;
        BundleStoreItem.Init(BundleItemInfo, StoreUi.GetStoreItemInfoSO);
    }

    void OnAdClosed(bool isInterstitial)
    {
        if (!isInterstitial || IsDialogShown() || Vexo.Instance.IsAdFree()) return;
        // A missing ads manager gives null, which fails the pattern just as a count of 1 does; 2
        // or more goes on.
        if (Vexo.Instance.AdsManager?.GetWatchedInterstitialCount() is not >= WatchedAdCountToShowDialog) return;

        StoreUi.StoreButton.Node.SetActive(false);
        StoreUi.StoreButton.MainCanvasGroup.BlocksPointer = false;
        Run(Show());
    }

    IEnumerable<Wait> Show()
    {
        // Stored before the first wait, so another advert closing meanwhile finds IsDialogShown
        // true and starts no second dialog.
        SettingsStore.SetFlag(ShownKey);
        MainCanvasGroup.BlocksPointer = false;
        CameraManager.CameraUsingForTutorial = true;
        yield return Wait.Seconds(MoveSeconds);

        // The store may not have answered yet when the row was filled.
        BundleStoreItem.UpdatePrice();
        AudioManager.Instance.PlaySound(SoundNames.StarterPackShown);
        DialogContainer.Alpha = 0;
        DialogContainer.Node.Scaled(StartScale).SetActive(true);
        DialogContainer.FadeTo(1, MoveSeconds);
        DialogContainer.Node.ScaleTo(1, MoveSeconds).With(Ease.OutBack);
        yield return Wait.Seconds(SettleSeconds);

        MainCanvasGroup.BlocksPointer = true;
    }
}
