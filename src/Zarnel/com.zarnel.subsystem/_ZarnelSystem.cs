using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>A framework service: one asset, initialised once at start-up after the services it depends on.</summary>
public abstract partial class _ZarnelSystem : ZarnelAsset
{
    private bool _initialized;
    private RoutineHandle? _forceInitRoutine;

    public DependentSystem[] dependencies { get; init; } = [];

    public Action? onSystemInitialized { get; set; }

    public Action? onSystemLateInitialized { get; set; }

    public float _initializationTime { get; private set; }

    public int _initializationFrames { get; private set; }

    public bool _useFailsafe { get; init; } = true;

    /// <summary>Seconds after which an unfinished initialisation is forced to finish.</summary>
    public float _forceInitTime { get; init; } = 10f;

    public bool _wasForceInit { get; private set; }

    public float _initStartTime { get; private set; }

    public int _initStartFrame { get; private set; }

    public SystemInitializationStatus InitializationStatus { get; protected set; }

    public virtual bool Initialized => _initialized;

    public virtual void PreInitialize()
    {
    }

    /// <summary>The base part every override calls first: times the start and arms the failsafe.</summary>
    public virtual void Initialize()
    {
        var dispatcher = Dispatcher.Instance;
        _initStartTime = (float)LoadingTime.Current;
        _initStartFrame = dispatcher?.FrameCount ?? 0;
        ZarnelLogger.Systems.WriteOnMain(LogSeverity.Info, () => "Initializing " + name + "...");
        if (_useFailsafe && dispatcher is not null)
        {
            _forceInitRoutine?.Cancel();
            _forceInitRoutine = dispatcher.StartRoutine(Failsafe());
        }
    }

    public virtual void Reset()
    {
        _initialized = false;
        _wasForceInit = false;
        _forceInitRoutine?.Cancel();
        _forceInitRoutine = null;
    }

    public virtual bool HasLateInitialization => false;

    /// <summary>Reports the initialisation finished; safe from any thread, the marking runs on the main thread.</summary>
    public void MarkInitialized(SystemInitializationStatus status = SystemInitializationStatus.Ok) =>
        Dispatcher.RunOnMain(() => MarkNow(status));

    public void ForceMarkInitialized(SystemInitializationStatus status) => MarkInitialized(status);

    /// <summary>Marks the initialisation finished on the spot; only for services that finish on the main thread inside <see cref="Initialize"/>.</summary>
    protected void MarkInitializedNow(SystemInitializationStatus status = SystemInitializationStatus.Ok) => MarkNow(status);

    private void MarkNow(SystemInitializationStatus status)
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        InitializationStatus = status;
        _forceInitRoutine?.Cancel();
        _forceInitRoutine = null;
        _initializationTime = (float)LoadingTime.Current - _initStartTime;
        _initializationFrames = (Dispatcher.Instance?.FrameCount ?? 0) - _initStartFrame;
        onSystemInitialized?.Invoke();
        LoadTimeChart.Record(name, _initStartTime, _initStartTime + _initializationTime, status);
        ZarnelLogger.Systems.Info(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0} initialized in Time: {1}, Frames: {2}. STARTED AT: {3}",
            name,
            _initializationTime,
            _initializationFrames,
            _initStartTime));
    }

    private IEnumerable<ZarnelWait?> Failsafe()
    {
        yield return ZarnelWait.Seconds(_forceInitTime);
        if (_initialized)
        {
            yield break;
        }

        _wasForceInit = true;
        MarkInitialized(SystemInitializationStatus.Ok);
        ZarnelLogger.Systems.Warning("Forcefully initializing system: " + name);
        CustomAnalyticsShortcuts.LogEvent("system_force_init",
        [
            new Parameter("system", name),
            new Parameter("time", (double)_initializationTime),
        ]);
    }
}
