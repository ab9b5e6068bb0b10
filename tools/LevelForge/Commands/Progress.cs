/*
 * Keeps a shared count that workers raise through Step, while a timer does the periodic drawing,
 * so workers do not write to the console. Dispose stops the timer, draws the last state and ends
 * the line.
 */
using System.Diagnostics;

namespace LevelForge.Commands;

/// <summary>A one-line progress bar on the error stream, redrawn twice a second while work runs.</summary>
public sealed class Progress : IDisposable
{
    private readonly string label;
    private readonly int total;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Timer timer;
    private readonly int startDone;
    private int done;

    public Progress(string label, int total, int alreadyDone = 0)
    {
        this.label = label;
        this.total = total;
        done = alreadyDone;
        startDone = alreadyDone;
        timer = new Timer(_ => Draw(), null, 0, 500);
    }

    public void Step() => Interlocked.Increment(ref done);

    private void Draw()
    {
        var d = Volatile.Read(ref done);
        // With nothing to do the bar shows full, avoiding a division by zero.
        var share = total == 0 ? 1 : (double)d / total;
        var filled = (int)(share * 30);
        // Only steps made since the start count: from 40 to 100 of 400 in 30 seconds is 2 a
        // second, leaving 150 seconds.
        var rate = (d - startDone) / Math.Max(1e-9, clock.Elapsed.TotalSeconds);
        var eta = rate > 0 ? TimeSpan.FromSeconds((total - d) / rate) : TimeSpan.Zero;
        Console.Error.Write($"\r{label} [{new string('#', filled)}{new string('.', 30 - filled)}] {d}/{total} {share:P1} elapsed {clock.Elapsed:hh\\:mm\\:ss} left {eta:hh\\:mm\\:ss}  ");
    }

    public void Dispose()
    {
        timer.Dispose();
        Draw();
        Console.Error.WriteLine();
    }
}
