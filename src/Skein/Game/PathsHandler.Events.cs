namespace Skein.Game;

public sealed partial class PathsHandler
{
    /// <summary>Copies of every path, before a drag that edits a path and before a jump: the state an undo returns to.</summary>
    public event Action<Dictionary<int, List<Cell>>>? OnStoreUndo;

    /// <summary>A path appended and coloured the cell.</summary>
    public event Action<Cell>? OnAddCell;

    /// <summary>The cell is about to leave its path; it still carries its colour.</summary>
    public event Action<Cell>? OnRemoveCell;

    /// <summary>
    /// Draw the segment leaving the cell toward the next cell of its path: cell id, direction, alpha (1 for a real
    /// segment, 0.5 for the ghost segment) and whether to show particles.
    /// </summary>
    public event Action<int, EDirection, float, bool>? OnLineDraw;

    /// <summary>Remove the segment leaving the cell.</summary>
    public event Action<int>? OnLineRemove;

    /// <summary>A drag began on a colour: the dots to pulse.</summary>
    public event Action<IEnumerable<int>>? OnStartingPointSelected;

    /// <summary>A drag ended: show the end marker on this cell, the dragged path's second-to-last.</summary>
    public event Action<int>? OnShowEndDot;

    /// <summary>A drag picked a path up in its middle: hide the end marker on this cell.</summary>
    public event Action<int>? OnHideEndDot;

    /// <summary>A drag began on another colour than the drag before it.</summary>
    public event Action? OnMove;

    /// <summary>Three drags in a row on one colour ended without joining it.</summary>
    public event Action? OnNeedHint;

    /// <summary>A drag began on a colour or ended.</summary>
    public event Action? OnPlayTouchSfx;

    /// <summary>A path was cut and kept at least two cells: its second-to-last remaining cell.</summary>
    public event Action<int>? OnIntersectedPathEffect;

    /// <summary>A path was cut.</summary>
    public event Action? OnIntersectedPathSfx;

    /// <summary>A drag ended with its colour joined dot to dot: the path's first and last cell ids.</summary>
    public event Action<int, int>? OnStartingPointsConnectedSfx;

    /// <summary>A drag touched a permanently hinted path: that path's live cell list, to be read only.</summary>
    public event Action<List<Cell>>? OnBlockedPathTouched;
}
