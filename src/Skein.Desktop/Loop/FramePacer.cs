using System.Diagnostics;
using static SDL.SDL3;

namespace Skein.Desktop.Loop;

/// <summary>
/// Holds the loop to a steady frame rate on the high-resolution clock, without relying on vsync.
/// Deadlines advance by whole periods so that the average stays exact; after a stall longer than
/// one period the schedule restarts from now instead of rushing to catch up.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The longest wait between frames, whatever the game says: a safeguard against a far-off due time.</summary>
    private const double MaxIdleSeconds = 1;

    private long lastFrame;
    private long nextDeadline;

    public FramePacer()
    {
        lastFrame = Stopwatch.GetTimestamp();
        nextDeadline = lastFrame;
    }

    /// <summary>Whether the last wait was a sleep through still time rather than a frame's pacing.</summary>
    public bool Slept { get; private set; }

    /// <summary>Marks the start of a frame; returns the real seconds since the previous one.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var delta = (now - lastFrame) / (double)Stopwatch.Frequency;
        lastFrame = now;
        return delta;
    }

    /// <summary>
    /// Waits until the next frame is due at <paramref name="framesPerSecond"/>. After a still frame
    /// the wait ends early when an event arrives, which answers input sooner and spends nothing on
    /// spinning; returns true when it did, with the event in <paramref name="e"/>. When the game says
    /// it has nothing due for <paramref name="idleSeconds"/>, longer than a frame, the wait lasts that
    /// long unless an event comes first, and the schedule starts again from the wake.
    /// </summary>
    public unsafe bool WaitForNextFrame(int framesPerSecond, bool still, double idleSeconds, SDL.SDL_Event* e)
    {
        var period = Stopwatch.Frequency / Math.Clamp(framesPerSecond, 1, 1000);
        var now = Stopwatch.GetTimestamp();
        Slept = still && idleSeconds * Stopwatch.Frequency > period;
        if (Slept)
        {
            // Rounded up, so that a timer due at the end of the wait has come due when the frame runs.
            var woken = SDL_WaitEventTimeout(e, (int)Math.Ceiling(Math.Min(idleSeconds, MaxIdleSeconds) * 1000));
            nextDeadline = Stopwatch.GetTimestamp();
            return woken;
        }

        nextDeadline += period;
        if (now - nextDeadline > period)
        {
            nextDeadline = now;
            return false;
        }

        var remaining = nextDeadline - now;
        if (remaining <= 0)
        {
            return false;
        }

        if (still)
        {
            var milliseconds = (int)(remaining * 1000 / Stopwatch.Frequency);
            return milliseconds > 0 && SDL_WaitEventTimeout(e, milliseconds);
        }

        // Sleeps most of the way, then spins the last fraction of a millisecond.
        SDL_DelayPrecise((ulong)(remaining * 1_000_000_000.0 / Stopwatch.Frequency));
        return false;
    }

    /// <summary>Forgets the schedule after a pause, so the first frame back is neither rushed nor counted as late.</summary>
    public void Restart()
    {
        Slept = true;
        lastFrame = Stopwatch.GetTimestamp();
        nextDeadline = lastFrame;
    }
}
