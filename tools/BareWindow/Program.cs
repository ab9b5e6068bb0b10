/*
 * Runs a paced paint loop and reports through its exit code: 2 for bad options, 1 when SDL cannot
 * start, 0 after the summary. Each pass polls the window's events, has WindowSurface lend its
 * canvas to BoardPainter, times that call and sleeps until a running deadline. The signal handlers
 * share only the stop flag with the loop. The window and painter live inside the try block, so
 * they are disposed before the finally block shuts SDL down.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using BareWindow;
using SDL;
using static SDL.SDL3;

// The least a window showing the board can cost: SDL opens it, Skia paints the board into its surface every frame
// at 60 per second. It prints "first-frame MS" once the first picture is on screen (milliseconds since the process
// started) and, when it ends, "frames N paint-median MS paint-p99 MS".
var size = (Width: 540, Height: 960);
// Zero means no limit: the loop then runs until a signal or a closed window ends it.
var frames = 0;
var board = BoardLayout.Columns15x18();
try
{
    for (var i = 0; i < args.Length; i++)
    {
        // The value is fetched before the name is looked at, so an unknown option in last place is
        // reported as lacking a value.
        var value = i + 1 < args.Length ? args[i + 1] : throw new FormatException($"{args[i]} needs a value");
        switch (args[i])
        {
            case "--size":
                var parts = value.Split('x');
                size = (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
                break;
            case "--frames":
                frames = int.Parse(value, CultureInfo.InvariantCulture);
                break;
            // Without a colon IndexOf gives -1 and the slice throws an
            // ArgumentOutOfRangeException, which the catch below reports as a bad option.
            case "--board":
                // COLUMNSxROWS:PATHS, the paths as "0,1,6;3,2,7".
                var (shape, paths) = (value[..value.IndexOf(':')], value[(value.IndexOf(':') + 1)..]);
                var sides = shape.Split('x');
                board = BoardLayout.Parse(int.Parse(sides[0], CultureInfo.InvariantCulture), int.Parse(sides[1], CultureInfo.InvariantCulture), paths);
                break;
            default:
                throw new FormatException($"unknown option {args[i]}");
        }

        // Steps over the value; the loop's own increment steps over the option name.
        i++;
    }
}
catch (Exception e) when (e is FormatException or IndexOutOfRangeException or ArgumentException)
{
    Console.Error.WriteLine($"bare window: {e.Message} (options: --size WxH, --frames N, --board CxR:PATHS)");
    return 2;
}

var stop = 0;
// Cancel keeps the runtime from ending the process, so the loop can finish its frame and print the
// summary. The handler runs on another thread, hence the volatile write.
using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; Volatile.Write(ref stop, 1); });
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; Volatile.Write(ref stop, 1); });

SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
// Without this hint, set before SDL_Init, SDL may install its own handlers for the same two
// signals.
SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
{
    Console.Error.WriteLine($"bare window: no display ({SDL_GetError()})");
    return 1;
}

try
{
    using var window = new WindowSurface("Bare board", size.Width, size.Height);
    using var painter = new BoardPainter(board);
    // A limited run gets all its room up front, so the list does not grow between timed frames.
    var paints = new List<double>(Math.Max(frames, 1024));
    var period = Stopwatch.Frequency / 60;
    var deadline = Stopwatch.GetTimestamp();
    for (var frame = 0; (frames == 0 || frame < frames) && Volatile.Read(ref stop) == 0 && !window.QuitAsked(); frame++)
    {
        var start = Stopwatch.GetTimestamp();
        window.Paint((canvas, w, h) => painter.Paint(canvas, w, h, frame));
        paints.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (frame == 0)
        {
            var sinceStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-frame {sinceStart:F1}"));
        }

        // The deadline moves by a fixed period, not from the current time, so a slightly late
        // frame is made up by a shorter wait.
        deadline += period;
        var wait = deadline - Stopwatch.GetTimestamp();
        if (wait > 0)
        {
            SDL_DelayPrecise((ulong)(wait * 1_000_000_000.0 / Stopwatch.Frequency));
        }
        else if (-wait > period)
        {
            // More than a whole period behind, the schedule restarts from now; otherwise the loop
            // would run without waiting until it had caught up. At about 16.7 ms a period, 10 ms
            // late keeps the schedule and 20 ms late resets it.
            deadline = Stopwatch.GetTimestamp();
        }
    }

    paints.Sort();
    // The list must be sorted by now, as both figures are read by index: 200 frames give index 100
    // for the median and 198 for p99. No frames give 0.
    var median = paints.Count > 0 ? paints[paints.Count / 2] : 0;
    var p99 = paints.Count > 0 ? paints[Math.Min(paints.Count - 1, (int)(paints.Count * 0.99))] : 0;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frames {paints.Count} paint-median {median:F3} paint-p99 {p99:F3}"));
    return 0;
}
finally
{
    SDL_Quit();
}
