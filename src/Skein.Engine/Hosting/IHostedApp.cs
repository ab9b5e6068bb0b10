using SkiaSharp;

namespace Skein.Engine.Hosting;

/// <summary>
/// The contract between a host (the desktop window or the headless test host) and the game.
/// Everything is called on the frame thread except <see cref="Audio"/>.
/// Per frame a host calls <see cref="Input"/> for each pending event, then <see cref="Frame"/>,
/// then <see cref="Paint"/> only when <see cref="Frame"/> says something changed.
/// </summary>
public interface IHostedApp
{
    /// <summary>Called once, after the window exists and before the first <see cref="Resize"/>.</summary>
    void Start(HostContext context);

    /// <summary>The drawable size in pixels and the ratio of pixels to the platform's logical points.</summary>
    void Resize(int pixelWidth, int pixelHeight, float pixelDensity);

    /// <summary>Queues one event; it is handled in the next <see cref="Frame"/>, in order.</summary>
    void Input(in InputEvent e);

    /// <summary>Advances one frame by the real time since the previous one. Returns true when the frame must be painted.</summary>
    bool Frame(double realDeltaSeconds);

    /// <summary>
    /// After a <see cref="Frame"/> that asked for no paint: real seconds the host may wait for an event before it runs
    /// the next frame; 0 for the next frame on time. Any input, window event or queued work ends the wait early.
    /// </summary>
    double IdleSeconds { get; }

    /// <summary>Paints the whole window, in pixels.</summary>
    void Paint(SKCanvas canvas);

    void Notice(AppNotice notice);

    /// <summary>Turns true once the game has saved and may be closed.</summary>
    bool WantsQuit { get; }

    /// <summary>Frames per second the game asks for; the host paces itself to it.</summary>
    int TargetFrameRate { get; }

    IAudioRenderer? Audio { get; }

    /// <summary>Waits for pending saves and releases everything. Called once, last.</summary>
    void Shutdown();
}
