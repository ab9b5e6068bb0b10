using Playtest.Campaign;
using Skein.Packs;
using Skein.Parser;

namespace Playtest.Bench;

/// <summary>
/// Many levels in a row, each started, won by dragging along its solution and torn down; what the game holds is
/// counted after the first few (once every kind of board has been met) and again at the end, both times between two
/// levels, and the heap is weighed after a full collection.
/// </summary>
public static class SoakBench
{
    private const int WarmUp = 20;

    /// <summary>The level played last before each count.</summary>
    private const int CensusLine = 1;

    /// <summary>What the soak found.</summary>
    /// <param name="HeapBytes">The heap after a full collection, after the warm-up and at the end.</param>
    /// <param name="SavedBytes">The preference store's size on disk at the same two moments.</param>
    public sealed record Result(int Levels, int Won, ObjectCensus Before, ObjectCensus After, (long Before, long After) HeapBytes, (long Before, long After) SavedBytes, IReadOnlyList<string> Failures);

    public static Result Run(int levels, string contentDirectory, int width, int height)
    {
        using var table = new GameTable(firstRunTutorial: false, width, height);
        var parser = new PackParser(File.ReadAllText(Path.Combine(contentDirectory, "levels", "levels.txt")));
        var count = parser.CountLevels();
        var failures = new List<string>();
        var won = 0;
        ObjectCensus? before = null;
        (long, long) heap = default, saved = default;
        for (var i = 0; i < levels; i++)
        {
            // Lines spread over the whole text, so that every board size comes up; the two levels before the counts
            // are the same one, since the last board's objects stay reachable until the next level replaces them.
            var line = i + 1 == Math.Min(WarmUp, levels) || i + 1 == levels ? CensusLine : 1 + (int)((long)i * 7919 % count);
            if (Play(table, parser, line) is { } failure)
            {
                failures.Add($"line {line}: {failure}");
            }
            else
            {
                won++;
            }

            if (i + 1 == Math.Min(WarmUp, levels))
            {
                before = Census(table);
                heap.Item1 = Heap();
                saved.Item1 = Saved(table);
            }
        }

        var after = Census(table);
        heap.Item2 = Heap();
        saved.Item2 = Saved(table);
        failures.AddRange(table.Exceptions);
        return new Result(levels, won, before ?? after, after, heap, saved, failures);
    }

    private static string? Play(GameTable table, PackParser parser, int line)
    {
        var packs = table.Game.Packs;
        packs.ClearPacks();
        packs.SetPackType(PackTypes.Debug, PackDifficulty.None);
        packs.AddPack(new Pack(parser, [line], 0));
        if (!table.Game.StartFromPacks(1) || table.WaitForBoard() is not { } grid)
        {
            return "its board was not built";
        }

        if (table.WinBuiltLevel(grid) is { } failure)
        {
            table.Abandon();
            return failure;
        }

        return table.Await(() => table.Manager is { IsLevelBuilt: false }, 5) ? null : "won, but the level was not torn down";
    }

    private static ObjectCensus Census(GameTable table)
    {
        // Between two levels, once whatever a win set going has had time to end.
        table.Await(static () => false, 3);
        return ObjectCensus.Take(table.Host.Engine, table.Game);
    }

    private static long Heap()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static long Saved(GameTable table)
    {
        var file = new FileInfo(Path.Combine(table.DataFolder, "preferences.json"));
        return file.Exists ? file.Length : 0;
    }
}
