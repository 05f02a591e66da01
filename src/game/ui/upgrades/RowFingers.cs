namespace Moltra.Ui;

/// <summary>How the upgrade dialogs point at a button.</summary>
static class RowFingers
{
    const float DelaySeconds = 0.25f;

    public static void PointAt(this TutorialFingerAnimator finger, Node target)
    {
        finger.Node.SetActive(true);
        finger.StartFingerAnimation(TutorialType.Click, target, DelaySeconds);
    }
}
