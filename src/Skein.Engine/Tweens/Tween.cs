namespace Skein.Engine;

/// <summary>
/// An animation over time: a delay, a duration, an ease and loops. Tweens belong to an object and
/// die with it; a new tween of the same property on the same object replaces the old one. Calling
/// anything on a tween that already ended does nothing.
/// </summary>
public abstract partial class Tween
{
    private float elapsed;
    private bool started;
    private int lastLoop = -1;
    private Action? onComplete;
    private Action? onKill;
    private Action? onUpdate;
    private Action? onStepComplete;

    public SceneObject? Owner { get; internal set; }

    public TweenProperty Property { get; internal set; }

    public float Duration { get; protected set; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.Default;

    /// <summary>How many times it plays; -1 repeats until killed.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public bool Unscaled { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    /// <summary>Seconds played so far, delay included.</summary>
    public float Elapsed => elapsed;

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    internal Sequence? Parent { get; set; }

    internal TweenManager? Manager { get; set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        Parent?.Recalculate();
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnKill(Action action)
    {
        onKill += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Called at the end of each loop.</summary>
    public Tween OnStepComplete(Action action)
    {
        onStepComplete += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Stops the tween where it is (or, with <paramref name="complete"/>, jumps to its end first).</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            Complete();
            return;
        }
        IsKilled = true;
        Ended();
        Invoke(onKill, "OnKill");
    }

    /// <summary>Jumps to the end, applies the final values and raises the completion callbacks.</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }
        var end = Loops < 0 ? Delay + (Duration * (Math.Max(lastLoop, 0) + 1)) : FullDuration;
        Goto(end, force: true);
    }

    /// <summary>Captures start values; runs once, when the delay is over.</summary>
    protected virtual void Startup()
    {
    }

    /// <summary>Applies the tween at eased progress <paramref name="eased"/>; <paramref name="increment"/> counts finished incremental loops.</summary>
    protected abstract void Apply(float eased, int increment);

    /// <summary>Plays one loop at <paramref name="timeInLoop"/> seconds.</summary>
    protected virtual void Render(float timeInLoop, int loop)
    {
        var p = Duration <= 0 ? 1 : timeInLoop / Duration;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            p = 1 - p;
        }
        Apply(Ease.Evaluate(p), LoopType == LoopType.Incremental ? loop : 0);
    }

    internal void Advance(float dt)
    {
        if (!IsPaused && IsActive)
        {
            Goto(elapsed + dt, force: false);
        }
    }

    /// <summary>Moves the play head to <paramref name="time"/> (delay included) and applies the state there.</summary>
    internal void Goto(float time, bool force)
    {
        if (!IsActive && !force)
        {
            return;
        }
        elapsed = time;
        if (time < Delay)
        {
            if (started && Parent is not null)
            {
                SafeRender(0, 0);
            }
            return;
        }
        if (!started)
        {
            started = true;
            if (!Safe(Startup, "start"))
            {
                return;
            }
        }
        var local = time - Delay;
        bool finished;
        int loop;
        float inLoop;
        if (Duration <= 0)
        {
            finished = Loops >= 0;
            loop = Math.Max(Loops, 1) - 1;
            inLoop = 0;
        }
        else
        {
            loop = (int)MathF.Floor(local / Duration);
            finished = Loops >= 0 && loop >= Loops;
            if (finished)
            {
                loop = Loops - 1;
                inLoop = Duration;
            }
            else
            {
                inLoop = local - (loop * Duration);
            }
        }
        if (Duration > 0 && lastLoop >= 0 && loop > lastLoop)
        {
            // Finish the loop that was playing, so its end values and end callbacks are not skipped.
            if (!SafeRender(Duration, lastLoop))
            {
                return;
            }
            for (var l = lastLoop; l < loop; l++)
            {
                Invoke(onStepComplete, "OnStepComplete");
            }
        }
        lastLoop = loop;
        if (!SafeRender(inLoop, loop))
        {
            return;
        }
        Invoke(onUpdate, "OnUpdate");
        if (finished && IsActive)
        {
            IsComplete = true;
            Invoke(onStepComplete, "OnStepComplete");
            Ended();
            Invoke(onComplete, "OnComplete");
        }
    }

    /// <summary>Makes a tween inside a looping sequence playable again from its start.</summary>
    internal void Rewind()
    {
        if (started)
        {
            SafeRender(0, 0);
        }
        IsComplete = false;
        lastLoop = -1;
        elapsed = 0;
    }

    internal bool HasStarted => started;

    private void Ended()
    {
        Manager?.OnEnded(this);
        OnEnded();
    }

    /// <summary>Hook for tweens that own others (sequences kill their children).</summary>
    private protected virtual void OnEnded()
    {
    }

    private bool SafeRender(float inLoop, int loop)
    {
        try
        {
            Render(inLoop, loop);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween on {Owner?.Path ?? "the run"} threw: {e.Message}");
            IsKilled = true;
            Ended();
            return false;
        }
    }

    private bool Safe(Action a, string what)
    {
        try
        {
            a();
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween {what} on {Owner?.Path ?? "the run"} threw: {e.Message}");
            IsKilled = true;
            Ended();
            return false;
        }
    }

    private void Invoke(Action? a, string what)
    {
        if (a is null)
        {
            return;
        }
        try
        {
            a();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween {what} on {Owner?.Path ?? "the run"} threw: {e.Message}");
        }
    }
}
