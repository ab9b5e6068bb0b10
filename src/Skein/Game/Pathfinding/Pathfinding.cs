namespace Skein.Game;

/// <summary>The route search behind drag jumps: from the dragged path's end to the cell under the finger.</summary>
/// <remarks>
/// An A* search over orthogonal steps. Its estimate weighs the diagonal part of the distance very heavily, so a
/// route first closes the smaller of the row and column differences and then runs straight, which is how a
/// player would have drawn it. Dots, obstacles, blocked cells, walls and the dragged path's own cells stop a
/// route; other colours' cells do not (the path code cuts those paths afterwards).
/// </remarks>
public sealed partial class Pathfinding(Grid grid)
{
    /// <summary>Cost of one step to an orthogonal neighbour.</summary>
    public const int MOVE_STRAIGHT_COST = 10;

    /// <summary>Weight of the diagonal part of the distance; there are no diagonal steps, it only shapes the estimate.</summary>
    public const int MOVE_DIAGONAL_COST = 1400;

    // The open list keeps insertion order, which settles ties between equal costs. Membership of the open
    // and the closed set is kept in stamp arrays, so a test is one look-up instead of a scan, and a new
    // search empties both sets by moving to a fresh stamp.
    private readonly List<PathNode> openList = [];
    private int[] openStamp = [];
    private int[] closeStamp = [];
    private int stamp;

    /// <summary>
    /// A route from <paramref name="startCell"/> to <paramref name="endCell"/>, both included, one orthogonal step per
    /// cell; null when none exists. The cells of <paramref name="currentPath"/> are never entered.
    /// </summary>
    public List<Cell>? FindPath(Cell startCell, Cell endCell, List<Cell> currentPath)
    {
        var cells = grid.GetCells();
        if (openStamp.Length != cells.Length)
        {
            openStamp = new int[cells.Length];
            closeStamp = new int[cells.Length];
        }

        stamp++;
        openList.Clear();
        foreach (var cell in currentPath)
        {
            Close(cell.PathNode);
        }

        var start = startCell.PathNode;
        var end = endCell.PathNode;
        Open(start);
        InitGrid();
        start.GCost = 0;
        start.HCost = CalculateDistanceCost(start, end);
        start.CalculateFCost();

        while (openList.Count > 0)
        {
            var current = GetLowestFCostNode(openList);
            if (current == end)
            {
                return CalculatePath(end);
            }

            openList.Remove(current);
            openStamp[current.Id] = 0;
            Close(current);

            foreach (var neighbour in GetNeighbourList(current))
            {
                if (closeStamp[neighbour.Id] == stamp)
                {
                    continue;
                }

                if (!neighbour.IsWalkable)
                {
                    Close(neighbour);
                    continue;
                }

                // A wall does not close the neighbour: it may still be reached from another side.
                if (grid.IsWallBetween(current.Id, neighbour.Id))
                {
                    continue;
                }

                var tentative = current.GCost + CalculateDistanceCost(current, neighbour);
                if (tentative >= neighbour.GCost)
                {
                    continue;
                }

                neighbour.CameFromNode = current;
                neighbour.GCost = tentative;
                neighbour.HCost = CalculateDistanceCost(neighbour, end);
                neighbour.CalculateFCost();
                if (openStamp[neighbour.Id] != stamp)
                {
                    Open(neighbour);
                }
            }
        }

        return null;
    }

    private void Open(PathNode node)
    {
        openList.Add(node);
        openStamp[node.Id] = stamp;
    }

    private void Close(PathNode node) => closeStamp[node.Id] = stamp;
}
