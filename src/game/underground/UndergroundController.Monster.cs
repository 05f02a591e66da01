/*
 * Runs the excavator's monster mode, which lasts as long as its fuel. InitializeMonsterExcavator
 * restores the fuel from the record, the offer shows when depth, time and progress allow,
 * StartMonsterExcavatorTimer fills the tank and SwitchExcavatorToMonsterMode changes tool, bar and
 * sound. BurnFuel takes off the frame's time while the screen is held and, once the tank is empty,
 * switches back, which starts the wait for the next offer.
 */
namespace Moltra.Underground;

public sealed partial class UndergroundController
{
    const float DisappearanceSeconds = 2;

    static readonly PerRun<float> fuel = new();

    readonly MonsterSound monsterSound = new();
    MonsterExcavatorRemoteParameters monsterExcavatorRemoteParameters = new();
    /// <summary>
    /// The earliest time there is, so the wait between offers holds nothing back until the monster
    /// has disappeared once.
    /// </summary>
    DateTimeOffset lastMonsterExcavatorDisappearanceTime = DateTimeOffset.MinValue;

    /// <summary>Seconds of held screen that the monster has left.</summary>
    public static float MonsterExcavatorFuelAmount { get => fuel.Value; set => fuel.Value = value; }

    public static bool IsMonsterExcavatorActive => MonsterExcavatorFuelAmount > 0;

    public required Template MonsterExcavatorDisappearanceParticle { get; init; }

    public float MaximumFuelAmount { get; set; } = 20;

    static UndergroundData Record => DataManager.Instance.UndergroundData;

    /// <summary>
    /// The depth spacing counts twice: after a last depth of 10 with a spacing of 20, lastChunkId
    /// must be above 50. A lastInteractedChunkId of 0 passes without that depth.
    /// </summary>
    public bool MonsterExcavatorCanBeActivated()
    {
        var rules = monsterExcavatorRemoteParameters;
        // Any remote spacing can be played: one too deep for the shaft never offers again, and counting in long keeps it from wrapping.
        var deepEnough = Record.lastMonsterExcavatorDepth + 2L * rules.offerDepthFrequency < Record.lastChunkId;
        return !IsMonsterExcavatorActive
            && (deepEnough || Record.lastInteractedChunkId == 0)
            && (Clock.UtcNow - lastMonsterExcavatorDisappearanceTime).TotalSeconds > rules.offerTimeFrequency
            && (DataManager.Instance.PlayerData.levelId >= 2 || LevelManager.Instance.IsFirstNextAreaActivated());
    }

    public void OfferMonsterExcavatorIfDue()
    {
        if (MonsterExcavatorCanBeActivated()) Hud.SetMonsterExcavatorButtonVisibility(true);
    }

    public void StartMonsterExcavatorTimer() => SetFuel(MaximumFuelAmount);

    public void SwitchExcavatorToMonsterMode(bool sourceIsButton)
    {
        // BurnFuel takes fuel only while the excavator is the current tool, so with another one
        // the monster's time would stand still.
        if (CurrentToolType != ToolType.Excavator) ChangeToolType(ToolType.Excavator, changeMadeFromCanvas: true);
        Excavator.SwitchToMonsterMode(sourceIsButton);
        Hud.ArrangeMonsterExcavatorBar(MonsterExcavatorFuelAmount / MaximumFuelAmount);
        Hud.SetUndergroundToolChangeButtonVisibilities(false);
        monsterSound.PlayMonsterExcavatorSound();
    }

    public void SwitchExcavatorToDefaultMode()
    {
        Excavator.SwitchToDefaultMode();
        lastMonsterExcavatorDisappearanceTime = Clock.UtcNow;
        Hud.SetUndergroundToolChangeButtonVisibilities(true);
        monsterSound.StopMonsterExcavatorSound();
    }

    /// <summary>
    /// Setting MonsterExcavatorFuelAmount alone would not reach the record, and the next
    /// InitializeMonsterExcavator would bring the old amount back.
    /// </summary>
    static void SetFuel(float seconds) => Record.monsterExcavatorFuelAmount = MonsterExcavatorFuelAmount = seconds;

    void InitializeMonsterExcavator()
    {
        monsterExcavatorRemoteParameters = VexoRemoteParameters.GetMonsterExcavatorRemoteParameters();
        MonsterExcavatorFuelAmount = Record.monsterExcavatorFuelAmount;
        Hud.ResetSpeechBubbleShownTime();

        // The site before this one may have been left with the monster running.
        Hud.SetUndergroundToolChangeButtonVisibilities(!IsMonsterExcavatorActive);
    }

    void BurnFuel()
    {
        if (!IsMonsterExcavatorActive || !IsPlayerUnderground || CurrentToolType != ToolType.Excavator || !Input.IsTouching) return;

        // The last frame can overshoot: 0.01 seconds left less a frame of 0.016 gives -0.006,
        // which counts as empty.
        SetFuel(MonsterExcavatorFuelAmount - Clock.DeltaTime);
        Hud.ArrangeMonsterExcavatorBar(MonsterExcavatorFuelAmount / MaximumFuelAmount);
        // The steps below run once per tank, since the next call already returns at the first
        // check.
        if (IsMonsterExcavatorActive) return;

        SwitchExcavatorToDefaultMode();
        AudioManager.Instance.PlaySound(SoundNames.VespaDisappear);
        var puff = MonsterExcavatorDisappearanceParticle.Spawn(Excavator.Node.Position - Vector3.UnitZ, Quaternion.Identity, Node);
        Tweens.Delay(puff, DisappearanceSeconds, puff.Destroy);
        Hud.SetMonsterExcavatorBarVisibility(false);
        UndergroundUi.ResetOfferedRewarededPlaytime();
    }
}
