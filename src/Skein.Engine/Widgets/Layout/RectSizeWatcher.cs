using System.Numerics;

namespace Skein.Engine;

/// <summary>Raises <see cref="SizeChanged"/> whenever its object's rectangle takes a new size.</summary>
public sealed class RectSizeWatcher : Component
{
    private Vector2 lastSize;

    /// <summary>Called with the new size.</summary>
    public event Action<Vector2>? SizeChanged;

    protected override void OnEnable() => lastSize = Object.Size;

    protected internal override void OnRectChanged()
    {
        var size = Object.Size;
        if (size == lastSize)
        {
            return;
        }
        lastSize = size;
        SizeChanged?.Invoke(size);
    }
}
