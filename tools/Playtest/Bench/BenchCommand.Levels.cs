/*
 * Checks how long levels take to start, whether a long-time player's save slows the frames, and
 * whether objects or memory pile up over many levels in a row. Each method lets a bench class play
 * the game, writes the raw figures to the output, and adds rows that carry a limit and whether it
 * was met. Failures met on the way do not stop the report: they go into the faults list under the
 * method's own prefix. The methods share nothing but the lists and writer their caller hands them.
 */
namespace Playtest.Bench;

public static partial class BenchCommand
{
    /// <summary>The far line of the shipped text whose start is set against an early line of its board size.</summary>
    private const int FarLine = 9611;

    /// <summary>A far line may start this much slower than an early line of the same board size, for noise.</summary>
    private const double SameSpeed = 1.2;

    /// <summary>A long-time player's frames may cost this many new player's frames.</summary>
    private const double SaveRatio = 1.2;

    /// <summary>
    /// Times four lines: the first, the far one, an early one shaped like the far one, and the
    /// bench board. The first and the bench board are judged against the time of one frame, the far
    /// line against its twin as well.
    /// </summary>
    private static void LevelStarts(string content, List<BenchRow> rows, List<string> faults, TextWriter output)
    {
        using var bench = new LevelStartBench(content, BenchLevel.Width, BenchLevel.Height);
        // The twin has the far line's board size, so a difference between the two comes from the
        // position in the text and not from the size of the board.
        var twin = bench.FirstLineShapedLike(FarLine);
        var (columns, rowsOf) = bench.Shape(FarLine);
        // Each pair holds the longest frame of the start and the part of it spent in the start
        // call. Only the longest frame is judged; the call time is just printed.
        var (first, firstCall) = bench.Measure(1);
        var (far, farCall) = bench.Measure(FarLine);
        var (near, nearCall) = bench.Measure(twin);
        var (bench15, bench15Call) = bench.Measure(BenchLevel.LineNumber);
        output.WriteLine("level starts: the longest frame from the start call to the painted board (of which the start call), median of several starts from the menu:");
        output.WriteLine($"  line 1 {Ms(first)} ({Ms(firstCall)}), line {twin} {Ms(near)} ({Ms(nearCall)}), line {FarLine} {Ms(far)} ({Ms(farCall)}), line {BenchLevel.LineNumber} (15x18) {Ms(bench15)} ({Ms(bench15Call)})");
        var target = $"< {FrameMs:F1} ms";
        var (c1, r1) = bench.Shape(1);
        rows.Add(new BenchRow($"start a level: line 1 ({c1}x{r1})", first, null, "ms", target, first < FrameMs, Varies: true));
        rows.Add(new BenchRow($"start a level: line {BenchLevel.LineNumber} (15x18)", bench15, null, "ms", target, bench15 < FrameMs, Varies: true));
        // Both conditions must hold. With a twin at 10 ms, the far line may take up to 12 ms, and
        // must still stay below FrameMs.
        rows.Add(new BenchRow($"start a level: line {FarLine} against line {twin} (both {columns}x{rowsOf})", far, near, "ms", $"<= {SameSpeed} x line {twin}", far <= SameSpeed * near && far < FrameMs, Varies: true));
        faults.AddRange(bench.Exceptions.Select(static e => "level starts: " + e));
    }

    /// <summary>
    /// Plays the same number of levels with a new and a long-time player's save and compares the
    /// frame times. The full collections are printed but not judged.
    /// </summary>
    private static void LongSave(BenchOptions options, string content, List<BenchRow> rows, List<string> faults, TextWriter output)
    {
        var (newPlayer, longTimePlayer, failures) = LongSaveBench.Run(options.SaveLevels, content, BenchLevel.Width, BenchLevel.Height);
        var (fresh, veteran) = (newPlayer.Frames, longTimePlayer.Frames);
        output.WriteLine($"saves: {options.SaveLevels} levels played and won with each save, at {BenchLevel.Width}x{BenchLevel.Height}");
        output.WriteLine($"  new player       {fresh.Count,5} frames: {Ms(fresh.Median)} median, {Ms(fresh.P99)} p99, {Ms(fresh.Max)} max, {newPlayer.FullCollections} full collections");
        output.WriteLine($"  long-time player {veteran.Count,5} frames: {Ms(veteran.Median)} median, {Ms(veteran.P99)} p99, {Ms(veteran.Max)} max, {longTimePlayer.FullCollections} full collections ({LongSaveBench.Wins} wins, {LongSaveBench.ConnectedDots} connected-dot keys)");
        const string name = "long-time player's save against a new player's, frame";
        // Median and p99 are judged apart, so rare slow frames show up even when the typical frame
        // is equal. A new player's median of 5 ms allows 6 ms, the limit included.
        rows.Add(new BenchRow(name + ": median", veteran.Median, fresh.Median, "ms", $"<= {SaveRatio} x new player", veteran.Median <= SaveRatio * fresh.Median, Varies: true));
        rows.Add(new BenchRow(name + ": p99", veteran.P99, fresh.P99, "ms", $"<= {SaveRatio} x new player", veteran.P99 <= SaveRatio * fresh.P99, Varies: true));
        faults.AddRange(failures.Select(static f => "saves: " + f));
    }

    private static void Soak(BenchOptions options, string content, List<BenchRow> rows, List<string> faults, TextWriter output)
    {
        // No frame time is judged in this run, only counts and memory, and it uses its own smaller
        // size instead of the bench board's.
        var soak = SoakBench.Run(options.SoakLevels, content, 540, 960);
        var (before, after) = (soak.Before, soak.After);
        // Growth in MB from the snapshot after the first few levels to the one at the end; it is
        // negative if the heap shrank.
        var heapGrowth = (soak.HeapBytes.After - soak.HeapBytes.Before) / 1048576.0;

        // The saved text is held once as UTF-16 in memory.
        var savedGrowth = (soak.SavedBytes.After - soak.SavedBytes.Before) * 2 / 1048576.0;
        output.WriteLine($"levels in a row: {soak.Won} of {soak.Levels} won; after the first few and at the end: {before.SceneObjects} -> {after.SceneObjects} scene objects, {before.Components} -> {after.Components} components, {before.Listeners} -> {after.Listeners} listeners, {before.Tweens} -> {after.Tweens} tweens, {before.Routines} -> {after.Routines} routines");
        output.WriteLine(string.Create(Inv, $"  heap {soak.HeapBytes.Before / 1048576.0:F1} -> {soak.HeapBytes.After / 1048576.0:F1} MB; saved data {soak.SavedBytes.Before} -> {soak.SavedBytes.After} bytes"));
        // The flag chooses which kind of growth is listed. These lines only help to find a leak;
        // the pass or fail comes from the rows below.
        foreach (var (what, listeners) in new[] { ("objects reachable", false), ("listeners", true) })
        {
            var grown = after.GrowthSince(before, listeners).ToList();
            if (grown.Count > 0)
            {
                output.WriteLine($"  {what} grown: {string.Join(", ", grown)}");
            }
        }

        var n = soak.Levels;
        // A falling count passes as well: 120 objects before and 118 after give -2, which meets
        // the limit.
        rows.Add(Count($"{n} levels in a row: scene objects gained", after.SceneObjects - before.SceneObjects, "0", after.SceneObjects <= before.SceneObjects));
        rows.Add(Count($"{n} levels in a row: components gained", after.Components - before.Components, "0", after.Components <= before.Components));
        rows.Add(Count($"{n} levels in a row: listeners gained", after.Listeners - before.Listeners, "0", after.Listeners <= before.Listeners));
        rows.Add(Count($"{n} levels in a row: tweens gained", after.Tweens - before.Tweens, "0", after.Tweens <= before.Tweens));
        rows.Add(Count($"{n} levels in a row: routines gained", after.Routines - before.Routines, "0", after.Routines <= before.Routines));
        // Saved text is expected to grow with play, so it is subtracted first. A heap grown by 6
        // MB with 1048576 more saved bytes counts 2 MB for the text, leaving 4 MB, which passes.
        rows.Add(new BenchRow($"{n} levels in a row: heap grown beyond the saved data", heapGrowth - savedGrowth, null, "MB", "< 5 MB", heapGrowth - savedGrowth < 5, Varies: false));
        // The counts above describe a full run only if each level was won, so a shortfall is a
        // fault even when every row passes.
        if (soak.Won < soak.Levels)
        {
            faults.Add($"levels in a row: won {soak.Won} of {soak.Levels}");
        }

        faults.AddRange(soak.Failures.Select(static f => "levels in a row: " + f));
    }
}
