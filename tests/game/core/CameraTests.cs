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

    static CameraManager Follow(TestRun run, Vector3 position)
    {
        var camera = run.Add(CameraRig.Build()).Require<CameraManager>();
        var target = run.Add(new Node().At(position));
        camera.SetMainTarget(target);
        camera.SetTargetToFollow(target);
        return camera;
    }
}
