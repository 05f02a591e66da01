/*
 * Uses the store and the ticket screens as a player would. Order opens the store and presses the
 * purchase button of one item; the tests answer with BUY or CANCEL, or go offline first, and then
 * look at the shelves, the tickets and the way back to the game. Offered lists the items on the
 * shelves at that moment, in shelf order. The struck price is checked as a plain function, without
 * a game.
 */
namespace Moltra.Tests;

public sealed class StoreScreenTests
{
    static CanvasManager Root => CanvasManager.Instance;

    static IEnumerable<IapItemType> Offered => Root.StoreUi.Shelves.StoreItems.Select(row => row.StoreItemInfo!.IapItemType);

    /// <summary>
    /// The struck price is twice the price, written where the number stood and with the text's own
    /// decimal mark. Thousands are not grouped and trailing zeros go: 1299.75 gives 2599,5. A text
    /// without a number, such as PURCHASE, gives the bare 9.98.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 4.99, "$9.98")]
    [InlineData("4,99 €", 4.99, "9,98 €")]
    [InlineData("R$ 5,00", 5, "R$ 10")]
    [InlineData("1.299,75 kr.", 1299.75, "2599,5 kr.")]
    [InlineData("$1,299", 1299, "$2598")]
    [InlineData("¥500", 500, "¥1000")]
    [InlineData("PURCHASE", 4.99, "9.98")]
    public void The_struck_price_keeps_the_currency_sign_on_its_side(string text, decimal price, string struck) =>
        Assert.Equal(struck, BundleStoreItem.StruckPrice(text, price));

    [Fact]
    public void A_first_pack_flies_to_the_counter_explains_tickets_and_stays_on_offer()
    {
        using var game = TestGame.Start();
        Order(game, IapItemType.Ticket_30);
        game.Tap("BUY");
        game.Tap("GOT IT", patience: 10);
        Assert.Equal("30", Root.ArcadeIdleUil.CurrencyUi.TicketContainer.AmountText.Text);

        game.Tap("Tickets");
        Assert.True(Root.StoreUi.UiActive);
        // Sorted by value on both sides, so this asks what is on offer, not in which order. Buying
        // a ticket pack takes nothing away.
        Assert.Equal(Enum.GetValues<IapItemType>(), Offered.Order());
    }

    [Theory]
    [InlineData(IapItemType.RemoveAds, 0)]
    [InlineData(IapItemType.Pack_1_RemoveAds_Ticket_10, 10)]
    public void Either_way_of_removing_adverts_takes_both_off_the_shelves(IapItemType item, int tickets)
    {
        using var game = TestGame.Start();
        Order(game, item);
        game.Tap("BUY");
        game.WaitUntil(() => !Root.StoreUi.UiActive);
        game.Tap("Store");

        // Not sorted, so the order on the shelf counts here too.
        Assert.Equal([IapItemType.Ticket_10, IapItemType.Ticket_30, IapItemType.Ticket_75, IapItemType.Ticket_150], Offered);
        Assert.Equal((tickets, tickets > 0), ((int)game.Tickets, StoreUi.IsAnyTicketPurchased()));
    }

    [Theory]
    [InlineData(true, "PURCHASE CANCELLED")]
    [InlineData(false, "NEED CONNECTION")]
    public void After_a_purchase_that_did_not_happen_the_store_says_why_and_can_be_closed(bool online, string title)
    {
        using var game = TestGame.Start();
        Device.IsOnline = online;
        Order(game, IapItemType.Ticket_10);
        // Offline there is nothing to cancel: the reason comes up without another tap.
        if (online) game.Tap("CANCEL");
        game.WaitUntil(() => game.Shows(title));
        game.Tap("GOT IT");
        game.Tap(Root.StoreUi.CloseButton);
        game.WaitUntil(() => Canvases.CanReach(Root.Joystick), seconds: 1);
        Assert.Equal(0, game.Tickets);
    }

    [Fact]
    public void With_purchases_switched_off_the_store_shows_no_prices_and_stays_usable()
    {
        using var game = TestGame.Start(prepare: () => Resources.Load<VexoConfig>("Vexo/VexoConfig").enableIap = false);
        game.Tap("Store");
        game.Tap("PURCHASE");
        Assert.False(Root.StoreUi.Shelves.StoreItems.OfType<BundleStoreItem>().Single().PreviousPriceText.Node.IsActive);
        game.Tap(Root.StoreUi.CloseButton);
        Assert.False(Root.StoreUi.UiActive);
    }

    /// <summary>
    /// An introduction at the counter leaves the one at the surface still to come. After one at the
    /// surface or after a purchase, no later occasion in these rows brings another.
    /// </summary>
    [Theory]
    [InlineData("counter surface purchase surface", "counter surface")]
    [InlineData("surface counter purchase", "surface")]
    [InlineData("purchase surface purchase", "purchase")]
    public void Tickets_are_introduced_only_on_the_occasions_that_are_left(string occasions, string introduced)
    {
        using var game = TestGame.Start();
        var shown = new List<string>();
        foreach (var occasion in occasions.Split(' '))
        {
            if (occasion == "counter") game.Tap("Tickets");
            else if (occasion == "surface") Root.TicketUi.TicketsArrivedAfterCollectAtSurface();
            else Root.TicketUi.TicketsArrivedAfterPurchase();
            game.Advance(3);

            // The counter's introduction ends with another button than the other two. If the
            // button is missing, the occasion was not introduced and is left out of the list.
            if (Canvases.FindButton(occasion == "counter" ? "GET TICKETS" : "GOT IT") is { } button)
            {
                shown.Add(occasion);
                Assert.True(CameraManager.CameraUsingForTutorial);
                game.Tap(button);
            }

            // The counter opens the store with or without an introduction, so it is closed each
            // time.
            if (occasion == "counter") game.Tap(Root.StoreUi.CloseButton);
            game.Advance(0.5f);
            // Checked after every occasion, because one that introduces nothing must not leave the
            // controls blocked either.
            Assert.True(Canvases.CanReach(Root.Joystick) && Canvases.CanReach(Root.StoreUi.StoreButton.Button));
        }

        Assert.Equal(introduced, string.Join(' ', shown));
    }

    [Fact]
    public void A_ticket_button_comes_back_from_leaving_and_warns_once_at_a_time()
    {
        using var game = TestGame.Start();
        var ticket = TicketScreens.UseTicketButton();
        Root.Holding(ticket);
        ticket.InstantActivate();
        // The button gets 0.3 seconds to leave and is then called back; the taps below work only
        // if the return wins.
        ticket.ControlButton(false);
        game.Advance(0.3f);
        ticket.ControlButton(true);

        var warnings = 0;
        ticket.AddListener(() => ticket.NotEnoughTicket(() => warnings++));
        game.Advance(1);
        game.Tap(ticket.Button);
        // This tap falls into the warning that the first one started, so the count must stay at 1.
        game.Tap(ticket.Button);
        game.Advance(2);
        Assert.Equal((1, Color.White), (warnings, ticket.TicketCountText.Color));
    }

    /// <summary>
    /// Leaves the purchase asked for but unanswered, and the caller goes on from there. Single
    /// throws unless exactly one row offers the item.
    /// </summary>
    static void Order(TestGame game, IapItemType item)
    {
        game.Tap("Store");
        game.Tap(Root.StoreUi.Shelves.StoreItems.Single(row => row.StoreItemInfo!.IapItemType == item).PurchaseButton);
    }
}
