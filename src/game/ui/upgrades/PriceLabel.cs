namespace Moltra.Ui;

/// <summary>The price on a row's button. Its node is the group of the text and the icon.</summary>
public sealed class PriceLabel : Component
{
    const int WarningBlinks = 3;
    const float BlinkSeconds = 0.15f;

    static readonly Color WarningColor = new(1, 0, 0);

    TaskHandle? warning;

    public required Label MoneyText { get; init; }
    public required Image MoneySprite { get; init; }

    /// <summary>Null while no price is shown.</summary>
    public string? Amount { get; private set; }

    /// <summary>Shows a price in its colour; null hides it.</summary>
    public void Show(string? price)
    {
        ShowAs(price, "");
        if (price is null) return;

        var label = CurrencyData.FormatThisForUiUpgrade(price, "0.#");
        MoneyText.Text = label.FormattedAmount;
        MoneySprite.Sprite = label.CurrencySprite;
    }

    /// <summary>Shows a price in the caller's words, and leaves the icon as it is.</summary>
    public void ShowAs(string? price, string text)
    {
        Amount = price;
        MoneyText.Text = text;
        Node.SetActive(price is not null);
    }

    public void WarnNotEnoughMoney()
    {
        StopWarning();
        HapticManager.Instance.Vibrate(HapticPreset.Warning);
        UpgradeUi.PlayNotEnoughMoneySound();
        warning = Run(Blink());
    }

    public void StopWarning()
    {
        warning?.Stop();
        MoneyText.Color = Color.White;
    }

    protected override void OnDisable() => StopWarning();

    IEnumerable<Wait> Blink()
    {
        for (var blink = 0; blink < WarningBlinks; blink++)
        {
            MoneyText.Color = WarningColor;
            yield return Wait.Seconds(BlinkSeconds);
            MoneyText.Color = Color.White;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
