/*
 * Checks how remote values are fetched at the first launch, kept from then on, and turned into
 * typed parameters. Some tests start a whole game with values served through an override; others
 * write a text straight into the settings and read it back through VexoRemoteParameters, which
 * needs no download. A text that does not decode must give the defaults, and so must a member that
 * the game could not play with. The remaining tests play or restart the game on short or unusable
 * lists to show that saved progress survives.
 */
using System.Globalization;

namespace Moltra.Tests;

public class RemoteConfigTests
{
    const string Served = "Settings/RemoteConfig";

    [Fact]
    public void The_first_launch_takes_the_remote_values_and_keeps_them_for_life()
    {
        // The override is written in the prepare step so that the values are already being served
        // when the first launch asks for them.
        using var game = TestGame.Start(prepare: () => TestRun.Override(Served, new
        {
            group = "beta",
            quick_area1_complete_exp = "C",
            sample_car_speed = 7.5,
            monster_exc_parameters = new { offerTimeFrequency = 5 },
        }));
        // A different value is served before the second start, and the first one, "C", must still
        // be in force.
        TestRun.Override(Served, new { quick_area1_complete_exp = "B" });
        game.Restart();

        var monster = VexoRemoteParameters.GetMonsterExcavatorRemoteParameters();
        Assert.Equal(("C", 7.5f), (VexoRemoteParameters.GetArea1SOPostfix(), VexoRemoteParameters.GetSampleCarSpeed()));
        // Only the time frequency was served. The depth frequency, left out of the object, keeps
        // its default of 20.
        Assert.Equal((5, 20), (monster.offerTimeFrequency, monster.offerDepthFrequency));
        // This key is not among the served values, yet the store holds a value for it as well.
        Assert.Equal("B", game.Store.Values["vexoforced_ticket_offer_exp"]);
        // Two starts, but a single activation event: the second start does not activate anew.
        Assert.Equal(["""{"success":1}"""], game.SentAs("FirebaseConfigActivated"));
        Assert.Contains("""{"group":"beta"}""", game.SentAs("user_property"));
    }

    [Theory]
    [InlineData(7, false, true, 2, 1, "0")]
    [InlineData(0, true, true, 0, 1, "0")]
    [InlineData(0, false, false, 0, 0, null)]
    public void A_slow_failed_or_offline_first_launch_keeps_the_defaults_for_life(
        float latency, bool fails, bool online, double waited, int requested, string? activated)
    {
        // The loading screen is shown by hand so that latency, failure and connection are set
        // beforehand and the wait at the full bar can be measured.
        using var game = new TestGame();
        TestRun.Override(Served, new { sound_off_exp = "B" });
        TestRun.Override("Settings/StandIns", new { remoteConfig = new { latency, fails } });
        Device.IsOnline = online;
        game.ShowLoadingScreen();
        var bar = Scenes.Find<CustomLoadingArtAnimator>()!.LoadingSlider;
        game.WaitUntil(() => bar is { Node.IsActive: true, FillAmount: 1 });
        // Timing begins when the bar is full. An answer that takes seven seconds is given up two
        // seconds later, while a failed or offline request adds no wait.
        var full = Clock.Time;
        game.WaitUntil(() => Scenes.CurrentName == GameScene.Name);
        Assert.InRange(Clock.Time - full, waited, waited + 0.1);

        // Gives a late answer time to arrive during play. Latency and failure are then removed
        // before the restart, so the defaults hold because they were kept and not because the
        // request is still slow or failing.
        game.Advance(5);
        DataFiles.Delete("Settings/StandIns.json");
        game.Restart();
        Assert.False(VexoRemoteParameters.IsSoundOffTester());
        // The event says 1 when a request was made and 0 when offline. Activation is reported as 0
        // after a request that came to nothing, and not at all when none was made.
        Assert.Equal([$"{{\"success\":{requested}}}"], game.SentAs("FirebaseConfigRequested"));
        Assert.Equal(activated is null ? [] : [$"{{\"success\":{activated}}}"], game.SentAs("FirebaseConfigActivated"));
    }

    [Fact]
    public void An_instance_id_run_never_gets_ready_and_the_next_one_does()
    {
        using var run = new SdkRun();
        TestRun.Override(VexoUtilities.ConfigPath, new { isDebug = true, requestInstanceId = true });
        // The facade is added and ticked by hand and told that the loading bar is full, so loading
        // is not what keeps the SDK from becoming ready.
        run.Add(VexoContent.Facade());
        run.Tick();
        Vexo.Instance.OnLoadingBarFillingCompleted();
        run.Advance(10);
        Assert.False(Vexo.Instance.IsVexoReady());

        run.Restart();
        run.StartSdk();
        Assert.True(VexoUtilities.IsFirebaseRemoteActivated());
    }

    /// <summary>
    /// The first rows are broken JSON, nulls, empty lists and lists of the wrong length, such as
    /// two worker speeds where other rows give ten. Others hold values the game cannot use: speeds
    /// or stack limits of zero or less, negative prices, and 1e99, which is beyond the range of a
    /// float.
    /// </summary>
    [Theory]
    [InlineData("worker_parameters", "{")]
    [InlineData("worker_parameters", "[1]")]
    [InlineData("worker_parameters", """{"workersStackLimits":null}""")]
    [InlineData("worker_parameters", """{"workersSpeedLevels":[5,6]}""")]
    [InlineData("worker_parameters", """{"area1WorkerUpgradeCost":[]}""")]
    [InlineData("worker_parameters", """{"area2WorkerUpgradeCost":[{"prices":[]}]}""")]
    [InlineData("worker_parameters", """{"area2WorkerUpgradeCost":[{}]}""")]
    [InlineData("worker_parameters", """{"area3WorkerUpgradeCost":[null]}""")]
    [InlineData("worker_parameters", """{"workersSpeedLevels":[1e99,1,1,1,1,1,1,1,1,1]}""")]
    [InlineData("worker_parameters", """{"workersSpeedLevels":[5,5,6,7,7,7.3,7.6,7.9,8.2,-1]}""")]
    [InlineData("worker_parameters", """{"workersStackLimits":[6,7,8,9,10,11,12,13,14,0]}""")]
    [InlineData("worker_parameters", """{"area2WorkerUpgradeCost":[{"prices":[15000,-1]}]}""")]
    [InlineData("gym_upgrade_parameters", """{"charSpeedLevels":[0]}""")]
    [InlineData("gym_upgrade_parameters", """{"charStackLimits":[10,0]}""")]
    [InlineData("superWorker_parameters", """{"baseStackLimit":0}""")]
    [InlineData("gym_upgrade_parameters", """{"charSpeedLevels":[1e99]}""")]
    [InlineData("superWorker_parameters", """{"baseSpeed":1e99}""")]
    [InlineData("gym_upgrade_parameters", """{"charSpeedCosts":[]}""")]
    [InlineData("gym_upgrade_parameters", """{"charStackLimitCosts":[-5]}""")]
    [InlineData("hoverboard_parameters", """{"area1OfferCondition":null}""")]
    [InlineData("superWorker_parameters", """{"betterSpeedOperation":null}""")]
    // A text that does not decode gives them whole, however much of it could be read: a member of the wrong type, at any depth,
    // or anything after the object.
    [InlineData("interstitial_parameters", """{"intersitialFrequency":"abc","showInterstitalAtSite":false}""")]
    [InlineData("interstitial_parameters", """{"showInterstitalAtSite":false} and more""")]
    [InlineData("monster_exc_parameters", """{"offerTimeFrequency":5,"offerDepthFrequency":1.5}""")]
    [InlineData("hoverboard_parameters", """{"isActive":false,"area1OfferCondition":{"elapsedTimeFromLastOffer_Z":"soon"}}""")]
    [InlineData("superWorker_parameters", """{"isActive":false,"workDuration":null}""")]
    [InlineData("gym_upgrade_parameters", """{"charSpeedLevels":[8],"charStackLimits":[10,"11"]}""")]
    [InlineData("worker_parameters", """{"workersStackLimits":[6,7,8],"area1WorkerUpgradeCost":[{"prices":[1,2]}],"area2WorkerUpgradeCost":{}}""")]
    public void Remote_json_that_cannot_be_played_or_does_not_decode_is_logged_and_gives_the_defaults(string key, string json)
    {
        using var run = new TestRun();
        // The defaults are read before the text is stored. Comparing all the models afterwards
        // also shows that a bad text for one key leaves the others alone.
        var defaults = AllModels();
        SettingsStore.SetString(VexoRemoteParameters.StoreKey(key), json);

        Assert.Equal(defaults, AllModels());
        Assert.True(run.HasLogged("Decrypted JSON mapping failed: "));
    }

    // A member given twice counts as the decoder takes it, the last one.
    [Theory]
    [InlineData("""{"isActive":false,"workDuration":0}""", 40, true)]
    [InlineData("""{"isActive":false,"workDuration":5,"workDuration":0}""", 40, true)]
    [InlineData("""{"isActive":false,"workDuration":0,"workDuration":5}""", 5, false)]
    public void A_remote_text_that_decodes_loses_only_the_members_that_cannot_be_played(string json, int seconds, bool logged)
    {
        using var run = new TestRun();
        SettingsStore.SetString(VexoRemoteParameters.StoreKey("superWorker_parameters"), json);

        var shift = VexoRemoteParameters.GetSuperWorkerRemoteParameters();

        // A workDuration of 0 is dropped in favour of the default 40, while isActive keeps its
        // remote false. With 5 followed by 0, the last value counts and is dropped, so the result
        // is 40 and not 5.
        Assert.Equal((false, seconds), (shift.isActive, shift.workDuration));
        Assert.Equal(logged, run.HasLogged("\"workDuration\" is left out"));
    }

    /// <summary>
    /// The second row differs only in the capital first letters. Its members are not recognised, so
    /// both values stay at their defaults of 120000 and true.
    /// </summary>
    [Theory]
    [InlineData("""{"intersitialFrequency":5,"showInterstitalAtSite":false}""", 5, false)]
    [InlineData("""{"IntersitialFrequency":5,"ShowInterstitalAtSite":false}""", 120000, true)]
    public void Remote_members_are_matched_exactly_as_written(string json, int frequency, bool atSite)
    {
        using var run = new TestRun();
        SettingsStore.SetString(VexoRemoteParameters.StoreKey("interstitial_parameters"), json);

        var pacing = VexoRemoteParameters.GetInterstitialRemoteParameters();

        Assert.Equal((frequency, atSite), (pacing.intersitialFrequency, pacing.showInterstitalAtSite));
    }

    [Fact]
    public void The_game_plays_on_the_shortest_remote_lists()
    {
        using var game = TestGame.Start(money: "1000000", area: 3, prepare: () => TestRun.Override(Served, new
        {
            worker_parameters = """{"area3WorkerUpgradeCost":[{"prices":[7]}]}""",
            gym_upgrade_parameters = """{"charSpeedLevels":[7],"charStackLimits":[5,6],"charStackLimitCosts":[2]}""",
        }));
        var office = game.Open<WorkerUpgradeUi>();
        // The list is joined to itself so that each button is tapped twice. The only worker has a
        // single price, so the second tap must find nothing left to buy.
        foreach (var row in office.UiList.Concat(office.UiList)) game.TapAt(row.UpgradeButton.ScreenPoint);
        game.Close(office);
        var gym = game.Open<PlayerUpgradeUi>();
        // One speed leaves nothing to upgrade, so that level stays 1. Two stack limits allow one
        // upgrade at a cost of 2, so that level ends at 2 despite the second round of taps.
        foreach (var row in gym.UiList.Concat(gym.UiList)) game.TapAt(row.UpgradeButton.ScreenPoint);
        // The levels are compared after a restart, which shows that they were saved and load again
        // with the short lists.
        game.Restart();

        Assert.Equal(
            (1, 1, 2), (game.Record().NumberOfUnlockedWorker(), game.Data.GetPlayerMoveSpeedLevel(), game.Data.GetPlayerMaxStackLevel()));
    }

    [Theory]
    [InlineData("""{"workersStackLimits":[0,7,8,9,10,11,12,13,14,15]}""")]
    [InlineData("""{"workersSpeedLevels":[0,5,6,7,7,7.3,7.6,7.9,8.2,8.5]}""")]
    public void A_remote_worker_table_that_cannot_be_played_builds_no_area_and_every_area_comes_back(string table)
    {
        using var game = TestGame.Start(area: 3, prepare: () => TestRun.Override(Served, new { worker_parameters = table }));
        // A location in area 2 is unlocked and saved first, so that there is progress to lose if
        // the bad table spoilt the loading.
        var opened = game.Record(2).locationUnlockSaves[^1].locationType;
        game.Record(2).UnlockLocation(opened, save: true, addIfNotIncluded: false);

        game.Restart();

        // An area whose save had been judged unreadable would have a key with this suffix. None
        // may exist, because the table is at fault and not the saves.
        Assert.All([1, 2, 3], area => Assert.False(SettingsStore.HasKey(DataManager.AreaKey(area) + SettingsStore.UnreadableSuffix)));
        Assert.True(game.Record(2).IsLocationUnlocked(opened));
        // The workers of area 3 carry the upgrade rows of the default table, not rows built from
        // the remote zero.
        Assert.Equal(
            new WorkerRemoteParameters().GetWorkerUpgrade(AreaType.Area3)[0].upgradeData, game.Record().workerLevelAndUnlockSaves[0].workerUpgrades);
    }

    [Fact]
    public void Remote_worker_prices_become_rows_of_the_level_lists()
    {
        using var run = new TestRun();
        // The second entry becomes the worker with id 1, and its first price, 40, is the price of
        // hiring. Each price also makes one row, paired by position with the stack amounts 6, 7, 8
        // and the speeds 5, 5, 6, which the text does not give.
        SettingsStore.SetString("vexoworker_parameters", """{"area1WorkerUpgradeCost":[{"prices":[1]},{"prices":[40,50,60]}]}""");

        var worker = VexoRemoteParameters.GetWorkerRemoteParameters().GetWorkerUpgrade(AreaType.Area1)[1];

        Assert.Equal((1, 40), (worker.workerId, worker.hirePrice));
        Assert.Equal(
            [(6, 5f, 40L), (7, 5f, 50L), (8, 6f, 60L)], worker.upgradeData.Select(row => (row.stackAmount, row.speed, (long)row.price)));
    }

    /// <summary>
    /// The operation is applied to 10, and text before the operator is skipped: "by x1.5" gives 15.
    /// Division by zero, an unknown operator, a missing number or a malformed one returns the 10
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("+3", 13)]
    [InlineData("-1.5", 8.5f)]
    [InlineData("by x1.5", 15)]
    [InlineData("/4", 2.5f)]
    [InlineData("/0", 10)]
    [InlineData("*2", 10)]
    [InlineData("x", 10)]
    [InlineData("+1.2.3", 10)]
    public void An_operation_reads_the_same_in_every_locale_and_never_spoils_its_value(string operation, float expected)
    {
        using var run = new TestRun();
        var outer = CultureInfo.CurrentCulture;
        // This culture swaps the decimal and group separators. A parser that followed it would
        // read "-1.5" as minus 15 and return -5 instead of 8.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var result = VexoRemoteParameters.DoOperation(operation, 10);
        // Put back before the assertion, which may throw and would otherwise leave the odd culture
        // in place.
        CultureInfo.CurrentCulture = outer;

        Assert.Equal(expected, result);
    }

    /// <summary>
    /// Reads the models afresh through their getters at each call and writes them as one text, so a
    /// single comparison covers their serialised values without the models having to define
    /// equality.
    /// </summary>
    static string AllModels() => Json.Write<object[]>(
    [
        VexoRemoteParameters.GetWorkerRemoteParameters(), VexoRemoteParameters.GetGymUpgradeRemoteParameters(),
        VexoRemoteParameters.GetHoverBoardRemoteParameters(), VexoRemoteParameters.GetSuperWorkerRemoteParameters(),
        VexoRemoteParameters.GetInterstitialRemoteParameters(), VexoRemoteParameters.GetMonsterExcavatorRemoteParameters(),
    ]);
}
