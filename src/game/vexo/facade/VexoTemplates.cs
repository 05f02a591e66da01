/*
 * Holds the templates from which Vexo spawns its screens. Each is required, so whoever builds the
 * record must supply them all; Vexo calls Spawn on them without a null check.
 */
namespace Moltra.Sdk;

/// <summary>The screens that the facade opens.</summary>
public sealed record VexoTemplates
{
    public required Template<ToastUi> Toast { get; init; }
    public required Template<DebugConsole> DebugConsole { get; init; }
    public required Template<ReviewUi> ReviewDialog { get; init; }
    public required Template<AppTrackingTransparencyUi> TrackingPrompt { get; init; }
    public required Template<CrossPromoInterstitialUi> CrossPromoInterstitial { get; init; }
    public required Template<GdprUi> CustomConsentDialog { get; init; }
    public required Template<IapBackgroundUi> PurchaseOverlay { get; init; }
}
