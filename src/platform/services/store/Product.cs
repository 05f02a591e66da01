namespace Moltra.Platform;

/// <summary>A product as the store lists it. The store keeps the receipt up to date.</summary>
public sealed class Product(ProductDefinition definition)
{
    public string Id => definition.Id;
    public ProductType Type => definition.Type;
    public string StoreSpecificId => definition.Id;

    public bool AvailableToPurchase { get; init; }
    public string Title { get; init; } = "";
    public decimal LocalizedPrice { get; init; }
    public string LocalizedPriceString { get; init; } = "";
    public string IsoCurrencyCode { get; init; } = "";

    /// <summary>JSON whose "Payload" is JSON whose "json" is JSON with a "purchaseToken"; empty for a product that is not owned.</summary>
    public string Receipt { get; set; } = "";

    public bool HasReceipt => Receipt != "";
}
