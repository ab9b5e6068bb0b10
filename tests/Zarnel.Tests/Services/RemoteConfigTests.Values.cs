/*
 * Follows remote parameters from the player's file into typed variables. A test writes
 * remote-config.json into the data folder and calls Start, which loads it and raises the shared
 * fetched event; the variables listen to that same event through _onFetch. A variable made after
 * Start takes its value when first read, and one that exists already learns of a later Start
 * through the event. Text that does not fit the variable's type is logged under the parameter's
 * name, and the default or the last good record stays in force.
 */
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Rewards;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public partial class RemoteConfigTests
{
    [Fact]
    public void RemoteNumbersAreReadInTheInvariantCulture()
    {
        // In German a comma marks decimals and a point groups digits, so a parse bound to the
        // culture would read 0.75 as 75.
        using var scope = new CultureScope("de-DE");
        using var host = new TestHost(Clock);
        // Values may be bare JSON or strings that hold a number, a flag or a list. 1.5e1 is
        // written as a fraction with an exponent but equals the whole number 15, so the integer
        // variable takes it.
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
        // The default is true because a default of false could not be told from a bad flag read as
        // false.
        Assert.True(new BoolVariable_Configurable { key = "on", _defaultValue = true, _onFetch = fetched }.Value);
        // One bad item rejects the whole list: the result is the default [1, 2], not the readable
        // 3 and 8.
        Assert.Equal([1, 2], new IntArrayVariable_Configurable { key = "levels", _defaultValue = [1, 2], _onFetch = fetched }.Value);

        // A negative number is a number: it is taken as it stands, and nothing is said of it.
        Assert.Equal(-1, new IntVariable_Configurable { key = "limit", _defaultValue = 40, _onFetch = fetched }.Value);
        // Single asks for exactly one matching line, so a missing report fails and so does a
        // repeated one.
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
        // An empty string counts as no value, so the variable gives its default 40 and not 0.
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"limit\": \"\"}");
        Start(host);
        var v = new IntVariable_Configurable { key = "limit", _defaultValue = 40, _onFetch = fetched };
        var calls = 0;
        v.Subscribe(() => calls++);
        Assert.Equal(40, v.Value);
        Step();
        // A reported fetch makes the variable look again, but the value is still 40, so no
        // callback is due. The steps before and after let queued callbacks run; without them a
        // count of zero would prove nothing.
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
        // A second system loads the new file and raises the fetched event, through which the
        // existing variable learns that a has become b.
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
        // These reads come before the file is replaced, so the three variables hold a good record
        // to fall back on.
        Assert.Equal(2, record.objectValue!.amount);
        Assert.Equal(2, reward.Value.amount);
        Assert.True(bundle.Value.rewards[0].IsHC);

        // The file itself is well-formed and loads. It is the text inside the two strings that
        // does not parse as a record, so the failure falls to the variables and not to the loading
        // of the file.
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"bonus\": \"{id: hints,\", \"pack\": \"[[\"}");
        // The variables hear the fetched event while Start runs, so an exception caused by a bad
        // record would come out here.
        var ex = Record.Exception(() => Start(host));

        Assert.Null(ex);
        Assert.Equal(2, record.objectValue!.amount);
        // The raw text stays on the old record too, spaces included, so Value and objectValue
        // still describe the same thing.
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
        // With no earlier record to keep, the JSON text of the default is parsed instead, which
        // gives the amount 1.
        var record = new JSONVariable_Configurable<ZN_Reward> { key = "bonus", _defaultValue = "{\"id\":\"hints\",\"amount\":1}", _onFetch = fetched };
        Assert.Equal(1, record.objectValue!.amount);
    }

    [Fact]
    public void ConfigAssetsAreFoundByTheirExactType()
    {
        using var host = new TestHost(Clock);
        var endpoints = new EndpointsConfigVariable { key = "endpoints" };
        var plain = new StringVariable_Configurable { key = "s" };
        // The objects must be registered before Initialize. Start is of no use here, since it
        // registers a configuration without any objects.
        Zarnel.Subsystems.ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig { objects = [plain, endpoints] });
        var system = new RemoteConfigSystem { name = "RemoteConfigSystem", Environment = host.Environment(), onFetch = fetched };
        system.Initialize();
        var facade = Facade.CreateInstance();
        facade.AddSystem(system.CreateSubsystem());
        // The wanted type travels as the argument of a facade command. Same asks for the very
        // object that was registered, not an equal one.
        Assert.Same(endpoints, facade.Execute<EndpointsConfigVariable>(RemoteConfigCommands.GetConfigByType, typeof(EndpointsConfigVariable)));
        Assert.Same(plain, facade.Execute<StringVariable_Configurable>(RemoteConfigCommands.GetConfigByType, typeof(StringVariable_Configurable)));
    }
}
