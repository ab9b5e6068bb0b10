namespace LevelForge.Model;

/// <summary>The fixed geometry of a level: size, obstacle cells and walls, with each cell's open neighbours.</summary>
public sealed class Board
{
    private readonly HashSet<(int, int)> walls = [];

    public Board(int columns, int rows, IEnumerable<(int A, int B)> walls, IEnumerable<int> obstacles)
    {
        Columns = columns;
        Rows = rows;
        Obstacle = new bool[columns * rows];
        foreach (var o in obstacles)
        {
            Obstacle[o] = true;
        }
        foreach (var (a, b) in walls)
        {
            this.walls.Add(Key(a, b));
        }
        Open = new int[Cells][];
        for (var c = 0; c < Cells; c++)
        {
            Open[c] = Obstacle[c] ? [] : [.. Around(c).Where(n => !Obstacle[n] && !IsWall(c, n))];
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    public int Cells => Columns * Rows;

    public bool[] Obstacle { get; }

    /// <summary>Per cell, the neighbours a path may step to: inside the board, no wall between, no obstacle.</summary>
    public int[][] Open { get; }

    public IEnumerable<(int A, int B)> Walls => walls.OrderBy(w => w);

    public int WallCount => walls.Count;

    public int ObstacleCount => Obstacle.Count(o => o);

    public int FreeCells => Cells - ObstacleCount;

    public bool IsWall(int a, int b) => walls.Contains(Key(a, b));

    public bool AreNeighbours(int a, int b)
    {
        if (a < 0 || b < 0 || a >= Cells || b >= Cells)
        {
            return false;
        }
        var (ra, ca) = (a / Columns, a % Columns);
        var (rb, cb) = (b / Columns, b % Columns);
        return Math.Abs(ra - rb) + Math.Abs(ca - cb) == 1;
    }

    /// <summary>The up to four cells beside a cell, whatever stands between.</summary>
    public IEnumerable<int> Around(int cell)
    {
        var (r, c) = (cell / Columns, cell % Columns);
        if (r > 0)
        {
            yield return cell - Columns;
        }
        if (c > 0)
        {
            yield return cell - 1;
        }
        if (c < Columns - 1)
        {
            yield return cell + 1;
        }
        if (r < Rows - 1)
        {
            yield return cell + Columns;
        }
    }

    private static (int, int) Key(int a, int b) => a < b ? (a, b) : (b, a);
}
