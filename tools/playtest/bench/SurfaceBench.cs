using System.Diagnostics;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>What the surface costs at its busiest, and how that grows with the number of areas.</summary>
static class SurfaceBench
{
    const int SettlingTicks = 40 * Clock.TicksPerSecond;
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
        using var engine = BenchRun.Boot(() => SaveLoadSystem.SavePlayerData(new PlayerData { levelId = areas, blockMachineUpgrade = false }));
        var newest = LevelManager.Instance.GetCustomLevel().GetLastArea();
        BusyWorld.Fill();
        engine.Run(SettlingTicks);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var ticks = Timings.Of(engine.Tick, MeasuredTicks);
        var bytesPerTick = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredTicks;

        var views = Viewpoints.Select(place => Watch(engine, presenter, newest, place)).ToList();
        return new Costs(ticks, bytesPerTick, views.Max(view => view.FrameMs), views.Max(view => view.DrawCalls));
    }

    static (double FrameMs, int DrawCalls) Watch(Engine engine, Presenter presenter, ArcadeIdleArea area, Vector3 place)
    {
        PlayerMovement.Instance.Node.Position = area.Node.TransformPoint(place);
        BusyWorld.Stock(area);
        engine.Run(2 * Clock.TicksPerSecond);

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

    sealed record Costs(Timings Ticks, double BytesPerTick, double FrameMs, int DrawCalls);
}
