namespace Skein.Game;

public sealed partial class Grid
{
    /// <summary>The colour a hint draws and that colour's solution cells, dot to dot.</summary>
    public sealed class PathHint(int colorId, List<Cell>? cells)
    {
        /// <summary>The colour to draw.</summary>
        public int ColorId { get; } = colorId;

        /// <summary>The colour's stored solution cells in order; null when every colour is already solved.</summary>
        public List<Cell>? Cells { get; } = cells;
    }
}
