/*
 * Builds one line for each purchase step from the step text, the product id and the receipt's
 * token, and saves it as a checkpoint activity; Purchaser calls it as a purchase or restore moves
 * along.
 */
namespace Moltra.Sdk;

/// <summary>The trail of purchase steps that a support snapshot carries.</summary>
static class IapActivity
{
    /// <summary>
    /// Texts ending in "for " are completed by the product id that SaveIapActivity appends.
    /// </summary>
    public const string IapActivityPurchaseStarted = "Purchase process started for ";
    public const string IapActivityPurchaseCompleted = "Purchase completed for ";
    public const string IapActivityItemRestored = "Item restored for ";
    public const string IapActivityPurchaseFailedDuplicate = "Purchase failed duplicate transaction for ";
    public const string IapActivityPurchaseFailedByUserCancel = "Purchase cancelled by user for ";
    public const string IapActivityPurchaseFailed = "Purchase failed for ";
    public const string IapActivityItemDelivered = "Item delivered successfully for ";
    public const string IapActivityRestoreStarted = "Restore started";
    public const string IapActivityNothingToRestore = "Nothing to restore";
    public const string IapActivityRestoreCompleted = "Restore completed";

    public static void SaveIapActivity(string step, Product? product = null)
    {
        // No product, no receipt and an empty token all come out as "missing.", and without a
        // product the id is left blank too.
        var token = product is { HasReceipt: true } ? Receipts.TryGetPurchaseToken(product.Receipt) : "";
        VexoSnapshotLogger.SaveCheckpointActivity($"{step}{product?.Id} - TOKEN: {(token == "" ? "missing." : token)}");
    }
}
