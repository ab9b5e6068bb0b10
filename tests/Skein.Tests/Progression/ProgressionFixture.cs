/*
 * Gives each progression test its own clock, temporary data folder, content folder and log
 * capture. The constructor resets the framework's static state and makes the fixture the log
 * output. StartRemote then writes the player's values and starts remote configuration over them,
 * and Assets builds the progression objects on the same clock, content and fetch event, so a test
 * calls StartRemote before Assets. Dispose undoes the static state and removes the temporary
 * folders.
 */
using Skein.Authored;
using Skein.Engine.Hosting;
using Skein.Headless;
using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Settings;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Skein.Tests.Progression;

/// <summary>A fresh framework per test with remote values written as the player's remote-config.json, over a given content folder.</summary>
public sealed class ProgressionFixture : IDisposable, ILogOutput
{
    private readonly List<string> lines = [];
    private readonly string data = Directory.CreateTempSubdirectory("skein-progress-").FullName;
    private EventLog? events;

    public ProgressionFixture(string? contentDirectory = null, DateTimeOffset? start = null, TimeZoneInfo? zone = null)
    {
        // Statics outlive a test, so they are cleared before this instance registers itself. A
        // second fixture made in the same test takes over the log output.
        ZarnelStatics.Reset();
        Log.Output = this;
        Clock = new SteppedClock(start ?? new DateTimeOffset(2026, 12, 18, 9, 0, 0, TimeSpan.Zero), zone);
        Dispatcher = new Dispatcher(Clock);
        // The prefix marks the folder as one that Dispose may delete.
        Content = contentDirectory ?? Directory.CreateTempSubdirectory(ContentFolder.Prefix).FullName;
    }

    public SteppedClock Clock { get; }

    public Dispatcher Dispatcher { get; }

    public string Content { get; }

    public IReadOnlyList<string> Lines => lines;

    public BoolEvent OnFetch { get; } = new() { name = "OnRemoteConfigFetched" };

    /// <summary>Starts remote configuration with the given player's values (parameter name to JSON value text).</summary>
    public RemoteConfigSystem StartRemote(string playerJson = "{}")
    {
        // Written before Initialize, so the player's values are there when the system starts.
        File.WriteAllText(Path.Combine(data, RemoteConfigSystem.PlayerFileName), playerJson);
        ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig());
        var host = new HostContext
        {
            Clock = Clock,
            RandomSeed = 1,
            DataDirectory = data,
            ContentDirectory = Content,
            Http = new NoNetwork(),
            Platform = new FakePlatform(),
            Device = HeadlessHost.DefaultDevice,
            IsHeadless = true,
        };
        events = new EventLog(data, Clock);
        var system = new RemoteConfigSystem
        {
            name = "RemoteConfigSystem",
            Environment = new ZarnelEnvironment { Host = host, Settings = ZarnelSettings.Default, Store = new MemoryPreferenceStore(), Events = events, DeviceId = "d" },
            onFetch = OnFetch,
        };
        system.Initialize();
        return system;
    }

    /// <summary>
    /// Passes the same OnFetch instance that StartRemote gives the system, which ties these assets
    /// to its fetches.
    /// </summary>
    public ProgressionAssets Assets() => ProgressionAssets.Create(new ProgressionWiring { ContentDirectory = Content, Clock = Clock, OnFetch = OnFetch });

    /// <summary>Runs the queued change deliveries.</summary>
    public void Frame() => Dispatcher.Update(1.0 / 60);

    /// <summary>
    /// Matches a case-sensitive part of a line, not the whole line.
    /// </summary>
    public bool Logged(string fragment) => lines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Write(string line) => lines.Add(line);

    public void ReportCrash(string text)
    {
    }

    /// <summary>
    /// The event log closes before its folder is deleted, and is null if StartRemote never ran. Two
    /// fixtures may share a content folder, hence the existence check.
    /// </summary>
    public void Dispose()
    {
        events?.Dispose();
        ZarnelStatics.Reset();
        Directory.Delete(data, recursive: true);

        // Only the small folders the tests make are removed, never the repository's content.
        if (Path.GetFileName(Content).StartsWith(ContentFolder.Prefix, StringComparison.Ordinal) && Directory.Exists(Content))
        {
            Directory.Delete(Content, recursive: true);
        }
    }
}
