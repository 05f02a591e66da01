/*
 * Plays the money cues for two kinds of place. A collecting stay runs enter, waiting, exit, where
 * the counting handle marks a loop that is pending or playing. Paying runs start, repeated
 * investing calls, then end or success, with the repeats thinned out by the time of the last
 * sound.
 */
namespace Moltra.World;

/// <summary>The sounds of collecting from a pile and of paying into a pad, held to a rate that stays pleasant.</summary>
public sealed class PlayerSoundController : Component
{
    const string CountingLoop = SoundNames.MoneyCountingBit;
    const float CountingDelay = 0.33f;
    const float InvestingGap = 0.07f;

    TaskHandle? counting;
    double lastInvestingSoundTime;

    static AudioManager Audio => AudioManager.Instance;

    public void MoneyCollectAreaEnter() => Audio.PlaySound(SoundNames.MoneyEngaged);

    /// <summary>Starts the counting loop, once a stay.</summary>
    public void MoneyCollectAreaWaiting() => counting ??= RunAfter(CountingDelay, () => Audio.PlaySound(CountingLoop, loop: true));

    public void MoneyCollectAreaExit()
    {
        if (counting is not null)
        {
            // The handle cancels a loop still waiting out its delay, and StopSound ends one that
            // already plays. Clearing the handle lets the next stay start again.
            counting.Stop();
            Audio.StopSound(CountingLoop);
            counting = null;
        }

        Audio.PlaySound(SoundNames.MoneyCountingEndBit);
    }

    public void InvestAreaInvestingStart()
    {
        Audio.PlaySound(SoundNames.MoneyInvestingStartBit);
        // Set ahead of now, so the first repeat waits more than 0.14 seconds after the start
        // sound, and later ones more than 0.07.
        lastInvestingSoundTime = Clock.Time + InvestingGap;
    }

    public void InvestAreaInvesting()
    {
        if (Clock.Time - lastInvestingSoundTime <= InvestingGap) return;
        lastInvestingSoundTime = Clock.Time;
        Audio.PlaySound(SoundNames.MoneyInvestingBit, playOneShot: true);
    }

    public void InvestAreaInvestingEnd() => Audio.PlaySound(SoundNames.MoneyInvestingEndBit);

    public void InvestAreaInvestingSucceeded() => Audio.PlayNewBuildingSound();
}
