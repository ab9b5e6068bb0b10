using Skein.Engine;

namespace Zarnel.Core;

/// <summary>Keeps the one animation an element is playing, so it can be stopped at its end state.</summary>
public sealed class AnimationController
{
    private Tween? running;
    private Action? toStart;

    /// <summary>Remembers <paramref name="tween"/>; <paramref name="resetToStart"/> puts the element back where the animation began.</summary>
    public Tween Play(Tween tween, Action? resetToStart = null)
    {
        Stop();
        running = tween;
        toStart = resetToStart;
        return tween;
    }

    public bool IsPlaying => running is { IsActive: true };

    /// <summary>Sets the animation to its start, ends it with completion (its end state applies, its callback runs) and forgets it.</summary>
    public void Stop()
    {
        if (running is { IsActive: true } t)
        {
            toStart?.Invoke();
            t.Complete();
        }

        running = null;
        toStart = null;
    }
}
