/*
 * Shows one of two layouts, picked by the screen's shape, and reports the player's choice to the
 * listener given to Initialize. Accept goes through the toggle to grant or refuse, while the other
 * two buttons go there directly. Both paths tell the listener first, then fade the dialog out and
 * destroy its node. Input is off during both fades.
 */
namespace Moltra.Sdk;

/// <summary>The SDK's own consent dialog, for when the platform's form cannot be shown.</summary>
public sealed class GdprUi : Component
{
    public const string ToggleActiveText =
        "        By checking this box, you are confirming that you are over the age of 16 and would like a personalized ad experience.";

    public const string ToggleDeactiveText =
        "        By leaving this box empty, you understand that you will still see ads, but they may not be as relevant to your interests";

    const float FadeSeconds = 0.1f;

    IGdpr? gdprApi;

    public required Layout VerticalPanel { get; init; }
    public required Layout HorizontalPanel { get; init; }
    public required OpacityGroup CanvasGroup { get; init; }

    /// <summary>The layout for the screen's shape when the dialog opened.</summary>
    public Layout Shown => field ??= Display.Width > Display.Height ? HorizontalPanel : VerticalPanel;

    /// <summary>
    /// Call it once for each dialog: the handlers are added, not replaced, so a second call would
    /// make one tap answer twice.
    /// </summary>
    public void Initialize(IGdpr listener)
    {
        gdprApi = listener;
        Node.SetActive(true);
        // The first read of Shown fixes the layout for good, so turning the device later does not
        // swap panels or lose the handlers added below.
        VerticalPanel.Root.SetActive(Shown == VerticalPanel);
        HorizontalPanel.Root.SetActive(Shown == HorizontalPanel);
        // The text follows changes of the toggle only; until the first change the label keeps what
        // it already had.
        Shown.Toggle.Changed += isOn => Shown.ToggleText.Text = isOn ? ToggleActiveText : ToggleDeactiveText;
        Shown.Accept.Clicked += AcceptButton;
        Shown.Grant.Clicked += GrantConsentButton;
        Shown.Refuse.Clicked += RefuseConsentButton;
        Fade(from: 0, to: 1).OnComplete(() => CanvasGroup.Interactable = CanvasGroup.BlocksPointer = true);
    }

    public void GrantConsentButton()
    {
        VexoPrinter.Debug("GrantConsentButton", VexoPrinter.PrintColor.Cyan);
        // The listener hears the answer before the fade begins, while the dialog's node still
        // exists.
        gdprApi?.OnGdprConsentGranted();
        Terminate();
    }

    public void RefuseConsentButton()
    {
        VexoPrinter.Debug("RefuseConsentButton", VexoPrinter.PrintColor.Cyan);
        gdprApi?.OnGdprConsentRefused();
        Terminate();
    }

    public void AcceptButton()
    {
        if (Shown.Toggle.IsOn) GrantConsentButton();
        else RefuseConsentButton();
    }

    public void Terminate() => Fade(from: 1, to: 0).OnComplete(Node.Destroy);

    Tween Fade(float from, float to)
    {
        // Switched off before the tween starts, so the buttons do not take a second answer while
        // the dialog fades. Only the opening fade switches them on again.
        CanvasGroup.Interactable = CanvasGroup.BlocksPointer = false;
        CanvasGroup.Alpha = from;
        return CanvasGroup.FadeTo(to, FadeSeconds).With(Ease.Linear);
    }

    /// <summary>Accept answers as the toggle stands; grant and refuse answer whatever it shows.</summary>
    public sealed record Layout(Node Root, Toggle Toggle, Label ToggleText, Button Accept, Button Grant, Button Refuse);
}
