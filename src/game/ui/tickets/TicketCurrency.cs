namespace Moltra.Ui;

/// <summary>Marks the picture of a flying ticket.</summary>
public sealed class TicketCurrency : Component;
