namespace Moltra.World;

/// <summary>Empties the piles of all earlier areas onto the newest area's magnet pile, as bills of equal price.</summary>
public sealed class MoneyMagnet : SpecialAbility
{
    const int BillLimit = 1000;
    const float WarmUpSeconds = 0.7f;

    /// <summary>The seconds over which the bills' departures are spread.</summary>
    const float CompleteInSeconds = 1.5f;
    const float WaitAfterCompletion = 1.25f;

    public override SpecialAbilityType GetAbilityType() => SpecialAbilityType.MoneyMagnet;

    public override void ActivateAbility(Action? deActivateAbilityAction)
    {
        base.ActivateAbility(deActivateAbilityAction);
        var level = DataManager.Instance.PlayerData.levelId;
        var pile = LevelManager.Instance.GetCustomLevel().GetArea(level)?.GetInteractable<MoneyCollectForMagnet>(LocationType.MoneyCollectMagnet);
        if (pile is null)
        {
            // With nowhere to put it, the money stays where it is.
            DeActivateAbility();
            return;
        }

        Node.Position = pile.Node.Position + (Placement?.LocalPosition ?? Vector3.Zero);
        Node.SetActive(true);
        Run(Gather(LevelManager.Instance.GetAllMoneyInfoAtCollectAreasAndClear(level), pile));
    }

    public override void DeActivateAbility()
    {
        Node.SetActive(false);
        base.DeActivateAbility();
    }

    /// <summary>The colours of the gathered bills in their proportions, lowest first. Rounding up may make it longer than needed.</summary>
    static List<CurrencyLevel> ShareColours(AvailableMoneyInfo gathered, int bills) =>
    [
        .. gathered.LevelCount.SelectMany((count, level) =>
            Enumerable.Repeat((CurrencyLevel)level, (int)MathF.Ceiling((float)count / gathered.MoneyCount * bills))),
    ];

    static void SendBills(AvailableMoneyInfo gathered, int bills, MoneyCollectForMagnet pile)
    {
        var price = StringMathOperations.SimpleDivideStrings(gathered.TotalValue, bills.ToAmount());
        var colours = ShareColours(gathered, bills);
        var sources = pile.GetMoneySpawnPositionList();
        for (var i = 0; i < bills; i++)
        {
            var bill = Money.Spawn(price);
            bill.Node.SetParent(pile.Grid.Origin);
            bill.Node.Position = sources[i % sources.Count].Position;
            bill.SetLevel(colours.ElementAtOrDefault(i));
            bill.InstantActivate();
            bill.ControlCanCollect(false);
            bill.FlyToTarget(pile.AddNewMoney(bill), bill.ControlCanCollect, delay: i * (CompleteInSeconds / bills));
        }
    }

    IEnumerable<Wait> Gather(AvailableMoneyInfo gathered, MoneyCollectForMagnet pile)
    {
        yield return Wait.Seconds(WarmUpSeconds);
        var bills = Math.Min(gathered.MoneyCount, BillLimit);
        if (bills > 0) SendBills(gathered, bills, pile);
        pile.SaveData();
        yield return Wait.Seconds((bills > 0 ? CompleteInSeconds : 0) + WaitAfterCompletion);
        DeActivateAbility();
    }
}
