using Google.OrTools.Sat;
using LevelForge.Model;

namespace LevelForge.Proof;

/// <summary>Proves that a puzzle's stored paths are its only solution under the play rule, where cells may stay
/// empty: no other set of disjoint paths joins each pair of dots.</summary>
/// <remarks>
/// If any second solution exists, one exists in which no path lies beside itself: a path that does can be cut short
/// inside its own cells, and cutting every path short cannot bring back the stored solution, because the stored paths
/// fill the board and each lies beside itself nowhere. In such a solution a colour's cells alone fix its path, so the
/// model colours cells only: a dot keeps its colour and has exactly one neighbour of that colour; any other cell is
/// empty or has exactly two neighbours of its colour (walls and obstacles part neighbours); a colour stays inside the
/// region its dots can reach. A second solution then is such a colouring in which some cell differs from the stored
/// one. Loops detached from the dots pass these rules, and do no harm: a colouring whose dot-to-dot paths are all the
/// stored ones covers the whole board and leaves no cell that could differ.
/// </remarks>
public static class UniquenessProver
{
    public static ProofResult Prove(Puzzle puzzle, double workLimit)
    {
        var board = puzzle.Board;
        var n = board.Cells;
        var k = puzzle.Colours;
        var dotColour = Enumerable.Repeat(-1, n).ToArray();
        for (var c = 0; c < k; c++)
        {
            dotColour[puzzle.Paths[c][0]] = c;
            dotColour[puzzle.Paths[c][^1]] = c;
        }
        var reach = Reach(puzzle, dotColour);

        var model = new CpModel();
        var colour = new BoolVar?[n, k];
        for (var v = 0; v < n; v++)
        {
            for (var c = 0; c < k; c++)
            {
                if (reach[c][v])
                {
                    colour[v, c] = model.NewBoolVar("");
                }
            }
        }

        var storedColour = Enumerable.Repeat(-1, n).ToArray();
        for (var c = 0; c < k; c++)
        {
            foreach (var v in puzzle.Paths[c])
            {
                storedColour[v] = c;
            }
        }

        var differs = new List<ILiteral>();
        for (var v = 0; v < n; v++)
        {
            if (board.Obstacle[v])
            {
                continue;
            }
            if (dotColour[v] >= 0)
            {
                model.AddBoolOr([colour[v, dotColour[v]]!]);
            }
            else
            {
                model.AddAtMostOne(Enumerable.Range(0, k).Select(c => colour[v, c]).OfType<BoolVar>());
                differs.Add(colour[v, storedColour[v]]!.Not());
            }
            for (var c = 0; c < k; c++)
            {
                if (colour[v, c] is not { } here)
                {
                    continue;
                }
                var alike = board.Open[v].Select(w => colour[w, c]).OfType<BoolVar>().ToArray();
                var degree = dotColour[v] == c ? 1 : 2;
                if (alike.Length < degree)
                {
                    model.AddBoolOr([here.Not()]);
                    continue;
                }
                model.Add(LinearExpr.Sum(alike) == degree).OnlyEnforceIf(here);
            }
        }

        model.AddBoolOr(differs);

        var solver = new CpSolver
        {
            StringParameters = $"num_workers:1 max_deterministic_time:{workLimit.ToString(System.Globalization.CultureInfo.InvariantCulture)} random_seed:1",
        };
        var status = solver.Solve(model);
        var work = solver.Response!.DeterministicTime;
        return status switch
        {
            CpSolverStatus.Infeasible => new ProofResult(ProofVerdict.Unique, work),
            CpSolverStatus.Feasible or CpSolverStatus.Optimal => new ProofResult(ProofVerdict.Ambiguous, work, Differences(solver, colour, storedColour, board)),
            _ => new ProofResult(ProofVerdict.TimedOut, work),
        };
    }

    private static List<(int, int)> Differences(CpSolver solver, BoolVar?[,] colour, int[] storedColour, Board board)
    {
        var result = new List<(int, int)>();
        for (var v = 0; v < board.Cells; v++)
        {
            if (board.Obstacle[v])
            {
                continue;
            }
            var found = -1;
            for (var c = 0; c < colour.GetLength(1); c++)
            {
                if (colour[v, c] is { } lit && solver.BooleanValue(lit))
                {
                    found = c;
                }
            }
            if (found != storedColour[v])
            {
                result.Add((v, found));
            }
        }
        return result;
    }

    /// <summary>Per colour, the cells lying in one open region with both of its dots, avoiding other colours' dots.</summary>
    private static bool[][] Reach(Puzzle puzzle, int[] dotColour)
    {
        var board = puzzle.Board;
        var result = new bool[puzzle.Colours][];
        for (var c = 0; c < puzzle.Colours; c++)
        {
            var seen = new bool[board.Cells];
            var queue = new Queue<int>();
            var start = puzzle.Paths[c][0];
            seen[start] = true;
            queue.Enqueue(start);
            while (queue.Count > 0)
            {
                var v = queue.Dequeue();
                foreach (var w in board.Open[v])
                {
                    if (!seen[w] && (dotColour[w] < 0 || dotColour[w] == c))
                    {
                        seen[w] = true;
                        if (dotColour[w] < 0)
                        {
                            queue.Enqueue(w);
                        }
                    }
                }
            }
            result[c] = seen;
        }
        return result;
    }
}
