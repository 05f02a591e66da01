namespace Moltra.World;

/// <summary>The board that the player rides for a while. Its node is shown only during the ride.</summary>
public sealed class Hoverboard : Component
{
    const string ActiveParameter = "Activate";
    const float ArrowFadeSeconds = 0.75f;

    bool resting;
    Tween? animatorSpeedTween;

    public required HoverboardTimeDisplayer HoverboardTimeDisplayer { get; init; }
    public required HoverBoardSoundController HoverBoardSoundController { get; init; }

    /// <summary>It hangs outside the board's node, which is gone by the time it plays.</summary>
    public required ParticleEmitter HoverboardDisaapearParticle { get; init; }
    public required Animator HoverboardAnimator { get; init; }
    public required Animator HoverboardArrowAnimator { get; init; }

    /// <summary>The playback speed of the arrows on the deck while the board moves.</summary>
    public required float ArrowSpeed { get; init; }

    /// <summary>Degrees by which the rider leans into the ride.</summary>
    public required float LeanForward { get; init; }

    /// <summary>The share of the way to that lean which a tick covers.</summary>
    public required float LeanForwardTime { get; init; }

    /// <summary>The share by which a sideways lean lets go in a tick.</summary>
    public required float LeanAngleCorrectTime { get; init; }

    /// <summary>From sideways steering to the weight of the lean.</summary>
    public required float LeanMultiplier { get; init; }

    internal void Mount()
    {
        Node.SetActive(true);
        HoverboardAnimator.SetBool(ActiveParameter, true);
    }

    internal void Dismount(bool wasRidden)
    {
        if (wasRidden) HoverBoardSoundController.PlayDisappearSound();
        Node.SetActive(false);
        HoverboardDisaapearParticle.Play();
        HoverboardAnimator.SetBool(ActiveParameter, false);
    }

    internal void ShowMotion(bool moving)
    {
        if (resting != moving) return;
        resting = !moving;
        animatorSpeedTween?.Kill();
        animatorSpeedTween = Tweens.Value(
            Node, HoverboardArrowAnimator.Speed, moving ? ArrowSpeed : 0, ArrowFadeSeconds, speed => HoverboardArrowAnimator.Speed = speed);
    }
}
