using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Moltra.Core;

/// <summary>Reads and writes the three enciphered records. Their keys are meant to tell nothing.</summary>
public static class SaveLoadSystem
{
    public const string AnalyticUserIdKey1 = "AnalyticUserId1";
    public const string AnalyticUserIdKey2 = "AnalyticUserId2";
    public const string AnalyticUserIdKey3 = "AnalyticUserId3";

    public static PlayerData LoadPlayerData() => Load<PlayerData>(AnalyticUserIdKey1) ?? GenerateNewPlayerData();

    public static UndergroundData LoadDirtChunkData() => Load<UndergroundData>(AnalyticUserIdKey2) ?? GenerateNewDirtBlockChunkData();

    public static CurrencyData LoadCurrencyData() => Load<CurrencyData>(AnalyticUserIdKey3) ?? GenerateNewCurrencyData();

    public static void SavePlayerData(PlayerData record) => Save(AnalyticUserIdKey1, record);

    public static void SaveUndergroundData(UndergroundData record) => Save(AnalyticUserIdKey2, record);

    public static void SaveCurrencyData(CurrencyData record) => Save(AnalyticUserIdKey3, record);

    public static PlayerData GenerateNewPlayerData() => Generate<PlayerData>(AnalyticUserIdKey1);

    public static UndergroundData GenerateNewDirtBlockChunkData() => Generate<UndergroundData>(AnalyticUserIdKey2);

    public static CurrencyData GenerateNewCurrencyData() => Generate<CurrencyData>(AnalyticUserIdKey3);

    /// <summary>
    /// False when neither what is stored nor what the last good copy holds can be played, or when neither holds anything. What cannot
    /// be played is logged and set aside; a playable value of the good copy is stored again in its place.
    /// </summary>
    /// <remarks>
    /// A record that is missing is looked for in the good copy too: a record is never deleted in play, so a missing one was lost, or
    /// was a row that the store had to keep aside.
    /// </remarks>
    internal static bool TryRead<T>(string key, Func<string, T> parse, [NotNullWhen(true)] out T? record) where T : class, ISaveRecord
    {
        var stored = SettingsStore.All.GetValueOrDefault(key);
        if (stored is not (null or ""))
        {
            if (TryPlay(key, stored, parse, out record, out var fault)) return true;
            Log.Error("Decrypted player JSON mapping failed: " + fault);
            SettingsStore.SetString(key + SettingsStore.UnreadableSuffix, Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "");
        }

        record = null;
        if (SettingsStore.GoodCopyValue(key) is not string { Length: > 0 } good || good == (stored as string)) return false;
        if (!TryPlay(key, good, parse, out record, out _)) return false;
        Log.Warning($"The record {key} goes on from the last good copy.");
        SettingsStore.SetString(key, good);
        return true;
    }

    static bool TryPlay<T>(string key, object stored, Func<string, T> parse, [NotNullWhen(true)] out T? record, out string? fault)
        where T : class, ISaveRecord
    {
        record = null;
        fault = stored is string ? null : $"{key} is stored as a number, not as text.";
        if (stored is not string text) return false;

        try
        {
            var parsed = parse(text);
            var check = new RecordCheck();
            parsed.Check(check);
            if (check.Fault is { } unplayable) throw new JsonException($"The record cannot be played: {unplayable}.");

            foreach (var note in check.Mended) Log.Warning($"The record {key} was out of range: {note}.");
            record = parsed;
            return true;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or JsonException)
        {
            fault = failure.Message;
            return false;
        }
    }

    static T? Load<T>(string key) where T : class, ISaveRecord =>
        TryRead(key, stored => Hasher.Read(stored, Json.ReadStrict<T>), out var record) ? record : null;

    static T Generate<T>(string key) where T : new()
    {
        var record = new T();
        Save(key, record);
        return record;
    }

    static void Save<T>(string key, T record)
    {
        try
        {
            SettingsStore.SetString(key, Hasher.DoMeFavor(Json.Write(record)));
        }
        catch (Exception failure) when (failure is ArgumentException or CryptographicException or JsonException)
        {
            Log.Error("Encrypted player JSON saving failed: + " + failure.Message);
        }
    }
}
