/*
 * Initialize builds the products from the settings and the ledger, then hands the store itself to
 * the listener as its controller. InitiatePurchase refuses or puts up a sheet; a click on Buy
 * charges the ledger, sets the receipt and reports the product from a Later callback. The
 * listener's answer decides whether Report confirms at once or the purchase waits for
 * ConfirmPendingPurchase. Ownership lives in the ledger, and a product's Receipt is a copy to be
 * renewed when the ledger changes.
 */
using System.Globalization;

namespace Moltra.Platform;

/// <summary>A store that charges nothing, but keeps purchases pending, refuses duplicates and remembers owners like a real one.</summary>
public sealed class LocalStore(Template<PurchaseSheet> sheetTemplate) : StandIn("store"), IAppStore, IStoreController
{
    readonly StoreSettings settings = Resources.Load<StoreSettings>(StoreSettings.Path);
    readonly StoreLedger ledger = StoreLedger.Load();
    List<Product> products = [];
    IStoreListener? listener;

    /// <summary>While set, the store lists nothing for sale.</summary>
    public bool IsEmpty { get; set; }

    /// <summary>While set, each purchase is reported twice.</summary>
    public bool Repeats { get; set; }

    /// <summary>While set, the receipts of new purchases cannot be read until the next start.</summary>
    public bool GarblesReceipts { get; set; }

    /// <summary>The sheet that is up.</summary>
    public PurchaseSheet? Sheet { get; private set; }

    public bool IsPending(string productId) => ledger.IsPending(productId);

    public void InitializeServices(string environment, Action done) => Later(done);

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener) => Later(() =>
    {
        if (Fails)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The stand-in was told to fail.");
            return;
        }

        this.listener = listener;
        this.products = [.. products.Select(List)];
        listener.OnInitialized(this);
        // Purchases charged but not confirmed, perhaps in an earlier run, are reported again. This
        // follows OnInitialized, so the listener already has the controller with which to confirm
        // them.
        foreach (var product in this.products)
            if (ledger.IsPending(product.Id)) Report(product);
    });

    public Product? Find(string productId) => products.Find(product => product.Id == productId);

    public void InitiatePurchase(Product product)
    {
        if (!Device.IsOnline) throw new InvalidOperationException("The store cannot be reached.");
        // The order picks the reason: an open sheet comes before ownership. A consumable that is
        // still pending has a receipt too, so it is refused as a duplicate until it is confirmed.
        if (Sheet is not null) Refuse(product, PurchaseFailureReason.ExistingPurchasePending);
        else if (product.HasReceipt) Refuse(product, PurchaseFailureReason.DuplicateTransaction);
        else Ask(product);
    }

    public void ConfirmPendingPurchase(Product product)
    {
        ledger.Confirm(product.Id, consume: product.Type == ProductType.Consumable);
        // Confirming takes a consumable out of the ledger, so its receipt turns empty and it can
        // be bought again; a non-consumable keeps its receipt.
        product.Receipt = ledger.ReceiptOf(product.Id);
    }

    Product List(ProductDefinition definition)
    {
        if (IsEmpty || settings.products.GetValueOrDefault(definition.Id) is not { } listing) return new Product(definition);
        // With "," as the separator and "{0} EUR" as the format, 1234.5 becomes "1234.50", then
        // "1234,50", then "1234,50 EUR". Thousands are not grouped.
        var amount = listing.price.ToString("0.00", CultureInfo.InvariantCulture).Replace(".", settings.decimalSeparator);
        return new Product(definition)
        {
            AvailableToPurchase = true,
            Title = listing.title,
            LocalizedPrice = listing.price,
            LocalizedPriceString = settings.priceFormat.Replace("{0}", amount),
            IsoCurrencyCode = settings.currencyCode,
            Receipt = ledger.ReceiptOf(definition.Id),
        };
    }

    void Ask(Product product)
    {
        var sheet = Sheet = sheetTemplate.Spawn(Scenes.Kept);
        sheet.Title.Text = product.Title;
        sheet.Price.Text = product.LocalizedPriceString;
        sheet.Buy.Clicked += () => Answer(buy: true);
        sheet.Cancel.Clicked += () => Answer(buy: false);

        void Answer(bool buy)
        {
            sheet.Node.DestroyNow();
            // Cleared whatever the answer, as an open sheet makes InitiatePurchase refuse.
            Sheet = null;
            if (!buy) Refuse(product, PurchaseFailureReason.UserCancelled);
            else if (Fails) Refuse(product, PurchaseFailureReason.PaymentDeclined);
            else Charge(product);
        }
    }

    void Charge(Product product)
    {
        ledger.Charge(product.Id);
        // The receipt ends in a quote and a brace, and without them it no longer parses. The
        // ledger is untouched, so listing the product at a later Initialize gives the whole
        // receipt.
        product.Receipt = GarblesReceipts ? ledger.ReceiptOf(product.Id)[..^2] : ledger.ReceiptOf(product.Id);
        Later(() => Report(product));
        // Both reports share one product: if the first is answered Complete, a consumable has an
        // empty receipt by the second.
        if (Repeats) Later(() => Report(product));
    }

    void Report(Product product)
    {
        // Without a listener the comparison is with null, so nothing is confirmed.
        if (listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete) ConfirmPendingPurchase(product);
    }

    void Refuse(Product product, PurchaseFailureReason reason) => Later(() => listener?.OnPurchaseFailed(product, reason));
}
