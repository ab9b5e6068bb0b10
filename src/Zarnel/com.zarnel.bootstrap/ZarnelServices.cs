using Zarnel.Analytics;
using Zarnel.Attribution;
using Zarnel.Audio;
using Zarnel.CloudTime;
using Zarnel.Connectivity;
using Zarnel.Core;
using Zarnel.DeviceMovement;
using Zarnel.GamesManager;
using Zarnel.Haptic;
using Zarnel.Localization;
using Zarnel.Quorix;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Support;
using Zarnel.UI;

namespace Zarnel;

/// <summary>The framework's standard services, wired to their local providers and started in dependency order.</summary>
public sealed partial class ZarnelServices
{
    private ZarnelServices(ZarnelRuntime runtime) => Runtime = runtime;

    public ZarnelRuntime Runtime { get; }

    public ZarnelEnvironment Environment => Runtime.Environment;

    public SimpleEvent MainInit { get; } = new() { name = "MainInit" };

    /// <summary>Raised once every main service has finished; the game's start waits for it.</summary>
    public SimpleEvent MainInitHandled { get; } = new() { name = "MainInitHandled" };

    /// <summary>Raised as soon as the main services are done, to bring up the services the first screen does not wait for.</summary>
    public SimpleEvent LazyInit { get; } = new() { name = "LazyInit" };

    /// <summary>Raised once every lazy service has finished.</summary>
    public SimpleEvent LazyInitHandled { get; } = new() { name = "LazyInitHandled" };

    public BoolEvent OnRemoteConfigFetched { get; } = new() { name = "OnRemoteConfigFetched" };

    public SimpleEvent OnTimeSynced { get; } = new() { name = "OnTimeSynced" };

    public PopupOpenEvent PopupOpen { get; } = new() { name = "PopupOpen" };

    public SimpleEvent PopupClose { get; } = new() { name = "PopupClose" };

    /// <summary>The framework's own saved values.</summary>
    public ZarnelGameData SystemsData { get; private set; } = null!;

    public LanguageVariable Language { get; } = new() { key = "ZN_Language", name = "Language", _defaultValue = SystemLanguage.English };

    public EndpointsConfigVariable Endpoints { get; private set; } = null!;

    public StorageSystem Storage { get; private set; } = null!;

    public RemoteConfigSystem RemoteConfig { get; private set; } = null!;

    public AnalyticsSystem Analytics { get; private set; } = null!;

    public ConsentSystem Consent { get; private set; } = null!;

    public AttributionSystem Attribution { get; private set; } = null!;

    public GamesManagerSystem GamesManager { get; private set; } = null!;

    public QuorixSystem Quorix { get; private set; } = null!;

    public CloudTimeSystem CloudTime { get; private set; } = null!;

    public InternetReachability Connectivity { get; private set; } = null!;

    public LocalizationSystem Localization { get; private set; } = null!;

    public HapticSystem Haptics { get; private set; } = null!;

    public AudioSystem? Audio { get; private set; }

    /// <summary>Reports device movement once the remote switch "autoReportDeviceMovement" enables it.</summary>
    public ReportDeviceMovementSystem DeviceMovement { get; private set; } = null!;

    /// <summary>Support messages: to the collector when configured, otherwise to feedback.jsonl.</summary>
    public FeedbackSystem Feedback { get; private set; } = null!;

    public UISystem UI { get; private set; } = null!;

    /// <summary>The state that stands for no popup being open.</summary>
    public UIStatePopup EmptyPopup { get; private set; } = null!;

    public BackButtonSystem BackButton { get; private set; } = null!;

    public ZarnelAutoInitializer Initializer { get; private set; } = null!;

    public bool MainSystemsInitialized => Initializer.MainSystemsInitialized;

    public bool LazySystemsInitialized => Initializer.LazySystemsInitialized;

    /// <summary>Brings every main service up; the game's start waits for <see cref="MainInitHandled"/>.</summary>
    public void Start() => MainInit.Invoke();
}
