/*
 * Times ticks in the dig site under two kinds of load, each in a run that is disposed before the
 * next one boots. MeasureRubble loosens blocks with Digger and then keeps the tool moving among
 * them, while DigDown steers into the ground below a shaft that Boot has saved as already dug.
 * Check comes after the timed ticks and throws before their figures are stored.
 */
using System.Diagnostics;
using Moltra.Content;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>What digging costs: among many loose blocks, and far down the shaft.</summary>
static class DigBench
{
    const int LooseBlocks = 500;
    const int ShallowRows = 20;
    const int DeepRows = 1000;
    const int TopExcavatorLevel = 15;

    /// <summary>
    /// Looked up on each use, since every measurement boots a run with its own site.
    /// </summary>
    static UndergroundController Site =>
        LevelManager.Instance.GetUndergroundController() ?? throw new InvalidOperationException("No dig site.");

    public static void Measure(Presenter presenter, Figures figures)
    {
        MeasureRubble(presenter, figures);
        var shallow = DigDown(ShallowRows, out _);
        var deep = DigDown(DeepRows, out var loadSeconds);
        // Medians of 3 ms deep and 2 ms shallow would give 1.5.
        figures["tickDepth1000OverDepth20"] = deep.Median / shallow.Median;
        figures["loadDepth1000Seconds"] = loadSeconds;
    }

    /// <summary>The wheel circles in its own rubble, which keeps every block awake.</summary>
    static void MeasureRubble(Presenter presenter, Figures figures)
    {
        const int WarmUpTicks = 600;
        const int MeasuredTicks = 1200;
        using var run = Boot(dugRows: 0, out _);
        new Digger(run.Engine.Tick).Dig(LooseBlocks, seconds: 60);

        // The mean position of the loose blocks, taken once, so the path stays put while the
        // blocks shift.
        var heap =
            Site.Shaft.CrackedDirtBlocks.Select(block => block.Node.Position).Aggregate(Vector3.Add) / Site.Shaft.CrackedDirtBlocks.Count;
        var (ticks, steps) = (new Timings(), new Timings());
        var thumb = new Thumb(run.Engine.Tick);
        // Ticks -600 to -1 warm up; their samples are dropped when the count reaches 0, which
        // leaves 1200.
        for (var tick = -WarmUpTicks; tick < MeasuredTicks; tick++)
        {
            // The goal swings 2 units to either side and back in about 188 ticks (2π times 30).
            var goal = heap + new Vector3(2 * MathF.Sin(tick / 30f), 0.8f, 0);
            var tilt = (goal - Site.ActiveTool.Node.Position).AsVector2().Normalized();
            if (tick == 0) (ticks, steps) = (new Timings(), new Timings());
            ticks.Time(() => thumb.Steer(tilt));
            steps.Add(Physics.SolverSeconds * 1000);
        }

        Check(run, LooseBlocks);
        figures["digTickP99Ms"] = ticks.Percentile(99);
        figures["digTickOverPhysics"] = ticks.Median / steps.Median;
        figures["digFrameMs"] = Timings.Of(presenter.Present, repeats: 100, warmUp: 20).Median;
    }

    static Timings DigDown(int dugRows, out double loadSeconds)
    {
        using var run = Boot(dugRows, out loadSeconds);
        var thumb = new Thumb(run.Engine.Tick);
        var ticks = Timings.Of(() => thumb.Steer(-Vector2.UnitY), repeats: 240, warmUp: 60);
        Check(run, looseBlocks: 200);
        return ticks;
    }

    static PlaytestRun Boot(int dugRows, out double loadSeconds)
    {
        const int CoverTicks = 90;
        var run = new PlaytestRun(seed: 1, dataFolder: null);
        run.SwitchTutorialsOff();
        DigSetup.SaveDugOut(dugRows);

        // Starting the clock after the save is written keeps that work out of the load time, which
        // covers booting, the cover ticks and going down.
        var started = Stopwatch.GetTimestamp();
        run.Boot();
        for (var tick = 0; tick < CoverTicks; tick++) run.Engine.Tick();
        UndergroundController.NewestArea.excavatorLevel = TopExcavatorLevel;
        Site.UpgradeExcavator();
        // With 1000 rows dug, the rope reaches row 1030, which leaves ground to dig during the
        // timed ticks.
        DigSetup.LengthenRopeTo(dugRows + 30);
        DigSetup.GoDown();
        run.Engine.Tick();
        loadSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return run;
    }

    static void Check(PlaytestRun run, int looseBlocks)
    {
        if (run.Errors > 0) throw new PlaytestFailure($"The game threw {run.Errors} exceptions while digging.");
        if (Site.Shaft.CrackedDirtBlocks.Count < looseBlocks) throw new PlaytestFailure($"Fewer than {looseBlocks} blocks were dug.");
    }
}
