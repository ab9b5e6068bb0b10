namespace Skein.Game;

public sealed partial class PathsHandler
{
    private int autoCompleteColor = -1;

    /// <summary>The game is drawing a path by itself, from <see cref="StartAutoComplete"/> to <see cref="FinishAutoComplete"/>.</summary>
    /// <remarks>Drag input and undo are ignored meanwhile: the path being drawn must keep its first dot and its order.</remarks>
    public bool IsAutoCompleting => autoCompleteColor != -1;

    /// <summary>The path a hint or an automatic completion draws: the lowest colour not on its stored solution.</summary>
    public Grid.PathHint GetPathHint() => grid.SetAndReturnHintPath();

    /// <summary>Draws the hint at once: the colour's stored solution, cutting every path it crosses.</summary>
    public void HintPath()
    {
        var hint = grid.SetAndReturnHintPath();
        if (hint.Cells is null)
        {
            return;
        }

        EndRunningDrag();
        if (isHintPermanent)
        {
            MarkPathAsBlocked(hint.Cells);
        }

        RestoreLines(hint.Cells, hint.ColorId, true);
        TidyUpPaths();
    }

    /// <summary>Begins drawing <paramref name="color"/> by itself: the colour's path is emptied.</summary>
    public void StartAutoComplete(int color)
    {
        EndRunningDrag();
        autoCompleteColor = color;
        pathCreators[color].ClearPathFromIndex(0);
    }

    /// <summary>Adds the next solution cells of the automatic completion, cutting every path they cross.</summary>
    public void AutoCompleteCell(List<Cell> cells, int color, bool showParticle)
    {
        if (isHintPermanent)
        {
            MarkPathAsBlocked(cells);
        }

        var path = pathCreators[color];
        foreach (var cell in cells)
        {
            if (path.AddCell(cell) && path.CellsUsed.Count > 1)
            {
                OnLineDraw?.Invoke(GetPreviousPathElementId(color), CalculatePathDirection(color), 1f, showParticle);
            }

            CheckForIntersectedPaths();
            DisableLineOnLastPathElement();
        }
    }

    /// <summary>Ends the automatic completion: dot-only paths go and cuts become final.</summary>
    public void FinishAutoComplete()
    {
        TidyUpPaths();
        autoCompleteColor = -1;
    }

    /// <summary>Blocks the cells for good and closes them to the path search.</summary>
    public static void MarkPathAsBlocked(List<Cell> cells)
    {
        foreach (var cell in cells)
        {
            cell.SetAsBlocked();
        }
    }

    // A drag under way when the game draws a path ends as a release would have ended it: the dragged path is
    // not left out of the crossing checks, and a later release cannot tidy away the path being drawn.
    private void EndRunningDrag()
    {
        if (currentDragColor != -1)
        {
            OnDragEnd();
        }
    }
}
