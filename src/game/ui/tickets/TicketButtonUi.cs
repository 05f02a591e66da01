/*
 * Shows, hides and animates a button for spending a ticket, without touching the ticket balance.
 * ControlButton compares the wanted state with the current one and calls Activate or DeActivate,
 * which both stop the running fade and scale tweens before starting their own. The owner decides
 * whether a ticket can be spent, and calls ButtonTapped or NotEnoughTicket accordingly.
 */
namespace Moltra.Ui;

/// <summary>The use-one-ticket button of an upgrade row.</summary>
public sealed class TicketButtonUi : Component
{
    const float FadeSeconds = 0.5f;
    const float PopSeconds = 0.4f;
    const float PopDelay = 0.2f;
    const float SpendRise = 150;
    const int Flashes = 3;
    const float FlashSeconds = 0.15f;

    static readonly Color red = new(1, 0, 0);

    Tween? fade;
    Tween? buttonTween;
    Tween? buttonTapTween;
    TaskHandle? warning;
    bool isLeaving;
    int spent;

    public required Button Button { get; init; }
    public required OpacityGroup CanvasGroup { get; init; }

    /// <summary>Where a spent ticket rises from.</summary>
    public required Node SpawnReference { get; init; }

    public required Label TicketCountText { get; init; }

    /// <summary>The pictures of spent tickets, used in turn.</summary>
    public required IReadOnlyList<OpacityGroup> SpendTickets { get; init; }

    public void AddListener(Action action) => Button.Clicked += action;

    public void ControlButton(bool set)
    {
        // A button on its way out is still active, so isLeaving makes it count as hidden; asking
        // for it then brings it back.
        var isShown = Button.Node.ActiveSelf && !isLeaving;
        if (set && !isShown) Activate();
        else if (!set && isShown) DeActivate();
    }

    public void Activate()
    {
        // Stops old tweens and activates the nodes first; it also sets full alpha and scale, so
        // the zero starting values must come after it.
        InstantActivate();
        CanvasGroup.Alpha = 0;
        fade = CanvasGroup.FadeTo(1, FadeSeconds);
        buttonTween = Button.Node.Scaled(0).ScaleTo(1, PopSeconds).With(Ease.OutBack).After(PopDelay);
    }

    public void DeActivate()
    {
        StopComingOrGoing();
        isLeaving = true;
        fade = CanvasGroup.FadeTo(0, FadeSeconds);
        // The scaling ends last, at 0.2 + 0.4 = 0.6 seconds against 0.5 for the fade, so its
        // completion is what switches the nodes off.
        buttonTween = Button.Node.ScaleTo(0, PopSeconds).With(Ease.InBack).After(PopDelay).OnComplete(InstantDeActivate);
    }

    public void InstantActivate() => SetShown(true);

    public void InstantDeActivate() => SetShown(false);

    /// <summary>For the owner to call right after it spent a ticket.</summary>
    public void ButtonTapped()
    {
        buttonTapTween?.Kill();
        buttonTapTween = Button.Node.Scaled(1).ScaleTo(1.1f, seconds: 0.1f).Loops(2, LoopKind.Yoyo);

        // With three pictures, successive taps use 0, 1, 2 and 0 again. The list must not be
        // empty, as the remainder would divide by zero.
        var ticket = SpendTickets[spent++ % SpendTickets.Count];
        var node = ticket.Node;
        // After quick taps this picture may still be rising from its last use, and the old tweens
        // would compete with the new ones.
        node.KillTweens();
        node.Scaled(1).SetActive(true);
        (node.Position, ticket.Alpha) = (SpawnReference.Position, 1);
        ticket.FadeTo(0, seconds: 0.5f).After(0.3f);
        node.LocalMoveYTo(node.LocalPosition.Y + SpendRise, seconds: 0.6f);
        node.ScaleTo(0, seconds: 0.4f).With(Ease.InBack).After(0.4f).OnComplete(() => node.SetActive(false));
    }

    /// <summary>Flashes the count and then runs the callback, unless a warning is already running.</summary>
    public void NotEnoughTicket(Action? callBack)
    {
        if (warning is not { IsRunning: true }) warning = Run(Warn(callBack));
    }

    /// <summary>
    /// Restores the colour in case the button is disabled during a red flash.
    /// </summary>
    protected override void OnDisable() => TicketCountText.Color = Color.White;

    IEnumerable<Wait> Warn(Action? callBack)
    {
        HapticManager.Instance.Vibrate(HapticPreset.Warning);
        AudioManager.Instance.PlaySound(SoundNames.NotEnoughMoney, playOneShot: true);
        // Six steps of 0.15 seconds, red on even and white on odd, so the count is white again
        // when the callback runs after 0.9 seconds.
        for (var half = 0; half < 2 * Flashes; half++)
        {
            TicketCountText.Color = half % 2 == 0 ? red : Color.White;
            yield return Wait.Seconds(FlashSeconds);
        }

        callBack?.Invoke();
        // Keeps the warning running for another half second, during which further calls are
        // ignored and their callbacks dropped.
        yield return Wait.Seconds(0.5f);
    }

    void SetShown(bool shown)
    {
        StopComingOrGoing();
        CanvasGroup.Alpha = shown ? 1 : 0;
        Button.Node.Scaled(1).SetActive(shown);
        Node.SetActive(shown);
    }

    void StopComingOrGoing()
    {
        fade?.Kill();
        buttonTween?.Kill();
        isLeaving = false;
    }
}
