namespace Moltra.Tests;

// The saved records of the running game.
public sealed partial class TestGame
{
    public DataManager Data => DataManager.Instance;

    public string Money
    {
        get => Data.CurrencyData.money;
        set
        {
            Data.CurrencyData.SetMoney(value);
            Data.CurrencyData.UpdateMoneyTexts();
        }
    }

    public long Tickets => Data.CurrencyData.ticket;

    /// <summary>The record of that area, or of the newest.</summary>
    public AreaData Record(int? area = null) =>
        Data.GetAreaDataFor(area ?? Data.PlayerData.levelId) ?? throw new InvalidOperationException($"Area {area} is not built.");
}
