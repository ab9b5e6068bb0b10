using System.Globalization;
using System.Text.Json;
using Playtest.Campaign;

namespace Playtest.Bench;

/// <summary>Measures the bare board loop and the game's drag frames, prints them readably, and ends with one JSON line.</summary>
public static class BenchCommand
{
    public static int Run(int frames, TextWriter output)
    {
        var level = BenchLevel.Load(LevelSources.FindContentDirectory());
        FrameTimes bare;
        using (var loop = new BareBoardLoop(level, BenchLevel.Width, BenchLevel.Height))
        {
            bare = loop.Measure(frames);
        }

        output.WriteLine(Line("bare loop", bare));
        var figures = new Dictionary<string, object>
        {
            ["width"] = BenchLevel.Width,
            ["height"] = BenchLevel.Height,
            ["board"] = $"{level.Columns}x{level.Rows}",
            ["frames"] = frames,
            ["bareFrameMs"] = Round(bare.Median),
            ["bareFrameP99Ms"] = Round(bare.P99),
        };
        output.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    private static string Line(string name, FrameTimes times) =>
        string.Create(CultureInfo.InvariantCulture, $"{name,-10} {times.Count} frames: median {times.Median:F2} ms, p99 {times.P99:F2} ms, max {times.Max:F2} ms");

    private static double Round(double ms) => Math.Round(ms, 3);
}
