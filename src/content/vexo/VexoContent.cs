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
        catalog.AddService<IWebClient>(() => new HttpWebClient());
    }

    public static Node Facade() => new Node("Vexo").With(new VexoEventPublisher(), new Vexo
    {
        Templates = new()
        {
            Toast = Toasts.Template,
            DebugConsole = new("Debug console", () => new Node()),
            CustomConsentDialog = new("Consent dialog", () => new Node().With(new CustomGdprUi())), // TODO
            PurchaseOverlay = new("Purchase overlay", () => new Node().With(new IapBackgroundUi())), // TODO
        },
    });
}
