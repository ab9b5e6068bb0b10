using System.Diagnostics;
using SDL;
using Skein.Desktop.Loop;
using Skein.Engine.Hosting;
using static SDL.SDL3;

namespace Skein.Desktop;

internal sealed unsafe partial class DesktopHost
{
    /// <summary>How often a hidden window wakes with no event to look at: rarely, so it costs next to nothing.</summary>
    private const int HiddenWakeMilliseconds = 1000;

    private void RunLoop(QuitSignals signals)
    {
        SDL_Event e;
        while (true)
        {
            while (SDL_PollEvent(&e))
            {
                HandleEvent(&e);
            }

            if (signals.Raised || platform.QuitRequested)
            {
                BeginQuit();
            }

            ReportSizeIfChanged();
            if (paused && !Quitting)
            {
                // Minimised or hidden: nothing to show, so block until the system has news.
                if (SDL_WaitEventTimeout(&e, HiddenWakeMilliseconds))
                {
                    HandleEvent(&e);
                }

                pacer.Restart();
                continue;
            }

            var painted = RunFrame();
            if (Quitting && (SafeWantsQuit() || Stopwatch.GetElapsedTime(quitStarted) > QuitGrace))
            {
                return;
            }

            if (pacer.WaitForNextFrame(app.TargetFrameRate, still: !painted, painted || Quitting ? 0 : SafeIdleSeconds(), &e))
            {
                if (pacer.Slept)
                {
                    // The time slept passes in a frame of its own, before the event is queued: what the event starts
                    // (a tween, a timed routine) then begins with a frame's worth of time, as at the frame rate, and
                    // does not lose the whole sleep at once.
                    RunFrame();
                }

                HandleEvent(&e);
            }
        }
    }

    /// <summary>Runs one frame; returns true when it painted.</summary>
    private bool RunFrame()
    {
        var delta = pacer.BeginFrame();
        stats.Frame(delta, pacer.Slept);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var changed = false;
        var painted = false;
        try
        {
            changed = app.Frame(delta);
        }
        catch (Exception fault)
        {
            ReportFault("frame", fault);
        }

        if (changed || mustPaint)
        {
            stats.PaintStarted();
            try
            {
                // A window with no pixels (1 x 0 while resizing) is painted once it has some.
                mustPaint = !painter.Paint(app);
                if (!mustPaint)
                {
                    startReport?.Shown(app);
                }
            }
            catch (Exception fault)
            {
                mustPaint = false;
                ReportFault("paint", fault);
            }

            stats.PaintEnded();
            exposed = false;
            painted = true;
        }
        else
        {
            if (exposed)
            {
                painter.Present();
                exposed = false;
            }

            stats.StillFrame(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        }

        if (!audioOpened)
        {
            OpenAudioWhenReady();
        }

        return painted;
    }

    private void BeginQuit()
    {
        if (Quitting)
        {
            return;
        }

        quitStarted = Stopwatch.GetTimestamp();
        input.CancelAll();
        Notify(AppNotice.Quit);
    }

    private void ReportSizeIfChanged()
    {
        var (width, height) = window.PixelSize;
        var density = window.PixelDensity;
        if (width <= 0 || height <= 0 || (width, height, density) == reportedSize)
        {
            return;
        }

        reportedSize = (width, height, density);
        mustPaint = true;
        try
        {
            app.Resize(width, height, density);
        }
        catch (Exception fault)
        {
            ReportFault("resize", fault);
        }
    }

    private void Notify(AppNotice notice)
    {
        try
        {
            app.Notice(notice);
        }
        catch (Exception fault)
        {
            ReportFault(notice.ToString(), fault);
        }
    }

    private double SafeIdleSeconds()
    {
        try
        {
            return app.IdleSeconds;
        }
        catch (Exception fault)
        {
            ReportFault("idle", fault);
            return 0;
        }
    }

    private bool SafeWantsQuit()
    {
        try
        {
            return app.WantsQuit;
        }
        catch (Exception fault)
        {
            ReportFault("quit", fault);
            return true;
        }
    }

    private void ReportFault(string where, Exception fault)
    {
        // The game logs its own faults; this is the last line of defence, kept short so a repeating fault cannot flood the terminal.
        if (faultsReported++ < 5)
        {
            log.WriteLine($"skein: {where} failed: {fault.GetType().Name}: {fault.Message.ReplaceLineEndings(" ")}");
        }
    }
}
