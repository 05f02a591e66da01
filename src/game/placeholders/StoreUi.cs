namespace Moltra.Ui;

// TODO
public static class StoreUi { public static bool IsAnyTicketPurchased() => false; }
