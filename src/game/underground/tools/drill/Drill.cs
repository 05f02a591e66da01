/*
 * Moves and pulses the drill each tick, and turns the blows of its head into damage. Work steers
 * through the base class, lets the recoil fade and times the haptic pulses. Apart from that,
 * GetTriggeredEnter sorts what the head struck: dirt blocks and large stones go to a Strike
 * overload, which throws chips and plays a sound only if Crack answers true. The blow that
 * shatters a stone also raises HammerRockCrackEvent and stores a flag in SettingsStore.
 */
namespace Moltra.Underground;

/// <summary>The hammer drill: it breaks large stones, picks its way through dirt a block at a time, and collects nothing.</summary>
public sealed class Drill : UndergroundTool
{
    const string IntroducedKey = "drillMachineIntroduced";
    const string FirstCrackKey = "FirstLargeStoneCrackHasBeenMade";
    const float RecoilStrength = 1.5f;
    const float RecoilDecay = 4;

    static readonly PerRun<Action?> rockCracked = new();

    readonly DrillSoundController drillSoundController = new();
    /// <summary>
    /// True when the next pulse is the first pair. It starts false, so the stronger pulse of 0.4
    /// comes first.
    /// </summary>
    bool vibType;

    /// <summary>A blow has shattered a large stone.</summary>
    public static event Action HammerRockCrackEvent { add => rockCracked.Value += value; remove => rockCracked.Value -= value; }

    public required IReadOnlyList<Node> UpgradeParts { get; init; }

    // The running drill alternates between two pulses, one every VibRate seconds.
    public float Amplitude { get; set; } = 0.2f;
    public float Frequency { get; set; } = 0.08f;
    public float Amplitude2 { get; set; } = 0.4f;
    public float Frequency2 { get; set; } = 0.05f;
    public float VibRate { get; set; } = 0.12f;

    public float DirtHitAmplitude { get; set; } = 0.35f;
    public float DirtHitFrequency { get; set; } = 0.15f;
    public float StoneHitAmplitude { get; set; } = 0.9f;
    public float StoneHitFrequency { get; set; } = 1;

    public override ToolType ToolType => ToolType.Drill;

    public static bool IsDrillMachineIntroduced() => SettingsStore.GetInt(IntroducedKey) == 1;

    public static void SetAsDrillMachineIntroduced()
    {
        // The excavator calls this at each large stone it touches outside monster mode, so the
        // check spares a write each time.
        if (!IsDrillMachineIntroduced()) SettingsStore.SetInt(IntroducedKey, 1);
    }

    public static bool FirstLargeStoneCrackHasBeenMade() => SettingsStore.GetInt(FirstCrackKey) == 1;

    public static void SetFirstLargeStoneCrackAsMade() => SettingsStore.SetInt(FirstCrackKey, 1);

    public override void Initialize()
    {
        base.Initialize();
        SetUpgrade();
    }

    public override void BecomeInactive() => DrillSoundController.ToolActivated(active: false);

    /// <summary>
    /// At visual level 3 parts 0 and 1 show, at level 1 none.
    /// </summary>
    public void SetUpgrade() => ShowUpgradeParts(UpgradeParts, Area.GetDrillGeneralInfo().visualLevel);

    /// <summary>
    /// The first component found decides, so a node counts as one kind of target only. Only the
    /// stone branch asks whether the joystick is dragged.
    /// </summary>
    public void GetTriggeredEnter(Collision collision)
    {
        var struck = collision.Collider.Node;
        if (struck.Get<DirtBlock>() is { } block) Strike(block, collision.Point);
        else if (struck.Get<DirtBlockChunk>() is { } chunk) chunk.BecomeDivided();
        else if (struck.Get<LargeStone>() is { } stone) Strike(stone, collision.Point);
        else struck.Get<LargeOre>()?.Shatter(shatteredAtStart: false);
    }

    protected override void ToolActivated(bool active) => DrillSoundController.ToolActivated(active);

    protected override void Work()
    {
        MoveNoseFirst();
        // Decays after the move, so a fresh recoil acts undiminished for one tick. From 1, at 4 a
        // second, it is gone in a quarter of a second.
        DecayRecoil(RecoilDecay);

        VibrationCounter += Clock.DeltaTime;
        if (VibrationCounter < VibRate) return;
        // What exceeds VibRate is dropped, not carried over: with ticks of 0.05 s a pulse comes
        // every 0.15 s, not every 0.12 s.
        VibrationCounter = 0;
        if (vibType) PlayHaptic(Amplitude, Frequency);
        else PlayHaptic(Amplitude2, Frequency2);
        vibType = !vibType;
    }

    static void PlayHaptic(float amplitude, float frequency) => HapticManager.Instance.PlayEmphasis(amplitude, frequency);

    static void HammerRockCrackNotifier()
    {
        // Listeners run before the flag is stored, so at the first shattered stone they can still
        // read it as unset.
        rockCracked.Value?.Invoke();
        SetFirstLargeStoneCrackAsMade();
    }

    void Strike(DirtBlock block, Vector3 point)
    {
        if (!block.Crack(neighborsShouldCrack: false)) return;

        ThrowChips(PoolTags.DirtCrack, point, block.GetColorForHitParticle());
        PlayerEventNotifier.CrackDirt(true);
        drillSoundController.PlayHitDirtSound();
        PlayHaptic(DirtHitAmplitude, DirtHitFrequency);
    }

    void Strike(LargeStone stone, Vector3 point)
    {
        // Turning away stones that are already shattered is what makes the check after the blow
        // mean that this blow did it, so listeners hear of each stone once.
        if (!Holding || stone.HasShattered) return;

        // Beyond what the vacuum could take the bit cuts nothing: no chips, no ring of stone, no kick, only a knock.
        if (!stone.Crack(Area.GetDrillGeneralInfo().crackIncreaseRate, ToolType))
        {
            PlayHaptic(DirtHitAmplitude, DirtHitFrequency);
            stone.DetachIfLoose();
            return;
        }

        ThrowChips(PoolTags.StoneCrack, point);
        // The returned velocity goes unused: here only the drill is thrown back, while the
        // excavator also pushes the stone.
        RecoilFrom(stone, RecoilStrength);
        stone.DetachIfLoose();
        DrillSoundController.PlayHitRockSound(stone.DrillHitCount);
        PlayHaptic(StoneHitAmplitude, StoneHitFrequency);
        if (!stone.HasShattered) return;

        stone.PlayRockDestroySound();
        HammerRockCrackNotifier();
    }

    void ThrowChips(string tag, Vector3 point, Color? color = null)
    {
        // The pool may give nothing, and then the blow simply has no chips. The shift along Z
        // brings them half a unit nearer the camera.
        if (ObjectPooler.Instance.SpawnParticleFromPool(tag, point - new Vector3(0, 0, 0.5f)) is not { } chips) return;

        if (color is { } tint) chips.StartColor = tint;
        chips.Node.LookAt(Node.Position);
        chips.Play();
    }
}
