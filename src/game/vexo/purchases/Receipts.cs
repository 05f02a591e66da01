using System.Text.Json;

namespace Moltra.Sdk;

/// <summary>Reads the store's receipts. They prove a payment, so neither they nor their tokens are ever logged.</summary>
static class Receipts
{
    const string Mask = "***";

    /// <summary>Answers "" when there is no token to be read.</summary>
    public static string TryGetPurchaseToken(string receipt)
    {
        VexoPrinter.Debug($"Parsing receipt to get purchase token: {Mask}");
        try
        {
            return Member(Member(Member(receipt, "Payload"), "json"), "purchaseToken");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // The parser's own message may quote the text.
            VexoPrinter.Info($"WARNING PurchaseToken could not parsed, error: {error.GetType().Name} - receipt: {Mask}");
            return "";
        }
    }

    static string Member(string json, string name)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty(name).GetString() ?? "";
    }
}
