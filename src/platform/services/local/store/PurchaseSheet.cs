namespace Moltra.Platform;

/// <summary>The stand-in store's question whether to buy.</summary>
public sealed class PurchaseSheet : Component
{
    public required Label Title { get; init; }
    public required Label Price { get; init; }
    public required Button Buy { get; init; }
    public required Button Cancel { get; init; }
}
