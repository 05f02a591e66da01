namespace Moltra.Playtest;

/// <summary>The scripted player's ways of acting: waiting, tapping and walking. An advert that comes up meanwhile is sat through.</summary>
sealed class Hands
{
    /// <summary>From this far, walking to a place enters its trigger anew.</summary>
    public const float ClearOfAPlace = 3.5f;

    readonly PlaytestRun run;
    readonly Action everySecond;
    readonly Walker walker;

    public Hands(PlaytestRun run, Action everySecond)
    {
        (this.run, this.everySecond) = (run, everySecond);
        walker = new Walker(Tick);
        Thumb = new Thumb(Tick);
    }

    public Thumb Thumb { get; }

    /// <summary>Runs after every tick, as when the play is watched for what the HUD hides.</summary>
    public Action? AfterTick { get; set; }

    /// <summary>The miner can be steered about the surface.</summary>
    public static bool CanWalk => !Sight.IsUnderground && Sight.Miner.IsActive && Sight.IsJoystickFree;

    public void Tick()
    {
        run.Engine.Tick();
        while (Sight.Mediation.OnScreen is { } advert) Watch(advert);
        if (run.Errors > 0) throw new PlaytestFailure("An exception was logged:");
        AfterTick?.Invoke();
        if (Clock.Ticks % Clock.TicksPerSecond == 0) everySecond();
    }

    /// <summary>Walks there, or as near as it gets in half a minute.</summary>
    public void Walk(Vector3 goal) => walker.WalkTo(goal, () => !CanWalk);

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = Clock.TicksIn(seconds); left > 0 && !condition(); left--) Tick();
        return condition();
    }

    /// <summary>Walks onto a place and stays until the condition holds, for at most that long. Whatever stops the miner ends the visit.</summary>
    public bool Visit(Node place, Func<bool> until, float stay = 4)
    {
        var goal = place.Position;
        if (Distance(goal) < ClearOfAPlace / 2) walker.WalkTo(AwayFrom(goal), () => !CanWalk || Distance(goal) > ClearOfAPlace, seconds: 2);
        walker.WalkTo(goal, () => !CanWalk || until(), seconds: 40);
        WaitUntil(() => !CanWalk || until(), stay);
        return until();
    }

    public bool Visit(LocationType type, Func<bool> until, float stay = 4) =>
        Sight.Area.GetLocationTransform(type) is { } place && Visit(place, until, stay);

    static float Distance(Vector3 point) => Vector3.Distance(point with { Y = 0 }, Walker.Position with { Y = 0 });

    static Vector3 AwayFrom(Vector3 goal) =>
        new[] { Sight.Area.Layout.PlayerSpawnPosition.Position, Sight.Area.Layout.WorkerSpawnPosition.Position }.MaxBy(point => Vector3.Distance(point, goal));

    void Watch(AdvertScreen advert)
    {
        Feed(new InputEvent.Release(Input.PointerPosition));
        while (!advert.IsWatched) run.Engine.Tick();
        Feed(new InputEvent.Press(advert.Finish.ScreenPoint));
        Feed(new InputEvent.Release(advert.Finish.ScreenPoint));
        if (advert.Node.IsActive) throw new PlaytestFailure("An advert cannot be closed:");

        void Feed(InputEvent input)
        {
            Input.Feed(input);
            run.Engine.Tick();
        }
    }
}
