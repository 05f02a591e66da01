namespace Moltra.Core;

/// <summary>What was earned and spent since the newest area opened, for analytics.</summary>
public static class CurrencyDataHelper
{
    const string EarnedKey = "TotalMoneyEarned";
    const string EarnedAtPreAreasKey = "TotalMoneyEarnedPreAreas";
    const string SpentKey = "TotalMoneySpent";
    const string LifetimeKey = "TotalMoneyEarnedPreAreasLifetime";

    /// <param name="atPrearea">The money came from an area other than the newest.</param>
    public static void MoneyEarned(string value, int areaId, bool atPrearea)
    {
        if (atPrearea)
        {
            Add(EarnedAtPreAreasKey, value);
            AreaEngageCollider.PlayerEngagedWithMoneyArea(areaId);
            SettingsStore.SetFlag(LifetimeKey);
        }

        Add(EarnedKey, value);
    }

    public static void MoneySpent(string value) => Add(SpentKey, value);

    /// <summary>Like the other totals, empty until it is first written.</summary>
    public static string GetTotalEarned() => Total(EarnedKey);

    public static string GetTotalEarnedAtPreAreas() => Total(EarnedAtPreAreasKey);

    public static string GetTotalSpent() => Total(SpentKey);

    public static void NewAreaUnlocked() => ResetData();

    public static void ResetData()
    {
        SettingsStore.SetString(EarnedKey, "0");
        SettingsStore.SetString(EarnedAtPreAreasKey, "0");
        SettingsStore.SetString(SpentKey, "0");
    }

    /// <summary>A total that was never written counts as collected.</summary>
    public static bool IsPlayerCollectMoneyFromPreviousAreas() => GetTotalEarnedAtPreAreas() != "0";

    public static bool IsPlayerCollectMoneyFromPreviousAreasLifetime() =>
        SettingsStore.GetFlag(LifetimeKey) || IsPlayerCollectMoneyFromPreviousAreas();

    static void Add(string key, string value) => SettingsStore.SetString(key, StringMathOperations.Sum(Total(key), value));

    // Every bill adds to the totals, so one that is no amount, or longer than any money, must not be summed on.
    static string Total(string key)
    {
        var total = SettingsStore.GetString(key);
        if (total == "" || StringMathOperations.IsAmount(total) && total.Length <= CurrencyData.MostDigits) return total;

        Log.Warning($"The stored {key} is no amount of money and is taken as never written.");
        SettingsStore.DeleteKey(key);
        return "";
    }
}
