namespace Skein.Engine;

/// <summary>One running iterator and what it is waiting for.</summary>
internal sealed class Routine
{
    private static int nextId;
    private readonly IEnumerator<Wait> steps;
    private Wait waiting;
    private float remaining;
    private Routine? child;

    public Routine(IEnumerable<Wait> body, SceneObject? owner, Routine? parent = null)
    {
        Id = Interlocked.Increment(ref nextId);
        steps = body.GetEnumerator();
        Owner = owner;
        Parent = parent;
    }

    public int Id { get; }

    public SceneObject? Owner { get; }

    public Routine? Parent { get; }

    public bool IsDone { get; private set; }

    public void Finish()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        child?.Finish();
        try
        {
            steps.Dispose();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"routine cleanup threw: {e.Message}");
        }
    }

    /// <summary>Runs the body up to its next wait; used when the routine starts.</summary>
    public void Advance(RoutineScheduler scheduler)
    {
        try
        {
            if (!steps.MoveNext())
            {
                Finish();
                return;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"routine of {Owner?.Path ?? "the run"} threw: {e.Message}");
            Finish();
            return;
        }
        if (IsDone)
        {
            // The body switched off or destroyed its own owner, which ended it from the inside.
            return;
        }
        waiting = steps.Current;
        remaining = waiting.Amount;
        if (waiting.What == Wait.Kind.Routine)
        {
            child = scheduler.StartChild((IEnumerable<Wait>)waiting.Target!, this);
        }
    }

    /// <summary>Whether the routine waits for the next frame that is due, which alone is no reason to run one.</summary>
    public bool WaitsForDueFrame => waiting.What == Wait.Kind.DueFrame;

    /// <summary>Real seconds before the wait can end if nothing else happens; 0 when it must be checked every frame.</summary>
    public double IdleSeconds(Time time) => waiting.What switch
    {
        Wait.Kind.Seconds => time.RealSecondsFor(remaining),
        Wait.Kind.RealSeconds => Math.Max(0, remaining),
        // The nested routine is in the scheduler's list and speaks for itself; a playing tween keeps frames coming anyway.
        Wait.Kind.Routine => child is { IsDone: false } ? double.PositiveInfinity : 0,
        Wait.Kind.Tween => ((Tween)waiting.Target!).IsActive ? double.PositiveInfinity : 0,
        Wait.Kind.DueFrame => Due((Func<double>)waiting.Target!),
        _ => 0,
    };

    /// <summary>Checks the wait after a frame went by; true when the body should go on.</summary>
    public bool Ready(Time time)
    {
        switch (waiting.What)
        {
            case Wait.Kind.NextFrame:
            case Wait.Kind.DueFrame:
                return true;
            case Wait.Kind.Frames:
                remaining--;
                return remaining <= 0;
            case Wait.Kind.Seconds:
                remaining -= time.Delta;
                return remaining <= 1e-5f;
            case Wait.Kind.RealSeconds:
                remaining -= time.UnscaledDelta;
                return remaining <= 1e-5f;
            case Wait.Kind.Until:
                return Check((Func<bool>)waiting.Target!, true);
            case Wait.Kind.While:
                return Check((Func<bool>)waiting.Target!, false);
            case Wait.Kind.Routine:
                return child is null || child.IsDone;
            case Wait.Kind.Tween:
                return !((Tween)waiting.Target!).IsActive;
            case Wait.Kind.Task:
                return ((Task)waiting.Target!).IsCompleted;
            default:
                return true;
        }
    }

    private double Due(Func<double> secondsUntilDue)
    {
        try
        {
            var seconds = secondsUntilDue();
            return seconds > 0 ? seconds : 0;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"due time of {Owner?.Path ?? "the run"} threw: {e.Message}");
            return 0;
        }
    }

    private bool Check(Func<bool> condition, bool goOnWhen)
    {
        try
        {
            return condition() == goOnWhen;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"wait condition of {Owner?.Path ?? "the run"} threw: {e.Message}");
            Finish();
            return false;
        }
    }
}
