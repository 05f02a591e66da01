namespace Moltra.Platform;

/// <summary>A store that has initialised.</summary>
public interface IStoreController
{
    Product? Find(string productId);

    void InitiatePurchase(Product product);

    /// <summary>Tells the store that the player has the product. A consumable loses its receipt and can be bought again.</summary>
    void ConfirmPendingPurchase(Product product);
}
