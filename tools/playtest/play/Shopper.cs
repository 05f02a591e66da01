using static Moltra.Playtest.Sight;

namespace Moltra.Playtest;

/// <summary>Spends as a sensible player does: on the best value first, and on nothing dear once the gate is worth saving for.</summary>
sealed class Shopper(Hands hands, Diary diary, Prompts prompts)
{
    /// <summary>An ordinary upgrade is passed over when the gate costs less than so many of it.</summary>
    const int GateOverUpgrade = 16;

    /// <summary>The spendthrift passes over only what costs more than this share of the gate.</summary>
    const int SpendthriftGateOverUpgrade = 4;

    /// <summary>With fewer items than this left to dig, more rope comes before everything else.</summary>
    const int ScarceItems = 40;

    /// <summary>With this many left, more rope can wait.</summary>
    const int AmpleItems = 130;

    /// <summary>A trip to a shop is worth it for this many times the price of what is wanted most.</summary>
    const int Basket = 2;

    public bool WatchesAdverts { get; init; }

    /// <summary>Buys everything else before more rope, the order that is likeliest to leave a player with nothing to earn from.</summary>
    public static bool IsSpendthrift { get; set; }

    /// <summary>The money in hand and on the pile pays for the gate or for something on sale.</summary>
    public static bool CanAffordSomething
    {
        get
        {
            var reach = Balance + Amount(Pile.GetCurrentMoneyBagWorth());
            return (Gate.IsActive() && reach >= GatePrice) || Wares.OnSale().Any(ware => ware.Price <= reach);
        }
    }
    public static bool CanPayGate => Gate.IsActive() && Balance >= GatePrice;

    static BigInteger GatePrice => Amount(Record.GetLocationCurrentPrice(LocationType.NextArea));
    static bool NeedsRope => Digger.ItemsWithinReach + Hauler.Stock < ScarceItems;

    /// <summary>The next thing to buy, affordable or not; null when it is time to save for the gate.</summary>
    public static Ware? Wanted()
    {
        var wares = Wares.OnSale().ToList();
        var rope = wares.Find(ware => ware.Name == Wares.Rope);
        if (IsSpendthrift) return SpendthriftWanted(wares, rope);
        if (wares.Find(ware => ware.Appeal == Wares.NewLineAppeal && ware.Price <= Balance) is { } line) return line;
        if (rope is not null && NeedsRope) return rope;
        return wares.Where(IsWorthIt).MinBy(ware => ware.Price / ware.Appeal) ?? (Gate.IsActive() ? null : rope);
    }

    /// <summary>
    /// The cheapest thing that is not rope while it can be paid for, unless it is dear beside the gate; rope only once the dig site
    /// runs out.
    /// </summary>
    static Ware? SpendthriftWanted(List<Ware> wares, Ware? rope)
    {
        var others = wares.Where(ware => ware != rope && ware.Price * SpendthriftGateOverUpgrade <= GatePrice * ware.Appeal).ToList();
        if (others.Where(ware => ware.Price <= Balance).MinBy(ware => ware.Price) is { } affordable) return affordable;
        if (rope is not null && NeedsRope) return rope;
        return others.MinBy(ware => ware.Price) ?? (Gate.IsActive() ? null : rope);
    }

    public static bool IsTripWorthIt(Ware ware, BigInteger money) =>
        money >= ware.Price * (ware.Appeal > 2 || (ware.Name == Wares.Rope && NeedsRope) ? 1 : Basket);

    public void Buy(Ware ware)
    {
        diary.Note($"go for {ware.Name} at {ware.Price}");
        if (ware.Button is not null) hands.Visit(ware.Shop, () => OpenDialog is not null);
        else if (Area.GetInteractable(ware.Shop) is { UnlockArea: { } pad } location && hands.Visit(pad.Node, () => location.IsUnlocked, stay: 8))
            Achieved(ware.Name);
    }

    public void PayGate()
    {
        diary.Note("pay the gate");
        var area = Area;
        hands.Visit(Gate.Node, () => Area != area, stay: 10);
    }

    /// <summary>Buys in the open dialog what its hand points at and what is good value, and closes it.</summary>
    public void UseDialog(UpgradeUi dialog)
    {
        hands.Wait(0.8f);
        diary.Milestone($"{dialog.GetUiType()}");
        if (dialog is not ProcessMachineUpgradeUi && prompts.FollowHand()) return;

        while (Wares.OnSale().Where(ware => ware.Button?.Invoke(dialog) is not null && IsGoodNow(ware)).MinBy(ware => ware.Price / ware.Appeal) is { } ware)
            if (!Take(ware, dialog)) break;

        // An advert pays for what the money does not, and at a dead end the rope is given away.
        if (Wares.At(LocationType.Factory).FirstOrDefault(ware => ware.Name == Wares.Rope && ware.Price > Balance) is { } rope
            && (WatchesAdverts || IsGivenAway(dialog)))
        {
            if (!WatchesAdverts) diary.Milestone("given-away");
            Take(rope, dialog);
        }

        hands.Thumb.Tap(dialog.Frame.CloseButton);
    }

    static bool IsGivenAway(UpgradeUi dialog) =>
        (dialog as MachineUpgradeUi)?.UiList.Single(row => row.UpgradeType == MachineUpgradeUiType.Length).IsFree == true;

    static bool IsWorthIt(Ware ware) =>
        ware.Price * GateOverUpgrade <= GatePrice * ware.Appeal && (ware.Name != Wares.Rope || Digger.ItemsWithinReach < AmpleItems);

    static bool IsGoodNow(Ware ware) =>
        ware.Price <= Balance && Wanted() is { } wanted && (ware.Name == wanted.Name
            || (IsWorthIt(ware) && !NeedsRope && ware.Price / ware.Appeal <= Basket * wanted.Price / wanted.Appeal));

    bool Take(Ware ware, UpgradeUi dialog)
    {
        if (ware.Button?.Invoke(dialog) is not { } button || !hands.Thumb.Tap(button)) return false;
        if (!hands.WaitUntil(IsBought, seconds: 2)) return false;
        if (dialog is ProcessMachineUpgradeUi lines)
        {
            hands.Wait(1.8f);
            diary.Milestone(ware.Name.Replace(' ', '-'));
            hands.WaitUntil(() => !lines.IsInputBlocked, seconds: 5);
        }

        diary.Note($"bought {ware.Name} at {ware.Price}");
        diary.Progress();
        return true;

        bool IsBought() => !Wares.At(ware.Shop).Any(other => other.Name == ware.Name && other.Price == ware.Price && other.Appeal == ware.Appeal);
    }

    void Achieved(string name)
    {
        diary.Progress();
        hands.Wait(0.7f);
        diary.Milestone($"{name}-built");
    }
}
