namespace Moltra.Playtest;

/// <summary>Answers what the game puts before the player unasked: the tutorial's hand, and cards that cover the screen.</summary>
sealed class Prompts(Hands hands, Diary diary)
{
    static readonly string[] WaysOut = ["GOT IT", "I CONSENT", "ACCEPT", "Close"];

    /// <summary>The button that a tutorial's hand is tapping.</summary>
    static Button? Pointed => CanvasManager.Instance.Node.GetAllInChildren<TutorialFingerAnimator>()
        .Select(finger => finger.Target is { } target ? target.GetInParent<Button>() ?? target.GetInChildren<Button>() : null)
        .FirstOrDefault(button => button is not null && Canvases.CanReach(button));

    /// <summary>Answers whether there was a hand to follow.</summary>
    public bool FollowHand()
    {
        if (Pointed is not { } button) return false;
        diary.Note($"tap {button.Node} under the hand");
        hands.Wait(0.6f);
        diary.Milestone("hand");
        hands.Thumb.Tap(button);
        return true;
    }

    /// <summary>Closes what covers the joystick, or waits a moment for it to go.</summary>
    public void Dismiss()
    {
        if (hands.WaitUntil(() => Sight.IsJoystickFree, seconds: 0.5f)) return;
        var wayOut = WaysOut.Select(Canvases.FindButton).FirstOrDefault(button => button is not null)
            ?? Canvases.HitTest(Thumb.Rest)?.GetInParent<Button>();
        if (wayOut is null || !Canvases.CanReach(wayOut)) return;

        diary.Note($"tap {wayOut.Node}");
        diary.Milestone(wayOut.Node.GetInParent<CustomUiPanel>()?.Node.Name.Replace(' ', '-') ?? "card");
        hands.Thumb.Tap(wayOut);
    }
}
