namespace Skein.Game;

/// <summary>The board screen as an undo repaints it.</summary>
public interface IBoardView
{
    /// <summary>
    /// Repaints every cell from its record: colour or empty background, and the path segment in its direction
    /// or none. No end marker stays shown.
    /// </summary>
    void SetFromUndo(List<UndoCellState> states);
}
