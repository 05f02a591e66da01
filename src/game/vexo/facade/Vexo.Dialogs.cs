/*
 * Opens the SDK's screens for the game in two ways. Dialogs and toasts are spawned from Templates
 * at each call and get their settings from Config or the caller, while the cross-promo banner and
 * the branding are looked up in the scene, initialised once and then shown or hidden.
 * FindCrossPromoBanner and FindBranding do that lookup and keep what they find in the two fields.
 */
namespace Moltra.Sdk;

public sealed partial class Vexo
{
    const float NoInternetToastSeconds = 1;

    CrossPromoBannerUi? crossPromoBanner;
    BrandingOnRecordUi? branding;

    public void ShowToast(string message, float duration) => Templates.Toast.Spawn().Initialize(message, duration);

    public void ShowNoInternetToast() => Templates.Toast.Spawn().InitializeForNoInternet(NoInternetToastSeconds);

    public void SendFeedbackText(string text) => Http.SendFeedback(text);

    public void OpenReviewUi(ReviewUiType type)
    {
        // A feedback-only dialog skips the CanOpenReviewUi check; the other types open nothing
        // when it says no.
        if (type == ReviewUiType.OnlyFeedback || VexoUtilities.CanOpenReviewUi())
            Templates.ReviewDialog.Spawn().OpenUi(type, Config.iosAppId);
    }

    /// <summary>Answers whether the prompt opened; if it did not, the listener hears nothing.</summary>
    public bool OpenAppTrackingTransparencyUi(IAppTrackingTransparency listener)
    {
        if (!AppTrackingTransparencyUi.CanAttUiOpenable()) return false;

        Templates.TrackingPrompt.Spawn().OpenUi(listener, isOpenedAutomatically: false, Config.attBackgroundSprite);
        return true;
    }

    public void ShowCrossPromoBannerUi()
    {
        // The lookup runs before the setting is read, so a scene without a banner logs an error
        // here even when Config.crossPromoBanner is off.
        if (FindCrossPromoBanner() is { } banner && Config.crossPromoBanner && CrossPromoBannerUi.CanShow()) banner.Show();
    }

    public void HideCrossPromoBannerUi() => FindCrossPromoBanner()?.Hide();

    /// <summary>Answers whether it opened; only then will <paramref name="dismissAction"/> run.</summary>
    public bool ShowCrossPromoInterstitialUi(Action? dismissAction)
    {
        // The interstitial needs the banner's CanShow to agree as well as its own.
        var mayShow = CrossPromoInterstitialUi.CanShow(Config.crossPromoInterstitialMaxShowCount) && CrossPromoBannerUi.CanShow();
        if (!Config.crossPromoInterstitial || !mayShow) return false;

        Templates.CrossPromoInterstitial.Spawn().Show(
            dismissAction, Config.crossPromoInterstitialUrl, Config.crossPromoInterstitialVideoClip);
        return true;
    }

    public void ShowBrandingOnRecordUi() => FindBranding()?.Show();

    public void HideBrandingOnRecordUi() => FindBranding()?.Hide();

    CrossPromoBannerUi? FindCrossPromoBanner()
    {
        if (crossPromoBanner is not null) return crossPromoBanner;

        // Only a find is remembered: after a miss the field stays null, so the next show or hide
        // searches the scene and logs again.
        crossPromoBanner = Scenes.Find<CrossPromoBannerUi>();
        if (crossPromoBanner is null) VexoPrinter.Error("Cross Promo Banner Ui reference could NOT found in scene.");
        else crossPromoBanner.Initialize(Config.crossPromoBannerUrl, Config.crossPromoBannerVideoClip);
        return crossPromoBanner;
    }

    BrandingOnRecordUi? FindBranding()
    {
        if (branding is not null) return branding;

        branding = Scenes.Find<BrandingOnRecordUi>();
        branding?.Initialize(Config.appIconSprite, Config.appName);
        return branding;
    }
}
