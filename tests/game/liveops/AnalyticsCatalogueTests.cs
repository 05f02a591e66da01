/*
 * Plays real stretches of the game, or calls the event manager directly, and compares what was
 * sent with the expected names, parameters and order. The long plays run a routine, restart and
 * run it again, so an event meant to go out once must be remembered across the restart, while
 * repeatable ones show up twice. Three small readers serve the checks: one cuts out what a single
 * action sent, one lists a parameter's values over the events of a name, and one reduces an event
 * to its parameter names and kinds. The rest covers how amounts are summed up and when a review is
 * asked for.
 */
using System.Text.Json;

namespace Moltra.Tests;

public class AnalyticsCatalogueTests
{
    const string Design = "gameAnalytics";

    /// <summary>
    /// Looked up at each use, because every test starts its own game and a stored instance could
    /// belong to an earlier one.
    /// </summary>
    static CustomEventManager Events => CustomEventManager.Instance;

    [Fact]
    public void A_play_through_an_area_sends_the_catalogue_and_its_once_only_events_once()
    {
        using var game = TestGame.Start(money: "1000000000000", area: 3, prepare: () => SettingsStore.SetFlag("NextAreaShownBefore3"));
        TrainAndDig(game);
        game.Restart();
        // The same round again after a restart: the gym is opened and the same depth reached a
        // second time, which must not repeat the once-only events.
        TrainAndDig(game);
        var office = game.Open<WorkerUpgradeUi>();
        game.Tap(office.UiList[0].UpgradeButton);
        game.Close(office);
        // Read after the hire and before the area changes, because the hire's event below has to
        // carry this depth.
        var depth = game.Data.GetDepthLevel();
        game.StandOn(LocationType.NextArea, until: () => game.World.GetAreas().Count == 4);

        const string Tools = "excavator_level vacuum_level rope_level hammerdrill_level mine_process_level";
        // The gym was opened and used twice, yet one event stands for each action. The action
        // index is a matter of the feature: 2 and 3 for the gym, 1 for the worker.
        Assert.Equal(
            [
                """{"area":3,"feature_type":"Gym","action_type":"Opened","depth_level":0,"action_index":2}""",
                """{"area":3,"feature_type":"Gym","action_type":"CharUpgrade","depth_level":0,"action_index":3}""",
                $$"""{"area":3,"feature_type":"Worker","action_type":"Hired","depth_level":{{depth}},"action_index":1}""",
            ],
            game.SentAs("FeaturesEngagement"));
        Assert.Equal(["""{"value":1.0}"""], game.SentAs("FeaturesEngagement:Area3:Gym:Opened", Design));
        // Spending is not limited to once, so the speed upgrade appears for both rounds.
        Assert.Equal(
            ["UpgradeCharSpeed", "UpgradeCharSpeed", "HireWorker1", "NextArea"], Values(game, "spend_virtual_currency", "item_id"));
        // The expected text is broken only to keep the line short; taking out the line ending
        // restores the one-line JSON.
        Assert.Equal(
            """
            {"virtual_currency_name":"Money","value":"150","area":3,"item_category":"Upgrade","item_id":"UpgradeCharSpeed",
            "currency_info":"{\"currList\":[{\"n\":\"level1_grnn_1\",\"a\":150}]}"}
            """.ReplaceLineEndings(""),
            game.SentAs("spend_virtual_currency")[0]);
        Assert.Equal(["1", "2"], Values(game, "DepthSnapshot", "depth_level").Take(2));
        // The second dig goes down to depth 2 again, so a snapshot sent per visit instead of per
        // depth would show up here as a duplicate.
        Assert.Distinct(Values(game, "DepthSnapshot", "depth_level"));
        Assert.Equal(
            $"area depth_level char_stack_level char_speed_level balance\" next_area_cost\" {Tools} area_pt alltime_pt "
            + "balance_currency_info\" next_area_currency_info\"",
            Shape(game.SentAs("DepthSnapshot")[0]));
        Assert.Equal(
            "next_area next_area_cost\" balance\" depth_level balance_currency_info\" next_area_currency_info\"",
            Shape(Assert.Single(game.SentAs("MissingOfNextArea"))));
        Assert.Contains("Underground", Values(game, "SiteEngagementTime", "site"));
        Assert.Equal(
            "area depth_level balance\" char_speed_level char_stack_level area_pt alltime_pt total_spent\" total_earned\" "
            + $"total_earned_from_pre_areas\" {Tools} active_worker_count balance_currency_info\" "
            + "worker1_level worker2_level worker3_level process_line1_stage process_line2_stage process_line3_stage",
            Shape(Assert.Single(game.SentAs("AreaSnapshot"))));
        // Speed level 3 is the result of the two trainings, one on each side of the restart, so
        // this also shows that the level was kept.
        Assert.Equal(("3", "1"), (Values(game, "AreaSnapshot", "char_speed_level")[0], Values(game, "AreaSnapshot", "worker1_level")[0]));
        Assert.Equal(
            ["""{"next_area":4,"area2_engaged":0,"area2_money_engaged":0,"area1_engaged":0,"area1_money_engaged":0}"""],
            game.SentAs("PrevAreaEngagement"));
        Assert.Single(game.SentAs("Area3Completed"));
        Assert.Single(game.SentAs("area03", "attribution"));
    }

    [Fact]
    public void A_play_of_shopping_and_building_sends_its_events_and_the_once_only_ones_once()
    {
        using var game = TestGame.Start(
            money: "1000000000000", area: 3, prepare: () => SettingsStore.SetFlag(MachineUpgradeUi.TutorialCompletedKey));
        // The first purchase needs an extra confirmation that the second does not, hence the flag.
        ShopAndBuild(game, firstPack: true);
        game.Restart();
        ShopAndBuild(game, firstPack: false);

        // The number at the end of the name goes from 0 to 1 although a restart lies between the
        // purchases, so the count is kept in the save. Cutting 18 characters removes the prefix
        // that the filter has just matched.
        Assert.Equal(
            [
                "IapStarted:Ticket_10:0 {\"value\":1.0}", "IapDelivered:Ticket_10:0 {\"value\":1.0}",
                "IapStarted:Ticket_10:1 {\"value\":1.0}", "IapDelivered:Ticket_10:1 {\"value\":1.0}",
            ],
            game.Sent.Where(sent => sent.Name.StartsWith("OG:CustomIapEvent:")).Select(sent => $"{sent.Name[18..]} {sent.Parameters}"));
        Assert.Equal(["1", "2"], Values(game, "TicketPurchased", "purchase_index"));
        // The filter drops what was earned by other means; two entries must remain, one for each
        // purchase.
        Assert.Equal(["Purchase", "Purchase"], Values(game, "earn_virtual_currency", "item_id").Where(id => id == "Purchase"));
        Assert.Equal(
            ["""{"area":3,"feature_type":"ProcessMachine","action_type":"Upgraded","depth_level":0}"""],
            game.SentAs("FeaturesEngagement"));
        Assert.Single(game.SentAs("FeaturesEngagement:Area3:ProcessMachine:Upgraded", Design));
        Assert.Equal(
            ["BuildProcessStage1", "UpgradeProcessMachine", "UpgradeRope"],
            Values(game, "spend_virtual_currency", "item_id").Take(3));
        // The first round pays for its first two items with money and for the rope with a ticket,
        // as the money has been set to zero by then.
        Assert.Equal(["Money", "Money", "Ticket"], Values(game, "spend_virtual_currency", "virtual_currency_name").Take(3));
        Assert.Equal(["UpgradeRope", "UpgradeRope"], Values(game, "TicketSpent", "spent_for"));
        Assert.Equal(
            "area build_type\" polish_index line_index depth_level area_pt alltime_pt", Shape(game.SentAs("ProcessMachineBuilds")[0]));
        Assert.Equal(["NewPolish", "NewPolish"], Values(game, "ProcessMachineBuilds", "build_type"));
    }

    /// <summary>
    /// The rows sit where the set changes: area 1 has no earlier area to report on, area 4 no
    /// longer sends a completion event, area 13 drops its area token, and area 14 keeps the
    /// snapshot alone.
    /// </summary>
    [Theory]
    [InlineData(1, "AreaSnapshot area01 Area1Completed")]
    [InlineData(4, "AreaSnapshot PrevAreaEngagement area04")]
    [InlineData(13, "AreaSnapshot PrevAreaEngagement")]
    [InlineData(14, "AreaSnapshot")]
    public void Later_areas_send_fewer_events_when_completed(int area, string expected)
    {
        using var game = TestGame.Start();
        Assert.Equal(expected, string.Join(' ', SentBy(game, () => Events.NextAreaUnlocked(area)).Select(sent => sent.Name)));
    }

    [Fact]
    public void The_events_of_rarer_moments_carry_their_parameters_and_keep_their_rules()
    {
        // 3700 seconds lie just beyond the 3600 that the first check below asks for.
        using var game = TestGame.Start(area: 2, money: "5", prepare: () => SettingsStore.SetInt(PlaytimeManager.PlayTimeKey, 3700));
        // No time is advanced before the purchase event further down, so this reading still
        // matches what that event reports.
        var seconds = Vexo.Instance.GetTotalPlaytime();
        // The currency summary is JSON held as text inside JSON, so its own quotes are escaped and
        // the outer ones belong to the value.
        const string Five = """
            "{\"currList\":[{\"n\":\"level1_grnn_1\",\"a\":5}]}"
            """;

        Check(once: true, Events.TryToLogPlaytimeAchivedEvent, "PT3600Achieved {}");
        // With no expected texts given, the check demands that the call sends nothing at all.
        Check(once: true, () => Events.LogGymFeatureEngamentEvent(1, "Opened", 2));
        Check(once: true, () => Events.LogProcessMachineBuilds(true, 1, 1, 0));
        Check(once: true, () => Events.LogCustomAdjustEvent("NoSuchToken", oneTimeSend: true));
        Check(once: true, Events.UndergroundEnter);
        Check(
            once: true, () => Events.SendOnboardingEvent(1, "Step", 99),
            """Onboarding:Area1:Step {"value":1.0}""", """Onboarding {"area":1,"action_type":"Step","action_Index":99,"value":1}""");
        Check(
            once: true, () => Events.SendIntroducingHammerdrillEvent("Step", 99),
            """IntroducingHammerDrill:Step {"value":1.0}""",
            """IntroducingHammerDrill {"action_type":"Step","action_Index":99,"value":1}""");
        Check(
            once: true, () => Events.LogSpecialRewardedOffered(2, 99, "Hoverboard", 30),
            """SpecialRewardedOffered {"area":2,"rewarded_type":"Hoverboard","offer_index":99,"sec_since_last_offer":30}""");
        Check(
            once: true, () => Events.LogMachineDeadlockEvent(2, "5", 3, "RopeUpgrade"),
            """PossibleDeadlock {"area":2,"balance":"5","upgrade_cost":"5","deadlock_type":"RopeUpgrade","""
            + $"\"balance_currency_info\":{Five},\"upgrade_cost_currency_info\":{Five}}}");
        // The two events take their area from different places: the spending reports the 1 passed
        // in, the ticket event the area 2 being played.
        Check(
            once: false,
            () => Events.LogSpendResourceEvent(1, ResourceCurrency.Ticket, "1", ResourceItemType.Upgrade, ResourceItemId.UpgradeRope),
            """spend_virtual_currency {"virtual_currency_name":"Ticket","value":"1","area":1,"""
            + "\"item_category\":\"Upgrade\",\"item_id\":\"UpgradeRope\"}",
            """TicketSpent {"area":2,"spent_for":"UpgradeRope"}""");
        Check(
            once: false, () => Events.LogTicketPurchasedEvent(30, IapItemType.Ticket_30),
            $$"""TicketPurchased {"area":2,"alltime_pt":{{seconds}},"purchased_item_id":"mlt_ticket_30","""
            + "\"purchased_ticket_count\":30,\"purchase_index\":0}");
        Assert.Equal(
            "area area_pt item_count_of_collect item_count_of_output1 item_count_of_output2 item_count_of_output3 item_count_of_all_output",
            Shape(Assert.Single(SentBy(game, Events.LogSuperWorkerConditionEvent)).Parameters));

        // Runs the action twice. The first run must send exactly the expected events in order; the
        // second must send none if they are once-only, and otherwise as many as before.
        void Check(bool once, Action send, params string[] expected)
        {
            Assert.Equal(expected, SentBy(game, send).Select(sent => $"{sent.Name} {sent.Parameters}"));
            Assert.Equal(once ? 0 : expected.Length, SentBy(game, send).Count);
        }
    }

    /// <summary>
    /// A group holds 15 digits. A 1 with 14 zeros still fits the first; one more zero makes it 1 in
    /// the second group and 0 in the first. With 122 digits, eight groups take 120 and the two left
    /// over read 10 in the ninth.
    /// </summary>
    [Theory]
    [InlineData(1, """{"n":"level1_grnn_1","a":1}""")]
    [InlineData(15, """{"n":"level1_grnn_1","a":100000000000000}""")]
    [InlineData(16, """{"n":"level2_prpl_1","a":1},{"n":"level1_grnn_1","a":0}""")]
    [InlineData(122, """{"n":"level1_grnn_2","a":10},{"n":"level8_pink_1","a":0}""")]
    public void An_amount_is_summed_up_in_its_two_leading_groups(int digits, string groups)
    {
        // Gives a 1 followed by zeros up to the wanted length, so 3 digits would be 100.
        var amount = "1".PadRight(digits, '0');

        Assert.Equal($"{{\"currList\":[{groups}]}}", CustomEventManager.GetBiggestTwoCurrencyInJsonFormat(amount));
        // Up to 99 digits the amount passes unchanged; the 122-digit row is replaced by 99 nines.
        Assert.Equal(digits < 100 ? amount : new string('9', 99), CustomEventManager.FormatAsMax99Lenght(amount));
    }

    /// <summary>
    /// The launch is missing only in the row where the service fails both at the start and later. A
    /// failure at the start alone still ends with the dialog shown, and a failure later alone shows
    /// up after the launch as an error.
    /// </summary>
    [Theory]
    [InlineData(false, false, "launch NativeRatingDialog:Android:Shown")]
    [InlineData(true, false, "launch NativeRatingDialog:Android:Shown")]
    [InlineData(false, true, "launch NativeRatingDialog:Android:HasError")]
    [InlineData(true, true, "NativeRatingDialog:Android:HasError")]
    public void A_review_is_asked_for_once_after_the_first_hire_and_never_unprepared(bool failsAtStart, bool failsLater, string expected)
    {
        using var game = TestGame.Start(prepare: () =>
            TestRun.Override("Settings/StandIns", new { review = new { fails = failsAtStart } }));
        // No worker has been hired yet, so asking must send nothing, and must not use up the one
        // time either.
        Assert.Empty(AskForReview());

        game.Data.UnlockWorker(0, area: 1);
        // The failure is switched after the restart, on the service that the restarted game holds;
        // set earlier, it could land on one no longer in use.
        game.Restart();
        ((LocalStoreReview)Services.Get<IStoreReview>()).Fails = failsLater;
        Assert.Equal(expected, AskForReview());
        Assert.Empty(AskForReview());

        // Two seconds are played inside the measured action, so that events sent after the call
        // has returned are caught as well.
        string AskForReview() => string.Join(' ', SentBy(game, () =>
        {
            AppRatingManager.Instance.RateAndReview(0.5f);
            game.Advance(2);
        }).Where(sent => sent.Service == "review" || sent.Name.StartsWith("NativeRating")).Select(sent => sent.Name));
    }

    /// <summary>
    /// Buys a ticket pack, adds a polishing stage, upgrades the machine with money and the rope
    /// with a ticket. It leaves the game with no money, so a later round has to set the amount
    /// again, as this one does after the purchase.
    /// </summary>
    static void ShopAndBuild(TestGame game, bool firstPack)
    {
        game.Tap("Store");
        game.Tap(CanvasManager.Instance.StoreUi.Shelves.StoreItems.Single(row => row.StoreItemInfo!.IapItemType == IapItemType.Ticket_10)
            .PurchaseButton);
        game.Tap("BUY");
        if (firstPack) game.Tap("GOT IT", patience: 10);
        // Delivery and the closing of the store take a while; going on earlier would tap at
        // screens that the store still covers.
        game.WaitUntil(() => game.Tickets > 0 && !CanvasManager.Instance.StoreUi.UiActive);
        game.Advance(1);

        game.Money = "1000000000000";
        var lines = CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.OfType<ProcessMachineUpgradeUi>().Single();
        game.StandOn(LocationType.ProcessMachine, until: () => lines.IsOpen);
        game.Advance(1);
        game.Tap(lines.UiList[0].UpgradeButton);
        game.Advance(3);
        game.Close(lines);
        game.StepOff();

        var tools = game.Open<MachineUpgradeUi>();
        game.Tap(tools.UiList.Single(row => row.UpgradeType == MachineUpgradeUiType.ProcessMachine).UpgradeButton);
        game.Close(tools);
        // Without money the rope can be paid for only by ticket. The screen is closed before the
        // change and opened again after it, so its rows are shown for the new balance.
        game.Money = "0";
        tools = game.Open<MachineUpgradeUi>();
        game.Tap(tools.UiList.Single(row => row.UpgradeType == MachineUpgradeUiType.Length).TicketButtonUi.Button);
        game.Close(tools);
    }

    /// <summary>
    /// Buys one upgrade at the gym, digs down to depth 2 and returns. The waits on both ways make
    /// sure the player has really left the surface, and is active again, before the next step
    /// begins.
    /// </summary>
    static void TrainAndDig(TestGame game)
    {
        var gym = game.Open<PlayerUpgradeUi>();
        game.Tap(gym.UiList[0].UpgradeButton);
        game.Close(gym);
        game.StandOn(LocationType.ExcavationSite, until: () => !GameManager.Instance.IsPlayerAtSite());
        game.Advance(2);
        var digger = new Digger(() => game.Tick());
        digger.DigDownTo(2, seconds: 20);
        digger.GoUp();
        game.WaitUntil(() => game.Player.IsActive);
        game.Advance(2);
    }

    /// <summary>
    /// Remembers how many events there were and returns those added since. Events sent in later
    /// frames are included only if the action itself advances the game.
    /// </summary>
    static List<SentEvent> SentBy(TestGame game, Action action)
    {
        var before = game.Sent.Count;
        action();
        return game.Sent[before..];
    }

    /// <summary>
    /// Numbers and texts alike come out as plain text, so 3 reads as "3". A missing parameter
    /// throws, which makes each use a check that the parameter is present.
    /// </summary>
    static List<string> Values(TestGame game, string eventName, string parameter) =>
        [.. game.SentAs(eventName).Select(parameters => JsonElement.Parse(parameters).GetProperty(parameter).ToString())];

    /// <summary>The parameters' names in their order; a quote marks those that are texts.</summary>
    static string Shape(string parameters) => string.Join(' ', JsonElement.Parse(parameters).EnumerateObject()
        .Select(parameter => parameter.Value.ValueKind == JsonValueKind.String ? parameter.Name + '"' : parameter.Name));
}
