using LevelForge.Model;
using LevelForge.Proof;

namespace LevelForge.Generation;

/// <summary>Turns an annealed cover into a board with one solution: neighbouring pairs of paths are first proved
/// unique on their own cells, which is quick, and reworked where they are not; then the whole board is proved, and
/// the paths that a second solution moved are reworked, a few rounds at most.</summary>
public sealed class Settler(LevelRecipe recipe, Rng rng, int turnCap, double workLimit)
{
    private const int MaxRounds = 8;
    private const double PairWorkLimit = 2.0;

    private readonly HashSet<string> settledPairs = [];

    public int Proofs { get; private set; }

    public (Puzzle Puzzle, ProofResult Proof)? Settle(Puzzle puzzle)
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            var pair = AmbiguousPair(puzzle);
            if (pair is not null)
            {
                var reworked = Rework(puzzle, pair);
                if (reworked is null)
                {
                    return null;
                }
                puzzle = reworked;
                continue;
            }
            Proofs++;
            var proof = UniquenessProver.Prove(puzzle, workLimit);
            if (proof.Verdict == ProofVerdict.Unique)
            {
                return (puzzle, proof);
            }
            if (proof.Verdict == ProofVerdict.TimedOut || proof.Differences is null)
            {
                return null;
            }
            var moved = MovedPair(puzzle, proof.Differences);
            var again = moved is null ? null : Rework(puzzle, moved);
            if (again is null)
            {
                return null;
            }
            puzzle = again;
        }
        return null;
    }

    /// <summary>The first pair of touching paths that could be drawn another way on their own cells alone.</summary>
    private int[]? AmbiguousPair(Puzzle puzzle)
    {
        foreach (var (a, b) in TouchingPairs(puzzle))
        {
            var key = string.Join(',', puzzle.Paths[a]) + "|" + string.Join(',', puzzle.Paths[b]);
            if (settledPairs.Contains(key))
            {
                continue;
            }
            var sub = SubPuzzle(puzzle, [a, b]);
            var proof = UniquenessProver.Prove(sub, PairWorkLimit);
            if (proof.Verdict != ProofVerdict.Unique)
            {
                return [a, b];
            }
            settledPairs.Add(key);
        }
        return null;
    }

    private static SortedSet<(int, int)> TouchingPairs(Puzzle puzzle)
    {
        var owner = Owners(puzzle);
        var pairs = new SortedSet<(int, int)>();
        for (var v = 0; v < owner.Length; v++)
        {
            foreach (var w in puzzle.Board.Open[v])
            {
                if (owner[v] >= 0 && owner[w] >= 0 && owner[v] < owner[w])
                {
                    pairs.Add((owner[v], owner[w]));
                }
            }
        }
        return pairs;
    }

    /// <summary>The given colours alone, on a board where every other cell is blocked.</summary>
    private static Puzzle SubPuzzle(Puzzle puzzle, int[] colours)
    {
        var b = puzzle.Board;
        var keep = new bool[b.Cells];
        foreach (var c in colours)
        {
            foreach (var v in puzzle.Paths[c])
            {
                keep[v] = true;
            }
        }
        var board = new Board(b.Columns, b.Rows, b.Walls, Enumerable.Range(0, b.Cells).Where(v => !keep[v]));
        return new Puzzle(board, [.. colours.Select(c => puzzle.Paths[c])]);
    }

    /// <summary>A colour that the second solution moved, with a touching colour that it moved too, picked at random.</summary>
    private int[]? MovedPair(Puzzle puzzle, IReadOnlyList<(int Cell, int Colour)> differences)
    {
        var owner = Owners(puzzle);
        var moved = new HashSet<int>();
        foreach (var (cell, colour) in differences)
        {
            moved.Add(owner[cell]);
            if (colour >= 0)
            {
                moved.Add(colour);
            }
        }
        var pairs = TouchingPairs(puzzle).Where(p => moved.Contains(p.Item1) && moved.Contains(p.Item2)).ToList();
        if (pairs.Count == 0)
        {
            return null;
        }
        var (a, b) = pairs[rng.Next(pairs.Count)];
        return [a, b];
    }

    private Puzzle? Rework(Puzzle puzzle, int[] colours)
    {
        var cells = colours.Sum(c => puzzle.Paths[c].Length);
        var annealer = new Annealer(puzzle.Board, rng, puzzle.Colours, turnCap, puzzle.Paths);
        var paths = annealer.Rework(colours, cells * 40, recipe.MinColours, recipe.MaxColours);
        if (paths is null)
        {
            return null;
        }
        var reworked = new Puzzle(puzzle.Board, paths);
        return reworked.TurnsPerCell < recipe.MinTurnsPerCell ? null : reworked;
    }

    private static int[] Owners(Puzzle puzzle)
    {
        var owner = Enumerable.Repeat(-1, puzzle.Board.Cells).ToArray();
        for (var c = 0; c < puzzle.Colours; c++)
        {
            foreach (var v in puzzle.Paths[c])
            {
                owner[v] = c;
            }
        }
        return owner;
    }
}
