/*
 * Runs the bubble as a timed task: CheckAndShowSpeechBubble starts it, and DisappearBubble ends
 * it, whether called from outside or by the task itself after five seconds. Both stop what is
 * running first, so that no older task can close or open a bubble later. The pause counts from the
 * moment the bubble appears, so a task stopped in its first half second uses up nothing.
 */
namespace Moltra.Underground;

/// <summary>The bubble that advertises the monster excavator, at most once in ten minutes.</summary>
public sealed class MonsterSpeech : Component
{
    const string IndexKey = "MonsterSpeechTextIndex";

    static readonly TimeSpan Pause = TimeSpan.FromMinutes(10);
    static readonly string[] SpeechList = ["Dig like a Monster", "Dig like never before!", "Dig, vacuum and smash!"];

    DateTimeOffset lastShown = DateTimeOffset.MinValue;
    bool speechbubbleShown;

    public required SpeechBubble_2D SpeechBubble { get; init; }

    public void ResetShownTime() => lastShown = DateTimeOffset.MinValue;

    public void CheckAndShowSpeechBubble()
    {
        if (speechbubbleShown || Clock.UtcNow - lastShown <= Pause) return;
        StopAllTasks();
        Run(ShowSpeechbubble());
    }

    public void DisappearBubble(float delay)
    {
        StopAllTasks();
        speechbubbleShown = false;
        SpeechBubble.DisappearBubble(delay);
    }

    IEnumerable<Wait> ShowSpeechbubble()
    {
        yield return Wait.Seconds(0.5f);
        // Read before it is counted up: a stored count of 4 gives 4 % 3 = 1, the second text.
        var index = SettingsStore.GetCount(IndexKey);
        SettingsStore.CountUp(IndexKey);
        speechbubbleShown = true;
        lastShown = Clock.UtcNow;
        AudioManager.Instance.PlaySound(SoundNames.WorkerPopup, volume: 0.2f);
        SpeechBubble.AppearAndStartTypeAnim(SpeechList[index % SpeechList.Length], closeAfterTypeEnd: false, delay: 0.25f);
        yield return Wait.Seconds(5);
        DisappearBubble(0.1f);
    }
}
