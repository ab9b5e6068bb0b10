using Skein.Engine.Hosting;
using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// The hosted application: makes an <see cref="Engine"/>, lets the composition root build the game
/// in it, and runs it for the host. Static state is reset when it starts and when it shuts down, so
/// a test can quit the game and start it again in the same process.
/// </summary>
public sealed class EngineApp(Action<GameEngine> compose) : IHostedApp
{
    private GameEngine? engine;
    private bool quitting;

    /// <summary>The running engine; available once the host has called <see cref="Start"/>.</summary>
    public GameEngine Engine => engine ?? throw new InvalidOperationException("the app has not started");

    public bool IsStarted => engine is not null;

    public bool WantsQuit { get; private set; }

    public int TargetFrameRate => engine?.TargetFrameRate ?? 60;

    public IAudioRenderer? Audio => engine?.Audio;

    /// <summary>Runs on the new engine before the composition root, so a host can attach log sinks that see everything.</summary>
    public Action<GameEngine>? OnEngineCreated { get; set; }

    /// <summary>Starts a run; after <see cref="Shutdown"/> the same app can be started again.</summary>
    public void Start(HostContext context)
    {
        if (engine is not null)
        {
            throw new InvalidOperationException("the app is already running; shut it down first");
        }
        quitting = false;
        WantsQuit = false;
        StaticState.ResetAll();
        engine = new GameEngine(context);
        engine.MakeCurrent();
        OnEngineCreated?.Invoke(engine);
        compose(engine);
    }

    public void Resize(int pixelWidth, int pixelHeight, float pixelDensity)
    {
        var e = Engine;
        e.MakeCurrent();
        if (e.Screen.Set(pixelWidth, pixelHeight, pixelDensity))
        {
            e.OnScreenResized();
        }
        e.Invalidate();
    }

    public void Input(in InputEvent e) => Engine.Input.Enqueue(e);

    public bool Frame(double realDeltaSeconds) => Engine.Step(realDeltaSeconds);

    public double IdleSeconds => engine?.IdleSeconds() ?? 0;

    public void Paint(SKCanvas canvas)
    {
        var e = Engine;
        e.MakeCurrent();
        // Cleared first, so that a graphic can ask during the paint for the next frame to be painted too.
        e.NeedsPaint = false;
        e.Painter.Paint(canvas);
    }

    public void Notice(AppNotice notice)
    {
        var e = Engine;
        e.MakeCurrent();
        if (notice == AppNotice.Quit)
        {
            if (quitting)
            {
                return;
            }
            quitting = true;
        }
        e.RaiseNotice(notice);
        if (notice == AppNotice.Quit)
        {
            WantsQuit = true;
        }
    }

    public void Shutdown()
    {
        if (engine is null)
        {
            return;
        }
        engine.MakeCurrent();
        try
        {
            engine.RunShutdown();
        }
        finally
        {
            engine.Release();
            engine = null;
            StaticState.ResetAll();
        }
    }
}
