namespace LevelForge.Model;

/// <summary>A board with one solution path per colour, each listed from one dot to the other.</summary>
public sealed class Puzzle(Board board, IReadOnlyList<int[]> paths)
{
    public Board Board { get; } = board;

    public IReadOnlyList<int[]> Paths { get; } = paths;

    public int Colours => Paths.Count;

    /// <summary>Turns along every path: inner cells where the path changes direction.</summary>
    public int Turns => Paths.Sum(p => PathTurns(p, Board.Columns));

    public static int PathTurns(IReadOnlyList<int> path, int columns)
    {
        var turns = 0;
        for (var i = 1; i < path.Count - 1; i++)
        {
            var d1 = path[i] - path[i - 1];
            var d2 = path[i + 1] - path[i];
            if (d1 != d2)
            {
                turns++;
            }
        }
        return turns;
    }

    public double TurnsPerCell => (double)Turns / Board.FreeCells;

    /// <summary>The level line: header (number, size, walls, obstacles), then each colour's path.</summary>
    public string ToLine(int levelNb)
    {
        var b = Board;
        var size = b.Columns == b.Rows ? $"{b.Columns}" : $"{b.Columns}:{b.Rows}";
        var walls = string.Join(':', b.Walls.Select(w => $"{w.A}|{w.B}"));
        var obstacles = string.Join(':', Enumerable.Range(0, b.Cells).Where(c => b.Obstacle[c]));
        var paths = string.Concat(Paths.Select(p => ";" + string.Join(',', p)));
        return $"{levelNb},{size},{walls},{obstacles}{paths}";
    }
}
