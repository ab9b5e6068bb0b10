using SDL;
using Skein.Authored;
using Skein.Desktop.Audio;
using Skein.Desktop.Input;
using Skein.Desktop.Loop;
using Skein.Desktop.Options;
using Skein.Desktop.Platform;
using Skein.Desktop.Window;
using Skein.Engine.Hosting;
using Zarnel.Storage;
using static SDL.SDL3;

namespace Skein.Desktop;

/// <summary>
/// Runs one hosted app in the desktop window: opens SDL, lends the app its context, feeds it input,
/// paces its frames, paints what changed, and closes everything in order.
/// </summary>
internal sealed unsafe partial class DesktopHost : IDisposable
{
    /// <summary>How long a quitting game may take to save before the host closes anyway.</summary>
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(10);

    private readonly DesktopOptions options;
    private readonly SdlWindow window;
    private readonly IHostedApp app;
    private readonly SdlPlatform platform;
    private readonly InputTranslator input;
    private readonly WindowPainter painter;
    private readonly FramePacer pacer = new();
    private readonly FrameStats stats = new();
    private readonly TextWriter log;
    private readonly StartReport? startReport;
    private SdlAudioOutput? audio;
    private bool audioOpened;
    private (int Width, int Height, float Density) reportedSize = (-1, -1, 0);
    private bool paused;
    private bool mustPaint = true;
    private bool exposed;
    private bool started;
    private long quitStarted;
    private int faultsReported;

    private DesktopHost(DesktopOptions options, SdlWindow window, IHostedApp app, TextWriter log)
    {
        this.options = options;
        this.window = window;
        this.app = app;
        this.log = log;
        platform = new SdlPlatform(window);
        input = new InputTranslator(window, app);
        painter = new WindowPainter(window);
        startReport = options.FrameStats ? new StartReport(log) : null;
    }

    private bool Quitting => quitStarted != 0;

    /// <summary>Runs <paramref name="createApp"/>'s app until it quits; returns the process exit code.</summary>
    public static int Run(DesktopOptions options, Func<IHostedApp> createApp, TextWriter log)
    {
        var requested = options.DataDirectory ?? DataFolder.Default(Environment.GetEnvironmentVariable);
        var dataDirectory = DataFolder.Prepare(requested, out var problem);
        if (dataDirectory is null)
        {
            log.WriteLine($"skein: unusable data folder: {problem}");
            return 1;
        }

        using var folderLock = DataFolderLock.TryAcquire(dataDirectory, GameComposition.ProductName, out var refusal);
        if (folderLock is null)
        {
            log.WriteLine($"skein: {refusal}");
            return 1;
        }

        SdlSetup.ApplyHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            log.WriteLine($"skein: no display to open a window on ({SDL_GetError()})");
            return 1;
        }

        try
        {
            // Taken before the window shows, so that a quit asked for while the game is still being built is an
            // orderly one too: the loop sees it at its first turn, and the run saves and ends with 0.
            using var signals = new QuitSignals();
            using var window = SdlWindow.Open("Skein", options.Size, out problem);
            if (window is null)
            {
                log.WriteLine($"skein: cannot open the window ({problem})");
                return 1;
            }

            using var host = new DesktopHost(options, window, createApp(), log);
            host.Start(dataDirectory);
            host.RunLoop(signals);
            host.Stop();
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    private void Start(string dataDirectory)
    {
        app.Start(new HostContext
        {
            Clock = TimeProvider.System,
            RandomSeed = options.Seed ?? Random.Shared.Next(),
            DataDirectory = dataDirectory,
            ContentDirectory = ContentFolder.Find(),
            Http = new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) },
            Platform = platform,
            Device = DesktopDeviceInfo.Read(),
        });
        started = true;
        ReportSizeIfChanged();
        OpenAudioWhenReady();
    }

    /// <summary>Opens the sound device once the app has a renderer, which it may create after its first frames.</summary>
    private void OpenAudioWhenReady()
    {
        if (audioOpened || app.Audio is not { } renderer)
        {
            return;
        }

        audioOpened = true;
        audio = SdlAudioOutput.Open(renderer, out var problem);
        if (audio is null)
        {
            log.WriteLine($"skein: no sound device ({problem}); playing silently");
        }
    }

    private void Stop()
    {
        if (options.FrameStats)
        {
            log.WriteLine(stats.Summary(app.TargetFrameRate));
        }

        // Sound stops before the game releases the mixer it pulls from.
        audio?.Dispose();
        audio = null;
        if (started)
        {
            started = false;
            app.Shutdown();
        }
    }

    public void Dispose()
    {
        audio?.Dispose();
        painter.Dispose();
        platform.Dispose();
    }
}
