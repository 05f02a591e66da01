using Moltra.Content;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>A game whose surface is at its busiest, and what has been measured of it. Several can take turns on one thread.</summary>
sealed class BusyGame : IDisposable
{
    const int SettlingSeconds = 40;

    readonly PlaytestRun run = new(seed: 1, dataFolder: null);
    readonly ArcadeIdleArea newest;
    long ticksTimed;
    long bytesAllocated;

    public BusyGame(int areas)
    {
        run.SwitchTutorialsOff();
        run.PrepareSave(areas);
        run.Boot();
        run.Advance(seconds: 2);
        newest = LevelManager.Instance.GetCustomLevel().GetLastArea();
        BusyWorld.Fill();
        run.Advance(SettlingSeconds);
    }

    public Timings Ticks { get; } = new();

    /// <summary>Since the miner was last placed.</summary>
    public Timings Frames { get; private set; } = new();

    public int MostDrawCalls { get; private set; }
    public double BytesPerTick => (double)bytesAllocated / ticksTimed;
    public int Errors => run.Errors;

    public void TimeTicks(int count)
    {
        run.Engine.Bind();
        Action tick = run.Engine.Tick;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var done = 0; done < count; done++) Ticks.Time(tick);
        bytesAllocated += GC.GetAllocatedBytesForCurrentThread() - before;
        ticksTimed += count;
    }

    /// <summary>Puts the miner, and so the camera, at a place in the newest area, and tops the yard up.</summary>
    public void StandAt(Vector3 place)
    {
        run.Engine.Bind();
        PlayerMovement.Instance.Node.Position = newest.Node.TransformPoint(place);
        BusyWorld.Stock(newest);
        run.Advance(seconds: 2);
        Frames = new Timings();
    }

    public void TimeFrames(Presenter presenter, int count)
    {
        run.Engine.Bind();
        for (var done = 0; done < count; done++)
        {
            run.Engine.Tick();
            Frames.Time(presenter.Present);
            MostDrawCalls = Math.Max(MostDrawCalls, presenter.DrawCalls);
        }
    }

    /// <summary>Draws the world as it stands into a PNG file, without moving it on.</summary>
    public void Picture(Presenter presenter, string filePath)
    {
        run.Engine.Bind();
        presenter.Capture(filePath);
        presenter.Present();
    }

    public void Dispose() => run.Dispose();
}
