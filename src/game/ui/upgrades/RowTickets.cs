namespace Moltra.Ui;

/// <summary>How a row that can be bought with a ticket uses its ticket button.</summary>
static class RowTickets
{
    public static void Show(this TicketButtonUi button, bool visible, bool isUiOpening)
    {
        if (!isUiOpening) button.ControlButton(visible);
        else if (visible) button.InstantActivate();
        else button.InstantDeActivate();
    }

    /// <summary>Without a ticket the button warns and then opens the store.</summary>
    public static bool CheckTicket(this TicketButtonUi button)
    {
        if (DataManager.Instance.HasTicket(1)) return true;

        button.NotEnoughTicket(() => CanvasManager.Instance.StoreUi.EnableUi());
        return false;
    }

    public static void SpendTicket(this TicketButtonUi button)
    {
        DataManager.Instance.SpendTicket(1);
        button.ButtonTapped();
    }
}
