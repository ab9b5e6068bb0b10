/*
 * Builds a random board from the recipe, has an annealer cover it with paths, then passes the
 * puzzle to a Settler, which reworks it until one solution is proved. The cheap turn check comes
 * before the costly proofs, and any failed stage drops the whole attempt. One generator per
 * attempt feeds all stages in turn, so adding or reordering draws changes the levels a seed gives.
 */
using LevelForge.Model;
using LevelForge.Proof;

namespace LevelForge.Generation;

/// <summary>Makes one level for a slot: repeated seeded attempts, each annealed, measured and proved unique.</summary>
public static class Forge
{
    public const int MaxAttempts = 400;

    /// <summary>Tries attempts from <paramref name="firstAttempt"/> on; every attempt draws from its own generator,
    /// so the outcome depends on the seed and slot alone.</summary>
    public static ForgedLevel? Make(ulong seed, int slot, LevelRecipe recipe, double workLimit, int firstAttempt = 0)
    {
        var proofs = 0;
        for (var attempt = firstAttempt; attempt < firstAttempt + MaxAttempts; attempt++)
        {
            var rng = Rng.For(seed, slot, attempt);
            var board = MakeBoard(recipe, rng);
            // Caps turns a little above the recipe's minimum: a plain 5 x 5 board needs 7 turns
            // and gets a cap of 11 (0.42 * 25 = 10.5, rounded up).
            var turnCap = (int)Math.Ceiling((recipe.MinTurnsPerCell + 0.14) * board.FreeCells);
            var annealer = new Annealer(board, rng, rng.Between(recipe.MinColours, recipe.MaxColours), turnCap);
            var paths = annealer.Run(board.Cells * 500, recipe.MinColours, recipe.MaxColours);
            if (paths is null)
            {
                continue;
            }
            var puzzle = new Puzzle(board, paths);
            if (puzzle.TurnsPerCell < recipe.MinTurnsPerCell)
            {
                continue;
            }
            var settler = new Settler(recipe, rng, turnCap, workLimit);
            var settled = settler.Settle(puzzle);
            // Added before the result is checked, so whole-board proofs from failed attempts count
            // too.
            proofs += settler.Proofs;
            if (settled is not { } done)
            {
                continue;
            }
            var greedy = GreedyRouter.SolvesAny(done.Puzzle, rng);
            // Allowance 1.0 (up to 6 columns) keeps every such board, 0.0 (9 or more) none.
            if (greedy && !rng.Chance(recipe.GreedyAllowance))
            {
                continue;
            }
            return new ForgedLevel(slot, done.Puzzle, greedy, done.Proof.Work, attempt - firstAttempt + 1, proofs);
        }
        return null;
    }

    private static Board MakeBoard(LevelRecipe recipe, Rng rng)
    {
        var (cols, rows) = (recipe.Columns, recipe.Rows);
        var cells = cols * rows;
        var walls = new List<(int, int)>();
        if (recipe.Walls)
        {
            var count = rng.Between(2, Math.Max(3, cells / 14));
            while (walls.Count < count)
            {
                var a = rng.Next(cells);
                var right = rng.Chance(0.5);
                // The last column has no right neighbour and the last row none below, so draw
                // again.
                if (right ? a % cols == cols - 1 : a / cols == rows - 1)
                {
                    continue;
                }
                // Smaller cell first, so equal walls compare equal in Contains.
                var wall = (a, right ? a + 1 : a + cols);
                if (!walls.Contains(wall))
                {
                    walls.Add(wall);
                }
            }
        }
        var obstacles = new List<int>();
        if (recipe.Obstacles)
        {
            // Integer division: below 80 cells this is always 1, while 100 cells allow 2.
            var count = rng.Between(1, Math.Max(1, cells / 40));
            while (obstacles.Count < count)
            {
                var o = rng.Next(cells);
                if (!obstacles.Contains(o))
                {
                    obstacles.Add(o);
                }
            }
        }
        return new Board(cols, rows, walls, obstacles);
    }
}
