/*
 * Plays a looping tap gesture on one image. StartFingerAnimation replaces any running loop with a
 * new Tap, which never ends by itself; StopFingerAnimation ends it and hides the hand. The task
 * handle tells whether a loop exists, and Target relies on it.
 */
namespace Moltra.Ui;

/// <summary>A hand that taps a button again and again, until its owner stops it.</summary>
public sealed class TutorialFingerAnimator : Component
{
    /// <summary>
    /// The listing supplies only the count: 5 pictures give hand1 to hand4. Tap reads the first
    /// sprite, so the folder needs at least two pictures.
    /// </summary>
    public const string ClickFolder = "Sprites/UI/Tutorial/Hand_Click";

    const float FadeDuration = 0.15f;
    const float SpriteChangeWaitDuration = 0.05f;
    const float WaitDuration = 0.2f;
    const float RepeatDelay = 0.25f;
    const float RaisedScale = 1.6f;
    const float RestingScale = 1.5f;

    TaskHandle? fingerCoroutine;

    /// <summary>Its pivot is the fingertip.</summary>
    public required Image FingerImage { get; init; }

    /// <summary>What the hand is tapping, or null while it rests.</summary>
    public Node? Target { get => fingerCoroutine is { IsRunning: true } ? field : null; private set; }

    /// <summary>"hand1" onwards: a folder's first picture is no part of the gesture.</summary>
    public IReadOnlyList<Sprite> FingerClickSprites => field ??=
        [.. Resources.List(ClickFolder).Skip(1).Select((_, index) => Sprite.Load($"{ClickFolder}/hand{index + 1}"))];

    public void StartFingerAnimation(TutorialType tutorialType, Node targetPos, float delay)
    {
        Enabled = FingerImage.Enabled = true;
        // Ends the old loop first, or two would drive the same image. Types other than Click then
        // leave Target null.
        EndLoop();
        if (tutorialType != TutorialType.Click) return;
        Target = targetPos;
        fingerCoroutine = Run(Tap(targetPos, delay));
    }

    public void StopFingerAnimation(bool deactivate)
    {
        // Must precede EndLoop, which clears the handle tested here.
        if (fingerCoroutine is not null) FingerImage.Alpha = 0;
        EndLoop();
        DisableTutorial();
        if (deactivate) Node.SetActive(false);
    }

    public void DisableTutorial() => Enabled = FingerImage.Enabled = false;

    void EndLoop()
    {
        fingerCoroutine?.Stop();
        fingerCoroutine = null;
        FingerImage.Node.KillTweens();
    }

    /// <summary>
    /// With 4 sprites a round takes 0.35 + 0.2 + 0.2 + 0.35 = 1.1 seconds, plus the delay: the
    /// caller's at first, then 0.25.
    /// </summary>
    IEnumerable<Wait> Tap(Node target, float delay)
    {
        for (; ; delay = RepeatDelay)
        {
            (FingerImage.Sprite, FingerImage.Alpha) = (FingerClickSprites[0], 0);
            yield return Wait.Seconds(delay);

            // Read anew each round, so the hand follows a button that has moved.
            FingerImage.Node.Scaled(RaisedScale).Position = target.Position;
            FingerImage.FadeTo(1, FadeDuration).With(Ease.InSine);
            FingerImage.Node.ScaleTo(RestingScale, FadeDuration).With(Ease.InSine);
            yield return Wait.Seconds(FadeDuration + WaitDuration);

            foreach (var frame in FingerClickSprites)
            {
                FingerImage.Sprite = frame;
                yield return Wait.Seconds(SpriteChangeWaitDuration);
            }

            yield return Wait.Seconds(WaitDuration);
            FingerImage.FadeTo(0, FadeDuration).With(Ease.InSine);
            // Outlasts the 0.15 second fade, so the next round resets an image that is already
            // invisible.
            yield return Wait.Seconds(FadeDuration + WaitDuration);
        }
    }
}
