using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Playtest.Campaign;

namespace Playtest.Bench;

/// <summary>
/// The real window on a virtual display, against the bare window painting the board: how soon each shows its first
/// picture (the game: its first screen after the loader), how much memory each holds at 540 x 960, and what the game
/// costs on a still board and while its window is hidden.
/// </summary>
public sealed partial class WindowBench(string game, string bare, string board, string display, TextWriter output)
{
    public const string Size = "540x960";

    /// <summary>The pause the loader holds before it lets the first screen in, which the start figure leaves out.</summary>
    public const double LoaderPauseMs = 350;

    private const string MenuPlay = "MainMenu/Content/Body/Modes/Play";

    /// <summary>What the windows measured; the first three are medians of a few starts.</summary>
    public sealed record Figures(double BareFirstFrameMs, double GameFirstScreenMs, double BareResidentMb, double GameResidentMb, double StillBoardCore, double HiddenCore, long StillFrameBytes, string? StillFrames, IReadOnlyList<string> Failures);

    public Figures Run(int starts)
    {
        var failures = new List<string>();
        var bareFirst = new FrameTimes(starts);
        var bareMemory = new FrameTimes(starts);
        for (var i = 0; i < starts; i++)
        {
            using var window = new WindowProcess(bare, ["--size", Size, "--board", board], display);
            if (window.WaitForLine("first-frame", TimeSpan.FromSeconds(30)) is not { } first)
            {
                failures.Add($"the bare window showed nothing: {string.Join(" / ", window.Lines)}");
                continue;
            }

            bareFirst.Add(first);
            Thread.Sleep(2000);
            bareMemory.Add(window.ResidentMegabytes());
            window.Stop(TimeSpan.FromSeconds(5));
        }

        var data = Directory.CreateTempSubdirectory("skein-bench-window-").FullName;
        try
        {
            // No first-run tutorial, and no hint arrow, which by design points at the hint button after ten still seconds.
            File.WriteAllText(Path.Combine(data, "remote-config.json"), "{\"ftue_part1_variant\": 0, \"hint_arrows_counter\": 0}");
            File.WriteAllText(Path.Combine(data, "preferences.json"), "{" + Returning + "}");
            var gameFirst = new FrameTimes(starts);
            var gameMemory = new FrameTimes(starts);
            (double Still, double Hidden, long Bytes, string? Line) idle = (double.NaN, double.NaN, -1, null);
            for (var i = 0; i < starts; i++)
            {
                using var window = new WindowProcess(game, ["--data-dir", data, "--size", Size, "--frame-stats"], display);
                if (window.WaitForLine("start: first screen", TimeSpan.FromSeconds(60)) is not { } first)
                {
                    failures.Add($"the game showed no first screen: {string.Join(" / ", window.Lines)}");
                    continue;
                }

                gameFirst.Add(first - LoaderPauseMs);
                Thread.Sleep(3000);
                gameMemory.Add(window.ResidentMegabytes());
                if (i == starts - 1)
                {
                    idle = Idle(window, data, failures);
                }

                if (window.Stop(TimeSpan.FromSeconds(20)) is not 0)
                {
                    failures.Add($"the game did not quit with exit code 0 on SIGTERM: {string.Join(" / ", window.Lines.TakeLast(3))}");
                }

                if (i == starts - 1)
                {
                    idle.Line = window.Lines.FirstOrDefault(static l => l.StartsWith("frames: ", StringComparison.Ordinal));
                    idle.Bytes = idle.Line is not null && StillBytes().Match(idle.Line) is { Success: true } m ? long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : -1;
                }
            }

            return new Figures(bareFirst.Median, gameFirst.Median, bareMemory.Median, gameMemory.Median, idle.Still, idle.Hidden, idle.Bytes, idle.Line, failures);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>A returning player past the first levels' tutorials.</summary>
    private const string Returning = "\"usePreferenceStore\": \"true\", \"PlayerData_RegularProgress\": \"31\"";

    // Taps Play on the menu as a player does, lets the level settle, then measures the still board and the hidden window.
    private (double Still, double Hidden, long Bytes, string? Line) Idle(WindowProcess window, string data, List<string> failures)
    {
        var id = Xdotool("search", "--onlyvisible", "--name", "^Skein$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (id is null)
        {
            failures.Add("no window titled Skein to play in");
            return (double.NaN, double.NaN, -1, null);
        }

        var geometry = Xdotool("getwindowgeometry", "--shell", id);
        int Field(string name) => int.Parse(Regex.Match(geometry, $"{name}=(\\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        var (x, y, width, height) = (Field("X"), Field("Y"), Field("WIDTH"), Field("HEIGHT"));
        var play = PlayButton(width, height);
        Xdotool("mousemove", "--sync", Pixel(x + play.X), Pixel(y + play.Y), "click", "1");
        var events = Path.Combine(data, "events.jsonl");
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10) && !(File.Exists(events) && File.ReadAllText(events).Contains("\"name\":\"level_start\"", StringComparison.Ordinal)))
        {
            Thread.Sleep(100);
        }

        if (waited.Elapsed >= TimeSpan.FromSeconds(10))
        {
            failures.Add("a tap on Play in the window started no level");
        }

        // The pointer leaves the window, so that no hover keeps anything moving; the level's opening has time to end.
        Xdotool("mousemove", "--sync", "1199", "1999");
        Thread.Sleep(3000);
        var still = window.CoreShare(TimeSpan.FromSeconds(5));
        Xdotool("windowunmap", "--sync", id);
        Thread.Sleep(1000);
        var hidden = window.CoreShare(TimeSpan.FromSeconds(5));
        Xdotool("windowmap", "--sync", id);
        Thread.Sleep(500);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window: a still board used {still:F2} % of a core, the hidden window {hidden:F2} %"));
        return (still, hidden, -1, null);
    }

    private static string Pixel(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    // Where the menu's Play button is in a window of this size, from the same game laid out without a window.
    private static System.Numerics.Vector2 PlayButton(int width, int height)
    {
        using var table = new GameTable(firstRunTutorial: false, width, height, Returning);
        table.Await(() => table.Host.Engine.Find(MenuPlay) is { ActiveInHierarchy: true }, 10);
        table.Await(static () => false, 2);
        var button = table.Host.Engine.Find(MenuPlay) ?? throw new InvalidOperationException("the menu has no Play button");
        return table.Host.Engine.Camera.CanvasToScreen(button.CanvasCenter);
    }

    private string Xdotool(params string[] arguments)
    {
        var info = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return text;
    }

    [GeneratedRegex(@"(\d+) bytes")]
    private static partial Regex StillBytes();
}
