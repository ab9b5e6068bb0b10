/*
 * Measures the frame cost of a drag, of the same board at rest and of the menu screens, and turns
 * the figures into report rows and faults. Drag warms up the game and a bare painting loop in one
 * process, times them in alternating blocks, and only then measures still frames. It returns the
 * bare loop's median, and Menus sets its heaviest screen against the bare figure it is given. Both
 * append to the caller's lists.
 */
using Playtest.Campaign;

namespace Playtest.Bench;

public static partial class BenchCommand
{
    /// <summary>
    /// Frames one loop times before the other takes over. With 50 frames wanted, each loop runs
    /// blocks of 20, 20 and 10.
    /// </summary>
    private const int Block = 20;

    /// <summary>The drag on the bench board against the bare loop, then the same board at rest; returns the bare loop's median.</summary>
    private static double Drag(BenchOptions options, string content, List<BenchRow> rows, List<string> faults, TextWriter output)
    {
        var level = BenchLevel.Load(content);
        using var loop = new BareBoardLoop(level, BenchLevel.Width, BenchLevel.Height);
        using var table = new GameTable(firstRunTutorial: false, BenchLevel.Width, BenchLevel.Height);
        using var bench = new DragBench(table, options.Frames);
        bench.Prepare(content);

        // The two loops take turns in short blocks, so that a busy machine slows both alike.
        var bare = new FrameTimes(options.Frames);
        var drag = new FrameTimes(options.Frames);
        // These 60 rounds are not recorded, which keeps one-time costs such as JIT compilation out
        // of the figures.
        for (var i = 0; i < 60; i++)
        {
            loop.TimeFrame();
            bench.TimeFrame(record: false);
        }

        // Watching the drag count alone is enough: the bare block comes first in each round under
        // the same cap, so it is full by the time the drag is.
        while (drag.Count < options.Frames)
        {
            for (var i = 0; i < Block && bare.Count < options.Frames; i++)
            {
                bare.Add(loop.TimeFrame());
            }

            for (var i = 0; i < Block && drag.Count < options.Frames; i++)
            {
                drag.Add(bench.TimeFrame(record: true));
            }
        }

        // Taken before Finish and the still frames, so the picture shows what the last timed drag
        // frame left.
        if (options.Screenshot is not null)
        {
            table.Host.Screenshot(options.Screenshot);
        }

        var profile = bench.Finish();
        var (painted, bytes) = bench.StillFrames(options.Frames);
        output.WriteLine($"drag: board {level.Columns}x{level.Rows}, {level.PathsNb} colours, at {BenchLevel.Width}x{BenchLevel.Height}; {bench.Coverage:P0} of the cells covered before the drag, {bench.FullestCoverage:P0} at its far end");
        output.WriteLine($"  bare loop {Ms(bare.Median)} median, {Ms(bare.P99)} p99; game {Ms(drag.Median)} median, {Ms(drag.P99)} p99, {Ms(drag.Max)} max");
        output.WriteLine($"  input and update {Ms(bench.Updates.Median)} median, {Ms(bench.Updates.P99)} p99; paint {Ms(bench.Paints.Median)} median, {Ms(bench.Paints.P99)} p99");
        // The Max guards the division when no frame was timed.
        output.WriteLine($"  painted {bench.PaintedFrames} of {drag.Count} frames; {bench.AllocatedBytes / Math.Max(1, drag.Count)} bytes allocated a frame on the frame thread, {bench.Collections} gen-0 collections");
        foreach (var line in profile)
        {
            output.WriteLine("  " + line);
        }

        const string name = "drag on 15x18 at 1080x1920, frame";
        rows.Add(Frames(name, drag.Median, bare.Median, median: true));
        rows.Add(Frames(name, drag.P99, bare.P99, median: false));
        // There is no tolerance here: a single painted frame, or a single allocated byte in the
        // next row, fails.
        rows.Add(Count($"still board: frames painted of {options.Frames}", painted, "0", painted == 0));
        rows.Add(Count($"still board: bytes allocated in {options.Frames} frames", bytes, "0", bytes == 0));
        // Read last, so that exceptions raised during the still frames are included.
        faults.AddRange(table.Exceptions.Select(static e => "drag: " + e));
        return bare.Median;
    }

    /// <summary>The screens around the board, the dearest by median frame against the bare loop.</summary>
    private static void Menus(BenchOptions options, double bare, List<BenchRow> rows, List<string> faults, TextWriter output)
    {
        var screens = MenuAnimationBench.Run(options.MenuLevels, BenchLevel.Width, BenchLevel.Height, faults);
        output.WriteLine($"menus: painted frames of each screen over {options.MenuLevels} regular levels, at {BenchLevel.Width}x{BenchLevel.Height}");
        foreach (var (screen, frames) in screens)
        {
            output.WriteLine($"  {screen,-24} {frames.Count,5} frames: {Ms(frames.Median)} median, {Ms(frames.P99)} p99, {Ms(frames.Max)} max");
        }

        // Without this return, indexing the first screen below would throw on an empty list.
        if (screens.Count == 0)
        {
            faults.Add("menus: no screen painted enough frames to measure");
            return;
        }

        // Nothing is sorted here, so the heaviest screen is first only if MenuAnimationBench.Run
        // returns them by falling median. The worst tail is searched for separately and may belong
        // to another screen.
        var (heaviest, times) = screens[0];
        var worstTail = screens.MaxBy(static s => s.Frames.P99);
        rows.Add(Frames($"heaviest menu animation ({heaviest}) at 1080x1920, frame", times.Median, bare, median: true));
        // Only a bare median is at hand, not a bare p99, so NaN is passed and the row's Bare is
        // then set to null to show no comparison.
        rows.Add(Frames($"menu animation with the worst tail ({worstTail.Screen}), frame", worstTail.Frames.P99, double.NaN, median: false) with { Bare = null });
    }
}
