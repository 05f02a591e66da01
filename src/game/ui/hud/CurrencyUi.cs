namespace Moltra.Ui;

/// <summary>The counters of the HUD: the two most significant groups of the money, and the tickets.</summary>
public sealed class CurrencyUi : Component
{
    /// <summary>The longest wait before a counter starts counting: about the flight of the first coin.</summary>
    const float Delay = 0.75f;

    const long LargestCarry = 1000;
    const int MostCarryCoins = 10;
    const float CarryCoinScale = 0.7f;

    Group? lastTop, lastSecond;

    /// <summary>For the most significant group, and for the next.</summary>
    public required IReadOnlyList<MoneyContainer> Containers { get; init; }

    public required TicketContainer TicketContainer { get; init; }

    public void UpdateMoneyText(IReadOnlyList<Currency> currencies) => Show(Group.Of(currencies, 0), Group.Of(currencies, 1));

    /// <param name="currencyLevel">The colour of the bill that was earned.</param>
    public void AnimateMoneyText(IReadOnlyList<Currency> currencies, CurrencyLevel currencyLevel)
    {
        if (Group.Of(currencies, 0) is not { } top) return;
        var second = Group.Of(currencies, 1);
        if (top.Level != lastTop?.Level) MakeRoomFor(top, second);

        var topBefore = lastTop?.Amount ?? 0;
        Containers[0].AnimateMoneyText(topBefore, top.Amount, CurrencyData.MaxLongLimit, Delay);
        if (second is { Amount: var amount })
        {
            Containers[1].AnimateMoneyText(lastSecond?.Amount ?? 0, amount, CurrencyData.MaxLongLimit, Delay);
            if (currencyLevel == Containers[1].MyCurrencyLevel) AnimateIncrease(top.Amount - topBefore, top.Level);
        }

        (lastTop, lastSecond) = (top, second);
    }

    public Node GetMoneyTarget(CurrencyLevel currencyLevel) =>
        Containers[currencyLevel == Containers[0].MyCurrencyLevel ? 0 : 1].GetMoneyTarget();

    public TicketContainer GetTicketContainer() => TicketContainer;

    public Node GetTicketTarget() => TicketContainer.GetSpriteTarget();

    public void UpdateTicketTextFromData() => UpdateTicketText(DataManager.Instance.CurrencyData.ticket);

    public void UpdateTicketText(long ticket) => TicketContainer.UpdateTicketContainer(ticket);

    void Show(Group? top, Group? second)
    {
        (lastTop, lastSecond) = (top, second);
        Show(0, top);
        Show(1, second);
    }

    void Show(int index, Group? group)
    {
        if (group is not var (level, amount)) return;
        Containers[index].ActivateMoneyContainer(true, index, level);
        Containers[index].UpdateMoneyText(amount, level);
    }

    // The old top group moves down a counter, unless one earning opened several groups and pushed it out of sight.
    void MakeRoomFor(Group top, Group? second) =>
        Show(top with { Amount = 0 }, second is { } next && next.Level != lastTop?.Level ? next with { Amount = 0 } : lastTop);

    void AnimateIncrease(long rise, CurrencyLevel level)
    {
        var coins = rise > LargestCarry ? 0 : Math.Min(rise, MostCarryCoins);
        Vector3 from = Containers[1].MoneyTarget.Position, to = Containers[0].MoneyTarget.Position;
        for (var coin = 0; coin < coins; coin++)
            MoneySpriteCreator.Instance.CreateMoneySprite(from, to, level, (float)coin / coins + Delay, CarryCoinScale);
    }

    readonly record struct Group(CurrencyLevel Level, long Amount)
    {
        public static Group? Of(IReadOnlyList<Currency> currencies, int index) =>
            index < currencies.Count ? new Group(currencies[index].CurrencyLevel, currencies[index].Amount) : null;
    }
}
