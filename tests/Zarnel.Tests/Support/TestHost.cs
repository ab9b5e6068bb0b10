/*
 * Builds a host context from two temporary folders, a fixed seed and device, and a given clock, so
 * that code under test runs without a real machine. Environment wraps that context with settings,
 * a store and an event log that is made once and then shared. EventLines reads back what that log
 * wrote to the data folder. RecordingPlatform stands in for the machine and keeps the requests a
 * test may want to check.
 */
using Skein.Engine.Hosting;
using SkiaSharp;
using Zarnel.Analytics;
using Zarnel.Settings;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Zarnel.Tests.Support;

/// <summary>A host context over a temporary data folder, with a platform that records what it is asked.</summary>
public sealed class TestHost : IDisposable
{
    /// <summary>
    /// Without a handler of its own, a test gets one that throws on any request.
    /// </summary>
    public TestHost(TimeProvider clock, HttpMessageHandler? http = null)
    {
        Content = new TempDir();
        Data = new TempDir();
        Context = new HostContext
        {
            Clock = clock,
            RandomSeed = 1234,
            DataDirectory = Data.Path,
            ContentDirectory = Content.Path,
            Http = http ?? new RefusingHandler(),
            Platform = Platform,
            Device = new DeviceInfo
            {
                Model = "Test",
                OperatingSystem = "Linux",
                Processor = "cpu",
                ProcessorCount = 4,
                SystemMemoryMegabytes = 4096,
                GraphicsDevice = "none",
                ApplicationVersion = "0.1.0",
                ApplicationIdentifier = "test.app",
                SystemLanguage = "en",
            },
            IsHeadless = true,
        };
    }

    public TempDir Content { get; }

    public TempDir Data { get; }

    /// <summary>
    /// Set by an initialiser, which runs before the constructor body, so the context can already
    /// refer to it.
    /// </summary>
    public RecordingPlatform Platform { get; } = new();

    public HostContext Context { get; }

    /// <summary>An environment with an in-memory store and the given settings.</summary>
    public ZarnelEnvironment Environment(ZarnelSettings? settings = null, IPreferenceStore? store = null) => new()
    {
        Host = Context,
        Settings = settings ?? ZarnelSettings.Default,
        Store = store ?? new MemoryPreferenceStore(),
        Events = Events ??= new EventLog(Data.Path, Context.Clock),
        DeviceId = "device-1",
    };

    /// <summary>
    /// Null until Environment is first called; later calls reuse the same log, so their events end
    /// up in one file.
    /// </summary>
    public EventLog? Events { get; private set; }

    /// <summary>The report lines written so far.</summary>
    public string[] EventLines()
    {
        // Events may still be waiting to be written, so they are flushed, with a limit of five
        // seconds, before the file is read.
        Events?.Flush(TimeSpan.FromSeconds(5));
        var path = Data.File(EventLog.FileName);
        // No file yet counts as no events.
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    public void Dispose()
    {
        // The log writes into the data folder, so it is closed before that folder is disposed.
        Events?.Dispose();
        Content.Dispose();
        Data.Dispose();
    }

    /// <summary>Fails every request, so a test sees any unexpected use of the network.</summary>
    private sealed class RefusingHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new InvalidOperationException("No network use was expected: " + request.RequestUri);
    }
}

/// <summary>Records what the game asks of the machine.</summary>
public sealed class RecordingPlatform : IHostPlatform
{
    public List<Uri> Opened { get; } = [];

    public List<(float Strength, TimeSpan Duration)> Rumbles { get; } = [];

    /// <summary>
    /// False unless a test sets it; Rumble then records nothing and returns false.
    /// </summary>
    public bool HasRumble { get; set; }

    public int QuitRequests { get; private set; }

    public void SetCursor(CursorShape shape)
    {
    }

    public string? GetClipboardText() => null;

    public void SetClipboardText(string text)
    {
    }

    public void StartTextInput(SKRectI caretRect)
    {
    }

    public void StopTextInput()
    {
    }

    /// <summary>
    /// Reports success without opening anything; the test looks in Opened.
    /// </summary>
    public bool OpenUrl(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public bool Rumble(float strength, TimeSpan duration)
    {
        if (HasRumble)
        {
            Rumbles.Add((strength, duration));
        }

        return HasRumble;
    }

    public void RequestQuit() => QuitRequests++;

    public void Wake()
    {
    }
}
