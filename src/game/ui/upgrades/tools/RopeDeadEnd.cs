namespace Moltra.Ui;

/// <summary>A player who cannot earn the next rope level from all that is within reach.</summary>
static class RopeDeadEnd
{
    /// <summary>Tells the log where the money for the rope can still be found, or analytics that it cannot.</summary>
    public static void CheckForDeadlockCantUpgradeRopeScenario(AreaData record)
    {
        var level = LevelManager.Instance;
        (Func<string> Worth, string Advice)[] sources =
        [
            .. Gathered(record),
            (level.GetAllPossibleUndergroundMaterialWorth, "Go to underground, and collect them to upgrade rope:"),
        ];

        var price = record.GetRopePrice();
        var total = "0";
        foreach (var (worth, advice) in sources)
        {
            total = StringMathOperations.Sum(total, worth());
            if (StringMathOperations.IsLessThan(total, price)) continue;

            VexoPrinter.Print(VexoLogLevel.Debug, advice + total, VexoPrinter.PrintColor.Yellow);
            return;
        }

        CustomEventManager.Instance.LogMachineDeadlockEvent(record.areaLevelId, price, record.GetRopeLevel(), "RopeUpgrade");
    }

    /// <summary>
    /// Nothing that the player holds, can pick up, sell or still dig pays for the newest area's next rope level, no ticket is at
    /// hand to pay for it instead, and no passed area fills its yard by itself. Without an advert such a player could never earn
    /// more, so the level is given away.
    /// </summary>
    public static bool IsRopeFree(AreaData record)
    {
        var level = LevelManager.Instance.GetCustomLevel();
        if (record != DataManager.Instance.GetLastAreaData() || LevelManager.Instance.GetUndergroundController() is not { } site
            || DataManager.Instance.HasTicket(1) || level.GetAreas().Any(area => area.MyAreaData.locationAutomated))
            return false;

        var total = Gathered(record).Select(source => source.Worth()).Aggregate("0", StringMathOperations.Sum);
        total = StringMathOperations.Sum(total, site.GetWorthOfAllGroundWithin(record.GetRopeLength(), record.areaLevelId));
        return StringMathOperations.IsLessThan(total, record.GetRopePrice());
    }

    /// <summary>The money in hand, on the piles and in the stored items, each with where to find it.</summary>
    static (Func<string> Worth, string Advice)[] Gathered(AreaData record)
    {
        var level = LevelManager.Instance;
        return
        [
            (() => DataManager.Instance.CurrencyData.money, "Have enough money to upgrade rope:"),
            (() => level.GetAllMoneyValuesAtCollectAreas(record.areaLevelId + 1), "Go to the money areas to upgrade rope:"),
            (level.GetAllPossibleMaterialWorth, "Go to the collect areas and sell them to upgrade rope:"),
        ];
    }
}
