/*
 * Drives the wheel's motion, spin and haptics, and its change into the monster and back. Each tick
 * Work sets the power, then the velocity that uses it, then the side limit and the spin. Two
 * states must be kept apart: IsMonsterMode is set by the switch methods and governs the muffling,
 * while HasFuel is read from UndergroundController and governs speed, fire and the fuel bar. The
 * switch methods do not touch the fuel.
 */
namespace Moltra.Underground;

/// <summary>The wheel that cracks the ground. With fuel it is the monster, which also smashes stones and swallows pieces.</summary>
public sealed partial class Excavator : UndergroundTool
{
    const float MonsterSpinSpeed = 27;
    const float MonsterProbeRadius = 3;
    const float SpinEasing = 0.05f;
    const float StillSpin = 0.02f;
    const float RecoilDecay = 1.5f;
    const float VibrationSeconds = 0.05f;

    static readonly Vector3 TowardsCamera = new(0, 0, -1);
    static readonly Vector3 FuelBarOffset = new(0, 2.75f, 0);
    static readonly PerRun<float> monsterExcavatorSpeed = new(() => 5);

    /// <summary>
    /// Lives as long as the wheel, so its count of swallowed dirt blocks carries over when the yard
    /// is bound anew.
    /// </summary>
    readonly ItemDelivery delivery = new();
    float spinSpeed;
    float currentSpinSpeed;
    /// <summary>
    /// The value of Holding for which the monster's sound was last set.
    /// </summary>
    bool joystickCheck;

    public static float MonsterExcavatorSpeed { get => monsterExcavatorSpeed.Value; set => monsterExcavatorSpeed.Value = value; }

    public required ExcavatorStages Stages { get; init; }
    public required ExcavatorSoundController ExcavatorSoundController { get; init; }

    /// <summary>What swallowed pieces fly into. It follows the wheel without turning with it.</summary>
    public required Node MonsterExcavatorCenterTracker { get; init; }

    public required Node FireParticle { get; init; }
    public required Animator DefaultAnimator { get; init; }
    public required Animator MonsterAnimator { get; init; }

    public bool IsMonsterMode { get; private set; }

    public override ToolType ToolType => ToolType.Excavator;
    public override Vector3 RopeConnectionPoint => Vector3.Zero;

    static bool HasFuel => UndergroundController.IsMonsterExcavatorActive;

    public override void Initialize()
    {
        base.Initialize();
        SetUpgrade(monsterModeIsOn: false);
    }

    public override void SetActiveness(bool activeness, bool updateSoundController)
    {
        base.SetActiveness(activeness, updateSoundController);
        RigidBody.IsKinematic = false;
        // Looked up at each switch, because the yard depends on the player's current level.
        delivery.SetItemCollectArea();
    }

    public override void BecomeInactive() => ExcavatorSoundController.StopSounds();

    /// <summary>How far from its middle the wheel of its stage cuts.</summary>
    public float BiteReach => Stages.BiteReach(Area.GetExcavatorGeneralInfo().visualLevel);

    public void SetUpgrade(bool monsterModeIsOn)
    {
        spinSpeed = monsterModeIsOn ? MonsterSpinSpeed : Area.GetExcavatorSpinSpeed();
        Stages.Show(Area.GetExcavatorGeneralInfo().visualLevel, monsterModeIsOn);
    }

    public void SwitchToMonsterMode(bool sourceIsButton)
    {
        SetUpgrade(monsterModeIsOn: true);
        IsMonsterMode = true;
        // With false stored, the sound effect is left alone until the first drag.
        joystickCheck = false;
        DefaultAnimator.SetTrigger("Deactivate");
        MonsterAnimator.SetTrigger(sourceIsButton ? "Activate" : "Idle");
        if (sourceIsButton) AudioManager.Instance.PlaySound(SoundNames.MonsterTransform);
    }

    public void SwitchToDefaultMode()
    {
        SetUpgrade(monsterModeIsOn: false);
        IsMonsterMode = false;
        DefaultAnimator.SetTrigger("Idle");
    }

    protected override void ToolActivated(bool active) => ExcavatorSoundController.ToolActivated(this, active);

    protected override void Work()
    {
        // The base tick makes the body kinematic while the player is above ground, so this must be
        // undone here. Unlike the drill, the wheel stays so without a drag.
        RigidBody.IsKinematic = false;
        Vibrate();
        // Equal powers keep nearby blocks from slowing the monster; the normal wheel drops from 5
        // to 3 beside them.
        if (HasFuel) ArrangePower(MonsterProbeRadius, MonsterExcavatorSpeed, MonsterExcavatorSpeed);
        else ArrangePower();
        ArrangeVelocity();
        ArrangeHorizontalPosition();
        Spin();
        // From 1, at 1.5 a second, the recoil lasts two thirds of a second.
        DecayRecoil(RecoilDecay);

        FireParticle.SetActive(Input.IsTouching && HasFuel);
        if (IsMonsterMode) MuffleWhileIdle();
        MonsterExcavatorCenterTracker.Position = Node.Position + TowardsCamera;
        if (HasFuel) UndergroundController.Hud.SetMonsterExcavatorBarPosition(Node.Position + FuelBarOffset);
    }

    void Vibrate()
    {
        VibrationCounter += Clock.DeltaTime;
        if (VibrationCounter <= VibrationSeconds) return;

        VibrationCounter = 0;
        // Spin turns the wheel by a negative Z, so the minus makes the amplitude positive: a speed
        // of 20 gives 0.7. As Vibrate runs before Spin, it feels the previous tick's turning.
        HapticManager.Instance.PlayEmphasis(-0.035f * RigidBody.AngularVelocity.Z, 0.15f);
    }

    void Spin()
    {
        // Closes a twentieth of the gap per tick, whatever the tick's length: from rest towards 27
        // it goes to 1.35, then about 2.63.
        currentSpinSpeed += ((Holding ? spinSpeed : 0) - currentSpinSpeed) * SpinEasing;

        // The easing alone never ends, and would keep the rubble awake.
        if (!Holding && currentSpinSpeed < StillSpin) currentSpinSpeed = 0;
        RigidBody.AngularVelocity = new Vector3(0, 0, -currentSpinSpeed);
    }

    void MuffleWhileIdle()
    {
        // Acts only when Holding changes, so the animated effect is not restarted every tick.
        if (joystickCheck == Holding) return;

        joystickCheck = Holding;
        if (Holding) MonsterSound.DisableSpecialSoundEffect(animate: true);
        else MonsterSound.EnableSpecialSoundEffect(animate: true);
    }
}
