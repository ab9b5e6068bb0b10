namespace Skein.Game;

/// <summary>One board square: which path covers it, whose dot stands on it, and its obstacle and blocked flags.</summary>
public sealed class Cell(int id, PathNode pathNode)
{
    private CellColor? cellColor;
    private CellColor? startingPointColor;
    private bool isStartingPoint;

    /// <summary>The cell id, row × columns + column.</summary>
    public int Id { get; } = id;

    /// <summary>The cell is an obstacle.</summary>
    public bool HasObstacle { get; private set; }

    /// <summary>The cell's node for the path search.</summary>
    public PathNode PathNode { get; } = pathNode;

    /// <summary>The cell belongs to a permanently hinted path and can no longer be edited.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Puts a dot of <paramref name="colorId"/> on this cell.</summary>
    public void SetAsStartingPoint(int colorId)
    {
        isStartingPoint = true;
        startingPointColor = new CellColor(colorId);
    }

    /// <summary>The cell carries a dot.</summary>
    public bool IsStartingPoint() => isStartingPoint;

    /// <summary>Covers the cell with colour <paramref name="id"/>, unless it carries another colour's dot.</summary>
    public void SetColor(int id)
    {
        if (startingPointColor is not null && startingPointColor.Id != id)
        {
            return;
        }

        cellColor = new CellColor(id);
    }

    /// <summary>The covering colour; −1 when none.</summary>
    public int GetColorId() => cellColor?.Id ?? -1;

    /// <summary>A path covers the cell.</summary>
    public bool IsCellOccupied() => cellColor is not null;

    /// <summary>The dot colour; −1 when the cell carries no dot.</summary>
    public int GetStartingPointColorId() => startingPointColor?.Id ?? -1;

    /// <summary>Removes the covering colour.</summary>
    public void ClearColor() => cellColor = null;

    /// <summary>Marks the cell as an obstacle; the board closes its search node itself.</summary>
    public void SetObstacle() => HasObstacle = true;

    /// <summary>Blocks the cell for good and closes it to the path search.</summary>
    public void SetAsBlocked()
    {
        IsBlocked = true;
        PathNode.IsWalkable = false;
    }

    /// <inheritdoc/>
    public override string ToString() => $"Cell {Id}";
}
