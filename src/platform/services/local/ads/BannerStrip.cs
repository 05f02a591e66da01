namespace Moltra.Platform;

/// <summary>The placeholder banner. Like a real one it is measured in density-independent pixels, not in canvas units.</summary>
public sealed class BannerStrip : Component
{
    const float PhoneDp = 50;
    const float TabletDp = 90;
    const float ReferenceDpi = 160;

    /// <summary>Spans the screen behind the advert, and gives the strip its height.</summary>
    public required Image Background { get; init; }

    public required Button Link { get; init; }

    internal bool IsTall { get; set; }

    protected override void OnLateTick()
    {
        var pixels = (IsTall ? TabletDp : PhoneDp) * Display.Dpi / ReferenceDpi;
        Background.Widget.SizeDelta = Background.Widget.SizeDelta with { Y = pixels / Canvas.ScreenScale };
    }
}
