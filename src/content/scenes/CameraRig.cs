namespace Moltra.Content;

/// <summary>The game's camera and its two framings.</summary>
static class CameraRig
{
    static readonly Vector3 SurfaceOffset = new(0, 24.7f, -20.8f);
    static readonly Vector3 SurfaceAngles = new(50, 0, 0);

    public static Node Build()
    {
        var camera = new Camera();
        var manager = new CameraManager
        {
            MainCamera = camera,
            ArcadeOffset = SurfaceOffset,
            ArcadeRotation = SurfaceAngles,
            ArcadeFieldOfView = 45,

            // An area is laid out to be seen across a 9:16 screen; a narrower one sees more of it from top to bottom instead.
            ArcadeNarrowestAspect = 9f / 16,
            UndergroundOffset = new Vector3(0, -1.5f, 0),
            UndergroundRotation = Vector3.Zero,
            UndergroundFieldOfView = 62,
            ShakeSettings = new CameraShake(
                Duration: 0.5f, Strength: new Vector3(
                    0.3f, 0.3f, 0.1f), Vibrato: 24, Randomness: 60, FadeOut: true, Multiplier: 1, ShakePos: true),
        };
        return new Node("Camera").At(SurfaceOffset).Turned(SurfaceAngles.X)
            .With(camera, new AudioListener(), manager, new LabelClearance { Camera = camera }, new ScreenshotHandler());
    }
}
