namespace Moltra.Ui;

/// <summary>Reports to analytics a player who cannot earn the next rope level from all that is within reach.</summary>
static class RopeDeadEnd
{
    public static void CheckForDeadlockCantUpgradeRopeScenario(AreaData record)
    {
        var level = LevelManager.Instance;
        (Func<string> Worth, string Advice)[] sources =
        [
            (() => DataManager.Instance.CurrencyData.money, "Have enough money to upgrade rope:"),
            (() => level.GetAllMoneyValuesAtCollectAreas(record.areaLevelId + 1), "Go to the money areas to upgrade rope:"),
            (level.GetAllPossibleMaterialWorth, "Go to the collect areas and sell them to upgrade rope:"),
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
}
