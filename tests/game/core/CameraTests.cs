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
        var corner = camera.Node.Position + new Vector3(-6, -camera.Node.Position.Y, 28);

        var usual = Seen(camera.MainCamera, corner, 540, 960);
        var narrow = Seen(camera.MainCamera, corner, 480, 1040);
        Assert.Equal(usual.X, narrow.X, 3);
        Assert.True(Math.Abs(narrow.Y) < Math.Abs(usual.Y));
        Assert.True(camera.MainCamera.MaySee(corner, 0));
        Assert.Equal(usual.Y, Seen(camera.MainCamera, corner, 720, 960).Y, 3);

        camera.SetGameMode(GameMode.Underground);
        Assert.True(Math.Abs(Seen(camera.MainCamera, corner, 480, 1040).X) > Math.Abs(Seen(camera.MainCamera, corner, 540, 960).X));
    }

    [Fact]
    public void A_posed_or_borrowed_camera_returns_to_its_main_target()
    {
        using var run = new TestRun();
        var camera = Follow(run, new Vector3(4, 0, -50));
        camera.GoToTarget(new Vector3(1, 2, 3), Quaternion.Identity, 1, 1);
        run.Advance(3);
        Assert.Equal(new Vector3(1, 2, 3), camera.Node.Position);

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
        camera.SetTargetToFollow(tool);
        run.WaitUntil(() => !camera.Shaking);
        Assert.Same(tool, camera.TargetTransform);
    }

    /// <summary>Where a point lies on a screen of that size, from -1 to 1 on each axis.</summary>
    static Vector2 Seen(Camera camera, Vector3 point, int width, int height)
    {
        Display.Size = new Vector2(width, height);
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
