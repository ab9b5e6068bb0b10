using Skein.Engine;

namespace Zarnel.UI;

/// <summary>A screen element with its own open and close animations, staggered by its index.</summary>
public sealed class UIAnimatable : Component
{
    /// <summary>Starts the open animation on the object; told whether to play it backwards.</summary>
    public Func<SceneObject, bool, Tween?>? openAnimation { get; init; }

    public Func<SceneObject, bool, Tween?>? closeAnimation { get; init; }

    /// <summary>Seconds added per index before the open animation starts.</summary>
    public float addOpenTimeDelay { get; init; }

    /// <summary>Close by playing the open animation backwards.</summary>
    public bool closePlayBackwards { get; init; }

    private Tween? running;

    public void Open(int index, float time)
    {
        running?.Kill();
        running = openAnimation?.Invoke(Object, false)?.SetDelay(time + (addOpenTimeDelay * index));
    }

    public void Close(int index)
    {
        running?.Kill();
        running = closePlayBackwards ? openAnimation?.Invoke(Object, true) : closeAnimation?.Invoke(Object, false);
    }
}
