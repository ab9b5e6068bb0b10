namespace Skein.Game;

public sealed partial class Grid
{
    /// <summary>A cell's place on the board: <paramref name="x"/> is the row (0 at the top), <paramref name="y"/> the column.</summary>
    public readonly record struct GridPosition(int x, int y);
}
