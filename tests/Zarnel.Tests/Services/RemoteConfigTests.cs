/*
 * Drives remote configuration from start-up to the end of a fetch, with values from shipped files,
 * the player's file, a cached answer and a server. Start registers the configuration, then builds
 * and initializes a system that raises the shared fetched event, and the fetches list records the
 * results in order. The local values give one true during Start. With an address set, a second
 * entry tells whether the answer could be used, and it arrives while frames are stepped; the
 * network tests therefore wait in StepUntil for two entries.
 */
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Settings;
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public partial class RemoteConfigTests : FrameworkTest
{
    /// <summary>
    /// Raised by the system and listened to by the variables under test. xUnit builds a new
    /// instance of the class for each test, so neither the event nor the list carries anything
    /// over.
    /// </summary>
    private readonly BoolEvent fetched = new() { name = "OnRemoteConfigFetched" };
    private readonly List<bool> fetches = [];

    public RemoteConfigTests() => fetched.Subscribe(fetches.Add);

    /// <summary>
    /// The configuration is added before Initialize so that the time limit is in place for the
    /// first fetch. Calling this again imitates a new run, and passing the same store carries the
    /// cached answer over to it.
    /// </summary>
    private RemoteConfigSystem Start(TestHost host, ZarnelSettings? settings = null, IPreferenceStore? store = null, double timeout = 10)
    {
        Zarnel.Subsystems.ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig { fetchTimeoutSeconds = timeout });
        var system = new RemoteConfigSystem { name = "RemoteConfigSystem", Environment = host.Environment(settings, store), onFetch = fetched };
        system.Initialize();
        return system;
    }

    /// <summary>
    /// An answer needs real time to arrive and a frame to take effect, so the loop sleeps 10 ms and
    /// then steps. The limit of 10 s is real time, not test time. The condition is asked once more
    /// at the end, so one met by the last step still passes.
    /// </summary>
    private void StepUntil(Func<bool> done)
    {
        var deadline = Environment.TickCount64 + 10_000;
        while (!done() && Environment.TickCount64 < deadline)
        {
            Task.Delay(10).Wait();
            Step();
        }

        Assert.True(done(), "timed out");
    }

    [Fact]
    public void ShippedParametersAreOverlaidByThePlayersFileWithoutTouchingTheNetwork()
    {
        using var host = new TestHost(Clock);
        Directory.CreateDirectory(host.Content.File("config"));
        File.WriteAllText(host.Content.File("config/a.json"), "{\"hints\": 3, \"name\": \"base\", \"rules\": {\"x\": 1}}");
        File.WriteAllText(host.Content.File("config/b.json"), "{\"name\": \"second\"}");
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"hints\": 9}");

        var system = Start(host);

        Assert.Equal(9, system.GetNumber("hints"));
        // Later files win: b.json replaces the name from a.json, and the player's 9 replaces the
        // shipped 3. The object comes back as its JSON text with the spacing kept.
        Assert.Equal("second", system.GetString("name"));
        Assert.Equal("{\"x\": 1}", system.GetString("rules"));
        // One true is reported although nothing was requested, so listeners hear of the local
        // values as well.
        Assert.Equal([true], fetches);
        Assert.False(system.Fetching);
    }

    /// <summary>
    /// The first text is cut short; the second is valid JSON but an array and not an object. Either
    /// way the whole file is ignored and the shipped 3 stands.
    /// </summary>
    [Theory]
    [InlineData("{\"hints\": ")]
    [InlineData("[1, 2]")]
    public void AMalformedPlayersFileIsLoggedWithItsNameAndIgnored(string contents)
    {
        using var host = new TestHost(Clock);
        Directory.CreateDirectory(host.Content.File("config"));
        File.WriteAllText(host.Content.File("config/a.json"), "{\"hints\": 3}");
        File.WriteAllText(host.Data.File("remote-config.json"), contents);
        var system = Start(host);
        Assert.Equal(3, system.GetNumber("hints"));
        Assert.True(Logged.Has("remote-config.json is ignored: "));
    }

    [Fact]
    public void AConfiguredAddressIsFetchedAppliedAndCachedForTheNextRun()
    {
        using var server = LoopbackServer.Fixed(200, "{\"hints\": 5, \"mode\": \"fast\"}");
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        var store = new MemoryPreferenceStore();
        var system = Start(host, new ZarnelSettings { RemoteConfigUrl = server.Address.ToString() }, store);
        StepUntil(() => fetches.Count == 2);
        Assert.Equal([true, true], fetches);
        Assert.Equal("fast", system.GetString("mode"));

        using var down = LoopbackServer.Fixed(503, "busy");
        fetches.Clear();
        var again = Start(host, new ZarnelSettings { RemoteConfigUrl = down.Address.ToString() }, store);
        // Read straight after Start, with no frame stepped: the cached answer is in force before
        // the outcome of the new request is known.
        Assert.Equal("fast", again.GetString("mode"));
        StepUntil(() => fetches.Count == 2);
        Assert.Equal([true, false], fetches);
        Assert.Equal(5, again.GetNumber("hints"));
        Assert.True(Logged.Has("503"));
    }

    /// <summary>
    /// Two answers have a good status and an unusable body. The third has a usable body, but its
    /// status 500 rules it out; were it applied, mode would be broken.
    /// </summary>
    [Theory]
    [InlineData(200, "not json")]
    [InlineData(200, "[\"a\"]")]
    [InlineData(500, "{\"mode\": \"broken\"}")]
    public void ABadAnswerKeepsTheLastGoodValues(int status, string body)
    {
        using var server = LoopbackServer.Fixed(status, body);
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        var store = new MemoryPreferenceStore();
        // Puts an answer in the cache as a successful earlier run would have left it.
        store.SetString(RemoteConfigSystem.CacheKey, "{\"mode\": \"cached\"}");
        var system = Start(host, new ZarnelSettings { RemoteConfigUrl = server.Address.ToString() }, store);
        StepUntil(() => fetches.Count == 2);
        Assert.False(fetches[1]);
        Assert.Equal("cached", system.GetString("mode"));
    }

    [Fact]
    public void StartUpAndFramesGoOnWhileTheServerHoldsItsAnswer()
    {
        using var release = new ManualResetEventSlim(false);
        var releasedByTheTest = false;

        // The answer is held until the test lets it go. Had start-up or a frame waited for it, nothing would let it
        // go but the safety limit, and the answer would come without the test's release.
        using var server = new LoopbackServer(async _ =>
        {
            await Task.Run(() => release.Wait(TimeSpan.FromSeconds(60)));
            // IsSet is still false if the wait ended at the 60 s limit, so this tells the two
            // endings apart.
            releasedByTheTest = release.IsSet;
            return (200, "{\"mode\": \"late\"}");
        });
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        // The fetch may take 120 s, longer than the 60 s hold, so a time-out cannot end it first.
        var system = Start(host, new ZarnelSettings { RemoteConfigUrl = server.Address.ToString() }, timeout: 120);
        for (var i = 0; i < 30; i++)
        {
            Step();
        }

        Assert.True(system.Initialized);
        Assert.True(system.Fetching);
        Assert.Equal([true], fetches);
        release.Set();
        StepUntil(() => fetches.Count == 2);
        Assert.True(releasedByTheTest);
        Assert.Equal("late", system.GetString("mode"));
    }

    [Fact]
    public void AHangingServerEndsInALoggedTimeOutAndTheLastGoodValues()
    {
        using var server = LoopbackServer.Hanging(TimeSpan.FromSeconds(30));
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        var system = Start(host, new ZarnelSettings { RemoteConfigUrl = server.Address.ToString() }, timeout: 0.3);
        // The server holds on for 30 s, longer than the 10 s StepUntil waits, so the second entry
        // has to come from the 0.3 s limit.
        StepUntil(() => fetches.Count == 2);
        Assert.False(fetches[1]);
        Assert.False(system.Fetching);
        Assert.True(Logged.Has("no answer within 0.3 s"));
    }
}
