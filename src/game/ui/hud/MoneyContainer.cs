namespace Moltra.Ui;

/// <summary>The counter of one colour group of the money.</summary>
public sealed class MoneyContainer : Component
{
    const float SecondScale = 0.8f;
    const float CountSeconds = 1;

    Tween? moneyTextTween;

    // A run of earnings, in seconds of game time: from its first count-up to the end of its last one, or to where that would have ended
    // had a spend not cut it short.
    double burstStart;
    double burstEnd = double.NegativeInfinity;

    /// <summary>Where coins fly to.</summary>
    public required Node MoneyTarget { get; init; }

    public required Image MoneyImage { get; init; }
    public required Label MoneyText { get; init; }
    public CurrencyLevel MyCurrencyLevel { get; private set; }

    public void ActivateMoneyContainer(bool active, int index, CurrencyLevel currencyLevel)
    {
        Node.Scaled(index == 0 ? 1 : SecondScale).SetActive(active);
        ShowLevel(currencyLevel);
    }

    /// <summary>
    /// Shows the value at once. A running count ends here, as it would go on to money that may be gone; its run of earnings does not.
    /// </summary>
    public void UpdateMoneyText(long value, CurrencyLevel currencyLevel)
    {
        moneyTextTween?.Kill();
        CheckCurrencyLevel(currencyLevel);
        Write(value);
    }

    public Node GetMoneyTarget() => MoneyTarget;

    public void CheckCurrencyLevel(CurrencyLevel level)
    {
        if (level != MyCurrencyLevel) ShowLevel(level);
    }

    /// <summary>Counts up, through <paramref name="maxLimit"/> and on from 0 when the group rolled over.</summary>
    /// <param name="delay">Counted from the first earning of a burst.</param>
    public void AnimateMoneyText(long oldValue, long newValue, long maxLimit, float delay)
    {
        moneyTextTween?.Kill();
        if (Clock.Time >= burstEnd) burstStart = Clock.Time;
        var wait = Math.Clamp(delay - (float)(Clock.Time - burstStart), 0, delay);
        burstEnd = Clock.Time + wait + CountSeconds;

        var rise = newValue - oldValue + (newValue < oldValue ? maxLimit : 0);
        moneyTextTween = Tweens.Progress(Node, CountSeconds, progress => Write((oldValue + (long)(rise * (double)progress)) % maxLimit))
            .After(wait);
    }

    void ShowLevel(CurrencyLevel level) =>
        (MyCurrencyLevel, MoneyImage.Sprite) = (level, DataManager.Instance.GetSpriteForCurrencyLevel(level));

    void Write(long value) => MoneyText.Text = YoltExtensions.FormatLongNumber(value, "0.##");
}
