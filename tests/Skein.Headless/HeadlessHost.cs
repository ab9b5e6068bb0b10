using System.Diagnostics;
using Skein.Engine;
using Skein.Engine.Hosting;
using SkiaSharp;

namespace Skein.Headless;

/// <summary>
/// Runs a hosted app without a window: a stepped clock, a fixed frame time, a recording platform,
/// a private data folder, and pictures painted on request. Any exception the game logs fails the test.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly bool ownsDataDirectory;
    private readonly List<LogEntry> log = [];
    private SKSurface? surface;
    private SKBitmap? picture;
    private bool disposed;

    public HeadlessHost(IHostedApp app, HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        App = app;
        Clock = new SteppedClock(Options.StartTime);
        ownsDataDirectory = Options.DataDirectory is null;
        var data = Options.DataDirectory ?? Directory.CreateTempSubdirectory("skein-headless-").FullName;
        Directory.CreateDirectory(data);
        Context = new HostContext
        {
            Clock = Clock,
            RandomSeed = Options.RandomSeed,
            DataDirectory = data,
            ContentDirectory = Options.ContentDirectory ?? FindContentDirectory(),
            Http = Network,
            Platform = Platform,
            Device = DefaultDevice,
            IsHeadless = true,
        };
        Width = Options.Width;
        Height = Options.Height;
        if (app is EngineApp ea)
        {
            var previous = ea.OnEngineCreated;
            ea.OnEngineCreated = e =>
            {
                e.Logs.AddSink(Record);
                previous?.Invoke(e);
            };
        }
        app.Start(Context);
        app.Resize(Width, Height, Options.PixelDensity);
        ThrowOnLoggedExceptions();
    }

    /// <summary>Starts an engine with the given composition root.</summary>
    public static HeadlessHost Start(Action<GameEngine> compose, HeadlessOptions? options = null) => new(new EngineApp(compose), options);

    public HeadlessOptions Options { get; }

    public IHostedApp App { get; }

    /// <summary>The engine, when the app is an <see cref="EngineApp"/>.</summary>
    public GameEngine Engine => (App as EngineApp)?.Engine ?? throw new InvalidOperationException("the app is not an engine app");

    public SteppedClock Clock { get; }

    public FakePlatform Platform { get; } = new();

    public NoNetwork Network { get; } = new();

    public HostContext Context { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float FrameSeconds => 1f / Options.FrameRate;

    public long Frames { get; private set; }

    public long Paints { get; private set; }

    /// <summary>Whether the last frame asked to be painted.</summary>
    public bool LastFrameWantedPaint { get; private set; }

    /// <summary>Told how long each stepped frame's update and paint took, for measuring; null measures nothing.</summary>
    public Action<FrameTiming>? FrameTimed { get; set; }

    public static readonly DeviceInfo DefaultDevice = new()
    {
        Model = "Headless",
        OperatingSystem = "Test",
        Processor = "Test",
        ProcessorCount = 1,
        SystemMemoryMegabytes = 4096,
        GraphicsDevice = "Raster",
        ApplicationVersion = "0.0.0",
        ApplicationIdentifier = "skein.test",
        SystemLanguage = "en",
    };

    /// <summary>Raised with each input event sent, so that a run can be recorded and replayed in a real window.</summary>
    public event Action<InputEvent>? InputSent;

    public void Send(in InputEvent e)
    {
        InputSent?.Invoke(e);
        App.Input(e);
    }

    /// <summary>Runs <paramref name="frames"/> frames of the fixed frame time.</summary>
    public void Step(int frames = 1)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        for (var i = 0; i < frames; i++)
        {
            RunFrame(FrameSeconds, Options.PaintEveryFrame);
        }
    }

    /// <summary>
    /// Runs the game for at least <paramref name="seconds"/> as the desktop window paces it: every frame that asks
    /// for a paint is painted, and after one that does not the clock moves on by as long as the game says it may
    /// wait, when that is longer than a frame. Returns the frames run.
    /// </summary>
    public int RunAsWindow(double seconds)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var frames = 0;
        for (var elapsed = 0.0; elapsed < seconds; frames++)
        {
            var idle = LastFrameWantedPaint ? 0 : App.IdleSeconds;
            var dt = idle > FrameSeconds ? idle : FrameSeconds;
            RunFrame(dt, paint: true);
            elapsed += dt;
        }
        return frames;
    }

    private void RunFrame(double dt, bool paint)
    {
        Clock.Advance(TimeSpan.FromSeconds(dt));
        var start = FrameTimed is null ? 0 : Stopwatch.GetTimestamp();
        LastFrameWantedPaint = App.Frame(dt);
        var updated = FrameTimed is null ? 0 : Stopwatch.GetTimestamp();
        Frames++;
        if (LastFrameWantedPaint && paint)
        {
            Repaint();
        }

        if (FrameTimed is { } timed)
        {
            var end = Stopwatch.GetTimestamp();
            timed(new FrameTiming(Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds, Stopwatch.GetElapsedTime(updated, end).TotalMilliseconds, LastFrameWantedPaint && paint));
        }
        ThrowOnLoggedExceptions();
        if (Platform.QuitRequested && !App.WantsQuit)
        {
            App.Notice(AppNotice.Quit);
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling((seconds * Options.FrameRate) - 1e-3f)));

    /// <summary>
    /// Quits the game as closing the window would, then starts it again in the same data folder,
    /// with the clock, platform and network kept: a second launch of the same installation.
    /// </summary>
    public void Restart()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        App.Notice(AppNotice.Quit);
        App.Shutdown();
        Platform.QuitRequested = false;
        App.Start(Context);
        App.Resize(Width, Height, Options.PixelDensity);
        ThrowOnLoggedExceptions();
    }

    /// <summary>Changes the window size, as a user's resize would.</summary>
    public void Resize(int width, int height, float density = 1)
    {
        Width = width;
        Height = height;
        App.Resize(width, height, density);
        Step();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        try
        {
            App.Notice(AppNotice.Quit);
            App.Shutdown();
        }
        finally
        {
            surface?.Dispose();
            wholeSurface?.Dispose();
            wholePicture?.Dispose();
            picture?.Dispose();
            if (ownsDataDirectory)
            {
                try
                {
                    Directory.Delete(Context.DataDirectory, recursive: true);
                }
                catch (IOException)
                {
                    // A file still open by a background writer; the temp folder is cleaned by the system.
                }
            }
        }
    }

    private static string FindContentDirectory()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
