/*
 * Checks that the money and ticket counters catch up with the balance, which changes at once while
 * the display lags behind it. A test starts a TestGame with a known balance, earns or spends
 * through game.Data, advances the game's time and reads the counters through Shown or Counters.
 * The times matter: a count-up waits about 0.75 s for its coin, so checks sit on either side of
 * that moment. Tests of saving end with a killed restart, which leaves only what was already
 * stored.
 */
namespace Moltra.Tests;

public sealed class CurrencyHudTests
{
    /// <summary>
    /// Fifteen zeros, the width of one group of digits: each money container shows one group, so
    /// 3000000000001500 reads as Money2:3 and Money1:1.5K.
    /// </summary>
    const string Quadrillion = "000000000000000";

    static CurrencyUi Counters => CanvasManager.Instance.ArcadeIdleUil.CurrencyUi;

    /// <summary>
    /// Inactive containers are left out, so a comparison with Shown also checks which groups are
    /// visible, and in what order.
    /// </summary>
    static string Shown => string.Join(
        " ", Counters.Containers.Where(box => box.Node.IsActive).Select(box => $"{box.MoneyImage.Sprite!.Name}:{box.MoneyText.Text}"));

    /// <summary>
    /// 999 + 501 = 1500, shown as 1.5K. In the later rows the containers for the higher groups
    /// already stand at 0 while the coin flies, and the third row's 5 drops out of view beside the
    /// far larger groups.
    /// </summary>
    [Theory]
    [InlineData("999", "501", "Money1:999", "Money1:1.5K")]
    [InlineData("900000000000000", "2100000000001500", "Money2:0 Money1:900T", "Money2:3 Money1:1.5K")]
    [InlineData("5", "7" + "000000000000008" + Quadrillion, "Money3:0 Money2:0", "Money3:7 Money2:8")]
    public void An_earning_waits_for_its_coin_and_counts_up_to_the_true_balance(string money, string earned, string waiting, string end)
    {
        using var game = TestGame.Start(money: money);
        game.Data.GemEarned(earned, CurrencyLevel.Level1);
        game.Advance(0.7f);
        Assert.Equal(waiting, Shown);
        game.Advance(1.1f);
        Assert.Equal(end, Shown);
    }

    [Fact]
    public void A_group_that_rolls_over_counts_on_upwards_and_sends_carry_coins()
    {
        // 1|900T + 2|500T: the low groups make 1400T, so 400T stays and 1 carries, giving 1 + 2 +
        // 1 = 4. At 0.8 s Money1 must be climbing from 900, not falling towards 400.
        using var game = TestGame.Start(money: "1" + "900000000000000");
        game.Data.GemEarned("2" + "500000000000000", CurrencyLevel.Level1);
        Assert.Equal(3, Scenes.FindAll<CurrencySprite>().Count);
        game.Advance(0.8f);
        Assert.Matches(@"Money1:9[1-9]\d", Shown);
        game.Advance(1.5f);
        Assert.Equal("Money2:4 Money1:400T", Shown);
        Assert.Empty(Scenes.FindAll<CurrencySprite>());
    }

    [Fact]
    public void A_spend_during_a_count_up_leaves_the_true_balance_on_the_display()
    {
        using var game = TestGame.Start(money: "100");
        game.Data.GemEarned("800", CurrencyLevel.Level1);
        // One second is in mid-count: the wait is over but the count-up has not finished. 100 +
        // 800 - 850 leaves 50.
        game.Advance(1);
        game.Data.SpendGem("850", saveData: false);
        game.Advance(2);
        Assert.Equal("Money1:50", Shown);
    }

    /// <summary>An earning soon after a spend still counts 0.75 s after the first of its run; one long after waits for its coin afresh.</summary>
    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(2.5f, false)]
    public void A_spend_cuts_a_count_up_short_but_not_its_run_of_earnings(float nextEarning, bool countsHalfASecondLater)
    {
        using var game = TestGame.Start(money: "100");
        game.Data.GemEarned("800", CurrencyLevel.Level1);
        game.Advance(0.4f);
        game.Data.SpendGem("50", saveData: false);
        Assert.Equal("Money1:850", Shown);

        // With 0.45 the check falls 0.95 s after the first earning, past the 0.75 s wait. With 2.5
        // it falls only 0.5 s after a fresh one, so 850 still stands.
        game.Advance(nextEarning - 0.4f);
        game.Data.GemEarned("100", CurrencyLevel.Level1);
        game.Advance(0.5f);
        Assert.Equal(countsHalfASecondLater, Shown != "Money1:850");
        game.Advance(1.5f);
        Assert.Equal("Money1:950", Shown);
    }

    [Fact]
    public void The_floating_total_adds_up_a_run_and_saves_it_once_the_bills_stop()
    {
        using var game = TestGame.Start(money: "100");
        var counter = Feedback.AddEarnedMoneyCounter(game.Add(new Node()));
        var runs = 0;
        PlayerEventNotifier.MoneyCollectedEvent += () => runs++;
        for (var bill = 0; bill < 3; bill++)
        {
            game.Data.GemEarned("101", CurrencyLevel.Level1);
            counter.AddMoney("101");
            game.Advance(0.2f);
        }

        // The last bill came 0.4 s into the loop, which ends at 0.6 s. These checks therefore fall
        // 2.4 s and 2.6 s after that bill, and the run must end between them.
        game.Advance(2.2f);
        Assert.Equal(("303", 0), (counter.MoneyText.Text, runs));
        game.Advance(0.2f);
        Assert.Equal(1, runs);
        game.Restart(killed: true);
        Assert.Equal("403", game.Money);
    }

    [Fact]
    public void A_floating_total_that_is_switched_off_in_mid_count_falls_silent_and_saves()
    {
        using var game = TestGame.Start(money: "100");
        var counter = Feedback.AddEarnedMoneyCounter(game.Add(new Node().With(new PlayerSoundController())));
        game.Data.GemEarned("101", CurrencyLevel.Level1);
        counter.AddMoney("101");
        // The counter is switched off only once its sound plays, so that the silence checked below
        // means something.
        game.WaitUntil(() => AudioManager.Instance.IsPlaying(SoundNames.MoneyCountingBit), 1);

        counter.Node.SetActive(false);
        game.Advance(1);

        Assert.False(AudioManager.Instance.IsPlaying(SoundNames.MoneyCountingBit));
        game.Restart(killed: true);
        Assert.Equal("201", game.Money);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(29, 29)]
    [InlineData(30, 12)]
    [InlineData(150, 30)]
    [InlineData(2_000_000_001, 100)]
    public void Tickets_fly_in_and_the_counter_ends_on_the_record(int earned, int pictures)
    {
        using var game = TestGame.Start(tickets: 5);
        var completions = 0;
        FlyIn(game, earned, () => completions++);
        Assert.Equal("5", Counters.TicketContainer.AmountText.Text);
        game.Advance(4);

        Assert.Equal(($"{5L + earned}", 1), (Counters.TicketContainer.AmountText.Text, completions));
        // Landed pictures stay as inactive nodes, so they are counted too. From 30 tickets on, one
        // picture stands for several: 30 tickets make 12 pictures.
        Assert.Equal(pictures, Scenes.FindAll<TicketCurrency>(includeInactive: true).Count);
    }

    [Fact]
    public void An_interrupted_fly_in_leaves_no_ticket_on_the_screen()
    {
        using var game = TestGame.Start();
        FlyIn(game, 10, () => Assert.Fail("The first fly-in completed."));
        game.Advance(0.6f);
        FlyIn(game, 1, null);
        game.Advance(2);
        Assert.Empty(Scenes.FindAll<TicketCurrency>());
        Assert.Equal("11", Counters.TicketContainer.AmountText.Text);
    }

    static void FlyIn(TestGame game, int count, Action? completed)
    {
        // The record grows first and the animation only follows it, which is why the counter still
        // shows the old amount right after this call.
        game.Data.EarnTicket(count, ResourceItemType.Purchasing, ResourceItemId.Purchase);
        CanvasManager.Instance.TicketCurrencyControllerUi.AnimateTickets(count, completed, startPos: null, playInstantiateSound: true);
    }
}
