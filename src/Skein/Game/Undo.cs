namespace Skein.Game;

/// <summary>The undo stack of a level: brings the board back to the state before the last edit that stored a snapshot.</summary>
/// <remarks>One per level start or restart, made after the path controller and the board screen. No depth limit.</remarks>
public sealed class Undo(Grid grid, IBoardView viewController, PathsHandler pathsHandler)
{
    private readonly Stack<UndoState> states = new();

    /// <summary>The number of snapshots.</summary>
    public int UndosAvailable => states.Count;

    /// <summary>
    /// While set, <see cref="UndoState"/> does nothing. The level controller sets it for as long as its routine
    /// draws a path by itself (an automatic completion or an animated hint), from the start of its delay to its end.
    /// </summary>
    public bool IsSuspended { get; set; }

    /// <summary>Pushes a snapshot of the cells' look and the paths' copies.</summary>
    public void StoreState(List<UndoCellState> cells, Dictionary<int, List<Cell>> paths) => states.Push(new UndoState(cells, paths));

    /// <summary>Applies and removes the newest snapshot: the board model, the board screen, then the paths.</summary>
    /// <remarks>
    /// Ignored while a path is being drawn by the game itself: its remaining cells would be appended to the
    /// restored path, leaving it without its first dot or with gaps. The screen is repainted before the paths'
    /// tidy-up, so that a dot-only path the tidy-up removes is cleared on the screen too.
    /// </remarks>
    public void UndoState()
    {
        if (IsSuspended || pathsHandler.IsAutoCompleting || !states.TryPop(out var state))
        {
            return;
        }

        grid.SetGridFromUndo(state.UndoCellStates);
        viewController.SetFromUndo(state.UndoCellStates);
        pathsHandler.SetFromUndo(state.Paths);
    }

    /// <summary>Removes every snapshot; a hint does this before it is drawn.</summary>
    public void ClearUndo() => states.Clear();
}
