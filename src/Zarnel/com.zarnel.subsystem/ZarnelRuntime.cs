using Skein.Engine.Hosting;
using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.Settings;
using Zarnel.Storage;

namespace Zarnel.Subsystems;

/// <summary>
/// One run of the framework on a host: the data folder's files, the dispatcher and the notices. The game
/// opens it at start, calls <see cref="Frame"/> every frame and <see cref="Shutdown"/> last.
/// </summary>
public sealed class ZarnelRuntime : IDisposable
{
    public const string LogFileName = "skein.log";
    public const string DeviceIdKey = "ZN_DeviceId";

    private readonly PreferenceFileStore store;
    private readonly LogFile log;
    private bool started;
    private bool shutDown;

    private ZarnelRuntime(ZarnelEnvironment environment, PreferenceFileStore store, LogFile log, Dispatcher dispatcher)
    {
        Environment = environment;
        this.store = store;
        this.log = log;
        Dispatcher = dispatcher;
        Lifecycle = new LifecycleEvents { _pauseEvent = OnPauseChanged, _onPause = OnPause, _quitEvent = OnQuit, _startEvent = OnStart };
        Lifecycle.Awake();
    }

    public ZarnelEnvironment Environment { get; }

    public Dispatcher Dispatcher { get; }

    /// <summary>Raised when the application pauses, after the facade's observers; data groups list it as a save event.</summary>
    public SimpleEvent OnPause { get; } = new() { name = "OnApplicationPause" };

    /// <summary>Raised when the application quits; data groups list it as a save event.</summary>
    public SimpleEvent OnQuit { get; } = new() { name = "OnApplicationQuit" };

    /// <summary>Raised with true when the application pauses and false when it resumes.</summary>
    public BoolEvent OnPauseChanged { get; } = new() { name = "OnApplicationPauseChanged" };

    /// <summary>Raised once, before the first frame of the run.</summary>
    public SimpleEvent OnStart { get; } = new() { name = "OnApplicationStart" };

    /// <summary>Turns the host's pause, resume and quit notices, and the first frame, into the events above.</summary>
    public LifecycleEvents Lifecycle { get; }

    /// <summary>Raised for each notice after the facade's observers have heard it.</summary>
    public event Action<AppNotice>? Noticed;

    /// <summary>Opens the data folder: the store, the device id, the log, the settings and the report file.</summary>
    public static ZarnelRuntime Open(HostContext host, string productName)
    {
        ZarnelStatics.Reset();
        var dir = host.DataDirectory;
        var early = new EarlyLog();
        Log.Output = early;
        var store = new PreferenceFileStore(dir, host.Clock);

        // One stream for the whole run, so the device id and every later draw (the loading sequence id) differ.
        var random = new Random(host.RandomSeed);
        var deviceId = store.GetString(DeviceIdKey);
        if (string.IsNullOrEmpty(deviceId))
        {
            // Random, made once per installation; no hardware identifier is read.
            deviceId = ZarnelEnvironment.NewGuid(random).ToString("N");
            store.SetString(DeviceIdKey, deviceId);
            store.Save();
        }

        var log = new LogFile(Path.Combine(dir, LogFileName), productName + " " + host.Device.ApplicationVersion + " device " + deviceId, host.Clock);
        Log.Output = log;
        early.CopyTo(log);
        var events = new EventLog(dir, host.Clock);
        log.CrashReporter = text => events.Report(EventLog.Channels.Crash, "log", [new Parameter("message", text)]);
        var environment = new ZarnelEnvironment
        {
            Host = host,
            Settings = SettingsFile.Load(dir),
            Store = store,
            Events = events,
            DeviceId = deviceId,
            Random = random,
        };
        return new ZarnelRuntime(environment, store, log, new Dispatcher(host.Clock));
    }

    /// <summary>Writes a line to the log file, as the engine's own lines are.</summary>
    public void WriteLog(string line) => log.Write(line);

    /// <summary>One frame of the framework: queued work, routines, the back key.</summary>
    public void Frame(double deltaSeconds)
    {
        if (!started)
        {
            started = true;
            Lifecycle.Start();
        }

        Dispatcher.Update(deltaSeconds);
    }

    /// <summary>Passes an application notice to the facade's observers.</summary>
    public void Notice(AppNotice notice)
    {
        var facade = Facade.Instance;
        switch (notice)
        {
            case AppNotice.FocusLost:
                facade?.Notify(FacadeEvents.FocusLost);
                break;
            case AppNotice.FocusGained:
                facade?.Notify(FacadeEvents.FocusGained);
                break;
            case AppNotice.Pause:
                // The loading clock stops while the application is paused, so loading times leave the pause out.
                LoadingTime.Pause(this);
                facade?.Notify(FacadeEvents.Pause, true);
                Lifecycle.OnApplicationPause(true);
                break;
            case AppNotice.Resume:
                LoadingTime.Resume(this);
                facade?.Notify(FacadeEvents.Pause, false);
                Lifecycle.OnApplicationPause(false);
                break;
            case AppNotice.Quit:
                facade?.Notify(FacadeEvents.Quit);
                Lifecycle.OnApplicationQuit();
                break;
        }

        Noticed?.Invoke(notice);
    }

    /// <summary>Runs what is queued, then waits for the store, the report file and the log to reach the disk.</summary>
    public void Shutdown()
    {
        if (shutDown)
        {
            return;
        }

        shutDown = true;
        Dispatcher.Update(0);
        store.Dispose();
        Environment.Events.Dispose();
        Environment.Http.Dispose();
        Log.Output = null;
        log.Dispose();
    }

    public void Dispose() => Shutdown();

    /// <summary>Holds the lines written before the log file is open, such as a damaged store's report.</summary>
    private sealed class EarlyLog : ILogOutput
    {
        private readonly List<string> lines = [];

        public void Write(string line)
        {
            lock (lines)
            {
                lines.Add(line);
            }
        }

        public void ReportCrash(string text)
        {
        }

        public void CopyTo(LogFile file)
        {
            lock (lines)
            {
                lines.ForEach(file.Write);
            }
        }
    }
}
