/*
 * Sets the built game against the built bare window, run as programs on a virtual display, for
 * first picture, memory and idle processor use. Window finds both executables, starts the display
 * and passes them to WindowBench along with the bench level's solution, then turns the results
 * into rows. A missing build or display ends it with a fault and no rows. Built only looks for an
 * executable and compiles nothing.
 */
namespace Playtest.Bench;

public static partial class BenchCommand
{
    /// <summary>The game's first screen may come this many bare first frames after the start, less the loader's pause.</summary>
    private const double StartRatio = 6;

    /// <summary>The game may hold this many times the bare window's memory.</summary>
    private const double MemoryRatio = 3;

    /// <summary>A still board or a hidden window may use this share of one core, in percent.</summary>
    private const double IdleCore = 2;

    private static void Window(BenchOptions options, string content, List<BenchRow> rows, List<string> faults, TextWriter output)
    {
        // The root is the parent of the content folder: /repo/content gives /repo. A trailing
        // separator would give /repo/content, and neither build would be found.
        var root = Path.GetDirectoryName(content)!;
        var game = options.App ?? Built(root, "src/Skein.Desktop", "Skein.Desktop");
        var bare = Built(root, "tools/BareWindow", "BareWindow");
        // If both are missing, only the game is named.
        if (game is null || bare is null)
        {
            faults.Add($"window: {(game is null ? "the game" : "the bare window")} is not built");
            return;
        }

        using var display = VirtualDisplay.Start(out var problem);
        if (display is null)
        {
            faults.Add($"window: {problem}");
            return;
        }

        output.WriteLine($"window: {game} against {bare} on display {display.Name}, {options.WindowStarts} starts each at {WindowBench.Size}");
        var f = new WindowBench(game, bare, BareBoardLoop.BoardOption(BenchLevel.Load(content)), display.Name, output).Run(options.WindowStarts);
        // GameFirstScreenMs already has the loader's pause taken out, so it is added back to show
        // the full time.
        output.WriteLine($"  first picture: bare {Ms(f.BareFirstFrameMs)}; the game's first screen {Ms(f.GameFirstScreenMs + WindowBench.LoaderPauseMs)}, {Ms(f.GameFirstScreenMs)} less the loader's pause");
        output.WriteLine($"  resident memory: bare {BenchRow.Format(f.BareResidentMb, "MB")}, game {BenchRow.Format(f.GameResidentMb, "MB")}");
        if (f.StillFrames is not null)
        {
            output.WriteLine($"  the game's own count on quitting: {f.StillFrames}");
        }

        // A bare first frame of 100 ms allows the game 600 ms on top of the pause.
        rows.Add(new BenchRow($"process start to first screen, less the loader's {WindowBench.LoaderPauseMs / 1000:0.00} s", f.GameFirstScreenMs, f.BareFirstFrameMs, "ms", $"<= {StartRatio:0} x bare first frame", f.GameFirstScreenMs <= StartRatio * f.BareFirstFrameMs, Varies: true));
        rows.Add(new BenchRow($"resident memory at {WindowBench.Size}", f.GameResidentMb, f.BareResidentMb, "MB", $"<= {MemoryRatio:0} x bare", f.GameResidentMb <= MemoryRatio * f.BareResidentMb, Varies: true));
        rows.Add(new BenchRow("still board in the window: share of a core", f.StillBoardCore, null, "%", $"< {IdleCore:0} %", f.StillBoardCore < IdleCore, Varies: true));
        rows.Add(new BenchRow("hidden window: share of a core", f.HiddenCore, null, "%", $"< {IdleCore:0} %", f.HiddenCore < IdleCore, Varies: true));
        faults.AddRange(f.Failures.Select(static e => "window: " + e));
    }

    // The executable built in Release beside its project, for this machine's runtime.
    private static string? Built(string root, string project, string name)
    {
        var bin = Path.Combine(root, project, "bin", "Release", "net10.0");
        // The name has no wildcard, so BareWindow.dll does not match BareWindow. If several
        // subfolders hold a match, the first one listed is taken.
        return Directory.Exists(bin) ? Directory.GetFiles(bin, name, SearchOption.AllDirectories).FirstOrDefault() : null;
    }
}
