namespace Moltra.World;

/// <summary>Borrows the camera to show the player something on the surface.</summary>
static class CameraShow
{
    /// <summary>No advert, break dialog or other camera move has the player's attention.</summary>
    public static bool IsStageFree =>
        !CameraManager.CameraUsingForTutorial && !GameManager.AdShowing && !InterstitialBreakDialogUi.DialogOpened;

    /// <summary>Claims the camera and holds the player.</summary>
    public static void Begin()
    {
        CameraManager.CameraUsingForTutorial = true;
        PlayerMovement.Instance.DeActivate();
    }

    public static void LookAt(Node target, float smoothTime)
    {
        CameraManager.Instance.SetSmoothTimeAndBackup(smoothTime);
        CameraManager.Instance.SetTargetToFollow(target, tutorialCameraMovement: true);
    }

    /// <summary>Hands movement and camera back to the player.</summary>
    public static void End()
    {
        PlayerMovement.Instance.Activate();
        CameraManager.Instance.ResetSettingsToPrevious();
    }
}
