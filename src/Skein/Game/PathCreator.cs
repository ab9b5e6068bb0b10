namespace Skein.Game;

/// <summary>The drawn path of one colour: the cells it covers in order, starting at the dot it was drawn from.</summary>
/// <remarks>
/// It keeps a copy of itself taken at its first cut in a drag, so that the path can come back whole when the
/// crossing path pulls back. Callbacks run synchronously and may re-enter the path code, so removals re-read the
/// list and the cell's colour after each one.
/// </remarks>
public sealed partial class PathCreator(int colorId, Action<Cell> onAddCellCallback, Action<Cell> onRemoveCellCallback)
{
    private readonly Action<Cell> OnAddCallback = onAddCellCallback;
    private readonly Action<Cell> OnRemoveCallback = onRemoveCellCallback;
    private List<Cell> cells = [];

    /// <summary>The colour of this path.</summary>
    public int ColorId { get; } = colorId;

    /// <summary>The covered cells in path order (the live list).</summary>
    public List<Cell> CellsUsed => cells;

    /// <summary>
    /// Appends and colours <paramref name="cell"/>; true only then. A cell the path already holds pulls the path
    /// back to it instead, and a joined path refuses to grow.
    /// </summary>
    public bool AddCell(Cell cell)
    {
        var position = cells.IndexOf(cell);
        if (position >= 0)
        {
            ClearPathFromIndex(position + 1);
            return false;
        }

        if (CheckIfFirstAndLastPointAreStartingPoints())
        {
            return false;
        }

        cells.Add(cell);
        cell.SetColor(ColorId);
        OnAddCallback(cell);
        return true;
    }

    /// <summary>Removes the cells from the end down to position <paramref name="index"/>, last first, each with its callback.</summary>
    public void ClearPathFromIndex(int index)
    {
        for (var p = cells.Count - 1; p >= index; p--)
        {
            if (cells.Count == 0 || p >= cells.Count)
            {
                break;
            }

            var cell = cells[p];
            OnRemoveCallback(cell);
            // The callback may have handed the cell to another colour; that colour keeps it.
            if (cell.GetColorId() == ColorId)
            {
                cell.ClearColor();
            }

            if (p < cells.Count && cells[p] == cell)
            {
                cells.RemoveAt(p);
            }
            else
            {
                cells.Remove(cell);
            }
        }
    }

    /// <summary>Removes every cell.</summary>
    public void ClearPath() => ClearPathFromIndex(0);

    /// <summary>Empties the path when <paramref name="cell"/> carries a dot of this colour.</summary>
    public void ClearAllIfStartingNewPath(Cell cell)
    {
        if (cell.IsStartingPoint() && cell.GetStartingPointColorId() == ColorId)
        {
            ClearPathFromIndex(0);
        }
    }

    /// <summary>Restarts the path from <paramref name="cell"/>.</summary>
    public void StartNewPath(Cell cell)
    {
        ClearAllIfStartingNewPath(cell);
        AddCell(cell);
    }

    /// <summary>When the path holds <paramref name="cell"/>, pulls it back to that cell and answers true.</summary>
    public bool CheckAndRemoveLoop(Cell cell)
    {
        var position = cells.IndexOf(cell);
        if (position < 0)
        {
            return false;
        }

        ClearPathFromIndex(position + 1);
        return true;
    }

    /// <summary>The path has at least two cells and both ends carry a dot: the colour is joined.</summary>
    public bool CheckIfFirstAndLastPointAreStartingPoints() =>
        cells.Count >= 2 && cells[0].IsStartingPoint() && cells[^1].IsStartingPoint();

    /// <summary>Ids of the first and the last cell; (−1, −1) for a path of fewer than two cells.</summary>
    public (int First, int Last) GetFirstAndLastPointIds() =>
        cells.Count >= 2 ? (cells[0].Id, cells[^1].Id) : (-1, -1);

    /// <summary>A path that is only a dot disappears.</summary>
    public void ClearIfOnlyStartingPointWasSelected()
    {
        if (cells.Count == 1 && cells[0].IsStartingPoint())
        {
            ClearPathFromIndex(0);
        }
    }

    /// <summary>The path becomes the given list itself, as an undo snapshot recorded it.</summary>
    public void SetCellsFromUndo(List<Cell> cells) => this.cells = cells;
}
