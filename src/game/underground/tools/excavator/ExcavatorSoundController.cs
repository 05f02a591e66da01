/*
 * Mixes two looping sounds by what the wheel is doing. ToolActivated starts both loops and the
 * task FollowWork, which adjusts their volumes every 0.1 s. The touch methods change no volume
 * themselves: they set times until which a touch counts, and the task reads these at its next
 * step.
 */
namespace Moltra.Underground;

/// <summary>The wheel's motor, which labours in the ground, and the sounds of what it hits.</summary>
public sealed class ExcavatorSoundController : Component
{
    const string Motor = SoundNames.ExcavatorLoop;
    const string Digging = SoundNames.Digging;
    const float Loudest = 0.7f;
    const float StepSeconds = 0.1f;
    const float TouchSeconds = 0.2f;

    readonly Cooldown rockHit = new(0.07f);
    double touchesGroundUntil;
    double touchesDirtUntil;
    /// <summary>
    /// The motor's moving cap, which halves its distance to the target at each step.
    /// </summary>
    float excavatorVolumeMaxLimit;
    bool rochHitSoundPlayed;

    static AudioManager Audio => AudioManager.Instance;

    bool TouchedGround => Clock.Time < touchesGroundUntil;
    bool TouchedDirt => Clock.Time < touchesDirtUntil;

    public static void PlayRandomHitSound() => Audio.PlaySound(Rng.Pick(SoundNames.ExcavatorHits), playOneShot: true);

    public void ToolActivated(Excavator excavator, bool active)
    {
        if (!active)
        {
            StopSounds();
            return;
        }

        // Ends any earlier task first, or two would step the same volumes.
        ResetController();
        Audio.PlaySound(Motor, loop: true);
        Audio.PlaySound(Digging, loop: true);
        Run(FollowWork(excavator));
    }

    public void StopSounds()
    {
        ResetController();
        Audio.StopSound(Motor);
        Audio.StopSound(Digging);
    }

    public void TouchGround() => touchesGroundUntil = Clock.Time + TouchSeconds;

    public void TouchDirt() => touchesDirtUntil = Clock.Time + TouchSeconds;

    public void PlayRockEngagedSound()
    {
        // The flag is asked first, so a contact that has already sounded does not use up the
        // cooldown.
        if (rochHitSoundPlayed || !rockHit.TryUse()) return;
        rochHitSoundPlayed = true;
        Audio.PlaySound(SoundNames.ExcavatorRockEngaged, playOneShot: true);
    }

    public void PlayRockEngagedSoundExit() => rochHitSoundPlayed = false;

    /// <summary>
    /// The limit can also pull a sound down: a motor at 0.7 with a cap of 0.5 drops to 0.5 although
    /// the step is positive.
    /// </summary>
    static void ChangeVolume(string sound, float by, float limit = Loudest) =>
        Audio.SetSoundVolume(sound, Math.Clamp(Audio.GetSoundCurrentVolume(sound) + by, 0, limit));

    void ResetController()
    {
        ForgetTouches();
        StopAllTasks();
    }

    void ForgetTouches() => touchesGroundUntil = touchesDirtUntil = 0;

    IEnumerable<Wait> FollowWork(Excavator excavator)
    {
        // Both loops start silent and fade in once the joystick is dragged.
        Audio.SetSoundVolume(Motor, 0);
        Audio.SetSoundVolume(Digging, 0);
        while (true)
        {
            if (excavator.Holding)
            {
                // Ground outranks dirt. From a cap of 0.7, fresh ground gives 0.5, then 0.4,
                // nearing 0.3.
                excavatorVolumeMaxLimit = float.Lerp(excavatorVolumeMaxLimit, TouchedGround ? 0.3f : TouchedDirt ? 0.5f : Loudest, 0.5f);
                ChangeVolume(Motor, 0.1f, excavatorVolumeMaxLimit);
                ChangeVolume(Digging, TouchedGround ? 0.2f : -0.2f);
            }
            else
            {
                // Drops touches from before the release, so they cannot lower the motor at the
                // next drag.
                ForgetTouches();
                ChangeVolume(Motor, -0.2f);
                ChangeVolume(Digging, -0.2f);
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }
}
