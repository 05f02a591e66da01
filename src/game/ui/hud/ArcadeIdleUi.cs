/*
 * Passes changes of money and tickets on to the counters. Init fills both from the data; after
 * that, callers either set the money at once or have it count up from the amounts last shown.
 */
namespace Moltra.Ui;

/// <summary>The surface HUD.</summary>
public sealed partial class ArcadeIdleUi : Component
{
    public required CurrencyUi CurrencyUi { get; init; }
    public required AreaDisplayer AreaDisplayer { get; init; }
    public required PreviousMoneyAreaIndicator PreviousMoneyAreaIndicator { get; init; }

    public void Init()
    {
        UpdateMoneyTextFromData();
        UpdateTicketTextFromData();
    }

    public void UpdateMoneyTextFromData() => DataManager.Instance.CurrencyData.UpdateMoneyTexts();

    public void UpdateTicketTextFromData() => CurrencyUi.UpdateTicketTextFromData();

    public void UpdateMoneyText(IReadOnlyList<Currency> currencies) => CurrencyUi.UpdateMoneyText(currencies);

    /// <summary>
    /// An empty list changes nothing.
    /// </summary>
    public void AnimateMoneyText(IReadOnlyList<Currency> currencies, CurrencyLevel currencyLevel) =>
        CurrencyUi.AnimateMoneyText(currencies, currencyLevel);

    /// <summary>
    /// A level that is not the top counter's gets the second counter's target, even if neither
    /// shows it.
    /// </summary>
    public Node GetMoneyTarget(CurrencyLevel currencyLevel) => CurrencyUi.GetMoneyTarget(currencyLevel);

    public Node GetTicketSpriteTarget() => CurrencyUi.GetTicketTarget();
}
