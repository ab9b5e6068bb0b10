namespace Skein.Engine;

/// <summary>
/// Tweens on one timeline: appended one after another, joined to run alongside the last appended,
/// or inserted at a time; with intervals and callbacks. A sequence loops and eases as a whole.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float Start)> items = [];
    private float lastStart;
    private int renderedLoop = -1;

    public Sequence()
    {
        SetEase(Ease.Linear);
    }

    public int ItemCount => items.Count;

    /// <summary>Adds <paramref name="tween"/> at the current end.</summary>
    public Sequence Append(Tween tween) => Place(tween, Duration);

    /// <summary>Adds <paramref name="tween"/> at the start of the last appended one, to run alongside it.</summary>
    public Sequence Join(Tween tween) => Place(tween, lastStart, moveLast: false);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="time"/> seconds.</summary>
    public Sequence Insert(float time, Tween tween) => Place(tween, time, moveLast: false);

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Pushes everything in the sequence later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        seconds = Math.Max(0, seconds);
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = (items[i].Tween, items[i].Start + seconds);
        }
        lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float time, Action action)
    {
        var call = new DelayTween(0);
        call.OnComplete(action);
        return Place(call, time, moveLast: false);
    }

    internal void Recalculate()
    {
        var d = 0f;
        foreach (var (t, start) in items)
        {
            d = Math.Max(d, start + Finite(t));
        }
        Duration = Math.Max(Duration, d);
    }

    protected override void Apply(float eased, int increment)
    {
    }

    protected override void Render(float timeInLoop, int loop)
    {
        var reverse = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        if (loop != renderedLoop)
        {
            if (renderedLoop >= 0 && !reverse)
            {
                for (var i = items.Count - 1; i >= 0; i--)
                {
                    items[i].Tween.Rewind();
                }
            }
            renderedLoop = loop;
        }
        var t = reverse ? Duration - timeInLoop : timeInLoop;
        if (Ease != Ease.Linear && Duration > 0)
        {
            t = Ease.Evaluate(t / Duration) * Duration;
        }
        for (var i = 0; i < items.Count; i++)
        {
            var (tween, start) = items[i];
            // Played backwards, a tween already passed goes back to its start; played forwards, one not reached yet
            // in this pass waits, so that its start values do not cover those of the tweens before it.
            if (t >= start || (reverse && tween.HasStarted))
            {
                tween.Goto(Math.Min(t - start, Finite(tween)), force: reverse);
            }
        }
    }

    private protected override void OnEnded()
    {
        if (!IsKilled)
        {
            return;
        }
        foreach (var (t, _) in items)
        {
            t.Parent = null;
            t.Kill();
        }
    }

    private Sequence Place(Tween tween, float start, bool moveLast = true)
    {
        if (tween.Parent is not null || !tween.IsActive)
        {
            throw new InvalidOperationException("a tween can join one sequence only, before it has played");
        }
        tween.Manager?.Adopt(tween);
        tween.Parent = this;
        if (tween.Loops < 0)
        {
            // An endless tween inside a timeline would never let it end; it plays once per pass.
            tween.SetLoops(1, tween.LoopType);
        }
        start = Math.Max(0, start);
        items.Add((tween, start));
        if (moveLast)
        {
            lastStart = start;
        }
        Duration = Math.Max(Duration, start + Finite(tween));
        return this;
    }

    private static float Finite(Tween t) => float.IsInfinity(t.FullDuration) ? t.Delay + t.Duration : t.FullDuration;
}
