using Skein.Game;

namespace Skein.Tests.Game.Paths;

/// <summary>Touch input driven by the test, as the board's cells would drive it.</summary>
internal sealed class FakeTouch : ITouchController
{
    public event Action<int>? OnDragBegin;
    public event Action? OnDragEnd;
    public event Action<int>? OnDrag;

    public bool HasListeners => OnDragBegin is not null || OnDragEnd is not null || OnDrag is not null;

    public void Begin(int cellId) => OnDragBegin?.Invoke(cellId);

    public void Enter(int cellId) => OnDrag?.Invoke(cellId);

    public void End() => OnDragEnd?.Invoke();
}

/// <summary>The drag circle as a colour, a shown flag and the last opacity it was given.</summary>
internal sealed class FakeCircle(List<string> log) : IDragCircle
{
    public bool Shown { get; private set; }
    public int Color { get; private set; } = -1;
    public float Alpha { get; private set; }

    public void Activate(int colorId)
    {
        (Shown, Color, Alpha) = (true, colorId, IDragCircle.DEFAULT_TRANSPARENCY);
        log.Add($"circle {colorId}");
    }

    public void Deactivate()
    {
        Shown = false;
        log.Add("circle off");
    }

    public void Fade(float value)
    {
        Alpha = value;
        log.Add($"fade {value}");
    }
}
