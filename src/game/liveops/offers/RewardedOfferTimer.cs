/*
 * Runs one reward's countdown as a coroutine and mirrors the seconds left in SettingsStore under
 * the offer's own key. InitializeTimer must come first, since it sets that key, the callbacks and
 * the owner whose CanStartTimer gates each run. StartTimer then picks the seconds and ResumeTimer
 * launches CountDown, which reports every second and finally that the time is up. When the app
 * pauses, OnPause stops and saves the countdown, and on return it reads the seconds back.
 */
namespace Moltra.LiveOps;

/// <summary>Counts a reward's seconds down and stores each one, so that an interrupted reward goes on at the next start.</summary>
public sealed class RewardedOfferTimer : Component
{
    string key = "";
    IRewardedOffer? rewardedOffer;
    Action<int>? timerUpdatedAction;
    Action? timeIsUpAction;
    TaskHandle? countdown;
    int remainingTime;
    bool timerStarted;

    public void InitializeTimer(string uniqueOfferKey, Action<int> timerUpdated, Action timeIsUp, IRewardedOffer owner) =>
        (key, timerUpdatedAction, timeIsUpAction, rewardedOffer) = (uniqueOfferKey + "RemainingTime", timerUpdated, timeIsUp, owner);

    /// <param name="time">Seconds. Those that are left of an interrupted reward count instead, never more than a whole reward.</param>
    public void StartTimer(int time)
    {
        remainingTime = SettingsStore.GetInt(key, int.MinValue, time, 0);
        if (remainingTime <= 0) SaveRemainingTime(remainingTime = time);
        timerStarted = true;
        ResumeTimer();
    }

    public void ResumeTimer()
    {
        if (!timerStarted || rewardedOffer?.CanStartTimer() != true) return;
        // Without this stop, a second countdown would lower the same remainingTime and the reward
        // would run too fast.
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    public void PauseTimer()
    {
        countdown?.Stop();
        SaveRemainingTime(remainingTime);
    }

    public int GetRemainingTime() => SettingsStore.GetInt(key);

    public void SaveRemainingTime(int time) => SettingsStore.SetInt(key, time);

    protected override void OnPause(bool paused)
    {
        if (!timerStarted) return;
        if (paused)
        {
            PauseTimer();
            return;
        }

        remainingTime = GetRemainingTime();
        ResumeTimer();
    }

    IEnumerable<Wait> CountDown()
    {
        timerUpdatedAction?.Invoke(remainingTime);
        // timerStarted stays true after the end, so a later app resume arrives here with 0 stored.
        // Leaving now keeps timeIsUpAction from being invoked twice.
        if (GetRemainingTime() <= 0) yield break;

        while (remainingTime > 0)
        {
            yield return Wait.Seconds(1);
            SaveRemainingTime(--remainingTime);
            timerUpdatedAction?.Invoke(remainingTime);
        }

        timeIsUpAction?.Invoke();
    }
}
