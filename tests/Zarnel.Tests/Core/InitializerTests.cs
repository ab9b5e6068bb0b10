/*
 * Exercises start-up of a list of services: dependency order, failure, forced completion, disabled
 * dependencies and the loading events sent to analytics. Make builds an initializer with its host,
 * and nothing starts until the test invokes _mainInit; further Steps then let waiting services go
 * on. TestSystem records each start in the shared list, and the events are read back from the host
 * as JSON lines. The last tests carry a preference store across a restart and check the loading
 * clock.
 */
using System.Text.Json;
using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Core;

public class InitializerTests : FrameworkTest
{
    private readonly List<string> started = [];

    /// <summary>
    /// A service whose outcome the test chooses: finish at once, stay pending until MarkInitialized
    /// is called, or throw. Its name is recorded before the throw, so a failing service still
    /// appears in the list.
    /// </summary>
    private sealed class TestSystem(List<string> started, bool finishAtOnce = true, bool throws = false) : _ZarnelSystem
    {
        public override void Initialize()
        {
            base.Initialize();
            started.Add(name);
            if (throws)
            {
                throw new InvalidOperationException("broken " + name);
            }

            if (finishAtOnce)
            {
                MarkInitialized();
            }
        }
    }

    /// <summary>
    /// Puts analytics ahead of the given items, so that the loading events have a subsystem to
    /// receive them. The caller owns the returned host and must dispose it. Passing the same store
    /// to two calls imitates two runs of one installation.
    /// </summary>
    private (ZarnelAutoInitializer Init, TestHost Host) Make(MemoryPreferenceStore store, params InitializerItem[] items)
    {
        var host = new TestHost(Clock);
        var env = host.Environment(store: store);
        var init = new ZarnelAutoInitializer
        {
            _items = [new InitializerItemSubsystem { Subsystem = () => new AnalyticsSubsystem(env.Events) }, .. items],
            Environment = env,
            _mainInit = new SimpleEvent(),
            _mainInitHandled = new SimpleEvent(),
        };
        init.OnEnable();
        return (init, host);
    }

    private static InitializerItemSystem Item(_ZarnelSystem s, bool lazy = false) => new() { System = s, Lazy = lazy };

    /// <summary>
    /// Parses each reported line and keeps those with the given name, in the order they were
    /// written.
    /// </summary>
    private static JsonElement[] Events(TestHost host, string name) =>
        host.EventLines().Select(l => JsonDocument.Parse(l).RootElement).Where(e => e.GetProperty("name").GetString() == name).ToArray();

    [Fact]
    public void ServicesStartInListOrderOnceTheirDependenciesAreDone()
    {
        var a = new TestSystem(started, finishAtOnce: false) { name = "A" };
        var b = new TestSystem(started) { name = "B", dependencies = [new DependentSystem(a)] };
        var c = new TestSystem(started) { name = "C" };
        // B is listed first but depends on A, so list order alone would start it too early.
        var (init, host) = Make(new MemoryPreferenceStore(), Item(b), Item(a), Item(c));
        using var hostScope = host;
        init._mainInit!.Invoke();
        // C does not wait for A to finish; only B, which depends on it, is held back.
        Assert.Equal(["A", "C"], started);
        Step();
        // A counts as done from here, and the next update is what starts B.
        a.MarkInitialized();
        Step();
        Assert.Equal(["A", "C", "B"], started);
        Assert.True(init.MainSystemsInitialized);
    }

    [Fact]
    public void LoadingStartAndEndAreReportedOnceWithTheSameSequenceId()
    {
        var (init, host) = Make(new MemoryPreferenceStore(), Item(new TestSystem(started) { name = "A" }));
        using var hostScope = host;
        var handled = 0;
        init._mainInitHandled!.Subscribe(() => handled++);
        init._mainInit!.Invoke();
        Step();
        Step();
        var start = Assert.Single(Events(host, "loading_start"));
        var end = Assert.Single(Events(host, "loading_end"));
        var id = start.GetProperty("parameters").GetProperty("loading_sequence_id").GetString();
        // With an empty store there are no earlier moments to report, so the sequence id is the
        // sole parameter.
        Assert.Single(start.GetProperty("parameters").EnumerateObject());
        Assert.Equal(id, end.GetProperty("parameters").GetProperty("loading_sequence_id").GetString());
        Assert.True(end.GetProperty("parameters").TryGetProperty("loading_time", out _));
        // The extra Step gives a repeated report the chance to appear, and none does.
        Assert.Equal(1, handled);
        Assert.True(Logged.Has("No existing timestamps found"));
    }

    [Fact]
    public void AFailingServiceIsFinishedWithAnErrorAndItsDependentsStillStart()
    {
        var bad = new TestSystem(started, throws: true) { name = "Bad" };
        var after = new TestSystem(started) { name = "After", dependencies = [new DependentSystem(bad)] };
        var (init, host) = Make(new MemoryPreferenceStore(), Item(bad), Item(after));
        using var hostScope = host;
        init._mainInit!.Invoke();
        Step();
        Step();
        Assert.Equal(SystemInitializationStatus.Error, bad.InitializationStatus);
        // An error counts as finished for dependents, so After runs instead of waiting for ever.
        Assert.Equal(["Bad", "After"], started);
        Assert.True(init.MainSystemsInitialized);
        Assert.True(Logged.Has("Error initializing system Bad."));
    }

    [Fact]
    public void AHangingServiceIsForcedByItsFailsafeAndNotMarkedTwice()
    {
        // The failsafe is 3 seconds: after 2 the service is still pending, and after 2 + 1.5 = 3.5
        // it is forced.
        var slow = new TestSystem(started, finishAtOnce: false) { name = "Slow", _forceInitTime = 3 };
        var (init, host) = Make(new MemoryPreferenceStore(), Item(slow));
        using var hostScope = host;
        var marks = 0;
        slow.onSystemInitialized += () => marks++;
        init._mainInit!.Invoke();
        Step(2);
        Assert.False(init.MainSystemsInitialized);
        Step(1.5);
        Step();
        Assert.True(init.MainSystemsInitialized && slow._wasForceInit);
        // The service finishes late, after being forced. The event must not be raised again, or
        // listeners would handle one start twice.
        slow.MarkInitialized();
        Step();
        Assert.Equal(1, marks);
        Assert.Single(Events(host, "system_force_init"));
        Assert.True(Logged.Has("Forcefully initializing system: Slow"));
    }

    [Fact]
    public void AServiceWithADisabledDependencyIsLoggedAndDoesNotHoldUpStartUp()
    {
        var off = new TestSystem(started) { name = "Off" };
        var needy = new TestSystem(started) { name = "Needy", dependencies = [new DependentSystem(off)] };
        // Chained shows that the failure spreads: it depends on Needy, which itself can never
        // start.
        var chained = new TestSystem(started) { name = "Chained", dependencies = [new DependentSystem(needy)] };
        var (init, host) = Make(new MemoryPreferenceStore(), new InitializerItemSystem { System = off, Enabled = false }, Item(needy), Item(chained));
        using var hostScope = host;
        init._mainInit!.Invoke();
        Step();
        Assert.Empty(started);
        // Services that cannot start are left out of the wait, so start-up completes although none
        // of the three ran.
        Assert.True(init.MainSystemsInitialized);
        Assert.True(Logged.Has("Missing dependency Off for system Needy."));
    }

    [Fact]
    public void TheLastRunsMomentsAreReportedAtTheNextStartAndThenDeleted()
    {
        var store = new MemoryPreferenceStore();
        var (init, host) = Make(store);
        // The host is disposed before the second run, while the store outlives it and carries the
        // saved moments over.
        using (host)
        {
            init._mainInit!.Invoke();
            Facade.Instance!.Notify(FacadeEvents.Pause, true);
            Facade.Instance.Notify(FacadeEvents.Quit);
        }

        // Pause and quit were noted at the same clock time, so both come back as 90 seconds.
        Clock.Advance(90);
        Restart();
        var (next, host2) = Make(store);
        using var hostScope = host2;
        next._mainInit!.Invoke();
        var p = Assert.Single(Events(host2, "loading_start")).GetProperty("parameters");
        Assert.Equal(90, p.GetProperty("seconds_since_quit").GetInt64());
        Assert.Equal(90, p.GetProperty("seconds_since_pause").GetInt64());
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), p.GetProperty("current_timestamp_utc").GetInt64());
        // Focus loss was never notified in the first run, so its parameter is left out rather than
        // sent as zero.
        Assert.False(p.TryGetProperty("seconds_since_focus_lost", out _));
        // Once reported the moment is deleted, so a later start cannot report it again.
        Assert.False(store.HasKey(AppKillDetection.KeyPrefix + "quit"));
    }

    [Fact]
    public void TheLoadingClockLeavesOutTheTimeTheApplicationSpentPaused()
    {
        using var host = new TestHost(Clock);
        using var runtime = ZarnelRuntime.Open(host.Context, "Skein");
        Clock.Advance(2);
        runtime.Notice(Skein.Engine.Hosting.AppNotice.Pause);
        Clock.Advance(60);
        // The 60 paused seconds are left out, and counting goes on from 2 after the resume: 2 + 1
        // = 3.
        Assert.Equal(2, LoadingTime.Current, 3);
        runtime.Notice(Skein.Engine.Hosting.AppNotice.Resume);
        Clock.Advance(1);
        Assert.Equal(3, LoadingTime.Current, 3);
    }
}
