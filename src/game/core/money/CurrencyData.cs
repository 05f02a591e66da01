using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>The saved balance of money and tickets, and the money's 15-digit groups.</summary>
public sealed partial class CurrencyData : ISaveRecord
{
    public const string InitialGemAmount = "1250";
    public const string MigrationPrefKey = "CurrencyDataMigrated-1.08.00";

    /// <summary>The digits of one group.</summary>
    public const int MyLongLimit = 15;

    /// <summary>The first value that does not fit one group.</summary>
    public const long MaxLongLimit = 1_000_000_000_000_000;

    public const int ColourCount = 8;

    const int FirstVersionWithDecimalMoney = 10800;

    // Far beyond any play; it keeps a damaged record from filling the memory. Gate prices grow by 20² a pair of areas, so the last
    // area's gate costs under 150 digits, a thousandth of this.
    const int MostGroups = 10_000;

    /// <summary>The most digits that an amount of money can have.</summary>
    public const int MostDigits = MostGroups * MyLongLimit;

    static readonly PerRun<List<Currency>> groups = new(() => []);

    [JsonRequired] public string money = InitialGemAmount;

    /// <summary>The index of the highest group ever reached.</summary>
    public int lastCurrencyLevel;
    public long ticket;

    /// <summary>The groups of the balance, most significant first. The list never shrinks.</summary>
    public static List<Currency> ActiveCurrencies => groups.Value;

    public static bool ShouldMigrate() =>
        SettingsStore.GetInt(MigrationPrefKey) == 0 && VexoUtilities.GetFirstInstallVersion() < FirstVersionWithDecimalMoney;

    public static void CurrencyDataMigrated() => SettingsStore.SetFlag(MigrationPrefKey);

    public void InitializeCurrencies()
    {
        if (ShouldMigrate()) TakeOverLegacyBalance();

        ActiveCurrencies.Clear();
        while (ActiveCurrencies.Count <= lastCurrencyLevel) AddGroup();
        UpdateCurrencies();
    }

    public void UpdateCurrencies()
    {
        if (string.IsNullOrEmpty(money))
        {
            Log.Error("money is empty string");
            money = "0";
        }

        while (ActiveCurrencies.Count * MyLongLimit < money.Length)
        {
            lastCurrencyLevel++;
            AddGroup();
        }

        for (int index = ActiveCurrencies.Count - 1, end = money.Length; index >= 0; index--, end -= MyLongLimit)
            ActiveCurrencies[index].Amount = end > 0 ? StringMathOperations.Parse(money.AsSpan()[Math.Max(0, end - MyLongLimit)..end]) : 0;
    }

    /// <returns>False for what is no amount.</returns>
    public bool EarnedCurrency(string amount, CurrencyLevel level)
    {
        if (!StringMathOperations.IsAmount(amount)) return Refuse("You can not earn this");

        SetMoney(StringMathOperations.Sum(money, amount));
        CanvasManager.Existing?.ArcadeIdleUil.AnimateMoneyText(ActiveCurrencies, level);
        return true;
    }

    /// <returns>Whether the amount was taken.</returns>
    public bool SpendCurrency(string amount, bool updateUiTexts)
    {
        if (!StringMathOperations.IsAmount(amount)) return Refuse("You can not spend this");
        if (!HasEnoughMoney(amount)) return Refuse("You have not enough money");

        SetMoney(StringMathOperations.Subtract(money, amount));
        if (updateUiTexts) UpdateMoneyTexts();
        return true;
    }

    /// <summary>An empty purse affords nothing, not even "0".</summary>
    public bool HasEnoughMoney(string amount) => StringMathOperations.IsAmount(amount)
        ? money != "0" && StringMathOperations.IsLessThanAndEqual(amount, money)
        : Refuse("You can not check this");

    public void SetMoney(string amount)
    {
        money = amount;
        UpdateCurrencies();
    }

    public void UpdateMoneyTexts()
    {
        CanvasManager.Existing?.ArcadeIdleUil.UpdateMoneyText(ActiveCurrencies);
    }

    public void EarnTicket(long amount) => ticket += amount;

    public void SpendTicket(long amount) => ticket -= amount;

    public bool HasTicket(long amount) => ticket >= amount;

    void ISaveRecord.Check(RecordCheck check)
    {
        check.Require(StringMathOperations.IsAmount(money) && money is not ['0', _, ..], "the money is no amount");
        check.Require(money.Length <= MostDigits, "the money is longer than its groups");
        check.Require(lastCurrencyLevel is >= 0 and <= MostGroups, "the currency level is out of range");
        ticket = check.Within(ticket, 0, long.MaxValue, "the tickets");
    }

    static void AddGroup() => ActiveCurrencies.Insert(0, new Currency((CurrencyLevel)(ActiveCurrencies.Count % ColourCount), 0));

    static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }

    void TakeOverLegacyBalance()
    {
        var data = DataManager.Instance;
        money = Math.Max(0, data.PlayerData.gemCount).ToAmount();
        data.PlayerData.gemCount = 0;
        data.SavePlayerData();
    }
}
