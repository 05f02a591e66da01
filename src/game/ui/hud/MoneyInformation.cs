/*
 * Adds up money given in bursts and counts a label towards the sum. AddMoney opens a run when none
 * is active, restarts the quiet timer and replaces the running CountUp with one that heads for the
 * new total. After 2.5 seconds without a call End fades the label, reports the sum and saves;
 * OnDisable closes a run early in the same way. Amounts stay strings throughout, with currentVal
 * as the sum and oldVal as the amount on show.
 */
namespace Moltra.Ui;

/// <summary>The floating total of one run of collecting. When the run is over it is reported and saved.</summary>
public sealed class MoneyInformation : Component
{
    const int StepCount = 20;
    const float WaitDuration = 0.05f;
    const float FadeSeconds = 1;
    const float QuietSeconds = 2.5f;

    Tween? fade;
    TaskHandle? counting;
    TaskHandle? hiding;
    bool isCounting;
    string currentVal = "0";
    string oldVal = "0";

    public required OpacityGroup CanvasGroup { get; init; }
    public required Label MoneyText { get; init; }
    public required Image MoneySprite { get; init; }
    public bool IsActive { get; private set; }

    PlayerSoundController? Sounds => Node.Get<PlayerSoundController>();

    public void AddMoney(string val)
    {
        if (!IsActive) Begin();
        hiding?.Stop();
        // Each call pushes the end back to 2.5 seconds from now. A count takes about 20 × 0.05 = 1
        // second, so it normally finishes before the run ends.
        hiding = RunAfter(QuietSeconds, End);
        currentVal = StringMathOperations.Sum(currentVal, val);
        counting?.Stop();
        // The new count starts from what is on show, not from zero: stopped at 40 with a new total
        // of 140, it climbs the remaining 100 in steps of 5. A stopped count skips EndCount, so
        // isCounting stays true and the exit sound call waits for the last count.
        counting = Run(CountUp());
    }

    // Deactivation stops both tasks, and the run must still fall silent, be reported and be saved.
    protected override void OnDisable()
    {
        if (!IsActive || Node.IsDestroyed || !DataManager.Exists) return;
        // Brings the label to the full sum and makes the exit sound call that the stopped count
        // can no longer make.
        if (isCounting) EndCount();
        End();
    }

    void Begin()
    {
        IsActive = true;
        Show(currentVal = "0");
        Fade(from: 0, to: 1);
        Sounds?.MoneyCollectAreaEnter();
    }

    void End()
    {
        Fade(from: 1, to: 0);
        // The next AddMoney then begins a new run from zero; currentVal keeps this run's sum for
        // the report below.
        IsActive = false;
        CustomEventManager.Instance.LogEarnResourceEvent(
            MoneyCollect.LastEnteredArea_areaId, ResourceCurrency.Money, currentVal, ResourceItemType.Looting, ResourceItemId.Collect);
        PlayerEventNotifier.MoneyCollected();
        DataManager.Instance.SaveCurrencyData();
    }

    IEnumerable<Wait> CountUp()
    {
        isCounting = true;
        Sounds?.MoneyCollectAreaWaiting();
        var step = StringMathOperations.SimpleDivideStrings(StringMathOperations.Subtract(currentVal, oldVal), StepCount.ToAmount());
        for (var taken = 0; taken < StepCount; taken++)
        {
            // Show also stores the amount in oldVal, so each pass adds one step to the previous
            // one.
            Show(StringMathOperations.Sum(oldVal, step));
            yield return Wait.Seconds(WaitDuration);
        }

        AppRatingManager.Instance.RateAndReview(delay: 0.5f);
        EndCount();
    }

    void EndCount()
    {
        isCounting = false;
        // Shows the exact sum, whatever the division into steps left over.
        Show(currentVal);
        Sounds?.MoneyCollectAreaExit();
    }

    void Show(string amount)
    {
        oldVal = amount;
        (MoneyText.Text, MoneySprite.Sprite) = CurrencyData.FormatThisForUiUpgrade(amount, "0.##");
    }

    void Fade(float from, float to)
    {
        fade?.Kill();
        CanvasGroup.Alpha = from;
        fade = CanvasGroup.FadeTo(to, FadeSeconds);
    }
}
