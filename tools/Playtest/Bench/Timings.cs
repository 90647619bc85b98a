/*
 * Collects durations and answers for percentiles by sorting the samples anew at each request.
 */
using System.Diagnostics;

namespace Playtesting;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _samples = new(4096);

    public double Median => Percentile(50);

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => _samples.Add(milliseconds);

    /// <summary>
    /// Picks an actual sample and rounds the index down: of 5 samples, the median is at 4 * 50 /
    /// 100 = 2 and the 95th percentile at 380 / 100 = 3. Needs at least one sample.
    /// </summary>
    public double Percentile(int percent) => _samples.Order().ElementAt((_samples.Count - 1) * percent / 100);
}
