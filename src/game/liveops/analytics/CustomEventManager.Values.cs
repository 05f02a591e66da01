/*
 * Turns the game's state into event parameters, and amounts of money into texts that fit them.
 * Amounts are decimal strings of any length, so they are sent in two forms: capped text, and the
 * two leading digit groups as JSON. LeadingGroup does the splitting for both that JSON and the
 * support snapshot. The parameter properties read the current state at each access, so they can be
 * listed directly in an event but should not be taken for stored values.
 */
using System.Globalization;

namespace Moltra.LiveOps;

// The game's state in the forms that events carry.
public sealed partial class CustomEventManager
{
    /// <summary>The longest text that the back-end takes as a parameter.</summary>
    const int MaxTextLength = 99;

    /// <summary>
    /// Digits in one group of an amount; each full group further left is one currency level higher.
    /// </summary>
    const int GroupDigits = CurrencyData.MyLongLimit;

    static DataManager Data => DataManager.Instance;
    static string Money => Data.CurrencyData.money;

    static Parameter DepthLevel => new("depth_level", GetDepthLevel());
    static Parameter Balance => new("balance", GetBalance());
    /// <summary>
    /// Built from the full amount, so it still shows the true size when the balance beside it has
    /// been capped.
    /// </summary>
    static Parameter BalanceInfo => new("balance_currency_info", GetBiggestTwoCurrencyInJsonFormat(Money));
    static Parameter AreaPlaytime => new("area_pt", GetLastAreaPlaytime());
    static Parameter AlltimePlaytime => new("alltime_pt", Vexo.Instance.GetTotalPlaytime());
    static Parameter CharStackLevel => new("char_stack_level", Data.PlayerData.playerMaxStackLevel);
    static Parameter CharSpeedLevel => new("char_speed_level", Data.PlayerData.playerMoveSpeedLevel);
    static Parameter NextAreaCost => new("next_area_cost", FormatAsMax99Lenght(NextArea.GetRemainingPrice()));
    static Parameter NextAreaCostInfo => new("next_area_currency_info", GetBiggestTwoCurrencyInJsonFormat(NextArea.GetRemainingPrice()));

    public static int GetLastAreaId() => Data.PlayerData.levelId;

    /// <summary>
    /// Throws when there is no record, so events that need the newest area's data are not sent half
    /// filled. GetSnapshotGameDataModel catches this and returns null.
    /// </summary>
    public static AreaData GetLastAreaData() =>
        Data.GetLastAreaData() ?? throw new InvalidOperationException("The newest area has no record.");

    public static int GetDepthLevel() => Data.GetDepthLevel();

    /// <summary>Seconds of play since the newest area was unlocked.</summary>
    public static int GetLastAreaPlaytime() => Vexo.Instance.GetTotalPlaytime() - GetLastAreaData().areaUnlockPlaytime;

    public static string GetBalance() => FormatAsMax99Lenght(Money);

    /// <summary>An amount that is too long becomes the largest that fits.</summary>
    public static string FormatAsMax99Lenght(string amount) => amount.Length > MaxTextLength ? new string('9', MaxTextLength) : amount;

    /// <summary>The amount's two leading groups of digits, each with the name of its colour.</summary>
    public static string GetBiggestTwoCurrencyInJsonFormat(string? money)
    {
        // Without this, an empty amount would reach long.Parse as an empty group and throw.
        if (string.IsNullOrEmpty(money)) money = "0";
        var (leading, level) = LeadingGroup(money);
        List<CurrencyInfoStruct> groups = [Group(leading, level)];
        // Level 0 means that the leading group is the whole amount. Above it, at least one full
        // group follows, so Substring stays within the text. If groups had 3 digits, 1234567 would
        // give 1 at level 2 and 234 at level 1.
        if (level > 0) groups.Add(Group(money.Substring(leading.Length, GroupDigits), level - 1));
        return Json.Write(new CurrencyInfo(groups));

        // Parsing drops leading zeros: a second group of 045 is sent as 45.
        static CurrencyInfoStruct Group(string digits, int level) =>
            new(GetCurrencyLevelAsString(level), long.Parse(digits, CultureInfo.InvariantCulture));
    }

    /// <summary>As in "level2_prpl_1": the colour, and the round of the colours that it belongs to.</summary>
    public static string GetCurrencyLevelAsString(int level)
    {
        // The remainder picks the colour and the quotient the round, counted from 1 in the text.
        // Levels below ColourCount end in _1, and level ColourCount is the first colour again,
        // ending in _2.
        var (cycle, index) = Math.DivRem(level, CurrencyData.ColourCount);
        var colour = (CurrencyLevel)index;
        return $"{colour.ToString().ToLowerInvariant()}_{CurrencyData.GetCurrencyLevelAsStringForEvent(colour)}_{cycle + 1}";
    }

    /// <summary>Null when the state cannot be read: a support snapshot is worth sending without it.</summary>
    public SnapshotGameDataModel? GetSnapshotGameDataModel()
    {
        // Everything is read inside the try, so a failure in any part gives up the whole snapshot
        // and never returns a partly filled one.
        try
        {
            var area = GetLastAreaData();
            var (leading, level) = LeadingGroup(Money);
            return new()
            {
                Area = GetLastAreaId(),
                Depth = GetDepthLevel(),
                BalanceType = level,
                BalanceAmount = leading,
                Money = Money,
                AdFree = Vexo.Instance.IsAdFree(),
                UserLevels = new() { Speed = Data.PlayerData.playerMoveSpeedLevel, Stack = Data.PlayerData.playerMaxStackLevel },
                ToolLevels = new()
                {
                    Excavator = area.excavatorLevel,
                    Rope = area.ropeLevel,
                    Vacuum = area.vacuumLevel,
                    HammerDrill = area.GetDrillLevel(),
                    ProcessMachine = area.GetProcessMachineLevel(),
                    NumberOfUnlockedWorkers = area.NumberOfUnlockedWorker(),
                },
            };
        }
        catch (Exception failure)
        {
            Log.Warning($"GetIapSnapshotGameDataModel() ERROR! {failure.Message}");
            return null;
        }
    }

    static Parameter Area(int areaId) => new("area", areaId);

    static Parameter ActionType(string action) => new("action_type", action);

    /// <summary>
    /// Shared by the depth and area snapshots, so that both send tool levels under the same names.
    /// </summary>
    static Parameter[] ToolLevels(AreaData area) =>
    [
        new("excavator_level", area.excavatorLevel),
        new("vacuum_level", area.vacuumLevel),
        new("rope_level", area.ropeLevel),
        new("hammerdrill_level", area.GetDrillLevel()),
        new("mine_process_level", area.GetProcessMachineLevel()),
    ];

    static (string Digits, int Level) LeadingGroup(string money)
    {
        // Needs at least one digit. Taking 1 from the length keeps a full leading group whole:
        // with groups of 3, 123456 gives DivRem(5, 3) = (1, 2), so 123 at level 1, while 1234
        // gives (1, 0), so 1 at level 1.
        var (level, lastDigit) = Math.DivRem(money.Length - 1, GroupDigits);
        return (money[..(lastDigit + 1)], level);
    }

    /// <summary>
    /// These records exist to be written as JSON, so their member names are part of what is sent; n
    /// carries the colour's name and a the group's amount.
    /// </summary>
    sealed record CurrencyInfo(List<CurrencyInfoStruct> currList);

    readonly record struct CurrencyInfoStruct(string n, long a);
}
