/*
 * Holds one break dialog's nodes, its two message pools and the tweens that bring it in.
 * InitDialog shuffles the pools once at the start; each showing then goes ResetDialog,
 * ChangeMessage, SlideIn, as the reset makes the box transparent and puts it out of place, and the
 * slide animates from there. Hiding the dialog again is left to the panel that uses it.
 */
namespace Moltra.LiveOps;

/// <summary>One look of the break dialog, with its shuffled messages.</summary>
public sealed class BraakDialog
{
    const float HiddenY = -300;
    const float BackgroundSeconds = 0.1f;
    const float BoxSeconds = 0.2f;

    List<string> undergroundMessages =
    [
        "Time to cool the engine",
        "Maintenance check for excavator",
        "Refueling break for excavator",
        "The machine needs cooling",
        "Fuel break for the machine",
        "Rest for a productive day!",
        "Take a minute to recharge",
        "Pause for a quick safety check!",
        "Let those engines cool down for a bit",
        "Quick break, everyone!",
    ];

    List<string> atSiteMessages =
    [
        "Hey boss! What about a coffee break?",
        "Hey boss! Let’s take a coffee break!",
        "Gather around, coffee break!",
        "Nap break for workers",
        "It’s break time. Grab a snack!",
        "Boss, we need a coffee break!",
        "Let the workers rest",
        "We need a good rest, boss",
        "Sponsor’s message for a better worksite!",
        "Break time for the worksite!",
        "Safety first! Workers need a break",
        "Rest for a productive day!",
        "Pause for a quick safety check!",
        "Take a breather, it’s break time",
        "Break time, folks!",
        "Take a minute to recharge",
        "Quick break, everyone!",
    ];

    /// <summary>
    /// Shared by both pools and counted up with every message, so a switch of pool goes on from the
    /// same count: at 12 the underground pool of 10 gives entry 2, and the site pool of 17 gives
    /// entry 12.
    /// </summary>
    int lastMessageIndex;

    public required Node Dialog { get; init; }
    public OpacityGroup? Background { get; init; }

    /// <summary>The message box. It rests at its parent's origin.</summary>
    public required OpacityGroup ContainerCanvasGroup { get; init; }

    public required Label MessageText { get; init; }

    Node Container => ContainerCanvasGroup.Node;

    public void InitDialog()
    {
        undergroundMessages = YoltExtensions.ShuffleList(undergroundMessages);
        atSiteMessages = YoltExtensions.ShuffleList(atSiteMessages);
        ResetDialog();
    }

    public void ResetDialog()
    {
        Background?.Alpha = 0;
        ContainerCanvasGroup.Alpha = 0;
        Container.At(0, HiddenY, 0);
    }

    public void ChangeMessage(bool atSite)
    {
        var messages = atSite ? atSiteMessages : undergroundMessages;
        MessageText.Text = messages[lastMessageIndex++ % messages.Count];
    }

    public void SlideIn()
    {
        // The fades and the move start together and the call returns at once; the background is
        // full after 0.1 s, the box after 0.2 s.
        Background?.FadeTo(1, BackgroundSeconds);
        ContainerCanvasGroup.FadeTo(1, BoxSeconds);
        Container.LocalMoveYTo(0, BoxSeconds);
    }
}
