using System.Diagnostics;
using Moltra.Content;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>What the surface costs at its busiest, and how that grows with the number of areas.</summary>
static class SurfaceBench
{
    const int SettlingSeconds = 40;
    const int MeasuredTicks = 60 * Clock.TicksPerSecond;
    const int WarmUpFrames = 20;
    const int MeasuredFrames = 100;
    const double Megabyte = 1 << 20;

    /// <summary>In the newest area: between the full yard and the bills, and among the lines.</summary>
    static readonly Vector3[] Viewpoints = [new(-4.6f, 0, 24), new(4.5f, 0, 27)];

    public static void Measure(Presenter presenter, Figures figures)
    {
        // Ten areas go first, as the peak of memory never falls again.
        var ten = Sample(presenter, areas: 10);
        figures["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        var (three, thirty) = (Sample(presenter, areas: 3), Sample(presenter, areas: 30));

        figures["surfaceTickP99Ms"] = ten.Ticks.Percentile(99);
        figures["bytesPerTick"] = ten.BytesPerTick;
        figures["tickArea30OverArea10"] = thirty.Ticks.Median / ten.Ticks.Median;
        figures["surfaceFrameMs"] = ten.FrameMs;
        if (figures.TryGetValue(ReferenceBench.FrameMs, out var reference)) figures["frameOverReference"] = ten.FrameMs / reference;
        figures["frameArea30OverArea3"] = thirty.FrameMs / three.FrameMs;
        figures["drawCalls"] = Math.Max(ten.DrawCalls, three.DrawCalls);
    }

    static Costs Sample(Presenter presenter, int areas)
    {
        using var run = new PlaytestRun(seed: 1, dataFolder: null);
        var engine = run.Engine;
        engine.Options.Content.AddFile($"{TutorialSwitches.Path}.json", "{}");
        run.PrepareSave(areas);
        run.Boot();
        Advance(engine, seconds: 2);

        var newest = LevelManager.Instance.GetCustomLevel().GetLastArea();
        BusyWorld.Fill();
        Advance(engine, SettlingSeconds);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var ticks = Timings.Of(engine.Tick, MeasuredTicks);
        var bytesPerTick = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredTicks;

        var views = Viewpoints.Select(place => Watch(engine, presenter, newest, place)).ToList();
        if (run.Errors > 0) throw new PlaytestFailure($"The game threw {run.Errors} exceptions with {areas} areas.");
        return new Costs(ticks, bytesPerTick, views.Max(view => view.FrameMs), views.Max(view => view.DrawCalls));
    }

    static (double FrameMs, int DrawCalls) Watch(Engine engine, Presenter presenter, ArcadeIdleArea area, Vector3 place)
    {
        PlayerMovement.Instance.Node.Position = area.Node.TransformPoint(place);
        BusyWorld.Stock(area);
        Advance(engine, seconds: 2);

        var (frames, drawCalls) = (new Timings(), 0);
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            engine.Tick();
            if (frame < 0) presenter.Present();
            else frames.Time(presenter.Present);
            drawCalls = Math.Max(drawCalls, presenter.DrawCalls);
        }

        return (frames.Median, drawCalls);
    }

    static void Advance(Engine engine, float seconds)
    {
        for (var left = Clock.TicksIn(seconds); left > 0; left--) engine.Tick();
    }

    sealed record Costs(Timings Ticks, double BytesPerTick, double FrameMs, int DrawCalls);
}
