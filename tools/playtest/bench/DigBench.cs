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

    static UndergroundController Site => LevelManager.Instance.GetUndergroundController() ?? throw new InvalidOperationException("No dig site.");

    public static void Measure(Presenter presenter, Figures figures)
    {
        MeasureRubble(presenter, figures);
        var shallow = DigDown(ShallowRows, out _);
        var deep = DigDown(DeepRows, out var loadSeconds);
        figures["tickDepth1000OverDepth20"] = deep.Median / shallow.Median;
        figures["loadDepth1000Seconds"] = loadSeconds;
    }

    /// <summary>The wheel circles in its own rubble, which keeps every block awake.</summary>
    static void MeasureRubble(Presenter presenter, Figures figures)
    {
        const int WarmUpTicks = 600;
        const int MeasuredTicks = 1200;
        using var engine = Boot(dugRows: 0, out _);
        new Digger(engine.Tick).Dig(LooseBlocks, seconds: 60);

        var heap = Site.Shaft.CrackedDirtBlocks.Select(block => block.Node.Position).Aggregate(Vector3.Add) / Site.Shaft.CrackedDirtBlocks.Count;
        var (ticks, steps) = (new Timings(), new Timings());
        var thumb = new Thumb(engine.Tick);
        for (var tick = -WarmUpTicks; tick < MeasuredTicks; tick++)
        {
            var goal = heap + new Vector3(2 * MathF.Sin(tick / 30f), 0.8f, 0);
            var tilt = (goal - Site.ActiveTool.Node.Position).AsVector2().Normalized();
            if (tick == 0) (ticks, steps) = (new Timings(), new Timings());
            ticks.Time(() => thumb.Steer(tilt));
            steps.Add(Physics.SolverSeconds * 1000);
        }

        figures["digTickP99Ms"] = ticks.Percentile(99);
        figures["digTickOverPhysics"] = ticks.Median / steps.Median;
        figures["digFrameMs"] = Timings.Of(presenter.Present, repeats: 100, warmUp: 20).Median;
    }

    static Timings DigDown(int dugRows, out double loadSeconds)
    {
        using var engine = Boot(dugRows, out loadSeconds);
        var thumb = new Thumb(engine.Tick);
        return Timings.Of(() => thumb.Steer(-Vector2.UnitY), repeats: 240, warmUp: 60);
    }

    static Engine Boot(int dugRows, out double loadSeconds)
    {
        const int CoverTicks = 90;
        var engine = new Engine(new EngineOptions { Content = GameContent.Catalog(), LogSink = ReportException });
        DigSetup.SaveDugOut(dugRows);

        var started = Stopwatch.GetTimestamp();
        Scenes.Load(GameContent.FirstScene);
        while (Scenes.CurrentName != GameScene.Name) engine.Tick();
        for (var tick = 0; tick < CoverTicks; tick++) engine.Tick();
        UndergroundController.NewestArea.excavatorLevel = TopExcavatorLevel;
        Site.UpgradeExcavator();
        DigSetup.LengthenRopeTo(dugRows + 30);
        DigSetup.GoDown();
        engine.Tick();
        loadSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return engine;
    }

    static void ReportException(LogEntry entry)
    {
        if (entry.Channel == LogChannel.Exception) Console.Error.WriteLine(entry.Text);
    }
}
