using Skein.Game;

namespace Skein.Board;

/// <summary>
/// The level's touch input: turns the cells' pointer down, enter and up into drags that begin, move and end over cell ids.
/// </summary>
/// <remarks>
/// One controller is made for every level start and restart. Each flag changes before its event is raised, so a listener
/// that reads the controller sees the new state.
/// </remarks>
public sealed class TouchController : ITouchController
{
    private bool isDragging;
    private bool isActive;

    /// <inheritdoc/>
    public event Action<int>? OnDragBegin;

    /// <inheritdoc/>
    public event Action? OnDragEnd;

    /// <inheritdoc/>
    public event Action<int>? OnDrag;

    /// <summary>Whether pointer-downs and drag steps are accepted.</summary>
    public bool IsActive => isActive;

    /// <summary>Whether a drag is running.</summary>
    public bool IsDragging => isDragging;

    public void EnableTouchController() => isActive = true;

    /// <summary>Stops accepting touches; a running drag still ends at the next pointer up.</summary>
    public void DisableTouchController() => isActive = false;

    /// <summary>A press on a cell: begins a drag, or ends the one still running (a second finger, a lost release).</summary>
    public void OnPointerDown(int cellId)
    {
        if (!isActive)
        {
            return;
        }
        if (isDragging)
        {
            isDragging = false;
            OnDragEnd?.Invoke();
            return;
        }
        isDragging = true;
        OnDragBegin?.Invoke(cellId);
    }

    /// <summary>The pressed pointer moved onto a cell.</summary>
    public void OnPointerEnter(int cellId)
    {
        if (isActive && isDragging)
        {
            OnDrag?.Invoke(cellId);
        }
    }

    /// <summary>The press was released, wherever it is; ends the drag even while touches are off.</summary>
    public void OnPointerUp(int cellId)
    {
        _ = cellId;
        if (isDragging)
        {
            isDragging = false;
            OnDragEnd?.Invoke();
        }
    }
}
