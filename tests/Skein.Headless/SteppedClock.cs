/*
 * Gives tests a TimeProvider whose timestamp moves only through Advance. Advance walks from one
 * due timer to the next, bringing the time to each due moment before that callback runs, and
 * settles on the target once nothing more is due. The wall clock and the tick count are kept apart
 * and timers are scheduled by ticks alone, so setting the wall clock leaves their due times as
 * they are. One lock guards both times and the timer list.
 */
namespace Skein.Headless;

/// <summary>A clock that moves only when a test steps it; timers made from it fire as it passes their due time.</summary>
public sealed class SteppedClock : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<SteppedTimer> timers = [];
    private DateTimeOffset now;
    private long ticks;

    public SteppedClock(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        now = start;
        LocalTimeZone = zone ?? TimeZoneInfo.Utc;
    }

    public override TimeZoneInfo LocalTimeZone { get; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
        {
            return now;
        }
    }

    public override long GetTimestamp()
    {
        lock (gate)
        {
            return ticks;
        }
    }

    /// <summary>Moves the clock forward and fires the timers that fall due, in order.</summary>
    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(nameof(by), "a clock does not go back");
        }
        long target;
        lock (gate)
        {
            target = ticks + by.Ticks;
        }
        while (true)
        {
            SteppedTimer? due = null;
            lock (gate)
            {
                foreach (var t in timers)
                {
                    // The target itself counts as due, and the strict comparison lets the timer
                    // earlier in the list win a tie. A timer due at 1 s with a period of 1 s is
                    // found at 1, 2 and 3 s by an Advance of 3 s.
                    if (t.DueAt <= target && (due is null || t.DueAt < due.DueAt))
                    {
                        due = t;
                    }
                }
                if (due is null)
                {
                    now += TimeSpan.FromTicks(target - ticks);
                    ticks = target;
                    return;
                }
                now += TimeSpan.FromTicks(Math.Max(0, due.DueAt - ticks));
                ticks = Math.Max(ticks, due.DueAt);
                // Rearmed or removed before its callback runs, so a callback that calls Change or
                // Dispose on its own timer has the last word.
                due.Reschedule();
            }
            // Runs outside the lock, so a callback can wait for another thread that reads the
            // clock.
            due.Fire();
        }
    }

    /// <summary>Sets the wall clock to another moment (a test of day changes) without firing timers.</summary>
    public void SetUtcNow(DateTimeOffset moment)
    {
        lock (gate)
        {
            now = moment;
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var t = new SteppedTimer(this, callback, state);
        t.Change(dueTime, period);
        return t;
    }

    private sealed class SteppedTimer(SteppedClock clock, TimerCallback callback, object? state) : ITimer
    {
        private long period = -1;

        public long DueAt { get; private set; } = long.MaxValue;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                clock.timers.Remove(this);
                this.period = period == Timeout.InfiniteTimeSpan ? -1 : period.Ticks;
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    // A zero due time does not fire here but in the next Advance, even one of zero
                    // length.
                    DueAt = clock.ticks + Math.Max(0, dueTime.Ticks);
                    clock.timers.Add(this);
                }
            }
            return true;
        }

        public void Reschedule()
        {
            // A period of zero, or the -1 kept for an infinite one, means a single firing.
            if (period > 0)
            {
                DueAt += period;
            }
            else
            {
                clock.timers.Remove(this);
            }
        }

        public void Fire() => callback(state);

        public void Dispose()
        {
            lock (clock.gate)
            {
                clock.timers.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
