/*
 * Shows the new-area banner with its sound, holds it for the time the caller gives, then plays its
 * exit and deactivates the node.
 */
namespace Moltra.World;

/// <summary>The banner that announces a new area.</summary>
public sealed class NewAreaCeremoni : Component
{
    public const string AppearAnimName = "New_Area_Unlocked_Appear";
    public const string DisappearAnimName = "New_Area_Unlocked_Disappear";

    const float SecondsToDisappear = 3;

    public required Animator Animator { get; init; }

    public void StartCeremoni(float closeAfterSeconds)
    {
        Node.SetActive(true);
        Run(Show(closeAfterSeconds));
    }

    IEnumerable<Wait> Show(float closeAfterSeconds)
    {
        AudioManager.Instance.PlaySound(SoundNames.NewAreaUnlocked);
        Animator.Play(AppearAnimName);
        yield return Wait.Seconds(closeAfterSeconds);
        Animator.Play(DisappearAnimName);
        // The node must stay active while the exit plays. With a closeAfterSeconds of 3 it is on
        // for 6 seconds in all.
        yield return Wait.Seconds(SecondsToDisappear);
        Node.SetActive(false);
    }
}
