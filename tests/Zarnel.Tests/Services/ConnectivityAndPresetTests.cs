/*
 * Checks the internet watch and the remote configuration presets, both of which do part of their
 * work in the background. Single checks are awaited directly, while the running watch and the
 * applying of a preset need Pump, which lets real time pass and steps the framework until a
 * condition holds. HTTP answers come from a loopback server inside the test, so its request count
 * and replies are under the test's control.
 */
using Zarnel.Connectivity;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Settings;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public class ConnectivityAndPresetTests : FrameworkTest
{
    /// <summary>
    /// The settings hold no connectivity address, so the NetworkAvailable delegate alone decides,
    /// and changing the captured variable changes the next answer.
    /// </summary>
    [Fact]
    public async Task WithoutAnAddressTheSystemsOwnStateDecidesAndNoRequestIsMade()
    {
        using var host = new TestHost(Clock);
        var online = true;
        var watch = new InternetReachability { Environment = host.Environment(), NetworkAvailable = () => online };
        Assert.True(await watch.CheckWithRetries(CancellationToken.None));
        online = false;
        Assert.False(await watch.CheckWithRetries(CancellationToken.None));
    }

    /// <summary>
    /// A 204 settles the matter at the first request. A 500 uses up both allowed attempts, hence
    /// two requests. The network itself is reported as available in both cases, so the difference
    /// comes from the server.
    /// </summary>
    [Theory]
    [InlineData(204, true)]
    [InlineData(500, false)]
    public async Task AConfiguredAddressDecidesByItsAnswer(int status, bool connected)
    {
        using var server = LoopbackServer.Fixed(status, "");
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        var watch = new InternetReachability
        {
            Environment = host.Environment(new ZarnelSettings { ConnectivityUrl = server.Address.ToString() }),
            NetworkAvailable = () => true,
            _retryAttempts = 2,
            _recheckWait = 0,
        };
        Assert.Equal(connected, await watch.CheckWithRetries(CancellationToken.None));
        Assert.Equal(connected ? 1 : 2, server.Requests);
    }

    [Fact]
    public async Task ChangesAreDeliveredOnTheMainThreadOnlyWhenTheStateFlips()
    {
        using var host = new TestHost(Clock);
        var online = true;
        var changes = new List<bool>();
        var watch = new InternetReachability { Environment = host.Environment(), NetworkAvailable = () => online, _checkInterval = 0.02f };
        watch.onInternetConnectionChanged = changes.Add;
        watch.Initialize();
        await Pump(() => watch.Initialized);
        // Changed only once the watch is initialized, so that its starting state is online. Each
        // flip is then awaited before the next, as two flips between checks would go unnoticed.
        // The starting state itself is not delivered, which leaves just false and true.
        online = false;
        await Pump(() => changes.Count == 1);
        online = true;
        await Pump(() => changes.Count == 2);
        watch.Reset();
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public async Task AFailingNetworkQueryCountsAsNoConnectionAndTheWatchGoesOn()
    {
        using var host = new TestHost(Clock);
        var broken = false;
        var changes = new List<bool>();
        var watch = new InternetReachability
        {
            Environment = host.Environment(),
            NetworkAvailable = () => broken ? throw new System.Net.NetworkInformation.NetworkInformationException() : true,
            _checkInterval = 0.02f,
        };
        watch.onInternetConnectionChanged = changes.Add;
        watch.Initialize();
        broken = true;
        await Pump(() => changes.Count == 1);
        broken = false;
        await Pump(() => changes.Count == 2);
        watch.Reset();
        Assert.Equal([false, true], changes);
        Assert.True(Logged.Has("The connection check failed"));
    }

    [Fact]
    public async Task PresetsAreListedAndLaidOverTheFetchedValues()
    {
        // Lists two presets but has values only for "hard"; another name gets a 404, which
        // ApplyPresetAsync turns into false.
        using var server = new LoopbackServer(r => Task.FromResult(r.Url!.AbsolutePath switch
        {
            "/presets" => (200, "{\"presets\": [\"easy\", \"hard\"]}"),
            "/preset" when r.QueryString["name"] == "hard" => (200, "{\"hints\": 0}"),
            _ => (404, "{}"),
        }));
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        // The preset addresses arrive as remote configuration themselves, and the base file
        // supplies hints = 3. Both files must exist before Initialize loads them.
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"endpoints\": {\"listPresetsURL\": \"" + server.Address + "presets\", \"getPresetURL\": \"" + server.Address + "preset\"}}");
        Directory.CreateDirectory(host.Content.File("config"));
        File.WriteAllText(host.Content.File("config/base.json"), "{\"hints\": 3}");
        var fetched = new BoolEvent();
        var endpoints = new EndpointsConfigVariable { key = "endpoints", _onFetch = fetched };
        ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig { endpoints = endpoints });
        var system = new RemoteConfigSystem { name = "RemoteConfigSystem", Environment = host.Environment(), onFetch = fetched };
        system.Initialize();

        Assert.Equal(["easy", "hard"], await system.ListPresetsAsync());
        var applying = system.ApplyPresetAsync("hard");
        // Keeps stepping while the preset is applied, so that work left for the main thread can
        // finish; awaiting the task straight away would run no steps.
        await Pump(() => applying.IsCompleted);
        Assert.True(await applying);
        Assert.Equal(0, system.GetNumber("hints"));
        Assert.False(await system.ApplyPresetAsync("missing"));
        // "hard" laid hints = 0 over the base value, and clearing it uncovers the 3 again, so a
        // preset covers values rather than replacing them.
        system.ClearPreset();
        Assert.Equal(3, system.GetNumber("hints"));

        var shown = new List<IReadOnlyList<string>>();
        // The selector is registered as a factory that takes the system; this one keeps the lists
        // it is shown, so the test can compare them.
        ZarnelResources.Add(RemoteConfigSystem.SelectorResource, (Func<RemoteConfigSystem, IPresetSelector>)(_ => new Selector(shown)));
        system.OpenPresetSelector();
        await Pump(() => shown.Count == 1);
        Assert.Equal(["easy", "hard"], shown[0]);
    }

    private sealed class Selector(List<IReadOnlyList<string>> shown) : IPresetSelector
    {
        public void Show(IReadOnlyList<string> presets) => shown.Add(presets);
    }

    /// <summary>
    /// Alternates 10 ms of real time for background work with a step for the main thread. The limit
    /// of 10 seconds uses the machine's tick count, so stepping the test clock does not use it up,
    /// and a condition that never holds fails the test instead of hanging it.
    /// </summary>
    private async Task Pump(Func<bool> done)
    {
        var deadline = Environment.TickCount64 + 10_000;
        while (!done() && Environment.TickCount64 < deadline)
        {
            await Task.Delay(10);
            Step();
        }

        Assert.True(done(), "timed out");
    }
}
