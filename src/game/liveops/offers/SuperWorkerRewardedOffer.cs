/*
 * Drives the super worker's offer from landing to departure. ShowOffer checks the conditions, then
 * either retries later or performs Land, wrapped in Introduction the first time. GrantReward
 * starts the shift through ActivateWorkerAndStartTimer, after which the timer's seconds go to the
 * screen panel. TimeIsUp ends the shift and leads through RemoveWorker and HideOffer to FlyAway,
 * whose last step is ResetRewardedOffer. HideOffer does nothing while the offer counts as
 * activated, so a running shift cannot be cut short through it.
 */
namespace Moltra.LiveOps;

/// <summary>Flies a super worker into the newest area when work has piled up there, for one shift.</summary>
public sealed class SuperWorkerRewardedOffer : RewardedOffer
{
    /// <summary>How far to the right of the last built production line the offer stands.</summary>
    public const float DistanceFromLines = 7;

    const float FlyAwayHeight = 20;

    SuperWorkerRemoteParameters parameters = new();
    Vector3 workerStartPosition;
    Tween? move;

    public required SuperWorker SuperWorker { get; init; }
    public required AudioSource LandingAudioSource { get; init; }

    public override RewardedOfferType RewardedOfferType => RewardedOfferType.SuperWorker;

    /// <summary>False from the moment that the time is up, so that the worker takes no new task.</summary>
    public bool CanWorkerWork() => WasOfferActivated();

    protected override string IntroducedKey => Area.AreaLevel == 1 ? "SuperWorkerIntroducedarea1" : "SuperWorkerIntroducedarea2";

    static SuperWorkerRewardedUi Panel => CanvasManager.Instance.RewardedOfferCanvas.SuperWorkerRewardedUi;

    public override void InitializeRewardedOffer(ArcadeIdleArea arcadeIdleArea)
    {
        SuperWorker.SuperWorkerRewardedOffer = this;
        // Taken before anything moves the worker, because each reset puts it back here.
        workerStartPosition = SuperWorker.Node.LocalPosition;
        base.InitializeRewardedOffer(arcadeIdleArea);
        PlayerEventNotifier.NewAreaUnlockedEvent += () => HideOffer(animate: true);
        PlayerEventNotifier.NewProcessLineUnlockedEvent += MoveOfferIfNecessary;

        parameters = VexoRemoteParameters.GetSuperWorkerRemoteParameters();
        // An offer that already counts as activated at startup goes on with its shift: StartTimer
        // prefers the stored seconds to a whole workDuration. The parameters must be loaded by
        // then, since the shift uses them.
        if (WasOfferActivated()) ActivateWorkerAndStartTimer();
    }

    public bool ReadyToIntroduce() => parameters.isActive && CanShowOffer() && ShouldIntroduceFirstTime();

    public override bool CanShowOffer()
    {
        if (Container.IsActive || IsTutorialVisiting || IsBadMoment || WasOfferActivated()) return false;
        if (!Area.RequireInteractable<Gym>(LocationType.Gym).IsGymIntroduced()) return false;
        if (DataManager.Instance.PlayerData.levelId == 2 && !ArcadeIdleArea.IsAnyOrderSuccCompleted(2)) return false;

        var (elapsed, items) = (History.GetElapsedTimeFromLastOffer(), RawItemsWaiting);
        if (Area.AreaLevel == 1)
        {
            var first = parameters.area1OfferCondition;
            // The && binds tighter than the ||. With the default thresholds, 400 waiting items are
            // enough at once, while 250 items count only when 180 seconds have passed since the
            // last offer.
            return items >= first.collectAreaMaterialMaxCount_Y
                || elapsed >= first.elapsedTimeFromLastOffer_t && items >= first.collectAreaMaterialMaxCount_X;
        }

        var (later, output) = (parameters.area2OfferCondition, FinishedItemsWaiting);
        // Raw and finished items are judged separately and never added up. By default, 150 raw and
        // 200 finished items pass after 180 seconds through the finished ones, but 150 of each do
        // not pass.
        return items >= later.collectAreaMaterialMaxCount_Y || output >= later.outputAreaMaterialMaxCount_Q
            || elapsed >= later.elapsedTimeFromLastOffer_t
            && (items >= later.collectAreaMaterialMaxCount_X || output >= later.outputAreaMaterialMaxCount_Z);
    }

    public override void ShowOffer(bool showAnyway)
    {
        // showAnyway does not override these two checks, and no retry is scheduled when either
        // fails.
        if (!parameters.isActive || !IsInNewestArea) return;
        MoveOfferIfNecessary();
        if (!showAnyway && (MustWaitToIntroduce || !CanShowOffer()))
        {
            WaitSecondsAndTryToShowAgain(RetrySeconds);
            return;
        }

        Container.SetActive(true);
        SendRewardedOfferedEvent();
        if (ShouldIntroduceFirstTime()) OnboardRewardOffer(Introduction());
        else Perform(Land(play3DLandingSound: true));
    }

    public void MoveOfferIfNecessary()
    {
        // The list pattern also rejects an empty list, on which Max would throw. An activated
        // offer stays where it is, so its working place does not shift during the reward.
        if (Area.AreaLevel < 2 || WasOfferActivated() || Area.GetOpenedProcessLines() is not [_, ..] lines) return;
        if (IsOnDisplay) SuperWorker.Node.LocalPosition = workerStartPosition;
        move?.Kill();
        // The rightmost line decides, but never a position left of 0. Lines at 4 and 11 put the
        // offer at 11 + 7 = 18, and lines that all lie below 0 put it at 7.
        move = Node.MoveXTo(Math.Max(0, lines.Max(line => line.Position.X)) + DistanceFromLines, seconds: 0.5f).After(2);
    }

    public void ActivateWorkerAndStartTimer()
    {
        // At startup no ShowOffer has run before this, so the container and the worker are
        // switched on here as well.
        Container.SetActive(true);
        SuperWorker.Node.SetActive(true);
        RewardedOfferTimer.StartTimer(parameters.workDuration);
        Area.WorkerManager.ActivateSuperWorker(SuperWorker, parameters);
        Panel.ActivatePanel(active: true, animate: true, resetBeforeStart: true);
    }

    public static void PlaySuperWorkerOnboardSound() => AudioManager.Instance.PlaySound(SoundNames.SuperWorkerFanfare);

    public static void PlaySuperWorkerLandingSound(float delay) =>
        AudioManager.Instance.PlaySound(SoundNames.SuperWorkerLanding, delayDuration: delay);

    public void PlayLanding3DSound()
    {
        // The source is played directly and not through AudioManager.PlaySound, so the sound check
        // is made here.
        if (AudioManager.CanPlaySound()) LandingAudioSource.Play();
    }

    public override void HideOffer(bool animate)
    {
        if (WasOfferActivated() || !Container.IsActive) return;
        StopPerforming();
        // A worker whose node is still inactive has not landed yet and has nothing to fly away, so
        // the offer is reset at once.
        if (animate && SuperWorker.Node.IsActive) Perform(FlyAway());
        else ResetRewardedOffer();
    }

    protected override void ResetRewardedOffer()
    {
        // Tweens go first, or one that is still running, such as the rise in FlyAway, could move
        // the worker off its start position again.
        SuperWorker.Node.KillTweens();
        SuperWorker.ResetSuperWorker(workerStartPosition);
        SuperWorker.Node.SetActive(false);
        CastShadows(true);
        base.ResetRewardedOffer();
    }

    protected override void GrantReward()
    {
        ActivateWorkerAndStartTimer();
        SuperWorker.CloseSpeechBubble();
        SuperWorker.PlayHiredSound();
    }

    protected override void RewardedOpened() => CustomEventManager.Instance.LogSuperWorkerConditionEvent();

    protected override void TimerUpdated(int remainingTime) =>
        Panel.UpdateTimeTexts(YoltExtensions.ConvertTimeToReadableFormat(remainingTime));

    protected override void TimeIsUp()
    {
        History.SaveLastCompletedOfferPlaytime();
        Panel.ActivatePanel(active: false, animate: false, resetBeforeStart: true);
        // A worker in the middle of a task finishes it first, and RemoveWorker is handed over as
        // the callback.
        if (SuperWorker.CanResetWorker) RemoveWorker();
        else SuperWorker.WaitUntilTaskComplete(RemoveWorker);
    }

    void RemoveWorker()
    {
        WaitSecondsAndTryToShowAgain(RetrySeconds);
        HideOffer(animate: true);
    }

    void CastShadows(bool casts)
    {
        foreach (var part in SuperWorker.WorkerSkinnedMesh.GetAllInChildren<MeshRenderer>(includeInactive: true)) part.CastsShadows = casts;
    }

    IEnumerable<Wait> Land(bool play3DLandingSound)
    {
        // Introduction passes false because it has already played a landing sound and waited this
        // half second itself. Both ways the offer area opens 0.5 + 0.5 + 1.4 = 2.4 seconds after
        // the sound.
        if (play3DLandingSound)
        {
            PlayLanding3DSound();
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(0.5f);
        SuperWorker.Node.SetActive(true);
        SuperWorker.PlayLandAnim();
        yield return Wait.Seconds(1.4f);
        ShowOfferArea(reset: true);
    }

    /// <summary>
    /// Takes 0.5 + 1 + 2 + 0.5 = 4 seconds. The worker leaves the manager and stops before the
    /// animation begins, and the last wait matches the length of the rise, so the reset comes when
    /// the rise is over.
    /// </summary>
    IEnumerable<Wait> FlyAway()
    {
        Area.WorkerManager.RemoveSuperWorker(SuperWorker);
        SuperWorker.StopWorker();
        HideOfferArea(animate: true);
        yield return Wait.Seconds(0.5f);
        SuperWorker.PlayFlyAnim();
        yield return Wait.Seconds(1);
        CastShadows(false);
        yield return Wait.Seconds(2);
        SuperWorker.Node.LocalMoveYTo(FlyAwayHeight, seconds: 0.5f);
        yield return Wait.Seconds(0.5f);
        ResetRewardedOffer();
    }

    IEnumerable<Wait> Introduction()
    {
        PlaySuperWorkerOnboardSound();
        PlaySuperWorkerLandingSound(delay: 0);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Perform(Land(play3DLandingSound: false)));
        yield return Wait.Seconds(0.5f);
        SuperWorker.ShowOnboardingFeedbackDialog();
        yield return Wait.Seconds(1.5f);
    }
}
