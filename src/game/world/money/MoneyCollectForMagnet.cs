namespace Moltra.World;

/// <summary>The pile onto which the magnet gathers. It is collected column by column, each from the top layer down.</summary>
public sealed class MoneyCollectForMagnet : MoneyCollect
{
    /// <summary>
    /// More bills than play lays on the pile. Each gathering lays at most <see cref="MoneyMagnet.BillLimit"/>, and gatherings stack for as
    /// long as the player keeps off the pile, so only the earlier areas bound it: each of its bills is one that a truck paid onto their
    /// piles, some 15,000 an hour with three of them, and each gathering costs a ticket or an advert. This many take some 17 hours of
    /// gathering at that pace, or 250 gatherings in a row, without a step onto the pile; random play has stacked 1,547. A start lays
    /// them out in about a second and 160 MB; a million would hold 1.3 GB.
    /// </summary>
    public const int MostBills = 250_000;

    const float InLineWaitTime = 0.02f;
    const float LineWaitTime = 0.075f;
    const float ColumnWaitTime = 0.2f;

    /// <summary>The lines of bills that nobody has begun to collect, by column and layer.</summary>
    readonly Dictionary<int, SortedDictionary<int, List<Money>>> moneyStorage = [];
    bool isDoubleTester;

    public required IReadOnlyList<Node> MoneySpawnPositions { get; init; }

    protected override IReadOnlyList<string> SavedPrices => MyAreaData.magnetMoneyStorage;

    public IReadOnlyList<Node> GetMoneySpawnPositionList() => MoneySpawnPositions;

    public override void Init()
    {
        base.Init();
        isDoubleTester = VexoRemoteParameters.IsMoneyMagnetDoubleItTester();
    }

    /// <summary>Takes a bill that is yet to fly in, and answers the place it should fly to.</summary>
    public Vector3 AddNewMoney(Money bill) => Grid.GetPosition(Append(bill));

    protected override void WriteBills() => DataManager.Instance.SaveMoneyCollectMagnetArea(CurrentList, MyLevelId);

    protected override int Append(Money bill)
    {
        var cell = base.Append(bill);
        var (column, layer) = (Grid.ColumnOf(cell), Grid.LayerOf(cell));
        if (!moneyStorage.TryGetValue(column, out var layers)) moneyStorage[column] = layers = [];
        if (!layers.TryGetValue(layer, out var line)) layers[layer] = line = [];
        line.Add(bill);
        return cell;
    }

    protected override IEnumerable<Wait> Collect()
    {
        for (var colToDisable = 1; ; colToDisable = colToDisable % Grid.LayoutSize.X + 1)
        {
            yield return Wait.Seconds(StartRate);

            // The column leaves the storage as its collection begins: on a tall pile the cycle is back before that has ended.
            if (!moneyStorage.Remove(colToDisable, out var layers)) continue;
            Run(CollectColumn(layers));
            yield return Wait.Seconds(ColumnWaitTime);
        }
    }

    IEnumerable<Wait> CollectColumn(SortedDictionary<int, List<Money>> layers)
    {
        foreach (var line in layers.Values.Reverse())
        {
            Run(CollectLine(line));
            yield return Wait.Seconds(LineWaitTime);
        }
    }

    IEnumerable<Wait> CollectLine(List<Money> line)
    {
        for (var i = 0; i < line.Count; i++)
        {
            var bill = line[i];
            CurrentList.Remove(bill);
            var worth = isDoubleTester ? StringMathOperations.MultiplyStrings(bill.GetPrice(), "2") : bill.GetPrice();
            Credit(bill, worth, flyCoin: i % 2 == 0);
            yield return Wait.Seconds(InLineWaitTime);
        }
    }
}
