/*
 * Binds the SDK to this game: AddServices registers a factory for each outside service, and Facade
 * builds the node that carries the SDK's components and its screen templates. LoadingScene.Build
 * places that node in the first scene.
 */
namespace Moltra.Content;

/// <summary>The SDK's object, and what stands behind each of its outside services.</summary>
public static class VexoContent
{
    public static void AddServices(ContentCatalog catalog)
    {
        catalog.AddService<IAnalyticsBackend>(() => new LocalAnalyticsBackend());
        catalog.AddService<IRemoteValues>(() => new LocalRemoteValues());
        catalog.AddService<IPlayAnalytics>(() => new LocalPlayAnalytics());
        catalog.AddService<IInstallAttribution>(() => new LocalAttribution());
        catalog.AddService<ISocialNetwork>(() => new LocalSocialNetwork());
        catalog.AddService<IStoreReview>(() => new LocalStoreReview());
        catalog.AddService<IMediation>(
            () => new LocalMediation(StandInAdverts.Banner, StandInAdverts.Interstitial, StandInAdverts.Rewarded));
        catalog.AddService<IAppStore>(() => new LocalStore(StandInForms.PurchaseSheet));
        catalog.AddService<IConsentHelper>(() => new LocalConsent(StandInForms.ConsentForm));
        catalog.AddService<IWebClient>(() => new HttpWebClient());
    }

    /// <summary>
    /// Vexo gets its screens as templates and not as built nodes. The password dialog is not among
    /// them: it goes to the loading controller, and leads to the admin panel itself.
    /// </summary>
    public static Node Facade() => new Node("Vexo").With(new VexoEventPublisher(), new ScreenRecordingController(), new Vexo
    {
        Templates = new()
        {
            Toast = Toasts.Template,
            DebugConsole = AdminScreens.Console,
            ReviewDialog = ReviewScreens.Dialog,
            TrackingPrompt = PromoScreens.TrackingPrompt,
            CrossPromoInterstitial = PromoScreens.Interstitial,
            CustomConsentDialog = SdkScreens.ConsentDialog,
            PurchaseOverlay = SdkScreens.PurchaseOverlay,
        },
    });
}
