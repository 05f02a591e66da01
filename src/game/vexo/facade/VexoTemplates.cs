namespace Moltra.Sdk;

/// <summary>The screens that the facade opens.</summary>
public sealed record VexoTemplates
{
    public required Template<ToastUi> Toast { get; init; }
    public required Template DebugConsole { get; init; }
    public required Template<GdprUi> CustomConsentDialog { get; init; }
    public required Template<IapBackgroundUi> PurchaseOverlay { get; init; }
}
