namespace Skein.Game;

public sealed partial class PathCreator
{
    private List<Cell> intersectedCells = [];

    /// <summary>
    /// Cuts the path just before the first of its cells that another colour has taken; true when it cut.
    /// The cells after the crossing leave with their callbacks; the crossing cell leaves silently, as it now
    /// belongs to the crossing colour.
    /// </summary>
    public bool CheckIfPathWasIntersected()
    {
        var crossing = -1;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].GetColorId() != ColorId)
            {
                crossing = i;
                break;
            }
        }

        if (crossing <= 0)
        {
            return false;
        }

        StoreCellsForIntersectionUndo();
        ClearPathFromIndex(crossing + 1);
        if (crossing < cells.Count)
        {
            cells.RemoveAt(crossing);
        }

        return true;
    }

    /// <summary>Saves a copy of the path, unless one is already saved from an earlier cut in this drag.</summary>
    public void StoreCellsForIntersectionUndo()
    {
        if (intersectedCells.Count == 0)
        {
            intersectedCells = [.. cells];
        }
    }

    /// <summary>The saved copy holds a cell with id <paramref name="cellId"/>.</summary>
    public bool CheckIfCellWasStoredAsIntersected(int cellId)
    {
        foreach (var cell in intersectedCells)
        {
            if (cell.Id == cellId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The saved copy to restore from, which empties it; an empty list, keeping the copy, while two or more saved
    /// cells are covered by other colours.
    /// </summary>
    /// <remarks>The caller asks while the crossing path is leaving one saved cell, which still counts as taken.</remarks>
    public List<Cell> GetStoredIntersectedCells()
    {
        var taken = 0;
        foreach (var cell in intersectedCells)
        {
            if (cell.IsCellOccupied() && cell.GetColorId() != ColorId)
            {
                taken++;
            }
        }

        if (taken >= 2)
        {
            return [];
        }

        List<Cell> restore = [.. intersectedCells];
        intersectedCells.Clear();
        return restore;
    }

    /// <summary>Drops the saved copy: cuts made so far are final.</summary>
    public void ClearStoredIntersectedCells() => intersectedCells.Clear();
}
