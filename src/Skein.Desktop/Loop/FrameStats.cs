using System.Diagnostics;
using System.Globalization;

namespace Skein.Desktop.Loop;

/// <summary>Collects frame intervals and paint times, without allocating per frame, and sums them up at the end of a run.</summary>
internal sealed class FrameStats
{
    private const int Capacity = 1 << 16;
    private readonly float[] intervals = new float[Capacity];
    private readonly float[] paints = new float[Capacity];
    private int frameCount;
    private int timed;
    private int paintCount;
    private long paintStart;
    private int stillFrames;
    private long stillBytes;
    private int sleeps;

    /// <param name="slept">Whether the loop slept before it, while nothing was due; such a gap says nothing of pacing.</param>
    public void Frame(double seconds, bool slept)
    {
        // The first frame's interval measures start-up, not pacing.
        if (frameCount++ == 0)
        {
            return;
        }
        if (slept)
        {
            sleeps++;
            return;
        }
        intervals[timed++ % Capacity] = (float)(seconds * 1000);
    }

    /// <summary>A frame that changed nothing, and the bytes the frame thread allocated during it.</summary>
    public void StillFrame(long allocatedBytes)
    {
        stillFrames++;
        stillBytes += allocatedBytes;
    }

    public void PaintStarted() => paintStart = Stopwatch.GetTimestamp();

    public void PaintEnded() =>
        paints[paintCount++ % Capacity] = (float)(Stopwatch.GetElapsedTime(paintStart).TotalMilliseconds);

    /// <summary>One line: frames, rate, interval median, 99th percentile and worst, late frames, paints, sleeps.</summary>
    public string Summary(int framesPerSecond)
    {
        var n = Math.Min(timed, Capacity);
        if (n == 0)
        {
            return "frames: none";
        }

        var sorted = intervals[..n];
        Array.Sort(sorted);
        var total = sorted.Sum();
        var late = sorted.Count(ms => ms > 1500.0 / framesPerSecond);
        var paintSorted = paints[..Math.Min(paintCount, Capacity)];
        Array.Sort(paintSorted);
        var inv = CultureInfo.InvariantCulture;
        return string.Format(
            inv,
            "frames: {0}, {12} of them paced in {1:F1} s ({2:F1} fps); interval median {3:F2} ms, p99 {4:F2} ms, max {5:F2} ms; late {6}; painted {7}, paint median {8:F2} ms; {9} still frames allocated {10} bytes; slept {11} times while nothing was due",
            frameCount, total / 1000, n * 1000 / total, Percentile(sorted, 0.5), Percentile(sorted, 0.99), sorted[^1], late,
            paintCount, paintSorted.Length > 0 ? Percentile(paintSorted, 0.5) : 0, stillFrames, stillBytes, sleeps, n);
    }

    private static float Percentile(float[] sorted, double p) => sorted[(int)Math.Min(sorted.Length - 1, p * sorted.Length)];
}
