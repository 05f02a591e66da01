namespace Moltra.Underground;

/// <summary>The card that explains the monster excavator the first time. It starts hidden, and takes every touch while it shows.</summary>
public sealed class MonsterIntroduction : Component
{
    const float AppearsAfter = 1;
    const float InvitesAfter = 2;
    const float InvitationSeconds = 0.3f;

    bool monsterExcavatorIntroductionCanBeDismissed;

    public required OpacityGroup Group { get; init; }
    public required Button Button { get; init; }
    public required Image Darkener { get; init; }
    public required Node Box { get; init; }
    public required Label TapToContinueText { get; init; }

    // Tweens rather than a task: the player can hide the HUD by going up before the card has appeared.
    public void ShowMonsterExcavatorIntroduction()
    {
        Darkener.FadeTo(0.9f, 0.25f).With(Ease.Linear).After(AppearsAfter).OnStart(() => Node.SetActive(true));
        Box.ScaleTo(1, 0.25f).With(Ease.OutBack).After(AppearsAfter);
        TapToContinueText.FadeTo(1, 0.2f).After(InvitesAfter);
        Tweens.Delay(Node, InvitesAfter + InvitationSeconds, () => monsterExcavatorIntroductionCanBeDismissed = true);
    }

    public void HideMonsterExcavatorIntroduction()
    {
        if (!monsterExcavatorIntroductionCanBeDismissed) return;

        monsterExcavatorIntroductionCanBeDismissed = false;
        Group.BlocksPointer = false;
        TapToContinueText.Node.SetActive(false);
        Box.ScaleTo(0, 0.5f).With(Ease.InBack);
        Darkener.FadeTo(0, 0.5f).With(Ease.Linear).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnCreate() => Button.Clicked += HideMonsterExcavatorIntroduction;
}
