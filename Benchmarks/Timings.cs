/*
 * Times a frame callback with the stopwatch and keeps each duration, from which the median, worst
 * and percentiles are worked out on demand.
 */
using System.Diagnostics;

namespace Benchmarks;

/// <summary>How long each of a number of frames took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public double Median => Percentile(50);
    public double Worst => _milliseconds.Max();

    public static Timings Of(int count, Action frame)
    {
        var timings = new Timings();
        for (int i = 0; i < count; i++)
            timings.Add(frame);
        return timings;
    }

    public void Add(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// The rank is rounded down: of 600 samples, the 99th percentile is index 599 * 99 / 100 = 593.
    /// Throws when nothing was timed.
    /// </summary>
    public double Percentile(int percent) => _milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100);
}
