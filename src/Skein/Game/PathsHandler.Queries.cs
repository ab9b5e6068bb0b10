namespace Skein.Game;

public sealed partial class PathsHandler
{
    /// <summary>The id of the path's second-to-last cell, or of its only cell; the path must not be empty.</summary>
    public int GetPreviousPathElementId(int color)
    {
        var cells = pathCreators[color].CellsUsed;
        return cells.Count >= 2 ? cells[^2].Id : cells[0].Id;
    }

    /// <summary>The direction from the path's second-to-last cell to its last; the path has at least two cells.</summary>
    public EDirection CalculatePathDirection(int colorId)
    {
        var cells = pathCreators[colorId].CellsUsed;
        return Direction(cells[^2].Id, cells[^1].Id);
    }

    /// <summary>The cell is the dragged path's last cell or one of its four neighbours.</summary>
    public bool IsNextToLastAdded(int cellId)
    {
        if (LastDraggedCell() is not { } last)
        {
            return false;
        }

        var a = grid.ConvertIdToGridPosition(cellId);
        var b = grid.ConvertIdToGridPosition(last.Id);
        return Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y) < 2;
    }

    /// <summary>A wall stands between the cell and the dragged path's last cell.</summary>
    public bool IsWallBetweenLastAdded(int cellId) =>
        LastDraggedCell() is { } last && grid.IsWallBetween(cellId, last.Id);

    /// <summary>No colour, or a path of fewer than two cells.</summary>
    public bool IsPathEmpty(int color) => color == -1 || pathCreators[color].CellsUsed.Count < 2;

    /// <summary>The dot ids of <paramref name="colorId"/>, in id order.</summary>
    public IEnumerable<int> GetStartingPointIds(int colorId, bool unoccupiedOnly) => grid.GetStartingPoints(colorId, unoccupiedOnly);

    /// <summary>The direction from <paramref name="posB"/> toward <paramref name="posA"/>.</summary>
    public static EDirection GetDirection(Grid.GridPosition posA, Grid.GridPosition posB) =>
        posA.x > posB.x ? EDirection.Bottom
        : posA.x < posB.x ? EDirection.Top
        : posA.y > posB.y ? EDirection.Right
        : EDirection.Left;

    private EDirection Direction(int fromId, int towardId) =>
        GetDirection(grid.ConvertIdToGridPosition(towardId), grid.ConvertIdToGridPosition(fromId));

    private Cell? LastDraggedCell()
    {
        if (currentDragColor < 0)
        {
            return null;
        }

        var cells = pathCreators[currentDragColor].CellsUsed;
        return cells.Count > 0 ? cells[^1] : null;
    }
}
