using Skein.Game;

namespace Skein.Parser;

/// <summary>Refuses a parsed level whose board is empty or absurdly large, or whose cell ids lie off the board.</summary>
/// <remarks>The board model indexes its cells by these ids, so an id off the board would fail later, far from the line.</remarks>
internal static class LevelBounds
{
    /// <summary>Far above any real board; it stops a corrupt size from allocating millions of cells.</summary>
    public const int MaxCells = 1 << 20;

    public static void Check(Level level)
    {
        if (level.Columns < 1 || level.Rows < 1)
        {
            throw new FormatException($"the board size {level.Columns}:{level.Rows} has no cells");
        }

        var cells = (long)level.Columns * level.Rows;
        if (cells > MaxCells)
        {
            throw new FormatException($"the board size {level.Columns}:{level.Rows} exceeds {MaxCells} cells");
        }

        for (var color = 0; color < level.Paths.Length; color++)
        {
            CheckIds(level, level.Paths[color].PathValues, PackParser.PathName(color));
        }

        CheckIds(level, level.Obstacles, "the obstacle list");
        for (var i = 0; i < level.Walls.Length; i++)
        {
            var wall = level.Walls[i];
            CheckIds(level, [wall.CellA, wall.CellB], $"wall {i}");
        }
    }

    private static void CheckIds(Level level, ReadOnlySpan<int> ids, string where)
    {
        var cells = level.Columns * level.Rows;
        foreach (var id in ids)
        {
            if (id < 0 || id >= cells)
            {
                throw new FormatException(
                    $"{where} names cell {id}, off the board of {level.Columns} columns and {level.Rows} rows (cells 0 to {cells - 1})");
            }
        }
    }
}
