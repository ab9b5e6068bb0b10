/*
 * Starts the whole set of services on a headless engine and checks what a run leaves behind.
 * HeadlessHost.Start is given the Compose method of the nested Game, which attaches the bridge to
 * the engine, then creates and starts the services; after that the tests can use Services.
 * Stepping the host lets the start-up sequence run its course. Event and log files are read after
 * the host has been disposed, and a second host on the same data folder plays the restart.
 */
using System.Text.Json;
using Skein.Engine;
using Skein.Headless;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public class StartUpTests
{
    /// <summary>
    /// A minimal game with one saved value. Services is null until Compose has run, so it may be
    /// used once the host has started.
    /// </summary>
    private sealed class Game
    {
        public ZarnelServices? Services { get; private set; }

        public IntVariable Level { get; } = new() { key = "level", name = "PlayerData_Level", _defaultValue = 1 };

        public void Compose(GameEngine engine)
        {
            var runtime = ZarnelEngineBridge.Attach(engine, "Skein");
            // The pause and quit events belong to the runtime, so the bridge must be attached
            // before the group is built. Level is saved on a change as well as on those two
            // events.
            var group = new ZarnelGameData { name = "Player", dataVariables = [Level], _saveOnChange = true, saveEvents = [runtime.OnPause, runtime.OnQuit] };
            Services = ZarnelServices.Create(runtime, "Skein", new ZarnelServiceOptions { GameData = [group] });
            Services.Start();
        }
    }

    [Fact]
    public void TheServicesComeUpReportLoadingAndKeepValuesAcrossARestart()
    {
        using var data = new TempDir();
        var first = new Game();
        using (var host = HeadlessHost.Start(first.Compose, new HeadlessOptions { DataDirectory = data.Path }))
        {
            host.StepSeconds(1);
            Assert.True(first.Services!.MainSystemsInitialized);
            Assert.Equal(1, first.Level.Value);
            first.Level.Value = 37;
            host.Step(2);
            // The new data folder holds no settings file, and a start without one must make no
            // request.
            Assert.Empty(host.Network.Requests);
        }

        var lines = File.ReadAllLines(data.File("events.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        var names = lines.Select(l => l.GetProperty("name").GetString()).ToList();
        // Presence is checked first because IndexOf gives -1 for a missing name, and a missing
        // loading_start would then pass the comparison of positions.
        Assert.Contains("loading_start", names);
        Assert.Contains("loading_end", names);
        Assert.True(names.IndexOf("loading_start") < names.IndexOf("loading_end"));
        Assert.All(lines, l => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z$", l.GetProperty("time").GetString()));
        var log = File.ReadAllLines(data.File("skein.log"));
        Assert.Matches("^Skein 0\\.0\\.0 device [0-9a-f]{32}$", log[0]);

        // The loading sequence is drawn after the device id on the first run; the two are independent.
        var sequence = lines.First(l => l.GetProperty("name").GetString() == "loading_start").GetProperty("parameters").GetProperty("loading_sequence_id").GetString();
        // Parsing both as Guid compares their values, so a difference in hyphens alone cannot make
        // them look distinct. The range takes the last 32 characters of the log line, which are
        // the device id.
        Assert.NotEqual(Guid.Parse(log[0][^32..]), Guid.Parse(sequence!));

        var second = new Game();
        using (var host = HeadlessHost.Start(second.Compose, new HeadlessOptions { DataDirectory = data.Path }))
        {
            host.StepSeconds(1);
            // The second Game begins with the default 1, so 37 must have come from the data
            // folder.
            Assert.Equal(37, second.Level.Value);
            Assert.Equal(2, second.Services!.Analytics.SessionCount);
        }

        Assert.Equal(log[0], File.ReadAllLines(data.File("skein.log"))[0]);
    }

    [Fact]
    public void TheMovementReportComesUpInTheLazyPassOnceTheMainServicesAreDone()
    {
        using var data = new TempDir();
        var game = new Game();
        using var host = HeadlessHost.Start(game.Compose, new HeadlessOptions { DataDirectory = data.Path });
        var services = game.Services!;
        var lazy = services.Initializer._items.OfType<InitializerItemSystem>().Where(static i => i.Lazy).Select(static i => i.System).ToList();
        var mainDoneFirst = false;
        // The state is taken at the moment the lazy event is raised. After the full second both
        // passes are done, and their order could no longer be seen.
        services.LazyInit.Subscribe(() => mainDoneFirst = services.MainSystemsInitialized);

        host.StepSeconds(1);

        Assert.Equal([services.DeviceMovement], lazy);
        Assert.True(services.LazySystemsInitialized);
        Assert.True(services.DeviceMovement.Initialized);
        Assert.True(mainDoneFirst);
    }

    /// <summary>
    /// The number 5 is of the wrong kind for qaDevices, so the file is ignored and logged; null is
    /// accepted without a word. In both cases start-up completes and the device is not a QA device.
    /// </summary>
    [Theory]
    [InlineData("{\"qaDevices\": 5}", true)]
    [InlineData("{\"qaDevices\": null}", false)]
    public void AMalformedSettingsFileIsLoggedAndIgnored(string settings, bool ignored)
    {
        using var data = new TempDir();
        File.WriteAllText(data.File("settings.json"), settings);
        var game = new Game();
        using (var host = HeadlessHost.Start(game.Compose, new HeadlessOptions { DataDirectory = data.Path }))
        {
            host.StepSeconds(1);
            Assert.True(game.Services!.MainSystemsInitialized);
            Assert.False(game.Services.GamesManager.IsQADevice);
        }

        // Compared in both directions: the line must be there for 5 and absent for null.
        Assert.Equal(ignored, File.ReadAllLines(data.File("skein.log")).Any(l => l.Contains("settings.json is ignored: ", StringComparison.Ordinal)));
    }
}
