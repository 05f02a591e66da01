namespace Moltra.Sdk;

/// <summary>Counts the taps on the loading screen's two invisible buttons: enough on each side asks for the admin password.</summary>
public sealed class PanelOpenerUi : Component
{
    public const int Threshold = 8;

    static readonly PerRun<(int Left, int Right)> counters = new();

    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }

    public static bool ShouldOpenAdminPanel() => counters.Value is ( >= Threshold, >= Threshold);

    public static void ResetCounters() => counters.Value = default;

    public void LeftButtonTapped() => counters.Value.Left++;

    public void RightButtonTapped() => counters.Value.Right++;

    protected override void OnStart()
    {
        ResetCounters();
        LeftButton.Clicked += LeftButtonTapped;
        RightButton.Clicked += RightButtonTapped;
    }
}
