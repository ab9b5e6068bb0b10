namespace Skein.Engine;

/// <summary>
/// Runs routines once per frame after Update. A routine started on an object ends when the object
/// is switched off or destroyed; one started with no owner runs for the whole run.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameEngine engine;
    private readonly List<Routine> running = [];
    private readonly List<Routine> added = [];
    private bool stepping;

    internal RoutineScheduler(GameEngine engine)
    {
        this.engine = engine;
    }

    public int Count => running.Count + added.Count;

    /// <summary>Starts a routine now: it runs up to its first wait before this call returns.</summary>
    public RoutineHandle Start(IEnumerable<Wait> routine, SceneObject? owner = null)
    {
        if (owner is { ActiveInHierarchy: false } || owner is { IsDestroyed: true })
        {
            Log.Warning($"routine not started: {owner.Path} is inactive");
            return RoutineHandle.None;
        }
        var r = new Routine(routine, owner);
        Track(r);
        r.Advance(this);
        return new RoutineHandle(r);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game (or real) time.</summary>
    public RoutineHandle Delay(float seconds, Action action, SceneObject? owner = null, bool realTime = false) =>
        Start(Delayed(seconds, action, realTime), owner);

    /// <summary>Stops every routine whose owner is <paramref name="owner"/>.</summary>
    public void StopOwnedBy(SceneObject owner)
    {
        StopIn(running, owner);
        StopIn(added, owner);
    }

    internal Routine StartChild(IEnumerable<Wait> body, Routine parent)
    {
        var r = new Routine(body, parent.Owner, parent);
        Track(r);
        r.Advance(this);
        return r;
    }

    /// <summary>Moves every routine whose wait is over; true when one went on past a wait that is not simply the next frame's turn.</summary>
    internal bool Step()
    {
        stepping = true;
        var time = engine.Time;
        var wentOn = false;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (!r.IsDone && r.Ready(time) && !r.IsDone)
            {
                wentOn |= !r.WaitsForDueFrame;
                r.Advance(this);
            }
        }
        stepping = false;
        running.RemoveAll(static r => r.IsDone);
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
            wentOn = true;
        }
        return wentOn;
    }

    /// <summary>Real seconds until the first routine's wait may end; 0 when one checks something every frame.</summary>
    internal double IdleSeconds(Time time)
    {
        var idle = double.PositiveInfinity;
        foreach (var r in running)
        {
            if (!r.IsDone)
            {
                idle = Math.Min(idle, r.IdleSeconds(time));
            }
        }
        return added.Count > 0 ? 0 : idle;
    }

    private void Track(Routine r)
    {
        if (stepping)
        {
            added.Add(r);
        }
        else
        {
            running.Add(r);
        }
    }

    private static void StopIn(List<Routine> list, SceneObject owner)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Owner == owner)
            {
                list[i].Finish();
            }
        }
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action action, bool realTime)
    {
        yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        action();
    }
}
