using Zarnel.Core;

namespace Zarnel.Ads;

/// <summary>A stopwatch on the real time since start-up; one that was never started has no elapsed time.</summary>
public sealed class ZN_Timer
{
    private double startedAt = -1;

    public bool IsStarted => startedAt >= 0;

    /// <summary>Seconds since the last start; infinite before the first.</summary>
    public double Elapsed => IsStarted ? Math.Max(0, Now - startedAt) : double.PositiveInfinity;

    public void Start() => startedAt = Now;

    public void Stop() => startedAt = -1;

    private static double Now => Dispatcher.Instance?.RealTimeSinceStartup ?? 0;
}
