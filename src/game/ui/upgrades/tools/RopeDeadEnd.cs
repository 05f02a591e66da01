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
    /// Nothing that the player holds, can pick up, sell or still take with the vacuum pays for the newest area's next rope level, no
    /// ticket is at hand or on the ground to pay for it instead, and no passed area fills its yard by itself. Without an advert such
    /// a player could never earn more, so the level is given away.
    /// </summary>
    public static bool IsRopeFree(AreaData record)
    {
        var level = LevelManager.Instance.GetCustomLevel();
        if (record != DataManager.Instance.GetLastAreaData() || LevelManager.Instance.GetUndergroundController() is not { } site
            || DataManager.Instance.HasTicket(1)
            || level.GetAreas().Any(area => area.MyAreaData.locationAutomated || area.HasTicketOnTheGround))
            return false;

        var ropeLength = record.GetRopeLength();
        var total = Gathered(record).Select(source => source.Worth()).Aggregate("0", StringMathOperations.Sum);
        total = StringMathOperations.Sum(total, site.GetWorthOfAllGroundWithin(ropeLength, record.areaLevelId));
        total = StringMathOperations.Sum(total, WaitingTrucksPay(level, site.GetItemsWithin(ropeLength)));
        return StringMathOperations.IsLessThan(total, record.GetRopePrice());
    }

    /// <summary>
    /// What the parked trucks will pay for what they have loaded, where the items at hand complete their orders: the stored items,
    /// and in the newest area also what the vacuum can still send up. The loads count among the stored items no longer.
    /// </summary>
    static string WaitingTrucksPay(LevelObject level, int itemsWithinReach)
    {
        var pay = "0";
        foreach (var area in level.GetAreas())
        {
            var storage = area.GetStorageInfoManager();
            var supply = storage.GetMaterialAmount() + (area == level.GetLastArea() ? itemsWithinReach : 0);
            var waiting = area.GetInteractables<DropArea>(LocationType.Any)
                .Select(sellPoint => (SellPoint: sellPoint, Truck: sellPoint.GetTruck()))
                .Where(parked => parked.Truck is { } truck && truck.HasSpace())
                .OrderBy(parked => parked.Truck!.MissingItems);
            foreach (var (sellPoint, truck) in waiting)
            {
                var wanted = truck!.MissingItems;
                var fitting = sellPoint is DropAreaMaterialSpecific line
                    ? storage.GetMaterialsInStorage().Where(kind => MaterialPairInfo.GetPairOrSelf(kind.Key) == line.AcceptedResource)
                        .Sum(kind => kind.Value)
                    : supply;
                if (wanted > Math.Min(fitting, supply)) continue;

                supply -= wanted;
                pay = StringMathOperations.Sum(pay, truck.LoadedWorth(area.AreaLevel));
            }
        }

        return pay;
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
