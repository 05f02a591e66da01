using System.Diagnostics;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>
/// What the surface costs at its busiest, and how that grows with the number of areas.
/// Whatever is compared is measured in short turns, so that other work on the machine slows both sides alike.
/// </summary>
static class SurfaceBench
{
    const int Turns = 20;
    const int TicksPerTurn = 3 * Clock.TicksPerSecond;
    const int FramesPerTurn = 5;
    const double Megabyte = 1 << 20;

    /// <summary>In the newest area: with the full yard, a line and the bills in view, and among the lines.</summary>
    static readonly Vector3[] Viewpoints = [new(-4.6f, 0, 24), new(4.5f, 0, 27)];

    /// <param name="shots">See <see cref="MeasureFrames"/>.</param>
    public static void Measure(Presenter presenter, Figures figures, string? shots)
    {
        // Ten areas are drawn before the others exist, as the peak of memory never falls again.
        using var ten = new BusyGame(areas: 10);
        ten.StandAt(Viewpoints[0]);
        ten.TimeFrames(presenter, Turns * FramesPerTurn);
        figures["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

        using var three = new BusyGame(areas: 3);
        using var thirty = new BusyGame(areas: 30);
        BusyGame[] games = [three, ten, thirty];
        MeasureFrames(presenter, figures, games, shots);

        for (var turn = 0; turn < Turns; turn++)
        {
            foreach (var game in games) game.TimeTicks(TicksPerTurn);
        }

        figures["surfaceTickP99Ms"] = ten.Ticks.Percentile(99);
        figures["tickArea30OverArea10"] = thirty.Ticks.Median / ten.Ticks.Median;
        figures["bytesPerTick"] = ten.BytesPerTick;
        if (games.Any(game => game.Errors > 0)) throw new PlaytestFailure("An exception was logged on the busy surface.");
    }

    /// <summary>Each figure is that of the worse viewpoint.</summary>
    /// <param name="shots">If given, the folder for a picture of the ten areas from each viewpoint, taken after its frames.</param>
    static void MeasureFrames(Presenter presenter, Figures figures, BusyGame[] games, string? shots)
    {
        var (three, ten, thirty) = (games[0], games[1], games[2]);
        using var reference = ReferenceBench.Start();
        foreach (var place in Viewpoints)
        {
            var referenceFrames = new Timings();
            foreach (var game in games) game.StandAt(place);
            for (var turn = 0; turn < Turns; turn++)
            {
                foreach (var game in games) game.TimeFrames(presenter, FramesPerTurn);
                reference.Bind();
                for (var frame = 0; frame < FramesPerTurn; frame++) referenceFrames.Time(presenter.Present);
            }

            if (shots != null) ten.Picture(presenter, Path.Combine(shots, $"surface-{Array.IndexOf(Viewpoints, place) + 1}.png"));
            Raise("surfaceFrameMs", ten.Frames.Median);
            Raise("frameOverReference", ten.Frames.Median / referenceFrames.Median);
            Raise("frameArea30OverArea3", thirty.Frames.Median / three.Frames.Median);
        }

        figures["drawCalls"] = games.Max(game => game.MostDrawCalls);

        void Raise(string name, double value) => figures[name] = Math.Max(value, figures.GetValueOrDefault(name));
    }
}
