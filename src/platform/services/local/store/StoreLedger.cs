/*
 * Maps product ids to purchases and writes the whole ledger to its file after each change. Charge
 * adds an unconfirmed entry; Confirm marks it and, for a consumable, removes it. Receipts are not
 * stored but built from the entry's token when asked for.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Moltra.Platform;

/// <summary>What the player owns at the stand-in store. It is a file of its own, so that it outlives a wipe of the settings.</summary>
sealed class StoreLedger
{
    const string FileName = "store-ledger.json";

    public long orders;
    public Dictionary<string, Entry> owned = [];

    public static StoreLedger Load()
    {
        if (DataFiles.ReadText(FileName) is not { } json) return new();
        try
        {
            return Json.ReadStrict<StoreLedger>(json);
        }
        catch (JsonException)
        {
            Log.Error($"{FileName} cannot be read; it is kept as {FileName}.unreadable.");
            // Copied before the empty ledger is returned, as the next Save overwrites the file.
            DataFiles.WriteText($"{FileName}.unreadable", json);
            return new();
        }
    }

    public void Charge(string productId)
    {
        // The count rises first, so the first token starts with "1.". Charging an owned product
        // replaces its entry and makes it pending again.
        owned[productId] = new Entry { token = $"{++orders}.{Rng.NextGuid():N}" };
        Save();
    }

    public void Confirm(string productId, bool consume)
    {
        if (!owned.TryGetValue(productId, out var entry)) return;
        entry.confirmed = true;
        if (consume) owned.Remove(productId);
        Save();
    }

    /// <summary>
    /// An unknown product gives null, which does not match, so it is not pending.
    /// </summary>
    public bool IsPending(string productId) => owned.GetValueOrDefault(productId) is { confirmed: false };

    public string ReceiptOf(string productId)
    {
        if (!owned.TryGetValue(productId, out var entry)) return "";
        var purchase = new JsonObject { ["productId"] = productId, ["purchaseToken"] = entry.token };
        // Each level is text inside the next, so a reader has to parse three times to reach the
        // token.
        var payload = new JsonObject { ["json"] = purchase.ToJsonString() };
        return new JsonObject { ["Store"] = "Stand-in", ["Payload"] = payload.ToJsonString() }.ToJsonString();
    }

    void Save() => DataFiles.WriteText(FileName, Json.Write(this));

    public sealed class Entry
    {
        public string token = "";
        public bool confirmed;
    }
}
