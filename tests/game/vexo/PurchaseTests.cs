/*
 * Buys products through the store screen and checks that each payment is granted once, whatever
 * happens between paying and confirming. A test typically chooses an item, waits for the store's
 * payment sheet, taps it and then advances or restarts the game, often as if killed. The outcome
 * is read from the tickets, the ad-free state, the purchase index and whether the store still
 * holds the purchase as pending. Choose, Pay and Restore drive the screen, AssertPlayable checks
 * that nothing blocks it afterwards, and StalledDisk holds back the report that a save has been
 * stored.
 */
using static Moltra.Sdk.IapItemType;

namespace Moltra.Tests;

public sealed class PurchaseTests
{
    static StoreUi StoreUi => CanvasManager.Instance.StoreUi;

    [Theory]
    [InlineData(RemoveAds, 0, true)]
    [InlineData(Ticket_10, 10, false)]
    [InlineData(Ticket_30, 30, false)]
    [InlineData(Ticket_75, 75, false)]
    [InlineData(Ticket_150, 150, false)]
    [InlineData(Pack_1_RemoveAds_Ticket_10, 10, true)]
    public void A_product_is_delivered_once_though_the_store_reports_it_twice(IapItemType item, int tickets, bool adFree)
    {
        using var game = TestGame.Start();
        game.AppStore.Repeats = true;

        Pay(game, item);
        game.Advance(1);
        Assert.False(game.Shows("PURCHASE FAILED"));
        // The killed restart and the restore are two further occasions on which the same purchase
        // could be granted again. An index of 1 shows that it was counted once.
        game.Restart(killed: true);
        Restore(game);

        Assert.Equal((tickets, adFree, 1), (game.Tickets, Vexo.Instance.IsAdFree(), VexoIapHelper.GetPurchaseIndex(item)));
        Assert.False(IsPending(game, item));
    }

    [Fact]
    public void Tickets_can_be_bought_again()
    {
        // The introduction to tickets is recorded as shown before the start, so that it does not
        // come up between the two purchases.
        using var game = TestGame.Start(prepare: () => TicketUi.TicketIntroduceDialogShown(TicketUi.AfterPurchase));
        Pay(game, Ticket_30);
        game.Advance(5);
        Pay(game, Ticket_30);
        game.Advance(1);

        Assert.Equal(60, game.Tickets);
    }

    [Theory]
    [InlineData(RemoveAds, 0, true)]
    [InlineData(Ticket_10, 10, false)]
    [InlineData(Ticket_150, 150, false)]
    [InlineData(Pack_1_RemoveAds_Ticket_10, 10, true)]
    public void A_purchase_paid_just_before_a_kill_is_delivered_once_at_the_next_start(IapItemType item, int tickets, bool adFree)
    {
        using var game = TestGame.Start(prepare: () => TicketUi.TicketIntroduceDialogShown(TicketUi.AfterPurchase));
        Pay(game, item);
        // The game is not advanced between the payment and the kill, which leaves the delivery to
        // the next start. The second kill and the restore further down must then add nothing.
        game.Restart(killed: true);
        Assert.Equal((tickets, adFree), (game.Tickets, Vexo.Instance.IsAdFree()));

        game.Restart(killed: true);
        Restore(game);

        Assert.Equal((tickets, adFree, 1), (game.Tickets, Vexo.Instance.IsAdFree(), VexoIapHelper.GetPurchaseIndex(item)));
        Assert.False(IsPending(game, item));
        // This message is logged for a purchase that was not started here. Its absence shows that
        // the start recorded before the kill was recognised afterwards.
        Assert.False(game.HasLogged("NOT Manual transaction"));
        Assert.False(game.Shows("PURCHASE FAILED"));
        AssertPlayable(game);
    }

    [Fact]
    public void Two_purchases_paid_just_before_a_kill_are_each_delivered_once()
    {
        using var game = TestGame.Start(prepare: () => TicketUi.TicketIntroduceDialogShown(TicketUi.AfterPurchase));
        // A latency of five seconds keeps the first purchase unfinished while the second is begun.
        // The second goes straight to the Purchaser instead of through the shelf.
        game.AppStore.Latency = 5;
        Pay(game, Ticket_10);
        Vexo.Instance.Purchaser!.BuyProduct(Ticket_30);
        game.WaitUntil(() => game.AppStore.Sheet is not null, 1);
        game.Tap(game.AppStore.Sheet!.Buy);
        game.Restart(killed: true);
        game.Restart(killed: true);

        // 10 and 30 tickets make 40. The first restart has to deliver both purchases, and the
        // second must not repeat either.
        Assert.Equal((40, 1, 1), (game.Tickets, VexoIapHelper.GetPurchaseIndex(Ticket_10), VexoIapHelper.GetPurchaseIndex(Ticket_30)));
        Assert.False(IsPending(game, Ticket_10) || IsPending(game, Ticket_30));
    }

    /// <summary>Such as one bought elsewhere. That the player began a purchase here and was killed before paying does not make it theirs.</summary>
    [Theory]
    [InlineData(Ticket_75, "restoring", 75, false)]
    [InlineData(Ticket_75, "buying again", 75, false)]
    [InlineData(Pack_1_RemoveAds_Ticket_10, "restoring", 10, true)]
    [InlineData(RemoveAds, "buying again", 0, true)]
    public void A_purchase_at_the_store_that_was_not_started_here_waits_for_a_restore_or_a_purchase(
        IapItemType item, string way, int tickets, bool adFree)
    {
        using var game = TestGame.Start(prepare: () => TicketUi.TicketIntroduceDialogShown(TicketUi.AfterPurchase));
        // The item is chosen but the sheet is not tapped, so a purchase has been begun here and
        // nothing has been paid when the game is killed.
        Choose(game, item);
        game.WaitUntil(() => game.AppStore.Sheet is not null, 1);
        game.Restart(killed: true);
        var productId = Purchaser.GetProductIdByIapItemType(item);
        // Ownership is written straight into the store's ledger with a token that did not come
        // from a purchase in this run. The restart that follows lets the store report it.
        DataFiles.WriteText("store-ledger.json", $$"""{ "orders": 1, "owned": { "{{productId}}": { "token": "1.elsewhere" } } }""");
        game.Restart();
        // The start alone grants nothing, although the same product was begun here earlier.
        Assert.Equal((0, false), (game.Tickets, Vexo.Instance.IsAdFree()));
        Assert.True(game.HasLogged("NOT Manual transaction"));

        // Buying again needs no tap on a sheet: the store already owns the product, so choosing it
        // is enough to have it delivered.
        if (way == "restoring") Restore(game);
        else Choose(game, item);
        game.Advance(1);
        // Another kill and restore checks that the grant, once made, is remembered and not
        // repeated.
        game.Restart(killed: true);
        Restore(game);

        Assert.Equal((tickets, adFree, 1), (game.Tickets, Vexo.Instance.IsAdFree(), VexoIapHelper.GetPurchaseIndex(item)));
        Assert.False(IsPending(game, item));
        Assert.False(game.Shows("PURCHASE FAILED"));
        AssertPlayable(game);
    }

    [Fact]
    public void A_purchase_is_confirmed_only_once_its_grant_is_on_disk_and_is_not_granted_twice_for_that()
    {
        var disk = new StalledDisk();
        using var game = TestGame.Start(options => options with { Store = disk });
        Choose(game, Ticket_10);
        game.WaitUntil(() => game.AppStore.Sheet is not null, 1);
        // The disk stalls only once the sheet is up, because a purchase whose start cannot be
        // saved never gets as far as the sheet.
        disk.Stall();
        game.Tap(game.AppStore.Sheet!.Buy);
        game.Advance(5);
        // The tickets are already granted in memory, but the store must keep the purchase pending
        // until the grant is reported as stored. Confirming earlier could lose a paid item in a
        // crash.
        Assert.True(game.Tickets == 10 && IsPending(game, Ticket_10));

        // The writes made during the stall were kept, so the restarted game finds its 10 tickets.
        // It has only to confirm the purchase, not grant it again.
        disk.Recover();
        game.Restart(killed: true);

        Assert.Equal(10, game.Tickets);
        Assert.False(IsPending(game, Ticket_10));
        // AssertPlayable expects the store to be open, and the restart has closed it.
        game.Tap(StoreUi.StoreButton.Button);
        AssertPlayable(game);
    }

    [Fact]
    public void A_purchase_whose_start_cannot_be_saved_is_not_begun()
    {
        var disk = new StalledDisk();
        using var game = TestGame.Start(options => options with { Store = disk });
        // Stalled before the choice, so the record of the start is never reported as stored. The
        // purchase has to give up within seven seconds without showing a sheet.
        disk.Stall();
        Choose(game, Ticket_10);
        game.WaitUntil(() => game.Shows("PURCHASE FAILED"), 7);
        Assert.Null(game.AppStore.Sheet);

        disk.Recover();
        game.Tap("GOT IT");
        AssertPlayable(game);
    }

    [Theory]
    [InlineData("cancelled", "PURCHASE CANCELLED")]
    [InlineData("declined", "PURCHASE FAILED")]
    [InlineData("unreadable receipt", "PURCHASE FAILED")]
    [InlineData("error at the start", "PURCHASE FAILED")]
    [InlineData("not for sale", "PURCHASE FAILED")]
    public void A_purchase_that_goes_wrong_grants_nothing_says_so_and_frees_the_screen_and_what_was_paid_comes_later(
        string fate, string title)
    {
        // The store is emptied before the game starts, so the missing product is already missing
        // when the SDK first asks for it.
        using var game = TestGame.Start(prepare: () => ((LocalStore)Services.Get<IAppStore>()).IsEmpty = fate == "not for sale");
        (game.AppStore.Fails, game.AppStore.GarblesReceipts) = (fate == "declined", fate == "unreadable receipt");

        Choose(game, Ticket_10);
        // The connection goes after the tap but before the store is asked, since the screen is
        // dimmed first.
        if (fate == "error at the start") Device.IsOnline = false;
        game.Advance(1);
        // A purchase that fails early shows no sheet, so the tap is made only if there is one.
        if (game.AppStore.Sheet is { } sheet) game.Tap(fate == "cancelled" ? sheet.Cancel : sheet.Buy);
        game.WaitUntil(() => game.Shows(title), 2);
        game.Tap("GOT IT");

        Assert.Equal(0, game.Tickets);
        // Of these fates only the unreadable receipt follows a payment. That purchase stays
        // pending with nothing granted, and the restart below delivers its 10 tickets and confirms
        // it.
        Assert.Equal(fate == "unreadable receipt", IsPending(game, Ticket_10));
        Assert.False(game.HasLogged("will be delivered"));
        AssertPlayable(game);

        game.Restart(killed: true);
        Assert.Equal(fate == "unreadable receipt" ? 10 : 0, game.Tickets);
        Assert.False(IsPending(game, Ticket_10));
    }

    [Fact]
    public void The_screen_is_dimmed_before_the_store_is_asked_and_clears_with_the_outcome()
    {
        using var game = TestGame.Start();
        Choose(game, Ticket_10);
        var overlay = Scenes.Find<IapBackgroundUi>()!;
        // At 0.15 seconds the overlay is still fading in and the store has not been asked. After
        // 0.25 seconds in all, the sheet is up and the overlay has its full alpha of 180/255,
        // about 0.706, just above the range allowed here.
        game.Advance(0.15f);
        Assert.Null(game.AppStore.Sheet);
        Assert.InRange(overlay.BackgroundImage.Alpha, 0.3f, 0.7f);

        game.Advance(0.1f);
        Assert.NotNull(game.AppStore.Sheet);
        Assert.Equal(180 / 255f, overlay.BackgroundImage.Alpha, tolerance: 0.001f);
        Assert.True(overlay.LoadingImage.Node.IsActive);

        game.Tap(game.AppStore.Sheet!.Cancel);
        game.WaitUntil(() => Scenes.Find<IapBackgroundUi>() is null, 1);
    }

    [Fact]
    public void A_purchase_that_cannot_begin_once_the_screen_is_dimmed_clears_the_screen()
    {
        using var game = TestGame.Start();
        Choose(game, Ticket_10);
        // Consume mode is switched on while the screen is dimming, so the purchase is refused
        // after the overlay has appeared. The overlay must still go away.
        Vexo.Instance.Purchaser!.ActivateConsumeIapMode();
        game.WaitUntil(() => Scenes.Find<IapBackgroundUi>() is null, 1);

        Assert.Null(game.AppStore.Sheet);
        AssertPlayable(game);
    }

    [Fact]
    public void Removing_adverts_ends_banner_and_interstitials_and_can_be_restored_after_a_wipe()
    {
        using var game = TestGame.Start(area: 2);
        game.WaitUntil(() => Scenes.Find<BannerStrip>() is not null);
        // The same skip and call are repeated after the purchase. Here they bring up an advert,
        // which shows that its later absence comes from the purchase and not from the timing.
        Clock.Skip(TimeSpan.FromSeconds(121));
        GameManager.Instance.TryToShowInterstitialAtSite();
        game.WatchAdvert();

        Pay(game, RemoveAds);
        game.Advance(1);
        Clock.Skip(TimeSpan.FromSeconds(121));
        GameManager.Instance.TryToShowInterstitialAtSite();
        game.Advance(3);
        Assert.Null(game.Mediation.OnScreen);
        Assert.Null(Scenes.Find<BannerStrip>());
        // Asking for an interstitial at once must not get round the purchase, while rewarded
        // adverts stay available.
        Assert.False(Vexo.Instance.ShowInterstitialIfNecessary(showImmediately: true));
        Assert.True(Vexo.Instance.IsRewardedReady());

        // Wiping the settings loses the local ad-free state but not the store's ownership, so the
        // restart comes up with adverts and a restore brings the purchase back.
        SettingsStore.DeleteAll();
        game.Tick();
        game.Restart(killed: true);
        Assert.False(Vexo.Instance.IsAdFree());
        Restore(game);
        Assert.True(Vexo.Instance.IsAdFree());
    }

    [Fact]
    public void What_the_admin_consumes_is_no_longer_owned_at_the_store()
    {
        using var game = TestGame.Start();
        Pay(game, RemoveAds);
        game.Advance(1);

        game.Add(new VexoIapConsumeButton()).ConsumeIapButtonTapped();
        game.WaitUntil(() => game.Shows("IAP items consumed!"), 1);
        // The restart shows that the item is gone from the store too, since an item still owned
        // there could come back.
        game.Restart();

        Assert.False(Vexo.Instance.IsAdFree());
        Assert.Empty(Purchaser.GetIapInventory());
    }

    [Fact]
    public void The_token_goes_into_the_support_trail_but_never_into_the_log()
    {
        using var game = TestGame.Start();
        // The Debug level is set so that the token's absence from the log is not merely due to a
        // quieter level.
        VexoUtilities.SetVexoLogLevel(VexoLogLevel.Debug);
        Pay(game, Ticket_10);
        game.Advance(1);

        const string Prefix = Purchaser.ProductDeliveredWWithThisToken_PrefKey;
        // The delivered token is the rest of the settings key after the prefix, and Single also
        // requires exactly one delivery to be recorded.
        var token = Assert.Single(SettingsStore.All.Keys, key => key.StartsWith(Prefix))[Prefix.Length..];
        var trail = SettingsStore.GetString(VexoSnapshotLogger.CheckpointActivitiesJsonStringKey);
        Assert.Contains($"Item delivered successfully for mlt_ticket_10 - TOKEN: {token}", trail);
        Assert.False(game.HasLogged(token));
    }

    /// <summary>
    /// Pending means paid for but not yet confirmed to the store.
    /// </summary>
    static bool IsPending(TestGame game, IapItemType item) => game.AppStore.IsPending(Purchaser.GetProductIdByIapItemType(item));

    /// <summary>
    /// Opens the store and taps the item's row without paying. Single throws unless exactly one row
    /// sells the item.
    /// </summary>
    static void Choose(TestGame game, IapItemType item)
    {
        game.Tap(StoreUi.StoreButton.Button);
        game.Tap(StoreUi.Node.GetAllInChildren<StoreItem>().Single(row => row.StoreItemInfo?.IapItemType == item).PurchaseButton);
    }

    /// <summary>
    /// Returns right after the tap on Buy, so a caller that wants the delivery must advance or
    /// restart the game. Tests that kill the game at this moment rely on that.
    /// </summary>
    static void Pay(TestGame game, IapItemType item)
    {
        Choose(game, item);
        game.WaitUntil(() => game.AppStore.Sheet is not null, 1);
        game.Tap(game.AppStore.Sheet!.Buy);
    }

    /// <summary>
    /// Opens the store itself and leaves it open, as AssertPlayable needs it.
    /// </summary>
    static void Restore(TestGame game)
    {
        game.Tap(StoreUi.StoreButton.Button);
        game.Tap("Restore");
        game.Advance(1);
    }

    /// <summary>The open store can be used again, and closed, and then the player can walk.</summary>
    static void AssertPlayable(TestGame game)
    {
        game.WaitUntil(() => Canvases.CanReach(StoreUi.Shelves.StoreItems[^1].PurchaseButton), 1);
        game.Tap(StoreUi.CloseButton);
        game.WaitUntil(() => Canvases.CanReach(CanvasManager.Instance.Joystick), 1);
    }

    /// <summary>A disk that, while stalled, takes writes without reporting them as stored.</summary>
    sealed class StalledDisk : ISettingsBackend
    {
        /// <summary>
        /// Batches reach this memory even during a stall; only the count reported as stored is
        /// frozen.
        /// </summary>
        readonly MemorySettings memory = new();
        long? stalledAt;

        /// <summary>
        /// While stalledAt is null the real count is passed on. Otherwise the count taken at the
        /// stall is repeated, so later batches look unstored.
        /// </summary>
        public long StoredBatches => stalledAt ?? memory.StoredBatches;

        public void Stall() => stalledAt = memory.StoredBatches;

        /// <summary>
        /// The real count shows again, including batches submitted during the stall.
        /// </summary>
        public void Recover() => stalledAt = null;

        public Dictionary<string, object> Load() => memory.Load();

        public long Submit(SettingsBatch batch) => memory.Submit(batch);
    }
}
