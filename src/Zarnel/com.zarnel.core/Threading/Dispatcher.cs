namespace Zarnel.Core;

/// <summary>
/// The one main-thread dispatcher: work queued from any thread, and every deferred variable
/// notification, runs here during the frame update, in the order it was queued.
/// </summary>
public sealed partial class Dispatcher
{
    private static readonly object PendingLock = new();
    private static readonly List<Action> Pending = [];
    private static Dispatcher? instance;

    // The queue is the one structure guarded by a lock, the queue itself.
    private readonly Queue<Action> q = new();
    private readonly TimeProvider clock;
    private readonly long startTimestamp;
    private bool backPressed;

    /// <summary>Creates the run's dispatcher and hands it whatever was queued before it existed.</summary>
    public Dispatcher(TimeProvider clock)
    {
        this.clock = clock;
        startTimestamp = clock.GetTimestamp();
        lock (PendingLock)
        {
            lock (q)
            {
                foreach (var action in Pending)
                {
                    q.Enqueue(action);
                }

                Pending.Clear();
                instance = this;
            }
        }
    }

    public static Dispatcher? Instance => Volatile.Read(ref instance);

    public static bool InstanceExists => Instance is not null;

    /// <summary>Called whenever work is queued, from the thread that queued it, so that a host waiting between frames runs the next one.</summary>
    public Action? WakeHost { get; set; }

    /// <summary>Set by the back-button service; called once after the frame's queue when the back key was pressed.</summary>
    public Action? OnBackPressed { get; set; }

    /// <summary>Seconds of real time since the dispatcher was made.</summary>
    public double RealTimeSinceStartup => clock.GetElapsedTime(startTimestamp).TotalSeconds;

    /// <summary>Seconds of game time: the sum of the frame deltas.</summary>
    public double GameTime { get; private set; }

    public int FrameCount { get; private set; }

    public TimeProvider Clock => clock;

    /// <summary>Queues a callback for the main thread. Safe from any thread; before the dispatcher exists it waits for it.</summary>
    public static void RunOnMain(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        var target = Instance;
        if (target is not null)
        {
            target.Enqueue(callback);
            return;
        }

        lock (PendingLock)
        {
            target = Instance;
            if (target is null)
            {
                Pending.Add(callback);
                return;
            }
        }

        target.Enqueue(callback);
    }

    /// <summary>Records a press of the platform back key, handled at the end of the next update.</summary>
    public void PressBack() => backPressed = true;

    /// <summary>One frame: drain the queue, step the routines, then answer the back key.</summary>
    public void Update(double deltaSeconds)
    {
        FrameCount++;
        GameTime += deltaSeconds;
        busy = Drain();
        busy |= StepRoutines();
        if (backPressed)
        {
            backPressed = false;
            busy = true;
            OnBackPressed?.Invoke();
        }
    }

    /// <summary>Whether callbacks queued from other threads wait for the next frame.</summary>
    public bool HasQueuedWork
    {
        get
        {
            lock (q)
            {
                return q.Count > 0;
            }
        }
    }

    private void Enqueue(Action action)
    {
        lock (q)
        {
            q.Enqueue(action);
        }

        WakeHost?.Invoke();
    }

    private bool Drain()
    {
        // Monitor is re-entrant, so an action may queue more work; it joins this same drain.
        lock (q)
        {
            var any = q.Count > 0;
            while (q.Count > 0)
            {
                var action = q.Dequeue();
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    ZarnelLogger.Core.Exception(e, "A queued main-thread action failed.");
                }
            }

            return any;
        }
    }

    internal static void ResetStatics()
    {
        lock (PendingLock)
        {
            Pending.Clear();
            instance = null;
        }
    }
}
