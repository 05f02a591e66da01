namespace Moltra.World;

/// <summary>Revs the board's engine with its motion, and silences it underground and with the sound setting.</summary>
public sealed class HoverBoardSoundController : Component
{
    const float AccelerationSpeed = 200;
    const float DecelerationSpeed = 400;
    const float ConstSpeed = 20;
    const float LeastMotion = 0.01f;
    const float StartDelay = 0.5f;

    Vector3 lastPosition;
    float speed;
    TaskHandle? delayedActivate;

    /// <summary>On a node of its own, which is switched on and off.</summary>
    public required EngineSound Generator { get; init; }
    public required float IdleSpeed { get; init; }

    public void PlayDisappearSound() => AudioManager.Instance.PlaySound(SoundNames.VespaDisappear);

    protected override void OnStart()
    {
        AudioManager.SoundStatusChangedNotifier += SoundStatusChanged;
        SoundStatusChanged(!AudioManager.CanPlaySound());
        PlayerEventNotifier.UndergroundEnterEvent += () => SwitchEngine(false, delay: 0);
        PlayerEventNotifier.UndergroundExitEvent += () => SwitchEngine(true, StartDelay);
    }

    // Every ride starts the engine anew: the last one may have ended underground, with the engine off.
    protected override void OnEnable()
    {
        lastPosition = Node.Position;
        speed = 0;
        Generator.Node.SetActive(false);
        SwitchEngine(true, StartDelay);
    }

    protected override void OnTick()
    {
        var moved = Vector3.Distance(Node.Position, lastPosition) > LeastMotion;
        lastPosition = Node.Position;
        speed = Math.Clamp(speed + (moved ? AccelerationSpeed : -DecelerationSpeed) * Clock.DeltaTime, IdleSpeed, ConstSpeed);
        Generator.Speed = speed;
        Generator.PitchMultiplier = speed / ConstSpeed + 1;
    }

    void SoundStatusChanged(bool isMuted) => Generator.Enabled = !isMuted;

    void SwitchEngine(bool on, float delay)
    {
        delayedActivate?.Stop();
        delayedActivate = RunAfter(delay, () => Generator.Node.SetActive(on));
    }
}
