namespace LevelForge.Generation;

/// <summary>What one level slot asks for: board size, whether it has walls or obstacles, and how easily a naive
/// router may solve it.</summary>
public readonly record struct LevelRecipe(int Columns, int Rows, bool Walls, bool Obstacles)
{
    /// <summary>The least turns per cell for a board this wide.</summary>
    public double MinTurnsPerCell => Columns switch
    {
        <= 5 => 0.28,
        <= 7 => 0.28 + (Columns - 5) * 0.025,
        < 11 => 0.33 + (Columns - 7) * 0.0125,
        _ => 0.38,
    };

    /// <summary>The share of boards a naive router may solve and still be kept.</summary>
    public double GreedyAllowance => Columns switch
    {
        <= 6 => 1.0,
        <= 8 => 0.18,
        _ => 0.0,
    };

    public int MinColours => Math.Max(3, (int)Math.Ceiling(0.8 * Columns));

    public int MaxColours => Math.Min(20, (int)Math.Floor(1.3 * Columns));
}
