using System.Globalization;

namespace Playtest.Bench;

/// <summary>
/// Measures the game against a bare board-painting loop in one run, section by section, prints what each section
/// found, then one table of every figure beside its target. Exits non-zero only on faults that no machine explains:
/// an exception, a level not won, something painted or allocated on a still frame, growth after many levels.
/// </summary>
public static partial class BenchCommand
{
    /// <summary>A frame may cost this many bare frames.</summary>
    public const double RatioTarget = 2;

    /// <summary>Every frame but the slowest hundredth must fit one frame at 60 per second.</summary>
    public const double FrameMs = 1000.0 / 60;

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static int Run(BenchOptions options, TextWriter output)
    {
        var content = ContentFolder.Find();
        var rows = new List<BenchRow>();
        var faults = new List<string>();
        var bare = Drag(options, content, rows, faults, output);
        Menus(options, bare, rows, faults, output);
        LevelStarts(content, rows, faults, output);
        LongSave(options, content, rows, faults, output);
        Soak(options, content, rows, faults, output);
        if (options.Window)
        {
            Window(options, content, rows, faults, output);
        }

        output.WriteLine();
        BenchTable.Print(rows, output);
        foreach (var fault in faults)
        {
            output.WriteLine($"fault: {fault}");
        }

        var timingMisses = rows.Count(static r => !r.Pass && r.Varies);
        var hardMisses = rows.Count(static r => !r.Pass && !r.Varies);
        output.WriteLine($"{rows.Count - timingMisses - hardMisses} of {rows.Count} figures met their targets; {timingMisses} figures that the machine moves missed, {hardMisses} other figures missed, {faults.Count} faults");
        return hardMisses == 0 && faults.Count == 0 ? 0 : 1;
    }

    private static string Ms(double value) => string.Create(Inv, $"{value:F2} ms");

    private static BenchRow Frames(string row, double measured, double bare, bool median) => median
        ? new BenchRow(row + ": median", measured, bare, "ms", $"<= {RatioTarget:0} x bare", measured <= RatioTarget * bare, Varies: true)
        : new BenchRow(row + ": p99", measured, bare, "ms", string.Create(Inv, $"< {FrameMs:F1} ms"), measured < FrameMs, Varies: true);

    private static BenchRow Count(string row, double measured, string target, bool pass) => new(row, measured, null, "", target, pass, Varies: false);
}
