/*
 * Checks one level against its line number and the geometry its solution must obey, collecting
 * readable faults in a list. Faults first tests header number, board size, colour count, obstacles
 * and walls, and goes no further if one of them failed. It then hands each stored path to
 * PathFaults, and both methods write to one owner array that records what covers each cell. Cells
 * still unclaimed after the last path are the final fault, so a level that passes fills its board.
 */
using Skein.Game;

namespace LevelForge.Model;

/// <summary>The rules every level line must meet before any solving: numbering, board, colours and paths.</summary>
public static class ShapeRules
{
    public const int MinColours = 3;
    public const int MaxColours = 20;
    public const int MinPathCells = 3;

    /// <summary>Every reason the level breaks a rule; empty when it keeps them all.</summary>
    public static List<string> Faults(Level level, int lineNumber)
    {
        var faults = new List<string>();
        if (level.LevelNb != lineNumber)
        {
            faults.Add($"header number {level.LevelNb} differs from the line number");
        }
        if (level.Columns < 1 || level.Rows < 1)
        {
            faults.Add($"board {level.Columns} x {level.Rows} has no cells");
            return faults;
        }
        var cells = level.Columns * level.Rows;
        bool OnBoard(int id) => id >= 0 && id < cells;
        if (level.PathsNb is < MinColours or > MaxColours)
        {
            faults.Add($"{level.PathsNb} colours, not {MinColours} to {MaxColours}");
        }
        // A cell holds -2 while unclaimed, -1 for an obstacle, and otherwise the colour, counted
        // from 0, whose path covers it.
        var owner = Enumerable.Repeat(-2, cells).ToArray();
        foreach (var o in level.Obstacles)
        {
            if (!OnBoard(o))
            {
                faults.Add($"obstacle {o} lies off the board");
            }
            else
            {
                owner[o] = -1;
            }
        }
        // The probe has no walls or obstacles, so wall ends are tested for adjacency before any
        // wall reaches the real board.
        var probe = new Board(level.Columns, level.Rows, [], []);
        foreach (var w in level.Walls)
        {
            if (!probe.AreNeighbours(w.CellA, w.CellB))
            {
                faults.Add($"wall {w.CellA}|{w.CellB} does not stand between two neighbouring cells");
            }
        }
        // The path checks index by colour count, cell and wall, so they run only once those hold.
        // Even a wrong header number alone keeps path faults unreported.
        if (faults.Count > 0)
        {
            return faults;
        }
        var board = new Board(level.Columns, level.Rows, level.Walls.Select(w => (w.CellA, w.CellB)), level.Obstacles);
        for (var c = 0; c < level.PathsNb; c++)
        {
            PathFaults(board, level.Paths[c].PathValues, c, owner, faults);
        }
        var empty = Enumerable.Range(0, cells).Where(i => owner[i] == -2).ToList();
        if (empty.Count > 0)
        {
            faults.Add($"{empty.Count} cells ({string.Join(' ', empty.Take(5))}{(empty.Count > 5 ? " ..." : "")}) lie on no path and no obstacle");
        }
        return faults;
    }

    private static void PathFaults(Board board, int[] path, int colour, int[] owner, List<string> faults)
    {
        if (path.Length < MinPathCells)
        {
            faults.Add($"path of colour {colour} has {path.Length} cells, fewer than {MinPathCells}");
        }
        for (var i = 0; i < path.Length; i++)
        {
            var cell = path[i];
            // This must come before owner is indexed. Returning leaves the rest of the path
            // unclaimed, so its cells may be reported as empty too.
            if (cell < 0 || cell >= board.Cells)
            {
                faults.Add($"path of colour {colour} leaves the board at {cell}");
                return;
            }
            if (owner[cell] == -1)
            {
                faults.Add($"path of colour {colour} crosses obstacle {cell}");
            }
            else if (owner[cell] >= 0)
            {
                faults.Add(owner[cell] == colour
                    ? $"path of colour {colour} visits cell {cell} twice"
                    : $"path of colour {colour} crosses colour {owner[cell]} at cell {cell}");
            }
            // The claim is made even after a crossing: if colours 0, 1 and 2 share a cell, 1 is
            // reported against 0 and 2 against 1.
            owner[cell] = colour;
            if (i > 0 && !board.AreNeighbours(path[i - 1], cell))
            {
                faults.Add($"path of colour {colour} jumps from {path[i - 1]} to {cell}");
            }
            else if (i > 0 && board.IsWall(path[i - 1], cell))
            {
                faults.Add($"path of colour {colour} passes the wall between {path[i - 1]} and {cell}");
            }
        }
        var index = new Dictionary<int, int>();
        for (var i = 0; i < path.Length; i++)
        {
            // TryAdd keeps the first position of a cell visited twice, where Add would throw.
            index.TryAdd(path[i], i);
        }
        for (var i = 0; i < path.Length; i++)
        {
            foreach (var n in board.Open[path[i]])
            {
                // The first test takes each pair once, from its lower cell; the last skips
                // ordinary steps. If 0 and 5 are open neighbours, the path 0,1,6,5 has them at
                // positions 0 and 3, which is a fault.
                if (n > path[i] && index.TryGetValue(n, out var j) && Math.Abs(i - j) > 1)
                {
                    faults.Add($"path of colour {colour} runs alongside itself at cells {path[i]} and {n}");
                    return;
                }
            }
        }
    }
}
