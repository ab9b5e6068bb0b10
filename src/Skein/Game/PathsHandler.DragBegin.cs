namespace Skein.Game;

public sealed partial class PathsHandler
{
    /// <summary>
    /// A drag began on a cell: on a dot its colour is redrawn from that dot, on a covered cell the path is picked
    /// up there. An empty or blocked cell starts no drag.
    /// </summary>
    public void OnDragBegin(int cellId)
    {
        // While the game draws a path by itself, the board is not the player's.
        if (IsAutoCompleting)
        {
            return;
        }

        var cell = grid.GetCell(cellId);
        if (cell.IsBlocked)
        {
            RaiseBlockedPathTouched(cell);
            return;
        }

        if (!cell.IsCellOccupied() && !cell.IsStartingPoint())
        {
            return;
        }

        OnStoreUndo?.Invoke(CollectDataForUndo());
        if (cell.IsStartingPoint())
        {
            var color = cell.GetStartingPointColorId();
            currentDragColor = color;
            OnStartingPointSelected?.Invoke([.. grid.GetStartingPoints(color, false)]);
            var path = pathCreators[color];
            path.ClearAllIfStartingNewPath(cell);
            path.AddCell(cell);
            dragCircle.Activate(color);
        }
        else
        {
            var color = cell.GetColorId();
            currentDragColor = color;
            OnHideEndDot?.Invoke(GetPreviousPathElementId(color));
            OnStartingPointSelected?.Invoke([.. grid.GetStartingPoints(color, true)]);
            pathCreators[color].AddCell(cell);
            dragCircle.Activate(color);
            DisableLineOnLastPathElement();
        }

        if (currentDragColor != lastDragColor)
        {
            OnMove?.Invoke();
            needHintCounter = 0;
        }

        lastDragColor = currentDragColor;
        OnPlayTouchSfx?.Invoke();
    }

    private void RaiseBlockedPathTouched(Cell cell)
    {
        var color = cell.IsStartingPoint() ? cell.GetStartingPointColorId() : cell.GetColorId();
        // A blocked cell always lies on its hinted path; with no colour there is no path to shake.
        if (color >= 0)
        {
            OnBlockedPathTouched?.Invoke(pathCreators[color].CellsUsed);
        }
    }
}
