/*
 * Connects to the store, holds its controller and answers questions about prices. Initialize
 * registers the products with this object as listener, and OnInitialized then keeps the controller
 * in Store, tidies up unpaid purchases and announces that buying is possible. A null Store means
 * "not initialised" throughout the class, so purchases and price queries check it first. The
 * tester's consume mode clears Store to force another Initialize, after which everything with a
 * receipt is consumed.
 */
namespace Moltra.Sdk;

/// <summary>Talks to the store. What a purchase gives the player is up to <see cref="VexoIapHelper"/>, which hears its events.</summary>
public sealed partial class Purchaser : Component, IStoreListener
{
    public const string GamingServicesEnvironment = "production";
    public const string ProductNotFoundText = "Purchasing product could not be found.";
    public const string PurchasingNotInitializedText = "Purchasing could not be initialized.";
    public const string ProductNotValidText = "Purchasing failed. Product is not valid.";
    public const string PurchaseFailedText = "Purchasing failed.";
    public const string RemoveAdsPurchasedText = "Success! Ads removed.";
    public const string NoItemsToRestoreText = "No items to restore.";

    const float ConsumeToastSeconds = 1.5f;

    /// <summary>
    /// Static, so that the static product lookups can reach the store without an instance.
    /// </summary>
    static readonly PerRun<IStoreController?> storeController = new();

    /// <summary>
    /// Set by ActivateConsumeIapMode, read while products are defined and when the store is ready,
    /// and cleared by ConsumeAllProducts.
    /// </summary>
    bool consumeIapModeActivated;

    public bool IsInitialized => Store is not null;
    /// <summary>
    /// Found on the node or added to it at first use, then kept in the property's backing field.
    /// </summary>
    public VexoIapHelper IapHelper => field ??= Node.Get<VexoIapHelper>() ?? Node.Add(new VexoIapHelper());

    static IStoreController? Store { get => storeController.Value; set => storeController.Value = value; }
    static VexoEventPublisher Events => Vexo.Instance.EventPublisher;

    public void Initialize()
    {
        var appStore = Services.Get<IAppStore>();
        try
        {
            // A failure here is only logged, and the store is still initialised below.
            appStore.InitializeServices(GamingServicesEnvironment, () => VexoPrinter.Debug("The store's service platform is initialised."));
        }
        catch (Exception error)
        {
            VexoPrinter.Error($"The store's service platform failed to initialise: {error.Message}");
        }

        // A repeated call must not register the products again while a controller is held.
        if (IsInitialized) return;
        // Takes in each value of the enum, and GetProductType throws for one without a row in the
        // product table, so a new item needs its row before this runs.
        appStore.Initialize([.. Enum.GetValues<IapItemType>().Select(Define)], this);

        // In consume mode even mlt_remove_ads is declared consumable, because confirming a
        // non-consumable would not use it up.
        ProductDefinition Define(IapItemType item) =>
            new(GetProductIdByIapItemType(item), consumeIapModeActivated ? ProductType.Consumable : GetProductType(item));
    }

    /// <summary>After the next <see cref="Initialize"/> everything owned is consumed, so that a tester can buy it again.</summary>
    public void ActivateConsumeIapMode()
    {
        consumeIapModeActivated = true;
        // Without this, Initialize would return early and the products would keep their normal
        // types. Until the store answers again, BuyProduct fails as not initialised.
        Store = null;
    }

    public string GetLocalizedPriceString(IapItemType item) => ReadPrice(item, product => product.LocalizedPriceString, "");

    /// <summary>
    /// -1 stands for a price that couldn't be read, which keeps it apart from a real price of zero.
    /// </summary>
    public decimal GetLocalizedPrice(IapItemType item) => ReadPrice(item, product => product.LocalizedPrice, -1);

    public string GetItemIsoCurrencyCode(IapItemType item) => ReadPrice(item, product => product.IsoCurrencyCode, "");

    public void OnInitialized(IStoreController controller)
    {
        VexoPrinter.Info("IAP OnInitialized: PASS");
        // Set before the event below, so that its listeners find IsInitialized true and can query
        // products.
        Store = controller;

        // Until a purchase starts in this run, what the store reports can only be left from earlier runs.
        if (!allowPurchaseDelivery) ManualPurchases.ForgetUnpaid(controller);
        Events.CustomPurchaserInitialized();
        // Comes last because ConsumeAllProducts needs the controller stored above.
        if (consumeIapModeActivated) ConsumeAllProducts();
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
        VexoPrinter.Warning($"IAP OnInitializeFailed InitializationFailureReason:{reason}{(message is null ? "" : $":messag:{message}")}");

    public void ConsumeAllProducts()
    {
        // Count calls Consume once for each product id, so the counting itself does the work. With
        // receipts for two of the six products and no errors, the result is 2.
        var consumed = GetAllProductIds().Count(Consume);
        VexoPrinter.Info("All IAP products confirmed pending purchase.");
        // Cleared so that a later OnInitialized doesn't consume new purchases.
        consumeIapModeActivated = false;
        // Delivered items are taken back only if at least one receipt was confirmed; otherwise the
        // player's state is left alone.
        if (consumed > 0) IapHelper.TakeBackDeliveredItems();
        var message = consumed > 0 ? "IAP items consumed! Clean data, restart app." : "No IAP item to consume...";
        Vexo.Instance.ShowToast(message, ConsumeToastSeconds);
    }

    /// <summary>
    /// Errors are caught for each product, so one that fails counts as not consumed and the rest
    /// are still tried.
    /// </summary>
    static bool Consume(string productId)
    {
        try
        {
            if (Store?.Find(productId) is { HasReceipt: true } product)
            {
                Store.ConfirmPendingPurchase(product);
                VexoPrinter.Info($"IAP product confirmed pending purchase for: {productId}");
                return true;
            }

            VexoPrinter.Info($"IAP product missing or no receipt for: {productId}");
        }
        catch (Exception error)
        {
            VexoPrinter.Warning($"IAP product FAILED pending purchase for: {productId} - {error.Message}");
        }

        return false;
    }

    /// <summary>
    /// Gives the caller's neutral value when the store isn't ready, the product is missing or the
    /// read throws. Only the first case is silent, as asking too early is expected.
    /// </summary>
    static T ReadPrice<T>(IapItemType item, Func<Product, T> read, T neutral)
    {
        if (Store is null) return neutral;
        try
        {
            // Thrown inside the try on purpose: a missing product takes the same logged route as a
            // failed read, and nothing reaches the caller.
            return read(ProductOf(item) ?? throw new KeyNotFoundException(ProductNotFoundText));
        }
        catch (Exception error)
        {
            VexoPrinter.Warning($"Error by retrieving localized price! Error: {error.Message}");
            return neutral;
        }
    }
}
