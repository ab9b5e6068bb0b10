/*
 * Covers how the facade routes commands to subsystems. A subsystem declares the command groups it
 * supports as types, and the facade picks handlers by that group and by registration order. Two
 * small subsystems stand in for real ones: Answering replies and writes to a shared log, while
 * Recording keeps the parameters of analytics commands, which is also how the tests see the facade
 * report its own failures.
 */
using Zarnel.Core;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Core;

public class FacadeTests : FrameworkTest
{
    private sealed class TestCommands : Command
    {
        public static readonly TestCommands Ask = new();
        public static readonly TestCommands Tell = new();
        public static readonly TestCommands Unhandled = new();
    }

    /// <summary>
    /// Handles the whole TestCommands group, logging "id:command" so that a shared list shows the
    /// order of calls. Unhandled throws before the log line, so it leaves no entry.
    /// </summary>
    private sealed class Answering(string id, List<string> log) : Subsystem
    {
        protected override void AddSupportedCommandGroups() => Commands.Add(typeof(TestCommands));

        public override object? ExecuteCommand(Command command, object? parameters)
        {
            if (command == TestCommands.Unhandled)
            {
                throw new CommandNotSupported(command);
            }

            log.Add(id + ":" + command.Name);
            return command == TestCommands.Ask ? id : null;
        }
    }

    private sealed class Recording : Subsystem
    {
        public List<object?> Seen { get; } = [];

        /// <summary>
        /// Claiming the analytics group brings both logged events and the facade's missing-handler
        /// reports here, but no TestCommands.
        /// </summary>
        protected override void AddSupportedCommandGroups() => Commands.Add(typeof(CustomAnalyticsCommands));

        public override object? ExecuteCommand(Command command, object? parameters)
        {
            Seen.Add(parameters);
            return null;
        }
    }

    [Fact]
    public void CommandsAreNamedAfterTheirField()
    {
        // The constructor is given no name, so it must come from the static field holding the
        // command. Renaming a field therefore renames the command.
        Assert.Equal("Ask", TestCommands.Ask.Name);
        Assert.Equal("TestCommands.Tell", TestCommands.Tell.ToString());
    }

    [Fact]
    public void TypedUsesTheNewestSubsystemAndUntypedRunsAllNewestFirst()
    {
        var log = new List<string>();
        var facade = Facade.CreateInstance();
        facade.AddSystem(new Answering("first", log));
        facade.AddSystem(new Answering("second", log));
        Assert.Equal("second", facade.Execute<string>(TestCommands.Ask));
        // Ask has left "second:Ask" in the log, which would spoil the order check.
        log.Clear();
        facade.Execute(TestCommands.Tell);
        Assert.Equal(["second:Tell", "first:Tell"], log);
    }

    [Fact]
    public void WithoutAHandlerAPlainExecuteIsDroppedAndATypedOneThrowsAndIsReported()
    {
        var facade = Facade.CreateInstance();
        var analytics = new Recording();
        facade.AddSystem(analytics);
        // With false as the last argument the unhandled command is dropped quietly; the same
        // command with true throws further down.
        facade.Execute(TestCommands.Tell, true, false);
        var e = Assert.Throws<CommandHasNoHandler>(() => facade.Execute<bool>(TestCommands.Ask));
        Assert.Equal("TestCommands.Ask has no handler", e.Message);
        Assert.Throws<CommandHasNoHandler>(() => facade.Execute(TestCommands.Tell, null, true));
        // Three attempts but two records: the dropped call is not reported.
        Assert.Equal(2, analytics.Seen.Count);
    }

    [Fact]
    public void AnUnhandledMemberOfASupportedGroupIsNotSupported()
    {
        var facade = Facade.CreateInstance();
        facade.AddSystem(new Answering("a", []));
        var e = Assert.Throws<CommandNotSupported>(() => facade.Execute<object>(TestCommands.Unhandled));
        Assert.Equal("TestCommands.Unhandled not supported", e.Message);
    }

    [Fact]
    public void ALazyCommandRunsOnceWhenItsSubsystemRegisters()
    {
        var facade = Facade.CreateInstance();
        var results = new List<string>();
        facade.ExecuteLazy<string>(TestCommands.Ask, null, results.Add);
        // This subsystem does not support TestCommands, so the lazy command goes on waiting.
        facade.AddSystem(new Recording());
        Assert.Empty(results);
        facade.AddSystem(new Answering("late", []));
        facade.AddSystem(new Answering("later", []));
        // The first subsystem able to answer uses the command up, so "later" adds nothing.
        Assert.Equal(["late"], results);
    }

    [Fact]
    public void AnalyticsShortcutsSendTheirParameterShapes()
    {
        var facade = Facade.CreateInstance();
        var analytics = new Recording();
        facade.AddSystem(analytics);
        CustomAnalyticsShortcuts.LogEvent("plain");
        CustomAnalyticsShortcuts.LogEvent("listed", [new Parameter("flag", true)]);
        CustomAnalyticsShortcuts.LogEvent("single", "count", 3);
        Assert.Equal("plain", analytics.Seen[0]);
        var listed = ((string, Parameter[]))analytics.Seen[1]!;
        // A bool is sent as the lower-case text "true" with the String type, not as C#'s "True".
        Assert.Equal("true", listed.Item2[0].parameterValue);
        Assert.Equal(Parameter.ParameterType.String, listed.Item2[0].parameterType);
        // The cast to object is needed because value tuples of different type arguments are not
        // equal once boxed.
        Assert.Equal(("single", "count", (object)3), analytics.Seen[2]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void LogWritesWhenTheLevelReachesTheGlobalLevel(int level, bool written)
    {
        Log.Message("hello", "Prefix", level);
        Assert.Equal(written, Logged.Has("Prefix: hello"));
        Assert.Empty(Logged.Crashes);
        Log._logCrashReporter = true;
        // Level 0 is too low for the normal log, as the first case shows, yet the crash copy still
        // takes it once switched on. "hello" is absent because it came before the switch.
        Log.Message("copied", "P", 0);
        Assert.Equal(["P: copied"], Logged.Crashes);
    }
}
