namespace Skein.Game;

/// <summary>The board's touch input as the path controller hears it: drags that begin, move and end over cell ids.</summary>
/// <remarks>Listeners are called in the order they subscribed.</remarks>
public interface ITouchController
{
    /// <summary>A drag started on the given cell.</summary>
    event Action<int>? OnDragBegin;

    /// <summary>The running drag ended.</summary>
    event Action? OnDragEnd;

    /// <summary>During a drag the pointer entered the given cell.</summary>
    event Action<int>? OnDrag;
}
