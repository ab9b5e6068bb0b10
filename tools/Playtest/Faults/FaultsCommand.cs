using System.Diagnostics;

namespace Playtest.Faults;

/// <summary>
/// Puts each bad value in turn into one remote parameter or one stored key of a returning player's save, starts the
/// real game on it and wins a level; any case where the game does not start, no level can be won, an exception is
/// logged or the rest of the save is lost fails the run.
/// </summary>
public static class FaultsCommand
{
    /// <param name="sample">Cases to run, drawn at random from all of them by <paramref name="seed"/>; all when zero.</param>
    /// <param name="only">"remote" or "stored" to try one place only; both when null.</param>
    /// <param name="named">Only the names that hold this text, when given.</param>
    public static int Run(int sample, int seed, string? only, string? named, bool verbose, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        // Past the first rank, so that the time trial is open.
        var save = BaseSave.Make(levels: 10);
        var cases = new List<FaultCase>();
        if (only is null or "remote")
        {
            cases.AddRange(save.RemoteParameters.SelectMany(static p => BadValues.Remote(p.Key, p.Value)));
        }

        if (only is null or "stored")
        {
            cases.AddRange(save.StoredKeys.SelectMany(static p => BadValues.Stored(p.Key, p.Value)));
        }

        cases.RemoveAll(c => named is not null && !c.Name.Contains(named, StringComparison.Ordinal));
        var total = cases.Count;
        if (sample > 0 && sample < cases.Count)
        {
            var random = new Random(seed);
            cases = [.. cases.OrderBy(_ => random.Next()).Take(sample).OrderBy(static c => c.Place).ThenBy(static c => c.Name, StringComparer.Ordinal)];
        }

        output.WriteLine($"{save.RemoteParameters.Count} remote parameters and {save.StoredKeys.Count} stored keys, {total} cases; running {cases.Count}");
        var failed = 0;
        foreach (var fault in cases)
        {
            if (FaultRun.Run(fault, save, verbose ? w => output.WriteLine($"{fault}: {w.Count} warnings{string.Concat(w.Select(static l => "\n    " + l))}") : null) is { } failure)
            {
                failed++;
                output.WriteLine($"FAIL {fault}: {failure}");
            }
        }

        output.WriteLine($"{cases.Count - failed} of {cases.Count} cases started and won a level, {failed} failed, in {clock.Elapsed.TotalSeconds:0} s");
        return failed == 0 ? 0 : 1;
    }
}
