namespace Skein.Game;

public sealed partial class PathsHandler
{
    /// <summary>The drag ended: a pending ghost join is made, the need-hint count moves, and every cut becomes final.</summary>
    public void OnDragEnd()
    {
        // The drag was already ended when the game took over the board.
        if (IsAutoCompleting)
        {
            return;
        }

        var color = currentDragColor;
        if (color != -1 && pathCreators[color].CellsUsed.Count >= 2)
        {
            OnShowEndDot?.Invoke(GetPreviousPathElementId(color));
        }

        if (ghostHint is not null)
        {
            ApplyGhostHint(ghostHint);
            ghostHint = null;
            needHintCounter = 0;
        }

        if (color != -1)
        {
            OnPlayTouchSfx?.Invoke();
            needHintCounter++;
            var path = pathCreators[color];
            if (path.CheckIfFirstAndLastPointAreStartingPoints())
            {
                needHintCounter = 0;
                var (first, last) = path.GetFirstAndLastPointIds();
                OnStartingPointsConnectedSfx?.Invoke(first, last);
            }
        }

        currentDragColor = -1;
        dragCircle.Deactivate();
        TidyUpPaths();
        if (needHintCounter == 3)
        {
            needHintCounter = 0;
            OnNeedHint?.Invoke();
        }
    }

    /// <summary>Joins the free dot beside the dragged path's end: the path is redrawn with the dot appended.</summary>
    public void ApplyGhostHint(Cell dot)
    {
        List<Cell> joined = [.. pathCreators[currentDragColor].CellsUsed, dot];
        RestoreLines(joined, currentDragColor, true);
    }

    // Paths that are only a dot disappear, and saved copies of cut paths are dropped.
    private void TidyUpPaths()
    {
        foreach (var path in pathCreators)
        {
            path.ClearIfOnlyStartingPointWasSelected();
            path.ClearStoredIntersectedCells();
        }
    }
}
