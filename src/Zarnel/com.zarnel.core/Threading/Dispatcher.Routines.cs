namespace Zarnel.Core;

/// <summary>The dispatcher's run-long scheduler of routines and delayed calls.</summary>
public sealed partial class Dispatcher
{
    private readonly List<RoutineHandle> routines = [];
    private bool busy;

    /// <summary>Starts a routine; its first step runs at once, like every routine of the engine.</summary>
    public RoutineHandle StartRoutine(IEnumerable<ZarnelWait?> routine)
    {
        var handle = new RoutineHandle(routine.GetEnumerator());
        if (Advance(handle))
        {
            routines.Add(handle);
        }

        return handle;
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    public RoutineHandle Delay(double seconds, Action action) => StartRoutine(DelayRoutine(seconds, action));

    /// <summary>Calls <paramref name="action"/> every <paramref name="seconds"/> of real time, the first time after one interval.</summary>
    public RoutineHandle Repeat(double seconds, Action action) => StartRoutine(RepeatRoutine(seconds, action));

    /// <summary>
    /// Calls <paramref name="action"/> once every frame until cancelled. When <paramref name="hasWork"/> is given, the
    /// action only does something while it holds, and in between the host need not run frames for it.
    /// </summary>
    public RoutineHandle EveryFrame(Action action, Func<bool>? hasWork = null)
    {
        var handle = StartRoutine(EveryFrameRoutine(action));
        handle.HasWork = hasWork;
        return handle;
    }

    /// <summary>
    /// Real seconds until the dispatcher has something to do, if nothing is queued meanwhile: 0 when the last frame did
    /// something or a routine waits for a frame or a condition, otherwise the time to the first routine's wait ending.
    /// </summary>
    public double IdleSeconds
    {
        get
        {
            if (busy || backPressed || HasQueuedWork)
            {
                return 0;
            }

            var idle = double.PositiveInfinity;
            var now = RealTimeSinceStartup;
            foreach (var handle in routines)
            {
                if (!handle.IsRunning)
                {
                    continue;
                }

                switch (handle.Current)
                {
                    case ZarnelWait.RealSeconds s:
                        idle = Math.Min(idle, Math.Max(0, s.Duration - (now - handle.WaitStart)));
                        break;
                    case null or ZarnelWait.Frame when handle.HasWork is { } hasWork && !hasWork():
                        break;
                    default:
                        return 0;
                }
            }

            return idle;
        }
    }

    private static IEnumerable<ZarnelWait?> DelayRoutine(double seconds, Action action)
    {
        yield return ZarnelWait.Seconds(seconds);
        action();
    }

    private static IEnumerable<ZarnelWait?> RepeatRoutine(double seconds, Action action)
    {
        // One wait for every round: its start is kept on the handle, so a repeating call makes no garbage.
        var interval = ZarnelWait.Seconds(seconds);
        while (true)
        {
            yield return interval;
            action();
        }
    }

    private static IEnumerable<ZarnelWait?> EveryFrameRoutine(Action action)
    {
        while (true)
        {
            yield return ZarnelWait.NextFrame;
            action();
        }
    }

    /// <summary>Steps the routines; true when one of them had work to do.</summary>
    private bool StepRoutines()
    {
        var worked = false;
        // Routines started during this step are appended and wait for the next frame, so the walk stops at
        // the count it began with. Walking by index, with no copy of the list, keeps a still frame free of garbage.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var handle = routines[i];
            if (!handle.IsRunning || !Ready(handle))
            {
                continue;
            }

            worked |= handle.HasWork is not { } hasWork || hasWork();
            if (!Advance(handle))
            {
                handle.IsRunning = false;
            }
        }

        routines.RemoveAll(static h => !h.IsRunning);
        return worked;
    }

    private bool Ready(RoutineHandle handle) => handle.Current switch
    {
        null or ZarnelWait.Frame => true,
        // A little slack, so that sums of frame times that should reach the wait exactly do not fall a hair short.
        ZarnelWait.RealSeconds s => RealTimeSinceStartup - handle.WaitStart >= s.Duration - 1e-6,
        ZarnelWait.Condition c => c.Test(),
        _ => true,
    };

    private bool Advance(RoutineHandle handle)
    {
        try
        {
            if (!handle.IsRunning || !handle.Steps.MoveNext())
            {
                handle.IsRunning = false;
                return false;
            }
        }
        catch (Exception e)
        {
            ZarnelLogger.Core.Exception(e, "A framework routine failed.");
            handle.IsRunning = false;
            return false;
        }

        handle.Current = handle.Steps.Current;
        handle.WaitStart = RealTimeSinceStartup;
        return handle.IsRunning;
    }
}
