/*
 * Works in three passes around one table of faults. The first reads each line; only levels that
 * parse and pass the shape rules become puzzles, which are then compared by canonical key. The
 * second, skipped for shapeOnly, proves those puzzles or a sample of them in parallel. The last
 * prints the faults in line order and returns 0 if there are none, otherwise 1.
 */
using System.Collections.Concurrent;
using LevelForge.Model;
using LevelForge.Proof;
using Skein.Parser;

namespace LevelForge.Commands;

/// <summary>Checks a level text through the game's parser: every line's shape, that no two lines are the same board
/// under turning, mirroring and recolouring, and, for every line or a seeded sample, that the stored solution is the
/// only one. Names each faulty line and why.</summary>
public static class CheckCommand
{
    public static int Run(string file, bool shapeOnly, int sample, ulong seed, double workLimit, int jobs, TextWriter output)
    {
        var parser = new PackParser(File.ReadAllText(file));
        var count = parser.CountLevels();
        // Keyed by line, so its count is the number of faulty lines however many reasons one line
        // gathers.
        var faults = new SortedDictionary<int, List<string>>();
        void Fault(int line, string reason)
        {
            // The proving workers report faults concurrently, and neither the dictionary nor its
            // lists may be changed by two threads at once.
            lock (faults)
            {
                if (!faults.TryGetValue(line, out var list))
                {
                    faults[line] = list = [];
                }
                list.Add(reason);
            }
        }

        var sound = new List<(int Line, Puzzle Puzzle)>();
        var firstOfBoard = new Dictionary<string, int>();
        for (var line = 1; line <= count; line++)
        {
            var (level, error) = LevelReader.Read(parser, line);
            if (level is null)
            {
                Fault(line, error!);
                continue;
            }
            var shape = ShapeRules.Faults(level, line);
            foreach (var f in shape)
            {
                Fault(line, f);
            }
            if (shape.Count > 0)
            {
                continue;
            }
            var puzzle = LevelReader.ToPuzzle(level);
            // Added before the duplicate test, so a repeated board can still be chosen for proving
            // and gather a second fault.
            sound.Add((line, puzzle));
            if (!firstOfBoard.TryAdd(Canonical.Key(puzzle), line))
            {
                Fault(line, $"same board as line {firstOfBoard[Canonical.Key(puzzle)]} under turning, mirroring or recolouring");
            }
        }

        var proved = 0;
        if (!shapeOnly)
        {
            // A sample of zero or less, or one no smaller than the list, means that every sound
            // puzzle is proved.
            var chosen = sample > 0 && sample < sound.Count ? Sample(sound, sample, seed) : sound;
            using var progress = new Progress("proving", chosen.Count);
            // Without buffering a worker takes one puzzle at a time, so none holds a batch back
            // behind a slow proof.
            Parallel.ForEach(Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = jobs }, item =>
            {
                var proof = UniquenessProver.Prove(item.Puzzle, workLimit);
                if (proof.Verdict == ProofVerdict.Ambiguous)
                {
                    var cells = proof.Differences!.Select(d => d.Cell).Take(8);
                    Fault(item.Line, $"ambiguous: another solution differs at cells {string.Join(' ', cells)}{(proof.Differences!.Count > 8 ? " ..." : "")}");
                }
                else if (proof.Verdict == ProofVerdict.TimedOut)
                {
                    Fault(item.Line, "uniqueness not proved: the solver ran out of its work limit");
                }
                Interlocked.Increment(ref proved);
                progress.Step();
            });
        }

        foreach (var (line, reasons) in faults)
        {
            foreach (var r in reasons)
            {
                output.WriteLine($"line {line}: {r}");
            }
        }
        // Sound here means without a recorded fault, so lines whose proof was skipped count as
        // sound too.
        output.WriteLine($"{count} lines, {count - faults.Count} sound, {faults.Count} faulty" +
            (shapeOnly ? "; shapes only" : $"; {proved} proved unique or rejected"));
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<(int Line, Puzzle Puzzle)> Sample(List<(int Line, Puzzle Puzzle)> all, int n, ulong seed)
    {
        var rng = Rng.For(seed, 0);
        // Shuffles a copy, since the caller's list is in line order; the picked puzzles are put
        // back into that order below.
        var copy = all.ToList();
        rng.Shuffle(copy);
        return [.. copy.Take(n).OrderBy(x => x.Line)];
    }
}
