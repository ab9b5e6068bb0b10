/*
 * Starts services in two stages, main and lazy, each triggered by an event that OnEnable
 * subscribes to. MainInit resets the items, prepares and checks the enabled services, registers
 * plain subsystems and runs a Pass over the non-lazy services; LazyInit runs another Pass over the
 * lazy ones. LazyInit relies on the preparation and item states MainInit left behind, so MainInit
 * has to come first. Each Pass ends in a callback that sets the stage's flag, fires its handled
 * event and notifies the facade.
 */
using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>
/// Brings the services up at start-up in dependency order, registers their command subsystems, reports
/// loading progress, and sets <see cref="MainSystemsInitialized"/> when every main service has finished.
/// </summary>
public sealed partial class ZarnelAutoInitializer : ZarnelAsset
{
    private static string _loadingSequenceId = "";

    private bool subscribed;

    public static string LoadingSequenceId => _loadingSequenceId;

    public bool MainSystemsInitialized { get; private set; }

    public bool LazySystemsInitialized { get; private set; }

    public SimpleEvent? _mainInit { get; init; }

    public SimpleEvent? _mainInitHandled { get; init; }

    public SimpleEvent? _lazyInit { get; init; }

    public SimpleEvent? _lazyInitHandled { get; init; }

    /// <summary>The services and subsystems, in the order services are tried.</summary>
    public required List<InitializerItem> _items { get; init; }

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>Listens for the start events; disabling removes both subscriptions.</summary>
    public void OnEnable()
    {
        if (subscribed)
        {
            return;
        }

        subscribed = true;
        // The lazy pair is looked at only when both main events are present; otherwise neither
        // start is subscribed.
        if (_mainInit is not null && _mainInitHandled is not null)
        {
            _mainInit.Subscribe(MainInit);
            if (_lazyInit is not null && _lazyInitHandled is not null)
            {
                _lazyInit.Subscribe(LazyInit);
            }
        }
    }

    public void OnDisable()
    {
        subscribed = false;
        _mainInit?.Unsubscribe(MainInit);
        _lazyInit?.Unsubscribe(LazyInit);
    }

    public void MainInit()
    {
        foreach (var item in _items)
        {
            item.Reset();
        }

        var facade = Facade.CreateInstance();
        AppKillDetection.Start(facade, Environment);
        var systems = _items.OfType<InitializerItemSystem>().Where(static i => i.Enabled).ToList();
        // Lazy services are prepared here too, before any service in either stage is started.
        foreach (var item in systems)
        {
            item.System.PreInitialize();
        }

        // Main and lazy services are checked together, so a lazy service may depend on a main one.
        CheckDependencies(systems);
        RegisterSubsystems(facade, lazy: false);

        _loadingSequenceId = Environment.NewGuid().ToString();
        var start = new List<Parameter> { new("loading_sequence_id", _loadingSequenceId) };
        // Stored times are deleted as they are read, so they are reported with this start only.
        start.AddRange(AppKillDetection.TakePreviousRun(Environment));
        CustomAnalyticsShortcuts.LogEvent("loading_start", start.ToArray());

        var main = systems.Where(static i => !i.Lazy).ToList();
        // Created before the pass runs, because the pass can complete inside Run and its callback
        // cancels this timer. Without a dispatcher there is no timer to cancel.
        var progress = Dispatcher.Instance?.Repeat(5, () => ReportProgress(main));
        new Pass(main, facade, () =>
        {
            progress?.Cancel();
            ZarnelLogger.Core.Info("Main systems initialized");
            // Set before the event and the notice, so their listeners already see the flag as
            // true.
            MainSystemsInitialized = true;
            _mainInitHandled?.Invoke();
            facade.Notify(FacadeEvents.AllSystemsInitialized);
            CustomAnalyticsShortcuts.LogEvent("loading_end",
            [
                new Parameter("loading_sequence_id", _loadingSequenceId),
                new Parameter("loading_time", LoadingTime.Current),
            ]);
        }).Run();
    }

    public void LazyInit()
    {
        var facade = Facade.CreateInstance();
        RegisterSubsystems(facade, lazy: true);
        // Items that MainInit marked MissingDependency stay in the list but count as settled, so
        // they are not started and do not hold up completion.
        var lazy = _items.OfType<InitializerItemSystem>().Where(static i => i.Enabled && i.Lazy).ToList();
        new Pass(lazy, facade, () =>
        {
            LazySystemsInitialized = true;
            _lazyInitHandled?.Invoke();
            facade.Notify(FacadeEvents.AllSystemsInitialized);
        }).Run();
    }

    private void RegisterSubsystems(Facade facade, bool lazy)
    {
        var items = _items.OfType<InitializerItemSubsystem>().Where(i => i.Enabled && i.Lazy == lazy).ToList();
        // Real subsystems come first, then mocks, each group in list order: real A, mock B, real C
        // register as A, C, B.
        foreach (var item in items.Where(static i => !i.Mock).Concat(items.Where(static i => i.Mock)))
        {
            facade.AddSystem(item.Subsystem());
        }
    }

    internal static void ResetStatics() => _loadingSequenceId = "";
}
