/*
 * Plays the game at random and checks it as it goes. Play boots the run, then draws one weighted
 * move after another, notes it and makes it, until enough ticks have passed. Moves wait, tap and
 * walk through Tick, which paces the engine, advances it and has the Overseer check the result;
 * the Walker and the Thumb get Tick as a delegate, so that their steps count as well. A failure
 * that the overseer throws ends Play, and LastMoves and Tally then show what led up to it.
 */
using System.Diagnostics;

namespace Moltra.Playtest;

/// <summary>Does whatever a player or a machine could do, in no sensible order.</summary>
sealed class Monkey
{
    /// <summary>
    /// Counts names, not draws: a visit or a control tap adds the place or control as a second
    /// entry, so the queue may cover fewer than 25 moves.
    /// </summary>
    const int RememberedMoves = 25;

    readonly PlaytestRun run;
    readonly Dice dice;
    readonly Overseer overseer;
    readonly Walker walker;
    readonly Thumb thumb;
    readonly (string Name, int Weight, Action Make)[] moves;
    readonly Stopwatch wall = Stopwatch.StartNew();
    /// <summary>
    /// Counts only what passes through Tick. Time skipped by Pause or spent away in Restart does
    /// not shorten the play.
    /// </summary>
    long ticks;
    TimeSpan lastTick;

    public Monkey(PlaytestRun run, Dice dice)
    {
        (this.run, this.dice) = (run, dice);
        (overseer, walker, thumb) = (new(run), new(Tick), new(Tick));
        moves =
        [
            ("visit", 60, Visit),
            ("steer", 50, Steer),
            ("keys", 15, HoldKey),
            ("button", 90, TapAControl),
            ("tap", 20, () => Tap(AnyPoint())),
            ("wheel", 4, () => Feed(new InputEvent.Wheel(AnyPoint(), dice.Range(-5f, 5f)))),
            ("wait", 15, () => Wait(dice.Range(0f, 3f))),
            ("services", 6, UpsetServices),
            ("resize", 2, () => Display.Size = new Vector2(dice.Range(443, 721), 960)),
            ("windfall", 1, Windfall),
            ("pause", 4, Pause),
            ("restart", 1, Restart),
        ];
    }

    public Queue<string> LastMoves { get; } = [];

    /// <summary>How often each move was made.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>
    /// Looked up anew at each use, and OfType drops whatever service is not a StandIn.
    /// </summary>
    static StandIn[] StandIns =>
    [
        .. new object[]
        {
            Services.Get<IMediation>(), Services.Get<IAppStore>(), Services.Get<IConsentHelper>(), Services.Get<IAnalyticsBackend>(),
            Services.Get<IRemoteValues>(), Services.Get<IPlayAnalytics>(), Services.Get<IInstallAttribution>(),
            Services.Get<ISocialNetwork>(), Services.Get<IStoreReview>(),
        }.OfType<StandIn>(),
    ];

    public void Play(TimeSpan length)
    {
        run.Boot();
        // Tested between moves only, so the last move runs to its end and may overrun the length.
        while (ticks < length.TotalSeconds * Clock.TicksPerSecond)
        {
            // The weights add up to 268, so a visit comes up in about 22% of draws. The draw must
            // stay below the sum, or First would find nothing and throw.
            var draw = dice.Range(0, moves.Sum(move => move.Weight));
            // The predicate lowers the captured draw as it goes down the list, so order matters. A
            // draw of 115 becomes 55 after visit, 5 after steer and -10 at keys, which is chosen.
            var (name, _, make) = moves.First(move => (draw -= move.Weight) < 0);
            Tally[name] = Tally.GetValueOrDefault(name) + 1;
            Remember(name);
            make();
            Tick();
        }
    }

    void Remember(string move)
    {
        LastMoves.Enqueue(move);
        if (LastMoves.Count > RememberedMoves) LastMoves.Dequeue();
    }

    void Tick()
    {
        ticks++;
        KeepPaceWhileTheStoreIsAwaited();
        run.Engine.Tick();
        overseer.Check();
    }

    /// <summary>
    /// A player's tick takes a sixtieth of a second. While the game waits for the store, as a purchase does for its start, the
    /// monkey's ticks take as long, so that what the game allows for a commit in game time is the wall time that the disk has.
    /// </summary>
    void KeepPaceWhileTheStoreIsAwaited()
    {
        var due = lastTick + TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);
        // Sleep drops fractions of a millisecond, so the loop asks again until the tick is really
        // due.
        if (SettingsStore.IsAwaited)
            while (wall.Elapsed < due) Thread.Sleep(due - wall.Elapsed);
        // Set on unpaced ticks too, so that a wait for the store starts from the tick just before
        // it.
        lastTick = wall.Elapsed;
    }

    void Wait(float seconds)
    {
        for (var left = Clock.TicksIn(seconds); left > 0; left--) Tick();
    }

    void Feed(InputEvent input)
    {
        // The tick after each input gives a press and its release a tick of their own.
        Input.Feed(input);
        Tick();
    }

    Vector2 AnyPoint() => new Vector2(dice.Value, dice.Value) * Display.Size;

    void Tap(Vector2 point)
    {
        Feed(new InputEvent.Press(point));
        Feed(new InputEvent.Release(point));
    }

    void TapAControl()
    {
        // With the joystick free, a tap goes ahead in 40% of cases underground and 8% above;
        // otherwise always, if there is a control.
        var controls = Canvases.Reachable().FindAll(control => control is not Joystick);

        // The HUD is always there, and would keep the monkey in the settings and the store all day.
        if (controls.Count == 0 || (Sight.IsJoystickFree && !dice.Chance(Sight.IsUnderground ? 0.4f : 0.08f))) return;
        var control = dice.Pick(controls);
        Remember(control.Node.Name);
        // A tap may close the control's own screen, so activity and position are read again before
        // each repeat.
        for (var taps = dice.Chance(0.2f) ? dice.Range(2, 5) : 1; taps > 0 && control.Node.IsActive; taps--) Tap(control.ScreenPoint);
        Wait(dice.Range(0f, 0.6f));
    }

    void Visit()
    {
        if (!Hands.CanWalk) return;
        var areas = Sight.Surface.GetAreas();
        // Usually the last area, else the one before. Max keeps the index at 0 when there is only
        // one.
        var area = areas[Math.Max(0, areas.Count - (dice.Chance(0.9f) ? 1 : 2))];
        List<Node> places =
        [
            .. area.InteractableList.Select(entry => entry.Pos),
            .. area.RewardedOffers.Where(offer => offer.IsOnDisplay).Select(offer => offer.RewardedInteractable.Node),
            area.Layout.PickableItemSpawnPosition,
        ];
        var place = Sight.Miner.Node.Require<Arrow>().Target is { } pointed && dice.Chance(0.4f) ? pointed : dice.Pick(places);
        Remember(place.Parent?.Name ?? place.Name);
        walker.WalkTo(place.Position, () => !Hands.CanWalk, seconds: dice.Range(2f, 12f));
        Wait(dice.Range(0f, 3.5f));
    }

    void Steer()
    {
        // SinCosPi counts in half turns, so 0 to 2 covers the full circle.
        var (sin, cos) = float.SinCosPi(dice.Range(0f, 2f));
        // Steer does its work in the condition; a false answer ends the loop early, and the thumb
        // is lifted either way.
        for (var left = Clock.TicksIn(dice.Range(0.1f, 2.5f)); left > 0 && thumb.Steer(new(cos, sin)); left--) { }
        thumb.Lift();
    }

    void HoldKey()
    {
        var key = dice.Pick(Enum.GetValues<Key>());
        Feed(new InputEvent.KeyDown(key));
        // Taps while the key is still down, so that the two inputs overlap.
        if (dice.Chance(0.3f)) TapAControl();
        Wait(dice.Range(0f, 1.5f));
        Feed(new InputEvent.KeyUp(key));
    }

    void UpsetServices()
    {
        const float Trouble = 0.2f;
        foreach (var service in StandIns) (service.Fails, service.Latency) = (dice.Chance(Trouble), dice.Chance(Trouble) ? dice.Range(1f, 8f) : 0.3f);
        Device.IsOnline = !dice.Chance(Trouble / 2);
        Sight.Mediation.IsEmpty = dice.Chance(Trouble);
        if (Services.Get<IAppStore>() is LocalStore store) (store.Repeats, store.GarblesReceipts) = (dice.Chance(Trouble), dice.Chance(Trouble));
    }

    // Its one cheat. On what it earns, a monkey would never get as far as a dear upgrade or a gate.
    void Windfall()
    {
        var purse = DataManager.Instance.CurrencyData;
        // The overseer accepts only plain digits without leading zeros as money, so this must come
        // out as a whole number.
        purse.SetMoney($"{Sight.Balance + Sight.Amount(Sight.Area.GetNextAreaStartPrice()) / dice.Range(1, 30)}");
        purse.UpdateMoneyTexts();
    }

    void Pause()
    {
        run.Engine.SetPaused(true);
        // Skipped between pausing and resuming, so the game finds up to five minutes gone when it
        // wakes.
        Clock.Skip(TimeSpan.FromSeconds(dice.Range(0, 300)));
        run.Engine.SetPaused(false);
    }

    void Restart()
    {
        run.Restart(killed: dice.Chance(0.5f), away: TimeSpan.FromMinutes(dice.Range(0, 120)));
        // Comes before Boot, so that the game may have to start with failing or slow services.
        if (dice.Chance(0.5f)) UpsetServices();
        run.Boot();
    }
}
