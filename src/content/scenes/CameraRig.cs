namespace Moltra.Content;

/// <summary>The game's camera and its two framings.</summary>
static class CameraRig
{
    /// <summary>
    /// Leaves the followed target below the middle of the screen, in the middle of the band between the HUD's top row and the
    /// banner, so that a tutorial's move frames what it shows as the follow frames the miner.
    /// </summary>
    static readonly Vector3 SurfaceOffset = new(0, 24.7f, -19.4f);

    static readonly Vector3 SurfaceAngles = new(50, 0, 0);

    /// <summary>An area is laid out to be seen across a 9:16 screen.</summary>
    const float SurfaceFieldOfView = 45;

    /// <summary>
    /// From the tallest phone to the widest screen without side bars; a window wider than 3:4, such as a landscape one, shows a
    /// 3:4 screen between bars. A narrower screen sees as much width as 9:16 does, and more of the area from top to bottom; a
    /// wider one sees more at the sides. The HUD keeps its size in pixels across these, so the band it leaves free grows and
    /// shrinks with the screen's height, as the lens does, and the offset frames the miner in it at every shape.
    /// </summary>
    static readonly (int Width, int Height)[] Shapes = [(18, 39), (9, 18), (9, 16), (2, 3), (3, 4)];

    const float WidestSeenAspect = 9f / 16;

    public static Node Build()
    {
        var camera = new Camera();
        var lens = new Node("Lens").With(camera);
        var shapes = new CustomCameraPositioner { AspectsAndCameras = [.. Shapes.Select(Preset)] };
        lens.With(shapes);
        var manager = new CameraManager
        {
            MainCamera = camera,
            ScreenShapes = shapes,
            ArcadeOffset = SurfaceOffset,
            ArcadeRotation = SurfaceAngles,
            UndergroundOffset = new Vector3(0, -1.5f, 0),
            UndergroundRotation = Vector3.Zero,
            UndergroundFieldOfView = 62,
            ShakeSettings = new CameraShake(
                Duration: 0.5f, Strength: new Vector3(
                    0.3f, 0.3f, 0.1f), Vibrato: 24, Randomness: 60, FadeOut: true, Multiplier: 1, ShakePos: true),
        };
        return new Node("Camera").At(SurfaceOffset).Turned(SurfaceAngles.X)
            .With(new AudioListener(), manager, new LabelClearance { Camera = camera }, new ScreenshotHandler()).Holding(lens);
    }

    /// <summary>The lens stays where the camera's node is, and opens up on a screen narrower than 9:16.</summary>
    static AspectCameraPropertyStruct Preset((int Width, int Height) shape)
    {
        var widening = Math.Max(1, WidestSeenAspect * shape.Height / shape.Width);
        var halfHeight = MathF.Tan(float.DegreesToRadians(SurfaceFieldOfView) / 2) * widening;
        return new AspectCameraPropertyStruct(shape, FieldOfView: 2 * float.RadiansToDegrees(MathF.Atan(halfHeight)));
    }
}
