namespace Skein.Game;

/// <summary>One board cell as an undo snapshot keeps it: its covering colour and how the board shows it.</summary>
/// <remarks>Made empty and filled by the level controller: the colour from the model, the rest from the board screen.</remarks>
public sealed class UndoCellState
{
    /// <summary>The cell id.</summary>
    public int CellId { get; set; }

    /// <summary>The covering colour; −1 when no path covers the cell.</summary>
    public int CellColor { get; set; } = -1;

    /// <summary>A path segment leaving this cell is shown.</summary>
    public bool IsPathVisible { get; set; }

    /// <summary>The cell is shown without a path colour.</summary>
    public bool IsBackgroundClear { get; set; }

    /// <summary>The direction of the shown segment.</summary>
    public EDirection PathDirection { get; set; }
}
