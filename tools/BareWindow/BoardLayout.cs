using System.Globalization;

namespace BareWindow;

/// <summary>
/// A board to paint: its size, which path covers each cell and the cell its segment leads to, read from the
/// paths' cell lists ("0,1,6;3,2,7"): each list runs from one dot to the other.
/// </summary>
public sealed class BoardLayout
{
    private BoardLayout(int columns, int rows, int[] owner, int[] next, bool[] dot)
    {
        Columns = columns;
        Rows = rows;
        Owner = owner;
        Next = next;
        Dot = dot;
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The path covering each cell, or -1.</summary>
    public int[] Owner { get; }

    /// <summary>The cell each cell's segment leads to, or -1 at a path's end and on empty cells.</summary>
    public int[] Next { get; }

    /// <summary>Whether a dot sits on each cell.</summary>
    public bool[] Dot { get; }

    public static BoardLayout FromPaths(int columns, int rows, IReadOnlyList<int[]> paths)
    {
        var owner = new int[columns * rows];
        var next = new int[owner.Length];
        var dot = new bool[owner.Length];
        Array.Fill(owner, -1);
        Array.Fill(next, -1);
        for (var color = 0; color < paths.Count; color++)
        {
            var cells = paths[color];
            for (var i = 0; i < cells.Length; i++)
            {
                if (cells[i] < 0 || cells[i] >= owner.Length)
                {
                    throw new FormatException($"cell {cells[i]} is off a {columns} x {rows} board");
                }

                owner[cells[i]] = color;
                next[cells[i]] = i + 1 < cells.Length ? cells[i + 1] : -1;
            }

            if (cells.Length > 0)
            {
                dot[cells[0]] = dot[cells[^1]] = true;
            }
        }

        return new BoardLayout(columns, rows, owner, next, dot);
    }

    /// <summary>Reads "0,1,6;3,2,7" as one cell list per path.</summary>
    public static BoardLayout Parse(int columns, int rows, string paths) =>
        FromPaths(columns, rows, [.. paths.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(static p => p.Split(',').Select(static c => int.Parse(c, CultureInfo.InvariantCulture)).ToArray())]);

    /// <summary>A full board with no level to hand: each column one path from top to bottom.</summary>
    public static BoardLayout Columns15x18() =>
        FromPaths(15, 18, [.. Enumerable.Range(0, 15).Select(static c => Enumerable.Range(0, 18).Select(r => (r * 15) + c).ToArray())]);
}
