namespace Moltra.Underground;

/// <summary>The vacuum's whoosh, which swells while it sucks, and the rattle of what goes in.</summary>
public sealed class VacuumSoundController : Component
{
    const string Loop = SoundNames.VacuumLoop;

    readonly Cooldown hit = new(0.1f);
    bool isActivated;

    static AudioManager Audio => AudioManager.Instance;

    public void ToolActivated(Vacuum vacuum, bool active)
    {
        StopAllTasks();
        if (active)
        {
            Run(FollowWork(vacuum));
        }
        else
        {
            var volume = Audio.GetSoundCurrentVolume(Loop);
            Audio.StopSound(SoundNames.VacuumStart);
            Audio.StopSound(Loop);
            if (isActivated) Audio.PlaySound(SoundNames.VacuumEnd, volume);
        }

        isActivated = active;
    }

    public void PlayRandomHitSound()
    {
        if (hit.TryUse()) Audio.PlaySound(Rng.Pick(SoundNames.VacuumHits), playOneShot: true);
    }

    static IEnumerable<Wait> FollowWork(Vacuum vacuum)
    {
        yield return Wait.Seconds(0.2f);
        Audio.PlaySound(Loop, volume: 0, loop: true);
        while (true)
        {
            var volume = Audio.GetSoundCurrentVolume(Loop);
            var (change, step) = vacuum.Holding ? (0.15f, 0.5f) : (-0.2f, 0.7f);
            Audio.SetSoundVolume(Loop, float.Lerp(volume, Maths.Clamp01(volume + change), step));
            yield return Wait.Seconds(0.1f);
        }
    }
}
