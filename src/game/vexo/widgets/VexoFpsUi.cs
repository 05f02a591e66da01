namespace Moltra.Sdk;

/// <summary>Shows the frame rate of the latest frame on the label of its node.</summary>
public sealed class VexoFpsUi : Component
{
    /// <summary>Seconds between two readings.</summary>
    public const float HudRefreshRate = 0.25f;

    double nextRefresh;

    protected override void OnTick()
    {
        if (Clock.RealTime <= nextRefresh) return;

        // A frame too short to measure would make the count endless.
        var frames = Display.FrameSeconds > 0 ? (int)Math.Min(1 / Display.FrameSeconds, int.MaxValue) : 0;
        Node.Require<Label>().Text = $"FPS: {frames}";
        nextRefresh = Clock.RealTime + HudRefreshRate;
    }
}
