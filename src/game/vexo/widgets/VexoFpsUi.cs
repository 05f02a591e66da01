namespace Moltra.Sdk;

/// <summary>Shows the frame rate on the label of its node.</summary>
public sealed class VexoFpsUi : Component
{
    /// <summary>Seconds between two readings.</summary>
    public const float HudRefreshRate = 0.25f;

    double nextRefresh;

    protected override void OnTick()
    {
        if (Clock.RealTime <= nextRefresh) return;

        Node.Require<Label>().Text = $"FPS: {Display.FrameRate}";
        nextRefresh = Clock.RealTime + HudRefreshRate;
    }
}
