namespace Skein.Game;

/// <summary>A wall standing between two cells of a level, in the order the level text names them.</summary>
public sealed class LevelWall(int cellA, int cellB)
{
    /// <summary>The first cell named.</summary>
    public int CellA { get; } = cellA;

    /// <summary>The second cell named.</summary>
    public int CellB { get; } = cellB;
}
