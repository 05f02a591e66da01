namespace Moltra.Sdk;

/// <summary>The currency of an earn or spend event. The names are sent to analytics.</summary>
public enum ResourceCurrency
{
    Money,
    Ticket,
}
