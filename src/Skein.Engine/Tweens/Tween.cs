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
}
