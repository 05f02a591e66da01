namespace Moltra.Platform;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    ExistingPurchasePending,
}

public enum PurchaseProcessingResult
{
    /// <summary>The store confirms the purchase itself.</summary>
    Complete,

    /// <summary>The store keeps the purchase until it is confirmed.</summary>
    Pending,
}

/// <summary>Hears the store, on the run's own thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
