using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Playtest.Bench;

/// <summary>
/// A windowed program started on a virtual display: every line it prints is kept with the time it arrived since the
/// start, and its memory and processor time are read from the system while it runs.
/// </summary>
public sealed class WindowProcess : IDisposable
{
    private readonly Process process;
    private readonly Stopwatch sinceStart;
    private readonly ConcurrentQueue<(double Ms, string Line)> lines = new();

    public WindowProcess(string executable, IEnumerable<string> arguments, string display)
    {
        var info = new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        info.Environment["DISPLAY"] = display;
        info.Environment.Remove("WAYLAND_DISPLAY");
        sinceStart = Stopwatch.StartNew();
        process = Process.Start(info) ?? throw new InvalidOperationException($"{executable} did not start");
        process.OutputDataReceived += (_, e) => Keep(e.Data);
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Every line printed so far, on either stream.</summary>
    public IEnumerable<string> Lines => lines.Select(static l => l.Line);

    /// <summary>When the first line starting with <paramref name="prefix"/> arrived, in milliseconds since the start; null when none came in time.</summary>
    public double? WaitForLine(string prefix, TimeSpan timeout)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < timeout)
        {
            foreach (var (ms, line) in lines)
            {
                if (line.StartsWith(prefix, StringComparison.Ordinal))
                {
                    return ms;
                }
            }

            if (process.HasExited)
            {
                return null;
            }

            Thread.Sleep(2);
        }

        return null;
    }

    /// <summary>Resident memory now, in megabytes.</summary>
    public double ResidentMegabytes()
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(static l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    /// <summary>The share of one core the process used over <paramref name="span"/>, in percent.</summary>
    public double CoreShare(TimeSpan span)
    {
        var before = CpuSeconds();
        var clock = Stopwatch.StartNew();
        Thread.Sleep(span);
        return (CpuSeconds() - before) / clock.Elapsed.TotalSeconds * 100;
    }

    /// <summary>Asks it to quit as a terminal's SIGTERM does, and waits for it; its exit code, or null when it had to be killed.</summary>
    public int? Stop(TimeSpan grace)
    {
        if (!process.HasExited)
        {
            using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                kill.WaitForExit();
            }

            if (!process.WaitForExit(grace))
            {
                process.Kill();
                process.WaitForExit();
                return null;
            }
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is not null)
        {
            lines.Enqueue((sinceStart.Elapsed.TotalMilliseconds, line));
        }
    }

    // User and system time of every thread, from the kernel's count of clock ticks (fields 14 and 15 of stat).
    private double CpuSeconds()
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / 100.0;
    }
}
