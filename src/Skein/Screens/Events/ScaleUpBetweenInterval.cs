using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Events;

/// <summary>Makes an image pop up and fade away again at random intervals while it is active.</summary>
public sealed class ScaleUpBetweenInterval : Component
{
    public float startAlpha { get; init; }

    public float stopAlpha { get; init; } = 1;

    public Vector2 startScale { get; init; } = Vector2.Zero;

    public Vector2 stopScale { get; init; } = Vector2.One;

    /// <summary>Seconds of one half of the pop.</summary>
    public float time { get; init; } = 0.75f;

    public float minInterval { get; init; } = 4;

    public float maxInterval { get; init; } = 8;

    /// <summary>The pops run; cleared by <see cref="Deactivate"/>.</summary>
    public bool isActive { get; set; }

    /// <summary>Loops of the scale tween, back and forth.</summary>
    public int loops { get; init; } = 2;

    public RoutineHandle? handler { get; private set; }

    public Graphic? img { get; private set; }

    protected override void OnEnable()
    {
        img = Object.GetComponent<Graphic>();
        if (isActive && handler is not { IsRunning: true })
        {
            Activate(RandomPause());
        }
    }

    /// <summary>Starts a pop after <paramref name="delay"/> seconds; it ends with the object, or when the object is switched off.</summary>
    public void Activate(float delay)
    {
        isActive = true;
        handler = StartRoutine(Pop(delay));
    }

    /// <summary>Lets the running pop finish, then no more.</summary>
    public void Deactivate() => isActive = false;

    private IEnumerable<Wait> Pop(float delay)
    {
        yield return Wait.Seconds(delay);
        Object.LocalScale = startScale;
        img?.FadeTo(startAlpha, 0);
        Object.Value(startScale, stopScale, time, s => Object.LocalScale = s).SetLoops(loops, LoopType.Yoyo);
        img?.FadeTo(stopAlpha, time);
        yield return Wait.Seconds(time);
        img?.FadeTo(startAlpha, time * 0.5f);
        if (!isActive)
        {
            yield break;
        }

        yield return Wait.Seconds(RandomPause());
        Activate(1);
    }

    private float RandomPause() => minInterval + ((maxInterval - minInterval) * Engine.Random.NextSingle());
}
