namespace Skein.Game;

public sealed partial class Pathfinding
{
    /// <summary>Forgets every node's route and best cost before a search.</summary>
    public void InitGrid()
    {
        foreach (var cell in grid.GetCells())
        {
            var node = cell.PathNode;
            node.CameFromNode = null;
            node.GCost = int.MaxValue;
            node.CalculateFCost();
        }
    }

    /// <summary>The estimate between two nodes: diagonal part × 1400 plus straight part × 10.</summary>
    public static int CalculateDistanceCost(PathNode a, PathNode b)
    {
        var dx = Math.Abs(a.GridPosition.x - b.GridPosition.x);
        var dy = Math.Abs(a.GridPosition.y - b.GridPosition.y);
        return MOVE_DIAGONAL_COST * Math.Min(dx, dy) + MOVE_STRAIGHT_COST * Math.Abs(dx - dy);
    }

    /// <summary>The node of lowest <see cref="PathNode.FCost"/>; of equal costs, the one added first.</summary>
    public static PathNode GetLowestFCostNode(List<PathNode> pathNodeList)
    {
        var lowest = pathNodeList[0];
        for (var i = 1; i < pathNodeList.Count; i++)
        {
            if (pathNodeList[i].FCost < lowest.FCost)
            {
                lowest = pathNodeList[i];
            }
        }

        return lowest;
    }

    /// <summary>The neighbours on the board, in the order up, down, left, right.</summary>
    public List<PathNode> GetNeighbourList(PathNode currentNode)
    {
        var (x, y) = currentNode.GridPosition;
        var neighbours = new List<PathNode>(4);
        if (x - 1 >= 0)
        {
            neighbours.Add(GetNode(x - 1, y));
        }

        if (x + 1 < grid.GetHeight())
        {
            neighbours.Add(GetNode(x + 1, y));
        }

        if (y - 1 >= 0)
        {
            neighbours.Add(GetNode(x, y - 1));
        }

        if (y + 1 < grid.GetWidth())
        {
            neighbours.Add(GetNode(x, y + 1));
        }

        return neighbours;
    }

    /// <summary>The node of the cell at row <paramref name="x"/>, column <paramref name="y"/>.</summary>
    public PathNode GetNode(int x, int y) => grid.GetCell(grid.ConvertGridPositionToId(x, y)).PathNode;

    /// <summary>The cells from the start to <paramref name="endNode"/>, following predecessors back.</summary>
    public List<Cell> CalculatePath(PathNode endNode)
    {
        var route = new List<Cell>();
        for (PathNode? node = endNode; node is not null; node = node.CameFromNode)
        {
            route.Add(grid.GetCell(grid.ConvertGridPositionToId(node.GridPosition.x, node.GridPosition.y)));
        }

        route.Reverse();
        return route;
    }
}
