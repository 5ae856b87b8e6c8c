/*
 * Sorts the times once, so that ranks are plain lookups; all but the counts need at least one
 * time.
 */
namespace Millrace.Playtest;

/// <summary>How long each of many frames took, in milliseconds.</summary>
public sealed class Timings(IEnumerable<double> milliseconds)
{
    private readonly double[] _sorted = [.. milliseconds.Order()];

    public int Count => _sorted.Length;
    public double Mean => _sorted.Average();
    public double Median => _sorted[_sorted.Length / 2];
    /// <summary>
    /// Of 200 times this takes index 197, the 198th smallest.
    /// </summary>
    public double Percentile99 => _sorted[(_sorted.Length * 99 - 1) / 100];
    public double Slowest => _sorted[^1];

    public int CountAbove(double milliseconds) => _sorted.Count(time => time > milliseconds);
}
