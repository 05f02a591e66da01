namespace Moltra.Sdk;

/// <summary>
/// The purchases that the player started and that are not settled yet, one flag for each product. They are kept in the store, so
/// that a purchase paid just before the game was killed is still known as the player's own when the store reports it at the next
/// start, and delivered then.
/// </summary>
static class ManualPurchases
{
    const string StartedKey = VexoConstants.VexoPrefix + "ManualPurchaseStarted_";

    public static void Begin(string productId) => SettingsStore.SetFlag(StartedKey + productId);

    public static bool WasStarted(string productId) => SettingsStore.GetFlag(StartedKey + productId);

    public static void End(string productId) => SettingsStore.DeleteKey(StartedKey + productId);

    /// <summary>Forgets those that the store holds no receipt for: the game ended before the payment, which nobody can take now.</summary>
    public static void ForgetUnpaid(IStoreController store)
    {
        foreach (var productId in Purchaser.GetAllProductIds())
        {
            if (!WasStarted(productId) || store.Find(productId) is { HasReceipt: true }) continue;
            VexoPrinter.Info($"IAP the purchase of {productId} that was started in an earlier run was never paid.");
            End(productId);
        }
    }
}
