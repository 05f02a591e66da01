/*
 * Prepares 48 lightings once, then on each late tick turns the main camera's depth into an index
 * and hands that entry to the Sky.
 */
namespace Moltra.Content;

/// <summary>Lights the shaft from the front while the player is down in it, more dimly the deeper the camera goes.</summary>
sealed class SiteLight : Component
{
    const int Steps = 48;
    const float UnitsPerStep = 1.5f;
    const float DeepestDimming = 0.2f;

    static readonly Lighting[] ByDepth = [.. Enumerable.Range(0, Steps).Select(step => Dimmed(DeepestDimming * step / Steps))];

    public required Sky Sky { get; init; }

    public static Lighting AtTheTop => ByDepth[0];

    /// <summary>
    /// A camera at Y = -30 gives step 20, dimmed by 0.2 * 20 / 48 = 0.083. Clamping holds heights
    /// above zero at step 0 and everything below -70.5 at step 47; with no camera the depth counts
    /// as 0.
    /// </summary>
    protected override void OnLateTick() =>
        Sky.Lighting = ByDepth[Math.Clamp((int)(-(Camera.Main?.Node.Position.Y ?? 0) / UnitsPerStep), 0, Steps - 1)];

    static Lighting Dimmed(float amount) => new()
    {
        SunDirection = new Vector3(0.35f, -0.5f, 0.8f),
        SunColor = new Color(0.42f, 0.38f, 0.3f),
        SkyLight = new Color(0.7f, 0.72f, 0.8f).Darker(amount),
        GroundLight = new Color(0.42f, 0.4f, 0.48f).Darker(amount),
        FillLight = new Color(0.1f, 0.1f, 0.08f).Darker(amount),
        Background = Palette.Ink,
        Floor = new Plane(-Vector3.UnitZ, 1),
        ShadowReach = 3,
    };
}
