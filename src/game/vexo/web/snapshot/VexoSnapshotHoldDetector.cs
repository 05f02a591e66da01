namespace Moltra.Sdk;

/// <summary>Sends a support snapshot when the pointer trigger on its node is let go after a long hold.</summary>
public sealed class VexoSnapshotHoldDetector : Component
{
    /// <summary>Milliseconds.</summary>
    public const long InteractionThreshold = 3000;

    long holdStartTimestampMs;

    public static void SendSnapshot() => Vexo.Instance.VexoSnapshotLogger.SendSnapshotButtonInteracted();

    protected override void OnCreate()
    {
        var area = Node.Require<PointerTrigger>();
        area.Pressed += () => holdStartTimestampMs = Clock.UnixMilliseconds;
        area.Released += () =>
        {
            if (Clock.UnixMilliseconds - holdStartTimestampMs > InteractionThreshold) SendSnapshot();
        };
    }
}
