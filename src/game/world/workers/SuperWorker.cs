namespace Moltra.World;

/// <summary>The worker that an offer lends for a while. The offer flies it in and out; in between it works like a hired one.</summary>
public abstract class SuperWorker(WorkerParts parts) : Worker(parts)
{
    const float OnboardingSeconds = 5;

    public required Node SuperWorkerHomeTarget { get; init; }

    /// <summary>The body, whose shadows the offer switches.</summary>
    public required Node WorkerSkinnedMesh { get; init; }

    public required AudioSource TakeOffAudioSource { get; init; }

    /// <summary>Set by the offer that owns this worker.</summary>
    public SuperWorkerRewardedOffer? SuperWorkerRewardedOffer { get; set; }

    /// <summary>It may be sent away now without taking any items with it.</summary>
    public bool CanResetWorker => !HasAnyTask || !BackpackManager.HasItem();

    protected override bool MayWork => SuperWorkerRewardedOffer?.CanWorkerWork() == true;

    public override void Init(int workerId, LevelObject currentLevel, int areaId, WorkerManager workerManager,
        Node? customHomeTarget = null) =>
        base.Init(workerId, currentLevel, areaId, workerManager, SuperWorkerHomeTarget);

    public override bool CanInteractWithThis(Interactable location) =>
        base.CanInteractWithThis(location) && WorkerManager.IsThisAnActiveSuperworker(this);

    /// <param name="start">Relative to its parent.</param>
    public void ResetSuperWorker(Vector3 start)
    {
        Agent.ResetPath();
        Node.LocalPosition = start;
        Node.LocalAngles = new Vector3(0, -180, 0);
        BackpackManager.DestroyAllItems();
        ResetTask(complete: true);
    }

    public void SetSpeedAndStackParameters(float speed, int stackLimit)
    {
        Agent.Speed = speed;
        BackpackManager.UpdateStackAmountForWorker(stackLimit);
    }

    public void StopWorker() => Agent.ResetPath();

    public void PlayLandAnim() => Animator.Play("SuperWorker_Armature_Hero_Land");

    public void PlayFlyAnim()
    {
        Animator.Play("SuperWorker_Armature_Hero_Fly");
        PlayTakeOffSound();
    }

    public void PlayTakeOffSound()
    {
        if (AudioManager.CanPlaySound()) TakeOffAudioSource.Play();
    }

    public void ShowOnboardingFeedbackDialog()
    {
        Speech.ShowSpeecBubble("Lots of work\npiled up?", OnboardingSeconds, null, interactable: null, closeWhenNewMaterialArrived: false);
        AudioManager.Instance.PlaySound(SoundNames.WorkerPopup);
    }

    public static void PlayHiredSound() => AudioManager.Instance.PlaySound(SoundNames.SuperworkerHired);
}

/// <summary>The super worker of an area without a processing machine.</summary>
public sealed class Level1SuperWorker(WorkerParts parts) : SuperWorker(parts)
{
    protected override WorkerRoutine CreateRoutine(ArcadeIdleArea area) => new HaulingRoutine(this, area);
}

/// <summary>The super worker of an area with a processing machine.</summary>
public sealed class Level2SuperWorker(WorkerParts parts) : SuperWorker(parts)
{
    protected override WorkerRoutine CreateRoutine(ArcadeIdleArea area) => new SuperMachineRoutine(this, area);
}
