namespace Skein.Game;

public sealed partial class Grid
{
    /// <summary>A wall of the level stands between the two cells, named in either order.</summary>
    public bool IsWallBetween(int cellA, int cellB)
    {
        foreach (var wall in Level.Walls)
        {
            if ((cellA == wall.CellA || cellB == wall.CellA) && (cellA == wall.CellB || cellB == wall.CellB))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The ids of the cells carrying a dot of <paramref name="colorId"/>, in id order, read lazily.</summary>
    /// <param name="unoccupiedOnly">Only the dots that no path covers.</param>
    public IEnumerable<int> GetStartingPoints(int colorId, bool unoccupiedOnly)
    {
        foreach (var cell in cells)
        {
            if (cell.IsStartingPoint() && cell.GetStartingPointColorId() == colorId && !(unoccupiedOnly && cell.IsCellOccupied()))
            {
                yield return cell.Id;
            }
        }
    }

    /// <summary>
    /// The free dot of the covering colour of <paramref name="cellId"/> beside that cell, other than
    /// <paramref name="pathStartingPointId"/>: the dot a release would join. None when there is none.
    /// </summary>
    /// <remarks>
    /// Sides are looked at top, left, the cell, right, bottom; any wall met on the way ends the search, so a
    /// ghost join never has to reason about which side a wall is on.
    /// </remarks>
    public Cell? IsNextToEndCell(int cellId, int pathStartingPointId)
    {
        var color = GetCell(cellId).GetColorId();
        int row = cellId / columns, column = cellId % columns;
        ReadOnlySpan<(int Row, int Column)> sides =
            [(row - 1, column), (row, column - 1), (row, column), (row, column + 1), (row + 1, column)];
        foreach (var (r, c) in sides)
        {
            if (r < 0 || r >= rows || c < 0 || c >= columns)
            {
                continue;
            }

            var next = cells[r * columns + c];
            if (IsWallBetween(cellId, next.Id))
            {
                return null;
            }

            if (next.IsStartingPoint() && !next.IsCellOccupied() && next.GetStartingPointColorId() == color && next.Id != pathStartingPointId)
            {
                return next;
            }
        }

        return null;
    }
}
