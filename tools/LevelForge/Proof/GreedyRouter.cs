/*
 * Joins a puzzle's dots one colour after another by breadth-first search, never taking back a
 * route once laid. SolvesAny reshuffles one order array and stops at the first order for which
 * Solves succeeds. Solves reads only the two ends of each stored path, so success means that every
 * pair was joined, not that the board was filled.
 */
using LevelForge.Model;

namespace LevelForge.Proof;

/// <summary>A naive player: takes the colours in some order and joins each by a shortest free route. Boards that
/// this solves are too easy for their size.</summary>
public static class GreedyRouter
{
    /// <summary>Whether any of <paramref name="orders"/> random colour orders joins every colour.</summary>
    public static bool SolvesAny(Puzzle puzzle, Rng rng, int orders = 5)
    {
        var order = Enumerable.Range(0, puzzle.Colours).ToArray();
        for (var o = 0; o < orders; o++)
        {
            rng.Shuffle(order);
            if (Solves(puzzle, order))
            {
                return true;
            }
        }
        return false;
    }

    public static bool Solves(Puzzle puzzle, IReadOnlyList<int> order)
    {
        var board = puzzle.Board;
        var taken = new bool[board.Cells];
        foreach (var p in puzzle.Paths)
        {
            // Every dot is blocked before routing starts, so an early route cannot run over the
            // dot of a later colour.
            taken[p[0]] = true;
            taken[p[^1]] = true;
        }
        var from = new int[board.Cells];
        var queue = new Queue<int>();
        foreach (var c in order)
        {
            var (a, b) = (puzzle.Paths[c][0], puzzle.Paths[c][^1]);
            Array.Fill(from, -1);
            // The start is its own parent, which marks it as visited; -1 means not yet reached.
            from[a] = a;
            queue.Clear();
            queue.Enqueue(a);
            var found = false;
            while (queue.Count > 0 && !found)
            {
                var v = queue.Dequeue();
                foreach (var w in board.Open[v])
                {
                    // The target dot is itself taken, so it needs the exception.
                    if (from[w] >= 0 || (taken[w] && w != b))
                    {
                        continue;
                    }
                    from[w] = v;
                    if (w == b)
                    {
                        found = true;
                        break;
                    }
                    queue.Enqueue(w);
                }
            }
            if (!found)
            {
                return false;
            }
            // Walks the parents back from b. The start is left out because it was taken as a dot
            // already.
            for (var v = b; v != a; v = from[v])
            {
                taken[v] = true;
            }
        }
        return true;
    }
}
