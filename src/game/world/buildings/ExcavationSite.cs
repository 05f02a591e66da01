/*
 * Counts down while the player stands on the pad, then switches the game underground.
 * OnTriggerEnter decides who may start the count and PlayerTriggerEnter runs it as a task;
 * OnTriggerExit stops that task and restores the resting label. If the count runs out,
 * GoUnderground changes the mode, seats the player and saves. Once the area's locationAutomated
 * flag is set, ActivateLocation swaps the pad for the fake worker and the trigger no longer starts
 * a count.
 */
namespace Moltra.World;

/// <summary>The way down: standing on it counts to the switch underground. It closes when its area is left behind.</summary>
public sealed class ExcavationSite : Interactable
{
    const int CountFrom = 3;
    const float FakeSecond = 0.5f;
    const float LabelSeconds = 0.4f;
    const float RelocatedEntranceDelay = 1.2f;
    const float RelocatedSoundDelay = 1.4f;

    /// <summary>
    /// Zero until NewAreaRelocate sets it, so on an ordinary entrance the pad grows as soon as the
    /// pop-in ends.
    /// </summary>
    float waitAreaObjectAnim;
    TaskHandle? countdown;
    Tween? entranceTween;

    public required Text3D CounterText { get; init; }

    /// <summary>The label that is shown while nobody counts.</summary>
    public required Node DefaultText { get; init; }
    public required Node DrillSitPos { get; init; }
    public required Node DrillStandPos { get; init; }

    /// <summary>The pad and its labels.</summary>
    public required Node AreaObject { get; init; }

    /// <summary>Sits at the controls once the site is closed.</summary>
    public required Node FakeWorker { get; init; }

    /// <summary>
    /// Read from the area data each time, so no second copy of the state has to be kept in step.
    /// </summary>
    bool IsClosed => MyAreaData.locationAutomated;

    public override void ShowInteractable(bool animate)
    {
        // A new call may come while an earlier entrance still runs, and the old tween would go on
        // changing the scales set below.
        entranceTween?.Kill();
        AreaObject.Scaled(animate ? 0 : 1);
        if (!animate)
        {
            Node.Scaled(1).SetActive(true);
            return;
        }

        // The field first holds the pop-in and then the growth of the pad, so that a Kill reaches
        // whichever stage is running.
        entranceTween = Node.PopIn(ShowSeconds)
            .OnComplete(() => entranceTween = AreaObject.ScaleTo(1, ShowSeconds).With(Ease.OutBack).After(waitAreaObjectAnim));
    }

    public override void ActivateLocation(bool animate)
    {
        if (LocationActivated) return;
        ShowInteractable(animate);
        MyArea.GetInteractable(LocationType.CollectArea)?.ActivateLocation(animate);
        if (IsClosed) CloseArea();
        LocationActivated = true;
    }

    public override void NewAreaRelocate(float soundDelay, bool playSound)
    {
        // Stored before Reappear, so that an entrance animated from there on holds the pad back.
        // The soundDelay argument is not used; RelocatedSoundDelay is passed on in its place.
        waitAreaObjectAnim = RelocatedEntranceDelay;
        Reappear(relocated: false, RelocatedSoundDelay, playSound);
    }

    /// <summary>
    /// Swaps the visuals and nothing more. It is locationAutomated, not this call, that keeps the
    /// trigger from starting a count.
    /// </summary>
    public void CloseArea()
    {
        AreaObject.SetActive(false);
        FakeWorker.SetActive(true);
    }

    public override void SaveData() { }

    public override void LoadData() { }

    public override void PlayerTriggerEnter(Collider other)
    {
        if (!AreaTutorialController.CanEnterExcavationSite) return;
        // Two counts side by side would both write the label and both end in GoUnderground.
        countdown?.Stop();
        countdown = Run(StartCounting());
    }

    public override void PlayerTriggerExit(Collider other)
    {
        countdown?.Stop();
        ShowRestingLabel();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A player on the way to or from the seat crosses the pad without meaning to.
        if (IsClosed || !IsUnlocked || !other.HasTag(Tags.Player) || PlayerMovement.Instance.IsAtTool) return;
        Underfoot.Enter(this);
        PlayerTriggerEnter(other);
        PlayerEventNotifier.InteractableAreaEnter(this);

        var tutorial = TutorialManager.Instance;
        if (!tutorial.HasMainTutorial()) return;
        tutorial.DisableArrow();
        // Stepping on the pad completes the tutorial state if that state targets this site and is
        // marked EarlyClose; otherwise just the arrow goes.
        if (tutorial.GetTutorialInfo() is { TargetLocation: LocationType.ExcavationSite, EarlyClose: true })
            tutorial.CompleteTutorialState(LocationType.ExcavationSite);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;
        // Runs even when the site is closed, because it may have closed while the player stood on
        // it. In that case the exit event alone is withheld.
        Underfoot.Leave(this);
        if (CanInteract && !IsClosed) PlayerEventNotifier.InteractableAreaExit(this);
        PlayerTriggerExit(other);
    }

    void ShowRestingLabel()
    {
        CounterText.Node.SetActive(false);
        DefaultText.ScaleTo(1, LabelSeconds);
    }

    IEnumerable<Wait> StartCounting()
    {
        DefaultText.ScaleTo(0, LabelSeconds);
        CounterText.Node.SetActive(true);
        // Shows 3, 2 and 1 at 0, 0.5 and 1 second and ends at 1.5. The pulses come with 2 and 1,
        // and GoUnderground adds the last.
        for (var count = CountFrom; count > 0; count--)
        {
            CounterText.Text = count.ToAmount();
            if (count < CountFrom) HapticManager.Instance.LightImpact();
            yield return Wait.Seconds(FakeSecond);
        }

        // A camera show that began meanwhile ends by handing the camera to the player on the surface.
        yield return Wait.Until(() => !CameraManager.CameraUsingForTutorial);
        // Reached inside the countdown task, so stepping off the pad during the wait for the
        // camera cancels the descent too.
        GoUnderground();
    }

    void GoUnderground()
    {
        GameManager.Instance.ChangeGameMode();
        HapticManager.Instance.LightImpact();
        ShowRestingLabel();
        PlayerMovement.Instance.StartSitSequence(DrillSitPos, DrillStandPos);
        PlayerEventNotifier.UndergroundEnter();

        var tutorial = TutorialManager.Instance;
        if (tutorial.HasMainTutorial())
        {
            tutorial.DisableArrow();
            if (tutorial.GetTutorialInfo() is { SendEventOnStart: true }) tutorial.SendEventOnStart();
        }

        DataManager.Instance.SavePlayerData();
        SaveLoadSystem.SaveUndergroundData(DataManager.Instance.UndergroundData);
    }
}
