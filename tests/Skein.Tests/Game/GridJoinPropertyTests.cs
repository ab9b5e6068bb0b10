/*
 * Checks joining and winning on random boards instead of hand-written ones. A generator makes a
 * self-avoiding walk, stores just its two ends as the level's solution, and adds walls that never
 * cross the walk. The properties then draw the walk whole or without one end and expect the grid
 * to accept or reject it.
 */
using CsCheck;
using Skein.Game;

namespace Skein.Tests.Game;

public class GridJoinPropertyTests
{
    // A board up to 15 x 18, a self-avoiding walk on it, and walls that the walk never steps across.
    private static readonly Gen<(Level Level, int[] Walk)> JoinedColour =
        from columns in Gen.Int[1, 15]
        from rows in Gen.Int[2, 18]
        from start in Gen.Int[0, columns * rows - 1]
        from turns in Gen.Int[0, 3].Array[1, 80]
        from wallCells in Gen.Int[0, columns * rows - 1].Array[0, 12]
        let walk = Walk(columns, rows, start, turns)
        select (new Level
        {
            Columns = columns,
            Rows = rows,
            LevelNb = 1,
            // The stored solution is the two dots alone, so the walk is a join by another route.
            Paths = [new LevelPath([walk[0], walk[^1]])],
            Walls = WallsOffTheWalk(columns, rows, walk, wallCells),
        }, walk);

    [Fact]
    public void EveryJoinedColourPasses() =>
        JoinedColour.Sample(t =>
        {
            // The level has one colour, so joining it is enough for the win even though the walk
            // usually differs from the stored solution.
            var grid = new Grid(t.Level).Draw(0, t.Walk);
            return grid.FollowPathSafeCheck(0) && grid.CheckForWin();
        }, iter: 3000);

    [Fact]
    public void AColourMissingEitherDotNeverPasses() =>
        JoinedColour.Sample(t =>
        {
            // The slices leave at least one cell: with two rows or more, the start has a free
            // neighbour above or below, so a walk has two cells or more.
            var withoutEnd = new Grid(t.Level).Draw(0, t.Walk[..^1]);
            var withoutStart = new Grid(t.Level).Draw(0, t.Walk[1..]);
            return !withoutEnd.CheckForWin() && !withoutStart.FollowPathSafeCheck(0);
        }, iter: 1000);

    private static int[] Walk(int columns, int rows, int start, int[] turns)
    {
        var walk = new List<int> { start };
        var seen = new HashSet<int> { start };
        foreach (var turn in turns)
        {
            var here = walk[^1];
            var next = -1;
            // The turn is only the first direction tried; the others follow in a cycle, so turn 3
            // tries 3, 0, 1, 2 and takes the first unseen cell on the board.
            for (var k = 0; k < 4 && next < 0; k++)
            {
                var candidate = Step(columns, rows, here, (turn + k) % 4);
                if (candidate >= 0 && !seen.Contains(candidate))
                {
                    next = candidate;
                }
            }

            // Edges and visited cells surround the walk, so it ends here, shorter than the list of
            // turns.
            if (next < 0)
            {
                break;
            }

            walk.Add(next);
            seen.Add(next);
        }

        return [.. walk];
    }

    /// <summary>
    /// Gives the neighbour's id, or -1 past an edge. The column check stops a wrap to the next row:
    /// with four columns, id 7 is in column 3, so going right gives -1, not 8.
    /// </summary>
    private static int Step(int columns, int rows, int id, int direction)
    {
        int row = id / columns, column = id % columns;
        return direction switch
        {
            0 => row > 0 ? id - columns : -1,
            1 => row < rows - 1 ? id + columns : -1,
            2 => column > 0 ? id - 1 : -1,
            _ => column < columns - 1 ? id + 1 : -1,
        };
    }

    private static LevelWall[] WallsOffTheWalk(int columns, int rows, int[] walk, int[] cells)
    {
        // Steps are stored as (smaller id, larger id). A wall candidate is always larger than its
        // cell, so a walk going from 7 to 6 still blocks the wall (6, 7).
        var steps = new HashSet<(int, int)>();
        for (var i = 1; i < walk.Length; i++)
        {
            steps.Add((Math.Min(walk[i - 1], walk[i]), Math.Max(walk[i - 1], walk[i])));
        }

        var walls = new List<LevelWall>();
        foreach (var cell in cells)
        {
            // A wall to the right of the cell, or below it on the last column.
            var other = cell % columns < columns - 1 ? cell + 1 : cell + columns;
            // On a 4 x 3 board cell 3 pairs with 7 below it, while cell 11 would pair with 15,
            // which is off the board and dropped.
            if (other < columns * rows && !steps.Contains((cell, other)))
            {
                walls.Add(new LevelWall(cell, other));
            }
        }

        return [.. walls];
    }
}
