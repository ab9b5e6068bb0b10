using Skein.Engine;
using Zarnel.Core;
using Zarnel.Links;

namespace Zarnel.Subsystems;

/// <summary>Runs the framework inside the engine: every frame, every notice, the back key, the log and the last save.</summary>
public static class ZarnelEngineBridge
{
    /// <summary>Opens the framework's run on the engine's data folder and drives it from the engine's frames.</summary>
    public static ZarnelRuntime Attach(GameEngine engine, string productName)
    {
        StaticState.Register(ZarnelStatics.Reset);
        var runtime = ZarnelRuntime.Open(engine.Context, productName);
        engine.Logs.AddSink(entry =>
        {
            runtime.WriteLog(LogHub.Format(entry));
            if (entry.Exception is { } e)
            {
                runtime.Environment.Events.Report(Analytics.EventLog.Channels.Crash, e.GetType().Name,
                [
                    new Parameter("message", entry.Message),
                    new Parameter("channel", entry.Channel),
                    new Parameter("stack", e.StackTrace ?? ""),
                ]);
            }
        });
        engine.Notice += runtime.Notice;
        UrlOpener.Configure(engine.Context.Platform);

        // Registered first, so any handler a screen adds later (a text field, a dialog) is asked before it.
        engine.Input.AddBackHandler(() =>
        {
            if (runtime.Dispatcher.OnBackPressed is null)
            {
                return false;
            }

            runtime.Dispatcher.PressBack();
            return true;
        });
        runtime.Dispatcher.WakeHost = engine.Context.Platform.Wake;
        engine.Routines.Start(Drive(engine, runtime));
        engine.OnShutdown(runtime.Shutdown);
        return runtime;
    }

    private static IEnumerable<Wait> Drive(GameEngine engine, ZarnelRuntime runtime)
    {
        // The framework's timers and queued work say when it next needs a frame, so a still game can let the host sleep.
        var due = () => runtime.Dispatcher.IdleSeconds;
        while (true)
        {
            runtime.Frame(engine.Time.UnscaledDelta);
            yield return Wait.NextFrameWhenDue(due);
        }
    }
}
