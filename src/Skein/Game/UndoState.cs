namespace Skein.Game;

/// <summary>One undo snapshot: every cell's look and a copy of every colour's path.</summary>
/// <remarks>Applying it hands the path lists to the paths themselves, so a snapshot is applied at most once.</remarks>
public sealed class UndoState(List<UndoCellState> undoCellStates, Dictionary<int, List<Cell>> paths)
{
    /// <summary>One record per board cell, in cell id order.</summary>
    public List<UndoCellState> UndoCellStates { get; } = undoCellStates;

    /// <summary>Colour id to that colour's path cells, as the path controller copied them.</summary>
    public Dictionary<int, List<Cell>> Paths { get; } = paths;
}
