namespace Moltra.World;

/// <summary>
/// Reveals the newest area's gate once the player has dug deep enough, and points at it whenever its price has
/// come within reach.
/// </summary>
public sealed class NextAreaController : Component
{
    const string ShownBeforeKey = "NextAreaShownBefore";
    const string FirstGateAffordableKey = "Area1_NextAreaEnnoughMonyCamera";
    const int DepthLevelOfLaterGates = 45;
    const float CheckSeconds = 5;
    const float ArrowSeconds = 7;

    TaskHandle? affordabilityLoop;

    /// <summary>Apart from the loop, which every collected bill restarts.</summary>
    TaskHandle? arrowTimeout;

    public required NextArea NextArea { get; init; }

    static Arrow Arrow => PlayerMovement.Instance.Node.Require<Arrow>();
    static PlayerWorldCanvas PlayerWorldCanvas => PlayerMovement.Instance.Node.Require<PlayerWorldCanvas>();

    int Level => NextArea.MyLevelId;
    bool IsNewestGate => Level == DataManager.Instance.PlayerData.levelId;

    // Not from underground: the first time brings a camera show, which ends by handing the controls to the walking player. Nor at a
    // gate that cannot open, whatever the player has.
    bool IsWorthPointingAt =>
        GameManager.Instance.IsPlayerAtSite() && NextArea.IsActive() && !NextArea.IsLast && !Arrow.IsActive()
        && DataManager.Instance.HasEnoughMoney(NextArea.GetRemainingPrice());

    bool MayReveal => CameraShow.IsStageFree && DataManager.Instance.GetDepthLevel() >= (Level > 1 ? DepthLevelOfLaterGates : 0);

    protected override void OnStart()
    {
        if (!IsNewestGate) return;
        PlayerEventNotifier.UndergroundExitEvent += CheckMoneyAndOpenArea;
        PlayerEventNotifier.MoneyCollectedEvent += RestartAffordabilityLoop;
        PlayerEventNotifier.InteractableAreaEnterEvent += LocationEntered;
        PlayerEventNotifier.NewAreaUnlockedEvent += Retire;
        CheckMoneyAndOpenArea();
        RestartAffordabilityLoop();
    }

    protected override void OnDestroy() => Unsubscribe();

    static void HideArrow()
    {
        Arrow.Disable();
        PlayerWorldCanvas.Disable();
    }

    // A gate that has been passed stays away for good.
    void Retire()
    {
        Unsubscribe();
        StopAllTasks();
        if (Arrow.IsActive()) HideArrow();
    }

    void Unsubscribe()
    {
        PlayerEventNotifier.UndergroundExitEvent -= CheckMoneyAndOpenArea;
        PlayerEventNotifier.MoneyCollectedEvent -= RestartAffordabilityLoop;
        PlayerEventNotifier.InteractableAreaEnterEvent -= LocationEntered;
        PlayerEventNotifier.NewAreaUnlockedEvent -= Retire;
    }

    void LocationEntered(Interactable location)
    {
        if (location is not World.NextArea) return;
        affordabilityLoop?.Stop();
        arrowTimeout?.Stop();
        HideArrow();
    }

    // The last gate stands from the start, and the camera never goes to show a gate that cannot open.
    void CheckMoneyAndOpenArea()
    {
        if (SettingsStore.GetFlag(ShownBeforeKey + Level) || NextArea.IsLast)
        {
            NextArea.ActivateLocation(animate: true);
        }
        else if (Level > 1)
        {
            NextArea.SetAsNotShown();
            Run(ShowNextAreaWithCamera(showSpeechBubble: false));
        }
    }

    void RestartAffordabilityLoop()
    {
        affordabilityLoop?.Stop();
        affordabilityLoop = Run(CheckMoneyAndShowArrow());
    }

    IEnumerable<Wait> CheckMoneyAndShowArrow()
    {
        while (!IsWorthPointingAt) yield return Wait.Seconds(CheckSeconds);

        if (Level == 1 && !SettingsStore.GetFlag(FirstGateAffordableKey))
        {
            SettingsStore.SetFlag(FirstGateAffordableKey);

            // A task of its own: stopping this loop must not leave the player frozen.
            yield return Wait.For(Run(ShowNextAreaWithCamera(showSpeechBubble: true)));
        }

        Arrow.EnableArrow();
        Arrow.SetTarget(NextArea.Node);
        PlayerWorldCanvas.Enabled = true;
        PlayerWorldCanvas.Enable("Expand your area");
        arrowTimeout = RunAfter(ArrowSeconds, HideArrow);
    }

    IEnumerable<Wait> ShowNextAreaWithCamera(bool showSpeechBubble)
    {
        if (!MayReveal) yield break;
        CameraManager.CameraUsingForTutorial = true;
        yield return Wait.Seconds(1);

        SettingsStore.SetFlag(ShownBeforeKey + Level);
        PlayerMovement.Instance.DeActivate();
        CameraShow.LookAt(NextArea.Node, smoothTime: 0.3f);
        yield return Wait.Seconds(1);

        if (showSpeechBubble)
        {
            NextArea.ShowSpeechBubble("You’ve got enough money to expand your operation");
            AudioManager.Instance.PlaySound(SoundNames.WorkerPopup, volume: 0.4f);
            yield return Wait.Seconds(1);
        }

        NextArea.ManuallyEnable(true);
        AudioManager.Instance.PlayNewZoneSound(0.25f);
        yield return Wait.Seconds(0.75f);
        CameraShow.End();
    }
}
