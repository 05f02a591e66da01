/*
 * Picks the preset whose width-to-height ratio lies nearest to the camera's and copies its field
 * of view, local position and local angles onto the camera's node. Choosing and applying are
 * separate steps: ScreenshotTakingIsStarted only records the choice, and
 * ResetToLastUsingCameraAspect applies what was recorded. UpdateCameraForCurrentView runs both in
 * that order. With no presets the camera stays as it is.
 */
namespace Moltra.Core;

/// <summary>Fits the camera of its node to the screen's shape, from the nearest of a list of presets.</summary>
public sealed class CustomCameraPositioner : Component
{
    /// <summary>
    /// Screens of 1080x2340 (0.4615) and 1170x2532 (0.4621) differ by 0.0006 and so count as one
    /// shape.
    /// </summary>
    const float SameRatioTolerance = 0.01f;

    public bool ChangePositionAtStart { get; init; } = true;
    public List<AspectCameraPropertyStruct> AspectsAndCameras { get; init; } = [];
    public AspectCameraPropertyStruct? UsingAspectCameraStruct { get; private set; }

    Camera CurrentCamera => Node.Require<Camera>();

    public void UpdateCameraForCurrentView()
    {
        ScreenshotTakingIsStarted();
        ResetToLastUsingCameraAspect();
    }

    /// <summary>
    /// Leaves the recorded preset alone, so ResetToLastUsingCameraAspect can undo this view.
    /// </summary>
    public void UpdateCameraForThisAspect(float ratio) => Apply(ClosestTo(ratio));

    public void ScreenshotTakingIsStarted() => UsingAspectCameraStruct = ClosestTo(CurrentCamera.Aspect);

    public void ResetToLastUsingCameraAspect() => Apply(UsingAspectCameraStruct);

    /// <summary>For authoring: adds the camera as it stands as the preset of this screen, unless there is one.</summary>
    public void CopyCurrentAspectProperties()
    {
        var camera = CurrentCamera;
        if (AspectsAndCameras.Exists(preset => Math.Abs(preset.AspectRatio - camera.Aspect) < SameRatioTolerance)) return;

        var added = new AspectCameraPropertyStruct(
            (camera.PixelWidth, camera.PixelHeight), camera.FieldOfView, Node.LocalPosition, Node.LocalAngles);
        AspectsAndCameras.Add(added);
        Printer.Print(FormattableString.Invariant($"New aspect properies added: {added.Aspect}, Ratio: {added.AspectRatio}"));
    }

    protected override void OnStart()
    {
        if (ChangePositionAtStart) UpdateCameraForCurrentView();
    }

    AspectCameraPropertyStruct? ClosestTo(float ratio)
    {
        // For a ratio of 1.5, a 4:3 preset (0.17 away) beats a 16:9 one (0.28 away). On a tie the
        // earlier preset wins, and an empty list gives null.
        var closest = AspectsAndCameras.MinBy(preset => Math.Abs(preset.AspectRatio - ratio));
        if (closest is not null) Printer.Print($"Closest aspect found :{closest.Aspect}");
        return closest;
    }

    void Apply(AspectCameraPropertyStruct? preset)
    {
        if (preset is null) return;

        CurrentCamera.FieldOfView = preset.FieldOfView;
        Node.LocalPosition = preset.LocalPosition;
        Node.LocalAngles = preset.LocalEulerAngles;
    }
}

/// <summary>The camera for screens of one shape.</summary>
public sealed record AspectCameraPropertyStruct(
    (int Width, int Height) Aspect, float FieldOfView = 60, Vector3 LocalPosition = default, Vector3 LocalEulerAngles = default)
{
    /// <summary>
    /// The cast keeps the fraction: 1080 by 1920 gives 0.5625, where whole-number division would
    /// give 0.
    /// </summary>
    public float AspectRatio => (float)Aspect.Width / Aspect.Height;
}
