using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Rewards;
using Zarnel.Settings;
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public class RemoteConfigTests : FrameworkTest
{
    private readonly BoolEvent fetched = new() { name = "OnRemoteConfigFetched" };
    private readonly List<bool> fetches = [];

    public RemoteConfigTests() => fetched.Subscribe(fetches.Add);

    private RemoteConfigSystem Start(TestHost host, ZarnelSettings? settings = null, IPreferenceStore? store = null, double timeout = 10)
    {
        Zarnel.Subsystems.ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig { fetchTimeoutSeconds = timeout });
        var system = new RemoteConfigSystem { name = "RemoteConfigSystem", Environment = host.Environment(settings, store), onFetch = fetched };
        system.Initialize();
        return system;
    }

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
        Assert.Equal("second", system.GetString("name"));
        Assert.Equal("{\"x\": 1}", system.GetString("rules"));
        Assert.Equal([true], fetches);
        Assert.False(system.Fetching);
    }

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
        Assert.Equal("fast", again.GetString("mode"));
        StepUntil(() => fetches.Count == 2);
        Assert.Equal([true, false], fetches);
        Assert.Equal(5, again.GetNumber("hints"));
        Assert.True(Logged.Has("503"));
    }

    [Theory]
    [InlineData(200, "not json")]
    [InlineData(200, "[\"a\"]")]
    [InlineData(500, "{\"mode\": \"broken\"}")]
    public void ABadAnswerKeepsTheLastGoodValues(int status, string body)
    {
        using var server = LoopbackServer.Fixed(status, body);
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        var store = new MemoryPreferenceStore();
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
            releasedByTheTest = release.IsSet;
            return (200, "{\"mode\": \"late\"}");
        });
        using var host = new TestHost(Clock, new SocketsHttpHandler());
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
        StepUntil(() => fetches.Count == 2);
        Assert.False(fetches[1]);
        Assert.False(system.Fetching);
        Assert.True(Logged.Has("no answer within 0.3 s"));
    }

    [Fact]
    public void RemoteNumbersAreReadInTheInvariantCulture()
    {
        using var scope = new CultureScope("de-DE");
        using var host = new TestHost(Clock);
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"speed\": \"0.75\", \"count\": 1.5e1, \"on\": \"true\", \"levels\": \"[3, 5, 8]\"}");
        Start(host);
        Assert.Equal(0.75f, new FloatVariable_Configurable { key = "speed", _onFetch = fetched }.Value);
        Assert.Equal(15, new IntVariable_Configurable { key = "count", _onFetch = fetched }.Value);
        Assert.True(new BoolVariable_Configurable { key = "on", _onFetch = fetched }.Value);
        Assert.Equal([3, 5, 8], new IntArrayVariable_Configurable { key = "levels", _onFetch = fetched }.Value);
    }

    [Fact]
    public void ARemoteValueOfTheWrongKindIsLoggedWithItsNameAndTheDefaultIsKept()
    {
        using var host = new TestHost(Clock);
        File.WriteAllText(host.Data.File("remote-config.json"),
            "{\"count\": \"many\", \"speed\": {\"x\": 1}, \"on\": \"maybe\", \"levels\": \"3,five,8\", \"limit\": -1}");
        Start(host);
        Assert.Equal(4, new IntVariable_Configurable { key = "count", _defaultValue = 4, _onFetch = fetched }.Value);
        Assert.Equal(0.5f, new FloatVariable_Configurable { key = "speed", _defaultValue = 0.5f, _onFetch = fetched }.Value);
        Assert.True(new BoolVariable_Configurable { key = "on", _defaultValue = true, _onFetch = fetched }.Value);
        Assert.Equal([1, 2], new IntArrayVariable_Configurable { key = "levels", _defaultValue = [1, 2], _onFetch = fetched }.Value);

        // A negative number is a number: it is taken as it stands, and nothing is said of it.
        Assert.Equal(-1, new IntVariable_Configurable { key = "limit", _defaultValue = 40, _onFetch = fetched }.Value);
        Assert.Single(Logged.Lines, static l => l.Contains("remote parameter count holds \"many\", which is not a number; the default 4 is used", StringComparison.Ordinal));
        Assert.Single(Logged.Lines, static l => l.Contains("remote parameter speed holds", StringComparison.Ordinal));
        Assert.Single(Logged.Lines, static l => l.Contains("remote parameter on holds \"maybe\", which is not a flag; the default True is used", StringComparison.Ordinal));
        Assert.Single(Logged.Lines, static l => l.Contains("remote parameter levels holds \"3,five,8\", which is not a list of whole numbers", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged.Lines, static l => l.Contains("limit", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEmptyRemoteValueReturnsToTheDefaultWithoutACallback()
    {
        using var host = new TestHost(Clock);
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"limit\": \"\"}");
        Start(host);
        var v = new IntVariable_Configurable { key = "limit", _defaultValue = 40, _onFetch = fetched };
        var calls = 0;
        v.Subscribe(() => calls++);
        Assert.Equal(40, v.Value);
        Step();
        fetched.Invoke(true);
        Step();
        Assert.Equal(0, calls);
    }

    [Fact]
    public void AFetchOverridesTheValueAndDeliversTheChange()
    {
        using var host = new TestHost(Clock);
        Start(host);
        var v = new StringVariable_Configurable { key = "variant", _defaultValue = "a", _onFetch = fetched };
        Assert.Equal("a", v.Value);
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"variant\": \"b\"}");
        Start(host);
        Assert.Equal("b", v.Value);
        v.OnDisable();
    }

    [Fact]
    public void MalformedRemoteJsonIsLoggedByNameAndTheLastGoodRecordKept()
    {
        using var host = new TestHost(Clock);
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"bonus\": {\"id\": \"hints\", \"amount\": 2}, \"pack\": {\"rewards\": [{\"id\": \"coins\", \"amount\": 5}]}}");
        Start(host);
        var record = new JSONVariable_Configurable<ZN_Reward> { key = "bonus", _onFetch = fetched };
        var reward = new RewardVariable_Configurable { key = "bonus", _onFetch = fetched };
        var bundle = new MultipleRewardsVariable_Configurable { key = "pack", _onFetch = fetched };
        Assert.Equal(2, record.objectValue!.amount);
        Assert.Equal(2, reward.Value.amount);
        Assert.True(bundle.Value.rewards[0].IsHC);

        File.WriteAllText(host.Data.File("remote-config.json"), "{\"bonus\": \"{id: hints,\", \"pack\": \"[[\"}");
        var ex = Record.Exception(() => Start(host));

        Assert.Null(ex);
        Assert.Equal(2, record.objectValue!.amount);
        Assert.Equal("{\"id\": \"hints\", \"amount\": 2}", record.Value);
        Assert.Equal(2, reward.Value.amount);
        Assert.Equal(5, bundle.Value.rewards[0].amount);
        Assert.True(Logged.Has("The remote parameter bonus is not valid JSON"));
        Assert.True(Logged.Has("The remote parameter pack is not valid JSON"));
    }

    [Fact]
    public void MalformedRemoteJsonBeforeAnyGoodRecordLeavesTheDefault()
    {
        using var host = new TestHost(Clock);
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"bonus\": \"oops\"}");
        Start(host);
        var record = new JSONVariable_Configurable<ZN_Reward> { key = "bonus", _defaultValue = "{\"id\":\"hints\",\"amount\":1}", _onFetch = fetched };
        Assert.Equal(1, record.objectValue!.amount);
    }

    [Fact]
    public void ConfigAssetsAreFoundByTheirExactType()
    {
        using var host = new TestHost(Clock);
        var endpoints = new EndpointsConfigVariable { key = "endpoints" };
        var plain = new StringVariable_Configurable { key = "s" };
        Zarnel.Subsystems.ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig { objects = [plain, endpoints] });
        var system = new RemoteConfigSystem { name = "RemoteConfigSystem", Environment = host.Environment(), onFetch = fetched };
        system.Initialize();
        var facade = Facade.CreateInstance();
        facade.AddSystem(system.CreateSubsystem());
        Assert.Same(endpoints, facade.Execute<EndpointsConfigVariable>(RemoteConfigCommands.GetConfigByType, typeof(EndpointsConfigVariable)));
        Assert.Same(plain, facade.Execute<StringVariable_Configurable>(RemoteConfigCommands.GetConfigByType, typeof(StringVariable_Configurable)));
    }
}
