/*
 * Books earnings and spendings in CurrencyData, then reports them to the helpers and events that
 * follow the economy. Tickets are saved with each change, while money is saved when the caller
 * asks for it or later. The look of a currency level is found here too, from the configured list.
 */
namespace Moltra.Core;

// Money and tickets are earned and spent here and nowhere else.
public sealed partial class DataManager
{
    public required IReadOnlyList<CurrencySO> CurrencySO_s { get; init; }

    public bool HasEnoughMoney(string amount) => CurrencyData.HasEnoughMoney(amount);

    public void SpendGem(string amount, bool saveData)
    {
        // Only a spending that SpendCurrency accepts is reported. The save below does not depend
        // on it.
        if (CurrencyData.SpendCurrency(amount, updateUiTexts: true)) CurrencyDataHelper.MoneySpent(amount);
        if (saveData) SaveCurrencyData();
    }

    /// <summary>Does not save: the counter over the player does, once it has counted the earning in.</summary>
    public void GemEarned(string amount, CurrencyLevel level, int? earnedAreaId = null)
    {
        if (!CurrencyData.EarnedCurrency(amount, level)) return;

        TutorialManager.Existing?.CheckForCustomTutorials();
        var area = earnedAreaId ?? PlayerData.levelId;
        // Without an area given, the earning counts for the newest one. With levelId 3, money from
        // area 2 is marked atPrearea, money from area 3 is not.
        CurrencyDataHelper.MoneyEarned(amount, area, atPrearea: !IsThisTheLastArea(area));
    }

    public void EarnTicket(long amount, ResourceItemType itemType, ResourceItemId itemId)
    {
        CurrencyData.EarnTicket(amount);
        SaveCurrencyData();
        PlayerEventNotifier.TicketEarned(amount);
        // Tickets of the Empty type are booked, saved and announced like others, but no resource
        // event is logged.
        if (itemType == ResourceItemType.Empty) return;
        CustomEventManager.Instance.LogEarnResourceEvent(PlayerData.levelId, ResourceCurrency.Ticket, amount.ToAmount(), itemType, itemId);
    }

    /// <summary>The caller has asked <see cref="HasTicket"/>.</summary>
    public void SpendTicket(long amount)
    {
        CurrencyData.SpendTicket(amount);
        SaveCurrencyData();
        PlayerEventNotifier.TicketSpend(amount);
        // Without a canvas the label is skipped; the spending is already saved by then.
        CanvasManager.Existing?.ArcadeIdleUil.CurrencyUi.UpdateTicketTextFromData();
    }

    public bool HasTicket(long amount) => CurrencyData.HasTicket(amount);

    public Sprite? GetSpriteForCurrencyLevel(CurrencyLevel level) => LookOf(level)?.CurrencySprite;

    public Material? GetMaterialForCurrencyLevel(CurrencyLevel level) => LookOf(level)?.Material;

    /// <summary>
    /// The first entry of that level wins. A level missing from the list gives null, which both
    /// getters pass on.
    /// </summary>
    CurrencySO? LookOf(CurrencyLevel level)
    {
        for (var i = 0; i < CurrencySO_s.Count; i++)
            if (CurrencySO_s[i].CurrencyLevel == level) return CurrencySO_s[i];
        return null;
    }
}
