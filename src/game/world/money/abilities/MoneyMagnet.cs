namespace Moltra.World;

/// <summary>Empties the piles of all earlier areas onto the newest area's magnet pile, as bills of equal price.</summary>
public sealed class MoneyMagnet : SpecialAbility
{
    /// <summary>From its start to its end, when there is money to gather.</summary>
    public const float TotalSeconds = WarmUpSeconds + CompleteInSeconds + WaitAfterCompletion;

    public const int BillLimit = 1000;
    const float WarmUpSeconds = 0.7f;

    /// <summary>The seconds over which the bills' departures are spread.</summary>
    const float CompleteInSeconds = 1.5f;
    const float WaitAfterCompletion = 1.25f;

    public override SpecialAbilityType GetAbilityType() => SpecialAbilityType.MoneyMagnet;

    public override void ActivateAbility(Action? deActivateAbilityAction)
    {
        base.ActivateAbility(deActivateAbilityAction);
        var newest = LevelManager.Instance.GetCustomLevel().GetLastArea();
        var pile = newest.GetInteractable<MoneyCollectForMagnet>(LocationType.MoneyCollectMagnet);
        if (pile is null)
        {
            // With nowhere to put it, the money stays where it is.
            DeActivateAbility();
            return;
        }

        Node.Position = pile.Node.Position + (Placement?.LocalPosition ?? Vector3.Zero);
        Node.SetActive(true);
        Run(Gather(pile));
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

    IEnumerable<Wait> Gather(MoneyCollectForMagnet pile)
    {
        yield return Wait.Seconds(WarmUpSeconds);

        // The money leaves the old piles, reaches the new one and is stored within one tick: no save sees it in both places or in neither.
        var gathered = LevelManager.Instance.GetAllMoneyInfoAtCollectAreasAndClear(pile.MyLevelId);
        var bills = Math.Min(gathered.MoneyCount, BillLimit);
        if (bills > 0) SendBills(gathered, bills, pile);
        foreach (var area in LevelManager.Instance.GetCustomLevel().GetAreas()) area.SaveWithBalance();

        yield return Wait.Seconds((bills > 0 ? CompleteInSeconds : 0) + WaitAfterCompletion);
        DeActivateAbility();
    }
}
