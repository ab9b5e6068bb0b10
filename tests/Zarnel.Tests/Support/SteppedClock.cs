/*
 * Derives both the date and the timestamp from one stored instant, so they move together by what
 * Advance adds.
 */
namespace Zarnel.Tests.Support;

/// <summary>A wall clock that moves only when a test steps it.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset now = start;

    public SteppedClock()
        : this(new DateTimeOffset(2026, 3, 14, 9, 26, 53, TimeSpan.Zero))
    {
    }

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;

    /// <summary>
    /// Must match GetTimestamp, which counts ticks, or elapsed times would be scaled wrongly.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan by) => now += by;

    public void Advance(double seconds) => now += TimeSpan.FromSeconds(seconds);
}
