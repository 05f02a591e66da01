namespace Moltra.Sdk;

/// <summary>The items of the store. Names and numbers are part of stored keys and analytics events.</summary>
public enum IapItemType
{
    RemoveAds,
    Ticket_10,
    Ticket_30,
    Ticket_75,
    Ticket_150,
    Pack_1_RemoveAds_Ticket_10,
}
