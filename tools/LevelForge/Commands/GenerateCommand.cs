using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using LevelForge.Generation;
using LevelForge.Model;
using Skein.Parser;

namespace LevelForge.Commands;

/// <summary>Makes the whole level set: every slot of the content plan forged on all cores but three, duplicates under
/// turning, mirroring and recolouring replaced, each pack ordered by difficulty, then the level text and the line and
/// pack lists written.</summary>
public static partial class GenerateCommand
{
    public static int Run(ulong seed, string output, string configDir, string? partialPath, int jobs, double workLimit)
    {
        var plan = ContentPlan.Build(seed);
        var slots = plan.SelectMany(g => g.Recipes.Select((s, i) => (Slot: g.FirstSlot + i, Recipe: s))).ToArray();
        partialPath ??= output + ".partial";
        var options = string.Create(CultureInfo.InvariantCulture, $"seed={seed} work-limit={workLimit} slots={slots.Length} plan={ContentPlan.Fingerprint(plan)}");
        using var store = PartialStore.Open(partialPath, options);
        var clock = Stopwatch.StartNew();

        var pending = slots.Where(s => !store.Records.ContainsKey(s.Slot))
            .OrderByDescending(s => s.Recipe.Columns * s.Recipe.Rows).ThenBy(s => s.Slot).ToList();
        Console.Error.WriteLine($"{slots.Length} slots, {store.Records.Count} already made, {pending.Count} to make on {jobs} cores");
        using (var progress = new Progress("forging", slots.Length, store.Records.Count))
        {
            // Handed out one at a time, biggest first, so that no core is left with a run of large boards at the end.
            Parallel.ForEach(Partitioner.Create(pending, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = jobs }, s =>
            {
                Forge1(seed, s.Slot, s.Recipe, workLimit, 0, store);
                progress.Step();
            });
        }

        ReplaceDuplicates(seed, slots, workLimit, store);
        var missing = slots.Where(s => !store.Records.ContainsKey(s.Slot)).ToList();
        if (missing.Count > 0)
        {
            Console.Error.WriteLine($"{missing.Count} slots could not be filled: {string.Join(' ', missing.Take(20).Select(m => m.Slot))}");
            return 1;
        }

        var assembled = Assemble(plan, store);
        File.WriteAllLines(output, assembled.Lines.Select((l, i) => l));
        ConfigWriter.Write(configDir, assembled.Lists);
        Console.Error.WriteLine($"wrote {assembled.Lines.Count} levels to {output} and the lists to {configDir} in {clock.Elapsed:hh\\:mm\\:ss}");

        var puzzles = assembled.Lines.Select((l, i) => (LevelReader.ToPuzzle(PackParser.ParseLine(l)), i + 1)).ToList();
        SetReport.Print(Console.Out, puzzles, assembled.Lines.Select((_, i) => assembled.RecordOfLine[i]).ToList());
        return 0;
    }

    private static void Forge1(ulong seed, int slot, LevelRecipe recipe, double workLimit, int firstAttempt, PartialStore store)
    {
        var clock = Stopwatch.StartNew();
        var level = Forge.Make(seed, slot, recipe, workLimit, firstAttempt);
        if (level is null)
        {
            return;
        }
        store.Add(new SlotRecord(slot, firstAttempt, level.Attempts, level.Proofs, level.GreedySolved, level.ProofWork,
            clock.Elapsed.TotalSeconds, level.Puzzle.ToLine(slot + 1)));
    }

    /// <summary>Walks the slots in order and forges again, from its next attempt on, any slot whose board repeats
    /// an earlier one; the outcome still depends on the seed alone.</summary>
    private static void ReplaceDuplicates(ulong seed, (int Slot, LevelRecipe Recipe)[] slots, double workLimit, PartialStore store)
    {
        const int maxTries = 200;
        var seen = new HashSet<string>();
        foreach (var (slot, recipe) in slots)
        {
            for (var tries = 0; store.Records.TryGetValue(slot, out var r); tries++)
            {
                var key = Canonical.Key(LevelReader.ToPuzzle(PackParser.ParseLine(r.Line)));
                if (seen.Add(key))
                {
                    break;
                }
                store.Records.Remove(slot);
                if (tries == maxTries)
                {
                    break;
                }
                Forge1(seed, slot, recipe, workLimit, r.FirstAttempt + r.Attempts, store);
            }
        }
    }
}
