using LevelForge.Generation;
using LevelForge.Model;
using LevelForge.Proof;

namespace LevelForge.Commands;

/// <summary>The set's figures by board size: winding, how often a naive router solves a board, the shares of walls,
/// obstacles and tall boards, and, right after a run, the share of whole-board proofs that found the board unique, the attempts, and the
/// seconds each level took to forge.</summary>
public static class SetReport
{
    /// <summary>The seed of the naive router's colour orders; fixed, so a file's figures are the same on every run.</summary>
    private const ulong RouterSeed = 0x5EED;

    public static void Print(TextWriter o, IReadOnlyList<(Puzzle Puzzle, int Line)> levels, IReadOnlyList<SlotRecord>? records)
    {
        var rows = levels.Select((l, i) => (l.Puzzle, l.Line, Record: records?[i],
            Greedy: GreedyRouter.SolvesAny(l.Puzzle, Rng.For(RouterSeed, l.Line)))).ToList();
        o.WriteLine(records is null
            ? "size      levels  turns/cell  router-solved  walls  obstacles  colours"
            : "size      levels  turns/cell  router-solved  walls  obstacles  colours  unique/proved  attempts  s/level");
        foreach (var g in rows.GroupBy(r => (r.Puzzle.Board.Columns, r.Puzzle.Board.Rows)).OrderBy(g => g.Key))
        {
            var line = $"{g.Key.Columns + "x" + g.Key.Rows,-9} {g.Count(),6}  {g.Average(r => r.Puzzle.TurnsPerCell),10:F3}  " +
                $"{Share(g, r => r.Greedy),13}  {Share(g, r => r.Puzzle.Board.WallCount > 0),5}  " +
                $"{Share(g, r => r.Puzzle.Board.ObstacleCount > 0),9}  {g.Average(r => r.Puzzle.Colours),7:F1}";
            if (records is not null)
            {
                var proofs = g.Sum(r => r.Record!.Proofs);
                line += $"  {(double)g.Count() / Math.Max(1, proofs),13:P0}  {g.Average(r => r.Record!.Attempts),8:F1}  {g.Average(r => r.Record!.Seconds),11:F2}";
            }
            o.WriteLine(line);
        }
        o.WriteLine();
        o.WriteLine("columns   levels  turns/cell  router-solved  not-square");
        foreach (var g in rows.GroupBy(r => r.Puzzle.Board.Columns).OrderBy(g => g.Key))
        {
            o.WriteLine($"{g.Key,-9} {g.Count(),6}  {g.Average(r => r.Puzzle.TurnsPerCell),10:F3}  {Share(g, r => r.Greedy),13}  " +
                $"{Share(g, r => r.Puzzle.Board.Columns != r.Puzzle.Board.Rows),10}");
        }
        o.WriteLine();
        o.WriteLine($"all: {rows.Count} levels, walls {Share(rows, r => r.Puzzle.Board.WallCount > 0)}, " +
            $"obstacles {Share(rows, r => r.Puzzle.Board.ObstacleCount > 0)}, " +
            $"not square {Share(rows, r => r.Puzzle.Board.Columns != r.Puzzle.Board.Rows)}, " +
            $"router-solved {Share(rows, r => r.Greedy)}" +
            (records is null ? "" : $", unique/proved {(double)rows.Count / Math.Max(1, rows.Sum(r => r.Record!.Proofs)):P0}, forging time {rows.Sum(r => r.Record!.Seconds) / 3600:F2} hours summed over levels"));
    }

    private static string Share<T>(IEnumerable<T> items, Func<T, bool> test)
    {
        var list = items as IReadOnlyCollection<T> ?? [.. items];
        return $"{(double)list.Count(test) / Math.Max(1, list.Count):P1}";
    }
}
