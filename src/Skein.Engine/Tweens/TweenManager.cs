namespace Skein.Engine;

/// <summary>Advances every running tween once per frame and enforces one tween per object and property.</summary>
public sealed class TweenManager
{
    private readonly GameEngine engine;
    private readonly List<Tween> running = [];
    private readonly Dictionary<(SceneObject, TweenProperty), Tween> byProperty = [];
    private bool stepping;
    private bool needsCompaction;

    internal TweenManager(GameEngine engine)
    {
        this.engine = engine;
    }

    /// <summary>Top-level tweens still playing.</summary>
    public int Count => running.Count;

    /// <summary>Starts <paramref name="tween"/>, owned by <paramref name="owner"/> (null: the run), replacing the owner's tween of the same property.</summary>
    public T Add<T>(T tween, SceneObject? owner, TweenProperty property = default)
        where T : Tween
    {
        tween.Owner = owner;
        tween.Property = property;
        tween.Manager = this;
        if (owner is not null && !property.IsNone)
        {
            var key = (owner, property);
            if (byProperty.TryGetValue(key, out var old) && old != tween)
            {
                old.Kill();
            }
            byProperty[key] = tween;
        }
        running.Add(tween);
        return tween;
    }

    /// <summary>A tween of a plain value, owned by the run.</summary>
    public ValueTween<float> Value(float from, float to, float duration, Action<float> setter, Ease ease = Ease.Default) =>
        (ValueTween<float>)Add(new ValueTween<float>(() => from, setter, to, duration, Lerps.Float), null).SetEase(ease);

    /// <summary>Calls <paramref name="action"/> after a delay, owned by the run.</summary>
    public Tween DelayedCall(float seconds, Action action, bool realTime = false) =>
        Add(new DelayTween(seconds), null).SetUnscaled(realTime).OnComplete(action);

    public Sequence Sequence() => Add(new Sequence(), null);

    /// <summary>Kills every tween owned by <paramref name="owner"/>.</summary>
    public int KillOwnedBy(SceneObject owner, bool complete = false)
    {
        var n = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.Owner == owner && t.IsActive)
            {
                t.Kill(complete);
                n++;
            }
        }
        return n;
    }

    /// <summary>Whether a tween owned by <paramref name="owner"/> is playing.</summary>
    public bool IsTweening(SceneObject owner)
    {
        foreach (var t in running)
        {
            if (t.Owner == owner && t.IsActive)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Moves a tween under a sequence, which drives it from then on.</summary>
    internal void Adopt(Tween tween)
    {
        Forget(tween);
        var i = running.IndexOf(tween);
        if (i >= 0)
        {
            if (stepping)
            {
                needsCompaction = true;
            }
            else
            {
                running.RemoveAt(i);
            }
        }
    }

    internal void OnEnded(Tween tween)
    {
        Forget(tween);
        needsCompaction = true;
    }

    internal void Step()
    {
        stepping = true;
        var time = engine.Time;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var t = running[i];
            if (!t.IsActive || t.Parent is not null)
            {
                continue;
            }
            if (t.Owner is { IsDestroyed: true })
            {
                t.Kill();
                continue;
            }
            t.Advance(t.Unscaled ? time.UnscaledDelta : time.Delta);
        }
        stepping = false;
        if (needsCompaction)
        {
            needsCompaction = false;
            running.RemoveAll(static t => !t.IsActive || t.Parent is not null);
        }
    }

    private void Forget(Tween tween)
    {
        if (tween.Owner is { } owner && !tween.Property.IsNone)
        {
            var key = (owner, tween.Property);
            if (byProperty.TryGetValue(key, out var current) && current == tween)
            {
                byProperty.Remove(key);
            }
        }
    }
}
