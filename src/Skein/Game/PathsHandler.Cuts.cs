namespace Skein.Game;

public sealed partial class PathsHandler
{
    /// <summary>Cuts every path that another colour has crossed; during a drag the dragged path is left out.</summary>
    public void CheckForIntersectedPaths()
    {
        foreach (var path in pathCreators)
        {
            if (path.ColorId == currentDragColor || !path.CheckIfPathWasIntersected())
            {
                continue;
            }

            OnIntersectedPathSfx?.Invoke();
            if (path.CellsUsed.Count >= 2)
            {
                OnIntersectedPathEffect?.Invoke(path.CellsUsed[^2].Id);
            }
        }
    }

    /// <summary>
    /// Removes the segment still leaving each path's last cell (toward a removed cell, or an old ghost), except
    /// on the path whose free dot the current ghost segment points at.
    /// </summary>
    public void DisableLineOnLastPathElement()
    {
        var ghostColor = ghostHint?.GetStartingPointColorId() ?? -1;
        foreach (var path in pathCreators)
        {
            if (path.CellsUsed.Count > 0 && path.ColorId != ghostColor)
            {
                OnLineRemove?.Invoke(path.CellsUsed[^1].Id);
            }
        }
    }

    /// <summary>
    /// Puts a cut path back whole once the dragged path withdraws from the last of its saved cells that the
    /// dragged path still covers.
    /// </summary>
    public void RecreateIntersectedPathsIfNeeded(int cellId)
    {
        foreach (var path in pathCreators)
        {
            if (!path.CheckIfCellWasStoredAsIntersected(cellId))
            {
                continue;
            }

            var saved = path.GetStoredIntersectedCells();
            if (saved.Count > 0)
            {
                RestoreLines(saved, saved[0].GetStartingPointColorId(), false);
                return;
            }
        }
    }

    /// <summary>
    /// Redraws colour <paramref name="color"/>'s path as <paramref name="cells"/>: the path is emptied, then each cell
    /// is added with its segment; with <paramref name="checkForIntersection"/> crossed paths are cut after every cell.
    /// </summary>
    public void RestoreLines(List<Cell> cells, int color, bool checkForIntersection)
    {
        if (color == -1)
        {
            return;
        }

        var path = pathCreators[color];
        path.ClearPathFromIndex(0);
        for (var i = 0; i < cells.Count; i++)
        {
            if (path.AddCell(cells[i]) && i > 0)
            {
                OnLineDraw?.Invoke(GetPreviousPathElementId(color), CalculatePathDirection(color), 1f, false);
            }

            if (checkForIntersection)
            {
                CheckForIntersectedPaths();
                DisableLineOnLastPathElement();
            }
        }
    }

    private void OnAddCellCallback(Cell cell) => OnAddCell?.Invoke(cell);

    private void OnRemoveCellCallback(Cell cell)
    {
        OnRemoveCell?.Invoke(cell);
        if (currentDragColor != -1 && cell.GetColorId() == currentDragColor)
        {
            RecreateIntersectedPathsIfNeeded(cell.Id);
        }
    }
}
