namespace Skein.Game;

public sealed partial class PathsHandler
{
    /// <summary>
    /// During a drag the finger entered a cell: the dragged path grows into it, pulls back to it, or jumps to it
    /// along a route; paths it crosses are cut.
    /// </summary>
    public void OnDrag(int cellId)
    {
        var color = currentDragColor;
        if (color == -1 || IsAutoCompleting)
        {
            return;
        }

        ghostHint = null;
        var cell = grid.GetCell(cellId);
        if (cell.IsBlocked)
        {
            RaiseBlockedPathTouched(cell);
        }

        var otherDot = cell.IsStartingPoint() && cell.GetStartingPointColorId() != color;
        // An obstacle is refused here like a blocked cell; the board screen need not swallow the step for us.
        if (otherDot || cell.IsBlocked || cell.HasObstacle)
        {
            dragCircle.Fade(IDragCircle.FADED_TRANSPARENCY);
        }
        else if (!IsNextToLastAdded(cellId) || IsWallBetweenLastAdded(cellId))
        {
            FindPath(cell, color, pathCreators[color].CellsUsed);
            dragCircle.Fade(IDragCircle.FADED_TRANSPARENCY);
        }
        else if (pathCreators[color].AddCell(cell))
        {
            OnLineDraw?.Invoke(GetPreviousPathElementId(color), CalculatePathDirection(color), 1f, false);
            dragCircle.Fade(IDragCircle.DEFAULT_TRANSPARENCY);
            ghostHint = grid.IsNextToEndCell(cell.Id, pathCreators[color].CellsUsed[0].Id);
            if (ghostHint is not null)
            {
                OnLineDraw?.Invoke(cell.Id, Direction(cell.Id, ghostHint.Id), 0.5f, false);
            }
        }

        CheckForIntersectedPaths();
        DisableLineOnLastPathElement();
    }

    /// <summary>
    /// Jumps the path from its last cell to <paramref name="endCell"/> along a route that never passes a dot,
    /// obstacle, blocked cell, wall or the path's own cells; paths on the route are cut.
    /// </summary>
    public void FindPath(Cell endCell, int color, List<Cell> currentPath)
    {
        if (currentPath.Count == 0)
        {
            return;
        }

        var route = pathfinding.FindPath(currentPath[^1], endCell, currentPath);
        if (route is null)
        {
            return;
        }

        List<Cell> jumped = [.. currentPath];
        foreach (var step in route)
        {
            if (!currentPath.Contains(step))
            {
                jumped.Add(step);
            }
        }

        // The snapshot reads the board screen; a ghost segment still showing there would come back as a real one.
        DisableLineOnLastPathElement();
        OnStoreUndo?.Invoke(CollectDataForUndo());
        RestoreLines(jumped, color, true);
    }
}
