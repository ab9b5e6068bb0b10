using System.Globalization;
using System.Text.Json;
using Playtest.Campaign;

namespace Playtest.Bench;

/// <summary>Measures the bare board loop and the game's drag frames in one run, prints them readably, and ends with one JSON line.</summary>
public static class BenchCommand
{
    /// <summary>The drag frame may cost this many bare frames.</summary>
    public const double RatioTarget = 2;

    /// <summary>Every frame but the slowest hundredth must fit one frame at 60 per second.</summary>
    public const double P99TargetMs = 1000.0 / 60;

    private const int Block = 20;

    public static int Run(int frames, string? screenshot, TextWriter output)
    {
        var content = ContentFolder.Find();
        var level = BenchLevel.Load(content);
        using var loop = new BareBoardLoop(level, BenchLevel.Width, BenchLevel.Height);
        using var table = new GameTable(firstRunTutorial: false, BenchLevel.Width, BenchLevel.Height);
        using var bench = new DragBench(table, frames);
        bench.Prepare(content);

        // The two loops take turns in short blocks, so that a busy machine slows both alike.
        var bare = new FrameTimes(frames);
        var drag = new FrameTimes(frames);
        for (var i = 0; i < 60; i++)
        {
            loop.TimeFrame();
            bench.TimeFrame(record: false);
        }

        while (drag.Count < frames)
        {
            for (var i = 0; i < Block && bare.Count < frames; i++)
            {
                bare.Add(loop.TimeFrame());
            }

            for (var i = 0; i < Block && drag.Count < frames; i++)
            {
                drag.Add(bench.TimeFrame(record: true));
            }
        }

        if (screenshot is not null)
        {
            table.Host.Screenshot(screenshot);
        }

        var profile = bench.Finish();
        var exceptions = table.Exceptions;

        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"board {level.Columns}x{level.Rows}, {level.PathsNb} colours, at {BenchLevel.Width}x{BenchLevel.Height}; {bench.Coverage:P0} of the cells covered before the drag, {bench.FullestCoverage:P0} at its far end"));
        output.WriteLine(Line("bare loop", bare));
        output.WriteLine(Line("game drag", drag));
        output.WriteLine(string.Create(inv, $"  of which input and update: median {bench.Updates.Median:F2} ms, p99 {bench.Updates.P99:F2} ms; paint: median {bench.Paints.Median:F2} ms, p99 {bench.Paints.P99:F2} ms"));
        output.WriteLine(string.Create(inv, $"  painted {bench.PaintedFrames} of {drag.Count} frames; a frame that painted: median {bench.PaintingFrames.Median:F2} ms, p99 {bench.PaintingFrames.P99:F2} ms"));
        output.WriteLine(string.Create(inv, $"  allocated {bench.AllocatedBytes / Math.Max(1, drag.Count)} bytes a frame on the frame thread, {bench.Collections} gen-0 collections in the timed frames"));
        var ratio = drag.Median / bare.Median;
        var met = ratio <= RatioTarget && drag.P99 < P99TargetMs;
        output.WriteLine(string.Create(inv, $"drag median is {ratio:F2} x bare (target <= {RatioTarget}); p99 {drag.P99:F2} ms (target < {P99TargetMs:F1}): {(met ? "met" : "MISSED")}"));
        foreach (var line in profile)
        {
            output.WriteLine(line);
        }

        foreach (var line in exceptions)
        {
            output.WriteLine($"exception {line}");
        }

        var figures = new Dictionary<string, object>
        {
            ["width"] = BenchLevel.Width,
            ["height"] = BenchLevel.Height,
            ["board"] = $"{level.Columns}x{level.Rows}",
            ["frames"] = frames,
            ["coverage"] = Math.Round(bench.Coverage, 3),
            ["fullestCoverage"] = Math.Round(bench.FullestCoverage, 3),
            ["bareFrameMs"] = Round(bare.Median),
            ["bareFrameP99Ms"] = Round(bare.P99),
            ["dragFrameMs"] = Round(drag.Median),
            ["dragFrameP99Ms"] = Round(drag.P99),
            ["dragFrameMaxMs"] = Round(drag.Max),
            ["dragUpdateMs"] = Round(bench.Updates.Median),
            ["dragPaintMs"] = Round(bench.Paints.Median),
            ["dragPaintingFrameMs"] = Round(bench.PaintingFrames.Median),
            ["dragPaintingFrameP99Ms"] = Round(bench.PaintingFrames.P99),
            ["dragBytesPerFrame"] = bench.AllocatedBytes / Math.Max(1, drag.Count),
            ["gen0Collections"] = bench.Collections,
            ["paintedFrames"] = bench.PaintedFrames,
            ["dragToBareRatio"] = Math.Round(ratio, 2),
            ["targetsMet"] = met,
            ["exceptions"] = exceptions.Count,
        };
        output.WriteLine(JsonSerializer.Serialize(figures));
        return exceptions.Count == 0 ? 0 : 1;
    }

    private static string Line(string name, FrameTimes times) =>
        string.Create(CultureInfo.InvariantCulture, $"{name,-10} {times.Count} frames: median {times.Median:F2} ms, p99 {times.P99:F2} ms, max {times.Max:F2} ms");

    private static double Round(double ms) => Math.Round(ms, 3);
}
