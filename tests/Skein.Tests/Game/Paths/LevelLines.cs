using CsCheck;

namespace Skein.Tests.Game.Paths;

/// <summary>Random solvable levels, written as level lines: walls, obstacles and dot pairs joined by their solutions.</summary>
internal static class LevelLines
{
    /// <summary>
    /// 5 x 5: colour 0 along the top row, 1 along the middle row, 2 along the bottom row; an obstacle on 7 and a
    /// wall between 16 and 21.
    /// </summary>
    //  0  1  2  3  4
    //  5  6 [7] 8  9
    // 10 11 12 13 14
    // 15 16 17 18 19
    //       ==
    // 20 21 22 23 24
    public const string Rows5 = "1,5,16|21,7;0,1,2,3,4;10,11,12,13,14;20,21,22,23,24";

    // The solutions cover a random route through every cell; a few stretches of it become obstacles instead,
    // and walls go up between neighbours that no solution joins.
    public static readonly Gen<string> Random =
        from columns in Gen.Int[2, 15]
        from rows in Gen.Int[2, 18]
        from moves in Gen.Int[0, 3].Array[0, 400]
        from lengths in Gen.Int[2, 8].Array[100]
        from obstacles in Gen.Int[0, 9].Array[100]
        from walls in Gen.Int[0, 400].Array[0, 30]
        select Line(columns, rows, moves, lengths, obstacles, walls);

    private static string Line(int columns, int rows, int[] moves, int[] lengths, int[] obstacleDraws, int[] wallDraws)
    {
        var route = Route(columns, rows, moves);
        var paths = new List<List<int>>();
        var obstacles = new List<int>();
        for (int at = 0, k = 0; at < route.Count; k++)
        {
            var length = Math.Min(lengths[k % lengths.Length], route.Count - at);
            var stretch = route.GetRange(at, length);
            at += length;
            // A stretch too short for two dots, or one drawn for it, becomes obstacles; the first always stays.
            if (length < 2 || (k > 0 && obstacleDraws[k % obstacleDraws.Length] == 0))
            {
                obstacles.AddRange(stretch);
            }
            else
            {
                paths.Add(stretch);
            }
        }

        var joined = new HashSet<(int, int)>();
        foreach (var path in paths)
        {
            for (var i = 1; i < path.Count; i++)
            {
                joined.Add((Math.Min(path[i - 1], path[i]), Math.Max(path[i - 1], path[i])));
            }
        }

        var walls = new HashSet<(int, int)>();
        foreach (var draw in wallDraws)
        {
            var a = draw % (columns * rows);
            var b = draw / (columns * rows) % 2 == 0 ? (a % columns < columns - 1 ? a + 1 : -1) : (a + columns < columns * rows ? a + columns : -1);
            if (b >= 0 && !joined.Contains((a, b)))
            {
                walls.Add((a, b));
            }
        }

        return $"1,{columns}:{rows},{string.Join(':', walls.Select(w => $"{w.Item1}|{w.Item2}"))},{string.Join(':', obstacles)};"
            + string.Join(';', paths.Select(p => string.Join(',', p)));
    }

    // A route through every cell: rows back and forth, then reshaped by moves that keep it one route.
    private static List<int> Route(int columns, int rows, int[] moves)
    {
        var route = new List<int>();
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                route.Add(r * columns + (r % 2 == 0 ? c : columns - 1 - c));
            }
        }

        foreach (var move in moves)
        {
            // Join the route's end to one of its neighbours and reverse the part beyond that neighbour.
            if (move >= 2)
            {
                route.Reverse();
            }

            var end = route[^1];
            int row = end / columns, column = end % columns;
            var next = (move % 2, row, column) switch
            {
                (0, > 0, _) => end - columns,
                (0, _, _) => row < rows - 1 ? end + columns : -1,
                (_, _, > 0) => end - 1,
                _ => column < columns - 1 ? end + 1 : -1,
            };
            var j = next >= 0 ? route.IndexOf(next) : -1;
            if (j >= 0 && j != route.Count - 2)
            {
                route.Reverse(j + 1, route.Count - j - 1);
            }
        }

        return route;
    }
}
