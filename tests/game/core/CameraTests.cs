/*
 * Checks where the camera ends up and how much it sees, for different screens, targets and
 * interruptions. Follow builds the camera rig and gives it one node both as its main target, to
 * which a reset returns, and as the target it follows now. Tests let time pass before they read a
 * position, because the camera takes time to reach its place. Display.Size is shared state, so a
 * reading depends on the size set last.
 */
namespace Moltra.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(2340, -24)]
    [InlineData(2160, -22.2f)]
    [InlineData(1920, -19.8f)]
    public void Underground_the_camera_stands_back_by_the_shape_of_the_screen(int height, float z)
    {
        using var run = new TestRun();
        var camera = Follow(run, new Vector3(0, -30, 0));
        Display.Size = new Vector2(1080, height);
        camera.SetGameMode(GameMode.Underground);
        run.Advance(2);
        Assert.Equal(z, camera.Node.Position.Z, 0.01f);
        Assert.Equal(-30 + camera.UndergroundOffset.Y, camera.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void On_the_surface_a_screen_narrower_than_9_16_sees_as_wide_and_further_up_and_down()
    {
        using var run = new TestRun();
        var camera = Follow(run, Vector3.Zero);
        camera.SetGameMode(GameMode.ArcadeIdle);
        run.Advance(2);
        // A point on the ground, 6 to one side of the camera and 28 along z: subtracting the
        // camera's height brings y to 0.
        var corner = camera.Node.Position + new Vector3(-6, -camera.Node.Position.Y, 28);

        var usual = Seen(run, camera.MainCamera, corner, 540, 960);
        var narrow = Seen(run, camera.MainCamera, corner, 480, 1040);
        // Read while the screen is still 480 by 1040, because that size is set again below and
        // must give this lens back.
        var lens = camera.MainCamera.FieldOfView;
        Assert.Equal(usual.X, narrow.X, 3);
        // Nearer the middle means that the narrow screen shows more above and below the point.
        Assert.True(Math.Abs(narrow.Y) < Math.Abs(usual.Y));
        Assert.True(camera.MainCamera.MaySee(corner, 0));
        Assert.Equal(usual.Y, Seen(run, camera.MainCamera, corner, 720, 960).Y, 3);

        // The dig site fits its own width; coming up, the surface's lens is fitted to the screen again.
        Display.Size = new Vector2(480, 1040);
        camera.SetGameMode(GameMode.Underground);
        Assert.Equal(camera.UndergroundFieldOfView, camera.MainCamera.FieldOfView);
        camera.SetGameMode(GameMode.ArcadeIdle);
        Assert.Equal(lens, camera.MainCamera.FieldOfView);
    }

    /// <summary>
    /// The presets are 1:2 and 3:4, so 0.625 lies 0.125 from both and the earlier one wins. These
    /// values are exact in binary, so the tie is a true one.
    /// </summary>
    [Theory]
    [InlineData(0.46f, 0.5f)]
    [InlineData(0.625f, 0.5f)]
    [InlineData(0.7f, 0.75f)]
    public void A_screen_takes_the_preset_of_the_nearest_shape_and_the_earlier_of_two_as_near(float ratio, float chosen)
    {
        using var run = new TestRun();
        var lens = run.Add(new Node().With(new Camera()));
        var positioner = new CustomCameraPositioner
        {
            AspectsAndCameras = [new((1, 2), FieldOfView: 50, LocalPosition: Vector3.UnitY), new((3, 4), FieldOfView: 40)],
        };
        lens.With(positioner);
        positioner.UpdateCameraForThisAspect(ratio);
        var expected = positioner.AspectsAndCameras.Single(preset => preset.AspectRatio == chosen);
        Assert.Equal((expected.FieldOfView, expected.LocalPosition), (lens.Require<Camera>().FieldOfView, lens.LocalPosition));
    }

    [Fact]
    public void A_posed_or_borrowed_camera_returns_to_its_main_target()
    {
        using var run = new TestRun();
        var camera = Follow(run, new Vector3(4, 0, -50));
        camera.GoToTarget(new Vector3(1, 2, 3), Quaternion.Identity, 1, 1);
        run.Advance(3);
        Assert.Equal(new Vector3(1, 2, 3), camera.Node.Position);

        // With so long a smoothing time the camera would hardly move in the two seconds below, so
        // its arrival shows that the reset restored the earlier value as well as the target.
        camera.SetSmoothTimeAndBackup(60);
        camera.SetTargetToFollow(run.Add(new Node()), tutorialCameraMovement: true);
        camera.Shake();
        camera.ResetSettingsToPrevious();
        run.Advance(2);
        Assert.False(CameraManager.CameraUsingForTutorial || camera.Shaking);
        Assert.True(Vector3.Distance(new Vector3(4, camera.ArcadeOffset.Y, -3.35f), camera.Node.Position) < 0.01f);
    }

    [Fact]
    public void A_target_that_is_set_during_a_shake_outlasts_it()
    {
        using var run = new TestRun();
        var camera = Follow(run, Vector3.Zero);
        var tool = run.Add(new Node());
        camera.Shake();
        // A shake that put back the target it began with would undo this call when it ends.
        camera.SetTargetToFollow(tool);
        run.WaitUntil(() => !camera.Shaking);
        Assert.Same(tool, camera.TargetTransform);
    }

    /// <summary>Where a point lies on a screen of that size, from -1 to 1 on each axis.</summary>
    static Vector2 Seen(TestRun run, Camera camera, Vector3 point, int width, int height)
    {
        Display.Size = new Vector2(width, height);
        // The tick lets the camera take up the new size before the point is projected.
        run.Tick();
        var pixel = camera.WorldToScreen(point);
        return new Vector2(pixel.X / width, pixel.Y / height) * 2 - Vector2.One;
    }

    static CameraManager Follow(TestRun run, Vector3 position)
    {
        var camera = run.Add(CameraRig.Build()).Require<CameraManager>();
        var target = run.Add(new Node().At(position));
        camera.SetMainTarget(target);
        camera.SetTargetToFollow(target);
        return camera;
    }
}
