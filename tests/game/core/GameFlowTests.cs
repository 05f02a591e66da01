/*
 * Plays stretches of the game to check the switch between surface and dig site and what hangs on
 * it: adverts, saves, the camera, playtime and pooled items. IsPlayerAtSite is true on the surface
 * and false underground, and ChangeGameMode toggles between the two. Settings and overrides meant
 * for start-up are put in place before the game starts or restarts.
 */
namespace Moltra.Tests;

public sealed class GameFlowTests
{
    /// <summary>
    /// A chunk far enough down to lift the depth objection, so that the other rules decide.
    /// </summary>
    const int DeepEnough = 40;

    [Theory]
    [InlineData(0, false, true, "Still in FTUE, depth threshold not reached")]
    [InlineData(DeepEnough, true, true, "Camera is using for tutorial")]
    [InlineData(DeepEnough, false, false, "Can not show ad at site")]
    [InlineData(DeepEnough, false, true, null)]
    public void Interstitials_are_held_back_by_the_rules_of_the_game(int chunk, bool cameraBorrowed, bool changingMode, string? objection)
    {
        using var game = TestGame.Start();
        SettingsStore.SetString("vexointerstitial_parameters", """{"showInterstitalAtSite":false}""");
        game.Restart();
        VexoUtilities.SetVexoLogLevel(VexoLogLevel.Debug);
        game.Data.SendLastInteractedChunkIdEvent(chunk);
        CameraManager.CameraUsingForTutorial = cameraBorrowed;

        Assert.Equal(objection is null, GameManager.Instance.CanShowIntersitial(changingMode));
        // A refusal is logged with its reason; in the allowed case the bare prefix must be
        // missing, which rules out any reason.
        Assert.Equal(objection is not null, game.HasLogged("Intersitial can not shown: " + objection));
    }

    /// <summary>
    /// All eight combinations of the three switches.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void The_game_plays_with_any_of_adverts_purchases_and_prediction_switched_off(bool ads, bool purchases, bool prediction)
    {
        using var game = TestGame.Start(prepare: () => TestRun.Override(
            VexoUtilities.ConfigPath, new { enableAds = ads, enableIap = purchases, enablePrediction = prediction }));
        var (flow, store) = (GameManager.Instance, CanvasManager.Instance.StoreUi);

        game.Underground();
        game.Advance(11);
        flow.ChangeGameMode();
        flow.TryToShowInterstitialAtSite(0);
        flow.ShowRewardedVideo(RewardedSource.RopeLength);
        store.EnableUi();
        store.IapButtonTapped(IapItemType.Ticket_10);
        store.RestorePurchasesButtonTapped();
        game.Advance(15);

        Assert.Equal(!ads, game.HasLogged("Ads are disabled."));
        Assert.Equal(purchases, game.Data.IapHelper is not null);
        Assert.Equal(0, game.Data.CurrencyData.ticket);
        // The game went underground and ChangeGameMode brought it up again, so this shows that no
        // switched-off service blocked the way back.
        Assert.True(flow.IsPlayerAtSite());
    }

    [Fact]
    public void Returning_to_the_surface_saves_the_dig_site_and_gives_the_camera_back()
    {
        using var game = TestGame.Start();
        GameManager.Instance.ChangeGameMode();
        game.Advance(1);
        Assert.NotSame(game.Player.Node, CameraManager.Instance.TargetTransform);

        game.Data.SendLastInteractedChunkIdEvent(5);
        GameManager.Instance.ChangeGameMode();
        game.Tick();
        Assert.Same(game.Player.Node, CameraManager.Instance.TargetTransform);

        // The restart counts as a kill, so the depth has to come from what the return to the
        // surface stored; chunk 5 reads back as level 3.
        game.Restart(killed: true);
        Assert.Equal(3, game.Data.GetDepthLevel());
    }

    [Fact]
    public void Underground_an_interstitial_comes_only_to_a_player_who_is_holding_the_screen()
    {
        using var game = TestGame.Start();
        game.StandOn(LocationType.ExcavationSite, until: () => !GameManager.Instance.IsPlayerAtSite());
        game.Advance(1);
        game.Data.SendLastInteractedChunkIdEvent(DeepEnough);
        game.Advance(130);
        Assert.False(GameManager.AdShowing);

        // The key goes down and is not let up, which counts as holding the screen; the 130 seconds
        // before it had no input and brought no advert.
        game.Feed(new InputEvent.KeyDown(Key.Left));
        game.WaitUntil(() => GameManager.AdShowing, seconds: 14);
    }

    [Fact]
    public void Time_in_a_mode_is_measured_from_the_first_switch_and_not_across_a_pause()
    {
        using var run = new TestRun();
        run.Add(new GameModePlaytimeHelper());
        // The first call has nothing to measure from and gives null; the next gives 30 - 10 = 20.
        // Pausing forgets the last switch, so 90 gives null and not 60.
        Assert.Equal([null, 20], new[] { 10, 30 }.Select(GameModePlaytimeHelper.GameModeChangedGetPlaytime));
        run.Engine.SetPaused(true);
        Assert.Equal([null, 5], new[] { 90, 95 }.Select(GameModePlaytimeHelper.GameModeChangedGetPlaytime));
    }

    [Fact]
    public void An_item_that_comes_back_from_the_pool_is_raw_again_and_wears_one_model()
    {
        using var game = TestGame.Start();
        var pools = ObjectPooler.Instance;
        var used = Spawn(ResourceType.Gold);
        pools.UpgradeItemLevel(used, ResourceType.Gold);
        used.SetLevel(2);
        pools.DeSpawn(used);

        // Spawned items are not given back, so the pool runs down until the used one comes round;
        // First throws if 5000 are not enough. Asking for another type makes a leftover gold model
        // show up as a second child.
        var takes = Enumerable.Range(1, 5000).First(_ => Spawn(ResourceType.Amber) == used);
        Assert.True(takes > 1, "What is given back rests while others are free.");
        Assert.Equal((0, used.GetChildModel()), (used.GetLevel(), Assert.Single(used.Node.Children)));

        Item Spawn(ResourceType type) => pools.SpawnItemFromPool(type, AreaType.Area2, Vector3.Zero, Quaternion.Identity);
    }
}
