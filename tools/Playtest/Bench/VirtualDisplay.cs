using System.Diagnostics;
using System.Globalization;

namespace Playtest.Bench;

/// <summary>An X server of our own on a display number nobody uses, kept until disposed; windows measured on it see no other load.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The display to hand a window, such as ":93".</summary>
    public string Name { get; }

    /// <summary>Starts one big enough for a 1080 x 1920 window; null with the reason when Xvfb is missing or does not come up.</summary>
    public static VirtualDisplay? Start(out string problem)
    {
        for (var number = 90; number < 140; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                continue;
            }

            var name = ":" + number.ToString(CultureInfo.InvariantCulture);
            Process? server;
            try
            {
                // -noreset: without it the server resets whenever its last client leaves, and the next window finds no display.
                server = Process.Start(new ProcessStartInfo("Xvfb", [name, "-screen", "0", "1200x2000x24", "-nolisten", "tcp", "-noreset"])
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                });
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                problem = $"Xvfb could not be started: {e.Message}";
                return null;
            }

            if (server is null)
            {
                continue;
            }

            server.ErrorDataReceived += static (_, _) => { };
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed < TimeSpan.FromSeconds(10) && !server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                Thread.Sleep(20);
            }

            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                problem = "";
                return new VirtualDisplay(server, name);
            }

            server.Dispose();
        }

        problem = "no free display number for Xvfb";
        return null;
    }

    public void Dispose()
    {
        // SIGTERM lets the server remove its lock and socket; a killed one leaves them behind for the next to skip.
        if (!server.HasExited)
        {
            using (var term = Process.Start("kill", ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                term.WaitForExit();
            }

            if (!server.WaitForExit(5000))
            {
                server.Kill();
                server.WaitForExit(5000);
            }
        }

        server.Dispose();
    }
}
