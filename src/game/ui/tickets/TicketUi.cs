/*
 * Introduces tickets in a dialog that types out its text and offers its buttons only once the
 * typing ends. The three occasion methods go through TryIntroduce, which checks the stored flags,
 * records the occasion and opens the dialog. Activating the panel starts ShowRemoveAdsDialog,
 * which ignores clicks until TypeAnimationFinished runs. Closing clears the tutorial camera flag
 * and brings back the HUD's store button, and GoToStore then opens the store after a short pause.
 */
namespace Moltra.Ui;

/// <summary>Explains tickets, at most once for each of three occasions.</summary>
public sealed class TicketUi : CustomUiPanel
{
    public const string Description = "Tickets are wonderful! \n Skip rewarded ads and get straight to the rewards with tickets!";
    public const string ByPlusButton = "ByPlusButton";
    public const string BySurface = "BySurface";
    public const string AfterPurchase = "AfterPurchase";

    const string KeyPrefix = "TicketIntroduceDialogBy";
    const float Pause = 0.25f;

    bool ignoreClicks;
    TaskHandle? typing;

    public required Node ButtonsParent { get; init; }
    public required Button GetSomeTicketButton { get; init; }
    public required Button GotItButton { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>Holds all that takes presses: closing shrinks it to nothing, and leaves the panel itself up.</summary>
    public required OpacityGroup DialogContainer { get; init; }

    public required RemoveAdsUi RemoveAdsUi { get; init; }

    static StoreUi Store => CanvasManager.Instance.StoreUi;

    public static bool IsTicketIntroduceDialogShown(string by) => SettingsStore.GetFlag(KeyPrefix + by);

    public static void TicketIntroduceDialogShown(string by) => SettingsStore.SetFlag(KeyPrefix + by);

    public void TicketContainerClicked()
    {
        // After a ticket purchase the introduction is not even tried, so its occasion is not
        // recorded either.
        if (!StoreUi.IsAnyTicketPurchased() && TryIntroduce(ByPlusButton, unlessShown: BySurface)) HapticManager.Instance.UiClick();
        else Store.EnableUi();
    }

    public void TicketsArrivedAfterCollectAtSurface() => TryIntroduce(BySurface, unlessShown: AfterPurchase);

    /// <summary>
    /// Either earlier introduction rules this one out. Once BySurface was shown, TryIntroduce
    /// refuses both other occasions, whereas ByPlusButton still leaves BySurface possible.
    /// </summary>
    public void TicketsArrivedAfterPurchase() => TryIntroduce(AfterPurchase, unlessShown: [ByPlusButton, BySurface]);

    public void ActivateDialog(bool animate, bool openGetSomeTicketButton)
    {
        // Exactly one of the two buttons is switched on: the way to the store or the plain
        // dismissal.
        GetSomeTicketButton.Node.SetActive(openGetSomeTicketButton);
        GotItButton.Node.SetActive(!openGetSomeTicketButton);
        ActivatePanel(true, animate, resetBeforeStart: true);
        Store.ActivateStoreButton(false, animate: true);
    }

    public override void ActivatePanel(bool active, bool animate, bool resetBeforeStart)
    {
        base.ActivatePanel(active, animate, resetBeforeStart);
        DescriptionText.Text = "";
        // Stops an entrance or typing still under way, so that a second activation does not run
        // alongside the first.
        StopAllTasks();
        if (active) Run(ShowRemoveAdsDialog());
    }

    public void CloseTickedDialog()
    {
        // The dialog cannot be closed during its entrance or while the text is being typed.
        if (ignoreClicks) return;
        CanvasManager.Instance.UiClick();
        CameraManager.CameraUsingForTutorial = false;
        DialogContainer.Node.PopOut();
        DialogContainer.FadeTo(0, Popping.Seconds);
        Store.ActivateStoreButton(true, animate: true);
    }

    /// <param name="delay">Has no effect: the typing always starts after <see cref="Typewriter.StartDelay"/>.</param>
    public void AppearAndStartTypeAnim(string text, Action? typeAnimEndAction, float delay = Typewriter.StartDelay)
    {
        // Two typing runs would write into the same label.
        typing?.Stop();
        typing = Run(Typewriter.Type(DescriptionText, text, typeAnimEndAction));
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Appear(string text)
    {
        // Typing has to stop first, or it would go on writing over the full text.
        DisappearBubble(0);
        DescriptionText.Text = text;
    }

    /// <summary>Only stops the typing, whatever the delay.</summary>
    public void DisappearBubble(float delay)
    {
        Node.SetActive(true);
        typing?.Stop();
    }

    public void ActivateButtons(bool active) => ButtonsParent.SetActive(active);

    protected override void OnStart()
    {
        GotItButton.Clicked += CloseTickedDialog;
        GetSomeTicketButton.Clicked += GoToStore;
    }

    bool TryIntroduce(string occasion, params string[] unlessShown)
    {
        if (IsTicketIntroduceDialogShown(occasion) || unlessShown.Any(IsTicketIntroduceDialogShown)) return false;
        // Recorded before the dialog opens, so the occasion counts as used even if the player
        // never finishes reading.
        TicketIntroduceDialogShown(occasion);
        ActivateDialog(animate: true, openGetSomeTicketButton: occasion == ByPlusButton);
        return true;
    }

    /// <summary>Despite its name, brings in the ticket dialog.</summary>
    IEnumerable<Wait> ShowRemoveAdsDialog()
    {
        ignoreClicks = true;
        AudioManager.Instance.PlaySound(SoundNames.DialogShow);
        CameraManager.CameraUsingForTutorial = true;
        yield return Wait.Seconds(Pause);

        // Hidden here because an earlier showing may have left them on; TypeAnimationFinished
        // brings them back.
        ActivateButtons(false);
        // An earlier close shrank and faded the container, so it is switched on, scaled up and
        // faded in anew.
        DialogContainer.Node.SetActive(true);
        DialogContainer.Node.PopIn(from: 0.8f);
        DialogContainer.Alpha = 0;
        DialogContainer.FadeTo(1, Popping.Seconds);
        AppearAndStartTypeAnim(Description, TypeAnimationFinished);
    }

    void TypeAnimationFinished()
    {
        ActivateButtons(true);
        ButtonsParent.PopIn();
        ignoreClicks = false;
    }

    void GoToStore()
    {
        if (ignoreClicks) return;
        CloseTickedDialog();
        // Comes after the close, which brings the HUD's store button back; EnableUi then hides
        // that button again.
        RunAfter(Pause, Store.EnableUi);
        CanvasManager.Instance.UiClick();
    }
}
