/*
 * Passes SDK news about attribution, adverts and purchases from the code that learns it to whoever
 * subscribed. Each kind of news has a delegate type, an event and a method that raises it, and
 * outside code can only subscribe or unsubscribe. Nothing is stored, so an observer added after a
 * call does not hear of it. With no observers a call does nothing.
 */
namespace Moltra.Sdk;

public delegate void OnAdIdAttributionReady(string adId);
public delegate void OnInterstitialLoaded(AdsSdkType type);
public delegate void OnRewardedVideoLoaded(AdsSdkType type);
/// <summary>
/// Both texts are passed to the observers exactly as the caller gave them.
/// </summary>
public delegate void OnAdsTestRequest(AdsSdkType type, string adType, string loadOrShow);
public delegate void OnCustomPurchaserInitialized();
public delegate void OnCustomPurchasingCancelled(IapItemType itemType);
public delegate void OnCustomPurchasingFailed(IapItemType itemType, string errorMessage);
/// <summary>
/// The flag lets an observer tell a restored purchase from a new one.
/// </summary>
public delegate void OnCustomPurchasingCompleted(IapItemType itemType, bool fromRestorePurchase);
public delegate void OnCustomRemoveAdsPurchasingCompleted();
/// <summary>
/// The kind of popup travels as a plain number: IapFailed is 0 and IapRestoreFailed is 3, so the
/// order of that enum matters to observers.
/// </summary>
public delegate void OnSetPopupForIap(int popupTypeId, string message);

/// <summary>The SDK's event hub. Observers are called at once, in the order in which they were added.</summary>
public sealed class VexoEventPublisher : Component
{
    /// <summary>
    /// An event holds a reference to its observers. One that goes away before the publisher must
    /// unsubscribe, or it stays in memory and is still called.
    /// </summary>
    public event OnAdIdAttributionReady? NotifyOnAdIdAttributionReadyObservers;
    public event OnInterstitialLoaded? NotifyOnInterstitialLoadedObservers;
    public event OnRewardedVideoLoaded? NotifyOnRewardedVideoLoadedObservers;
    public event OnAdsTestRequest? NotifyOnAdsTestRequestObservers;
    public event OnCustomPurchaserInitialized? NotifyOnCustomPurchaserInitializedObservers;
    public event OnCustomPurchasingCancelled? NotifyOnCustomPurchasingCancelledObservers;
    public event OnCustomPurchasingFailed? NotifyOnCustomPurchasingFailedObservers;
    public event OnCustomPurchasingCompleted? NotifyOnCustomPurchasingCompletedObservers;
    public event OnCustomRemoveAdsPurchasingCompleted? NotifyOnCustomRemoveAdsPurchasingCompletedObservers;
    public event OnSetPopupForIap? NotifyOnSetPopupForIapObservers;

    /// <summary>
    /// Observers run inside this call, on the caller's thread. If one throws, those after it are
    /// not called and the exception reaches the caller; the same holds for the methods below.
    /// </summary>
    public void AdIdAttributionReady(string adId) => NotifyOnAdIdAttributionReadyObservers?.Invoke(adId);

    public void InterstitialLoaded(AdsSdkType type) => NotifyOnInterstitialLoadedObservers?.Invoke(type);

    public void RewardedVideoLoaded(AdsSdkType type) => NotifyOnRewardedVideoLoadedObservers?.Invoke(type);

    public void AdsTestRequest(AdsSdkType type, string adType, string loadOrShow) =>
        NotifyOnAdsTestRequestObservers?.Invoke(type, adType, loadOrShow);

    /// <summary>
    /// Raised once per call and not repeated for latecomers, so subscribe before the purchaser gets
    /// ready.
    /// </summary>
    public void CustomPurchaserInitialized() => NotifyOnCustomPurchaserInitializedObservers?.Invoke();

    public void CustomPurchasingCancelled(IapItemType itemType) => NotifyOnCustomPurchasingCancelledObservers?.Invoke(itemType);

    public void CustomPurchasingFailed(IapItemType itemType, string errorMessage) =>
        NotifyOnCustomPurchasingFailedObservers?.Invoke(itemType, errorMessage);

    public void CustomPurchasingCompleted(IapItemType itemType, bool fromRestorePurchase) =>
        NotifyOnCustomPurchasingCompletedObservers?.Invoke(itemType, fromRestorePurchase);

    /// <summary>
    /// Independent of CustomPurchasingCompleted: neither raises the other, so a caller that wants
    /// both kinds of observer told must call both.
    /// </summary>
    public void CustomRemoveAdsPurchasingCompleted() => NotifyOnCustomRemoveAdsPurchasingCompletedObservers?.Invoke();

    /// <param name="popupTypeId">An <see cref="IapResultType"/>.</param>
    public void SetPopupForIap(int popupTypeId, string message) => NotifyOnSetPopupForIapObservers?.Invoke(popupTypeId, message);
}
