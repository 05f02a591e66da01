/*
 * Collects durations as samples and sorts them anew for each percentile asked.
 */
using System.Diagnostics;

namespace Moltra.Playtest;

/// <summary>How long each of many repeats took, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public double Median => Percentile(50);

    public static Timings Of(Action action, int repeats, int warmUp = 0)
    {
        var timings = new Timings();
        for (var repeat = 0; repeat < warmUp; repeat++) action();
        for (var repeat = 0; repeat < repeats; repeat++) timings.Time(action);
        return timings;
    }

    public void Add(double milliseconds) => samples.Add(milliseconds);

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Takes an actual sample, rounding the rank down without interpolating: of 240 samples the
    /// median is the 120th smallest. Throws if there are no samples.
    /// </summary>
    public double Percentile(double percent) => samples.Order().ElementAt((int)((samples.Count - 1) * percent / 100));
}
