namespace Playtest.Bench;

/// <summary>Frame times in milliseconds, collected without allocating per frame, read back as median and percentiles.</summary>
public sealed class FrameTimes(int capacity)
{
    private readonly double[] times = new double[capacity];
    private int count;

    public int Count => count;

    public void Add(double milliseconds) => times[count++ % times.Length] = milliseconds;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Max => Percentile(1);

    /// <summary>The time at or below which the fraction <paramref name="p"/> of the frames fell (nearest rank).</summary>
    public double Percentile(double p)
    {
        var n = Math.Min(count, times.Length);
        if (n == 0)
        {
            return double.NaN;
        }

        var sorted = times[..n];
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(p * n) - 1;
        return sorted[Math.Clamp(rank, 0, n - 1)];
    }
}
