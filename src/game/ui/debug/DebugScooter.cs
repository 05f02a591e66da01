namespace Moltra.Ui;

/// <summary>Hands the controls and the camera to the testers' scooter, and back to the walking player.</summary>
/// <param name="joystick">The scooter's own, hidden while the player walks.</param>
public sealed class DebugScooter(Template<VespaDrivingController> template, Node joystick)
{
    VespaDrivingController? scooter;

    public bool IsOn => scooter is { Node.ActiveSelf: true };

    public void Toggle()
    {
        scooter ??= template.Spawn(active: false);
        var player = PlayerMovement.Instance;
        if (IsOn)
        {
            CameraManager.Instance.ResetSettingsToPrevious();
            player.Activate();
        }
        else
        {
            scooter.Node.Position = player.Player.Position with { Y = 0 };
            CameraManager.Instance.SetTargetToFollow(scooter.Node);
            player.DeActivate();
        }

        scooter.Node.SetActive(!IsOn);
        joystick.SetActive(IsOn);
    }
}
