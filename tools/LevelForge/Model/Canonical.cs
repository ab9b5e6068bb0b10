namespace LevelForge.Model;

/// <summary>A key shared by every board that is the same puzzle after turning, mirroring or recolouring.</summary>
public static class Canonical
{
    public static string Key(Puzzle puzzle)
    {
        var best = "";
        for (var t = 0; t < 8; t++)
        {
            var form = Form(puzzle, t);
            if (best.Length == 0 || string.CompareOrdinal(form, best) < 0)
            {
                best = form;
            }
        }
        return best;
    }

    /// <summary>The board under one of the eight symmetries of the square, with colours renumbered by their first
    /// dot, written as text.</summary>
    private static string Form(Puzzle puzzle, int transform)
    {
        var b = puzzle.Board;
        var swap = transform >= 4;
        var (cols, rows) = swap ? (b.Rows, b.Columns) : (b.Columns, b.Rows);
        int Map(int cell)
        {
            var (r, c) = (cell / b.Columns, cell % b.Columns);
            if (swap)
            {
                (r, c) = (c, r);
            }
            if ((transform & 1) != 0)
            {
                c = cols - 1 - c;
            }
            if ((transform & 2) != 0)
            {
                r = rows - 1 - r;
            }
            return r * cols + c;
        }
        var dots = puzzle.Paths
            .Select(p => (A: Math.Min(Map(p[0]), Map(p[^1])), B: Math.Max(Map(p[0]), Map(p[^1]))))
            .OrderBy(d => d.A)
            .Select(d => $"{d.A}-{d.B}");
        var walls = b.Walls.Select(w => (Math.Min(Map(w.A), Map(w.B)), Math.Max(Map(w.A), Map(w.B))))
            .Order().Select(w => $"{w.Item1}|{w.Item2}");
        var obstacles = Enumerable.Range(0, b.Cells).Where(c => b.Obstacle[c]).Select(Map).Order();
        return $"{cols}x{rows};{string.Join(',', dots)};{string.Join(',', walls)};{string.Join(',', obstacles)}";
    }
}
