namespace Skein.Engine;

/// <summary>
/// What a routine waits for before it goes on; yielded from an <c>IEnumerable&lt;Wait&gt;</c>.
/// <c>yield return Wait.Seconds(0.4f);</c> A value type, so yielding allocates nothing.
/// </summary>
public readonly struct Wait
{
    internal enum Kind
    {
        NextFrame,
        Frames,
        Seconds,
        RealSeconds,
        Until,
        While,
        Routine,
        Tween,
        Task,
        DueFrame,
    }

    private Wait(Kind kind, float amount = 0, object? target = null)
    {
        What = kind;
        Amount = amount;
        Target = target;
    }

    internal Kind What { get; }

    internal float Amount { get; }

    internal object? Target { get; }

    /// <summary>Goes on in the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>
    /// Goes on in the next frame, like <see cref="NextFrame"/>, for a routine that drives work of its own every frame:
    /// while <paramref name="secondsUntilDue"/> says that work has nothing due for a while, the host may hold frames back that long.
    /// </summary>
    public static Wait NextFrameWhenDue(Func<double> secondsUntilDue) => new(Kind.DueFrame, 0, secondsUntilDue);

    /// <summary>Goes on after <paramref name="count"/> frames (at least one).</summary>
    public static Wait Frames(int count) => new(Kind.Frames, Math.Max(1, count));

    /// <summary>Goes on after this much game time (which the time scale speeds up, slows or stops).</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Goes on after this much real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Goes on in the first frame in which <paramref name="condition"/> holds (checked from the next frame).</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0, condition);

    /// <summary>Goes on in the first frame in which <paramref name="condition"/> no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new(Kind.While, 0, condition);

    /// <summary>Runs a nested routine and goes on when it ends.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(Kind.Routine, 0, routine);

    /// <summary>Goes on when the tween completes or is killed.</summary>
    public static Wait For(Tween tween) => new(Kind.Tween, 0, tween);

    /// <summary>Goes on once the task has finished, whichever way.</summary>
    public static Wait For(Task task) => new(Kind.Task, 0, task);
}
