/*
 * Fits a canvas panel by turning the display's unsafe margins, plus the banner's height, into
 * anchors between 0 and 1. Fitters join a registry held per T on creation and leave it when
 * destroyed. A fit runs at start, when a late tick sees a new display size, when the remove-ads
 * purchase completes, and through SafeAreaChanged for the registered fitters. OrientationChanged
 * and ResolutionChanged refit nothing themselves: they renew the shared state and then tell its
 * observers.
 */
namespace Moltra.Core;

/// <summary>
/// Keeps its canvas's child "SafeArea" clear of notches and of the banner. Each kind of fitter has class-wide state of its own.
/// </summary>
/// <remarks>It starts after the game manager has started the adverts, whose service has the last word on what a tablet is.</remarks>
[ScriptOrder(50)]
public abstract class SafeAreaFitter<T> : Component where T : SafeAreaFitter<T>
{
    const float PhoneBannerDp = 50;
    const float TabletBannerDp = 90;

    static readonly PerRun<Registry> registry = new(() => new Registry());

    Vector2 fittedSize;

    public static event Action? OnOrientationChange
    {
        add => registry.Value.OrientationObservers += value;
        remove => registry.Value.OrientationObservers -= value;
    }

    public static event Action? OnResolutionChange
    {
        add => registry.Value.ResolutionObservers += value;
        remove => registry.Value.ResolutionObservers -= value;
    }

    public static bool IsLandscape { get => registry.Value.IsLandscape; set => registry.Value.IsLandscape = value; }

    /// <summary>In pixels.</summary>
    static Bounds2 SafeArea =>
        new(new(Display.UnsafeMargins.X, Display.UnsafeMargins.Y), Display.Size - new Vector2(
            Display.UnsafeMargins.Z, Display.UnsafeMargins.W));

    /// <summary>
    /// Only a found panel is kept; while the result is null, each access searches the children
    /// again.
    /// </summary>
    Widget? SafeAreaTransform => field ??= Node.Children.FirstOrDefault(child => child.Name == "SafeArea")?.Get<Widget>();

    /// <summary>
    /// The state is renewed first, so observers already read the new IsLandscape. It also stores
    /// the size, so a ResolutionChanged that follows at the same size notifies nobody.
    /// </summary>
    public static void OrientationChanged()
    {
        registry.Value.TakeResolution();
        registry.Value.OrientationObservers?.Invoke();
    }

    public static void ResolutionChanged()
    {
        if (registry.Value.LastResolution == Display.Size) return;
        registry.Value.TakeResolution();
        registry.Value.ResolutionObservers?.Invoke();
    }

    /// <summary>
    /// Compares the margins' rectangle only, so a change of the banner alone does not refit here.
    /// </summary>
    public static void SafeAreaChanged()
    {
        if (registry.Value.LastSafeArea == SafeArea) return;
        registry.Value.LastSafeArea = SafeArea;
        foreach (var helper in registry.Value.Helpers) helper.ApplySafeArea();
    }

    /// <summary>Needs a live fitter.</summary>
    public static Vector2 GetCanvasSize() => registry.Value.Helpers[0].Widget.Size;

    /// <inheritdoc cref="GetCanvasSize"/>
    public static Vector2 GetSafeAreaSize() =>
        registry.Value.Helpers.Find(helper => helper.SafeAreaTransform is not null)?.SafeAreaTransform?.Size ?? GetCanvasSize();

    public void ApplySafeArea()
    {
        // Stored before the early return, or a canvas without the panel would be tried again on
        // each late tick.
        fittedSize = Display.Size;
        if (SafeAreaTransform is not { } panel) return;

        // The banner raises only the lower edge. With a height of 2000, margins of 100 below and
        // 80 above and a banner of 150, the anchors run from 250/2000 = 0.125 to 1920/2000 = 0.96.
        var banner = 0;
        if (Vexo.Instance.ShouldShowBanner() && GameManager.Instance.CanShowBanner())
        {
            banner = PixelDpConverter.ConvertDpToPixels(Vexo.Instance.IsTablet() ? TabletBannerDp : PhoneBannerDp);
            Trace($"BANNER OFFSET: {banner}");
        }

        (panel.AnchorMin, panel.AnchorMax) = Adjust(new((SafeArea.Min + new Vector2(0, banner)) / fittedSize, SafeArea.Max / fittedSize));
    }

    /// <summary>The last word on the anchors, given the exact ones.</summary>
    protected virtual Bounds2 Adjust(Bounds2 anchors) => anchors;

    protected abstract void Trace(string text);

    protected override void OnCreate() => registry.Value.Helpers.Add(this);

    protected override void OnStart()
    {
        ApplySafeArea();
        Vexo.Instance.EventPublisher.NotifyOnCustomRemoveAdsPurchasingCompletedObservers += ApplySafeArea;
    }

    // A window, unlike a phone, changes its size.
    protected override void OnLateTick()
    {
        if (fittedSize != Display.Size) ApplySafeArea();
    }

    protected override void OnDestroy()
    {
        registry.Value.Helpers.Remove(this);
        Vexo.Existing?.EventPublisher.NotifyOnCustomRemoveAdsPurchasingCompletedObservers -= ApplySafeArea;
    }

    sealed class Registry
    {
        public readonly List<SafeAreaFitter<T>> Helpers = [];
        public Action? OrientationObservers;
        public Action? ResolutionObservers;
        public Vector2 LastResolution = Display.Size;
        public Bounds2 LastSafeArea = SafeArea;
        /// <summary>
        /// Stays false, even on a wide display, until TakeResolution runs or the property is set.
        /// </summary>
        public bool IsLandscape;

        public void TakeResolution() => (LastResolution, IsLandscape) = (Display.Size, Display.Width > Display.Height);
    }
}
