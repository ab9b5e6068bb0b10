namespace Skein.Game;

/// <summary>One cell's node in the drag-jump search: its costs, predecessor and whether a route may enter it.</summary>
/// <remarks>Made with its cell and reused by every search of the level.</remarks>
public sealed class PathNode(int id, Grid.GridPosition gridPosition)
{
    /// <summary>Cost of the best known route from the start.</summary>
    public int GCost { get; set; }

    /// <summary>Estimated cost from this node to the target.</summary>
    public int HCost { get; set; }

    /// <summary><see cref="GCost"/> + <see cref="HCost"/>, as of the last <see cref="CalculateFCost"/>.</summary>
    public int FCost { get; set; }

    /// <summary>Predecessor on the best known route.</summary>
    public PathNode? CameFromNode { get; set; }

    /// <summary>Row (x) and column (y) of the cell.</summary>
    public Grid.GridPosition GridPosition { get; } = gridPosition;

    /// <summary>A route may enter the node; false for obstacles, dots and blocked cells.</summary>
    public bool IsWalkable { get; set; } = true;

    /// <summary>The cell id.</summary>
    public int Id { get; } = id;

    /// <summary>Recomputes <see cref="FCost"/>.</summary>
    public void CalculateFCost() => FCost = GCost + HCost;
}
