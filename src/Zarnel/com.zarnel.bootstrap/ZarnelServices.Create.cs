/*
 * Creates the framework's services, connects them through shared events and variables, and returns
 * them without starting them. Config objects are registered first, then the systems are
 * constructed, and finally all of them are listed for the initializer. Construction order matters
 * because later systems take earlier ones as dependencies or direct references. Start then raises
 * MainInit, and the end of the main phase raises LazyInit.
 */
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

/// <summary>The wiring of the standard services.</summary>
public sealed partial class ZarnelServices
{
    public static ZarnelServices Create(ZarnelRuntime runtime, string productName, ZarnelServiceOptions options)
    {
        var s = new ZarnelServices(runtime);
        var env = runtime.Environment;
        // Made before the configs because the remote configuration and the feedback service must
        // share this one instance.
        s.Endpoints = new EndpointsConfigVariable { key = "endpoints", name = "Endpoints", _onFetch = s.OnRemoteConfigFetched };
        // Holds just the language, saved on each change as well as on pause and quit.
        s.SystemsData = new ZarnelGameData
        {
            name = "ZarnelSystems",
            fileId = "zarnel",
            dataVariables = [s.Language],
            _saveOnChange = true,
            saveEvents = [runtime.OnPause, runtime.OnQuit],
        };

        // The set of groups is copied here, so a group added to the options later is not seen.
        // Variables for the two events are added afterwards to a group already listed, before
        // Start.
        ZarnelResources.Add("GameConfig_Storage", new ZarnelGameConfig_Storage { name = "GameConfig_Storage", gameData = [s.SystemsData, .. options.GameData] });
        ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig
        {
            name = "GameConfig_RemoteConfig",
            objects = [s.Endpoints, .. options.RemoteConfigObjects],
            endpoints = s.Endpoints,
        });
        ZarnelResources.Add("GameConfig_Localization_V2", new ZarnelGameConfig_Localization_V2 { name = "GameConfig_Localization_V2" });
        ZarnelResources.Add("GameConfig_UI", options.UI);
        ZarnelResources.Add("GameConfig_BackButton", options.BackButton);

        // Comes first because the dependency lists below read s.Storage as they are built; it is
        // null until this line has run.
        s.Storage = new StorageSystem { name = "StorageSystem", Store = env.Store, _prefsMigrationCondition = new Condition_Migration { Store = env.Store } };
        s.RemoteConfig = new RemoteConfigSystem { name = "RemoteConfigSystem", Environment = env, onFetch = s.OnRemoteConfigFetched, dependencies = [new(s.Storage)] };
        s.Analytics = new AnalyticsSystem { name = "AnalyticsSystem", Environment = env };
        s.Consent = new ConsentSystem { name = "ConsentSystem", Environment = env };
        // Consent is both a reference and a dependency: attribution queries it, and it has to be
        // up beforehand.
        s.Attribution = new AttributionSystem { name = "AttributionSystem", Environment = env, Consent = s.Consent, dependencies = [new(s.Consent)] };
        s.GamesManager = new GamesManagerSystem { name = "GamesManagerSystem", Environment = env };
        s.Quorix = new QuorixSystem { name = "QuorixSystem", Environment = env };
        s.CloudTime = new CloudTimeSystem { name = "CloudTimeSystem", Environment = env, onSynced = s.OnTimeSynced };
        s.Connectivity = new InternetReachability { name = "InternetReachability", Environment = env };
        s.Localization = new LocalizationSystem
        {
            name = "LocalizationSystem",
            Environment = env,
            CurrentLanguage = s.Language,
            _firstGame = new Condition_IsFirstGame { _storage = s.Storage },
            dependencies = [new(s.Storage)],
        };
        s.Haptics = new HapticSystem { name = "HapticSystem", Environment = env, _hapticVariable = options.VibrationSwitch };
        // Both the mixer and the clips are needed; with either one missing, Audio stays null.
        if (options.Mixer is not null && options.Sounds is not null)
        {
            s.Audio = new AudioSystem { name = "AudioSystem", Mixer = options.Mixer, Bank = options.Sounds, _musicVariable = options.MusicSwitch, _soundVariable = options.SoundSwitch, dependencies = [new(s.Storage)] };
        }

        s.DeviceMovement = new ReportDeviceMovementSystem
        {
            name = "ReportDeviceMovementSystem",
            _autoReportDeviceMovementVariable = new JSONVariable_Configurable<AutoReportDeviceMovementSettings> { key = "autoReportDeviceMovement", _onFetch = s.OnRemoteConfigFetched },
            Sensors = options.Sensors,
            dependencies = [new(s.RemoteConfig)],
        };
        s.Feedback = new FeedbackSystem { name = "FeedbackSystem", Environment = env, Endpoints = s.Endpoints, dependencies = [new(s.RemoteConfig)] };
        s.UI = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        s.EmptyPopup = s.UI._emptyPopup;
        // Shares the popup events exposed on ZarnelServices, and sends a quit request to the host
        // platform.
        s.BackButton = new BackButtonSystem
        {
            name = "BackButtonSystem",
            _uiSystem = s.UI,
            _popupOpen = s.PopupOpen,
            _popupClose = s.PopupClose,
            ProductName = productName,
            Quit = env.Host.Platform.RequestQuit,
            dependencies = [new(s.UI)],
        };

        // OfType below drops a null entry, which is how a missing audio service is left out: 16
        // systems with audio, 15 without. A new service must be added here as well, or it is
        // constructed but never started by the initializer.
        _ZarnelSystem?[] systems = [s.Storage, s.RemoteConfig, s.Analytics, s.Consent, s.Attribution, s.GamesManager, s.Quorix, s.CloudTime, s.Connectivity, s.Localization, s.Haptics, s.Audio, s.DeviceMovement, s.Feedback, s.UI, s.BackButton];
        // The analytics subsystem heads the list and is given as a factory, so it is not created
        // at this point.
        var items = new List<InitializerItem> { new InitializerItemSubsystem { Name = "Analytics", Subsystem = () => new AnalyticsSubsystem(env.Events) } };
        // Nothing on the way to the first screen reads the movement report, so it starts once that way is clear.
        items.AddRange(systems.OfType<_ZarnelSystem>().Select(x => new InitializerItemSystem { Name = x.name, System = x, Lazy = x == s.DeviceMovement }));
        // ExtraItems is copied at this point, so the game must fill it before calling Create.
        items.AddRange(options.ExtraItems);
        s.Initializer = new ZarnelAutoInitializer
        {
            name = "ZarnelAutoInitializer",
            _items = items,
            Environment = env,
            _mainInit = s.MainInit,
            _mainInitHandled = s.MainInitHandled,
            _lazyInit = s.LazyInit,
            _lazyInitHandled = s.LazyInitHandled,
        };
        // Enabled before returning, so the initializer is in place when Start raises MainInit.
        s.Initializer.OnEnable();
        // Links the two phases: when MainInitHandled is raised, LazyInit follows without the game
        // having to call anything.
        new OnSimpleEvent { _simpleEvent = s.MainInitHandled, _onSimpleEvent = s.LazyInit.Invoke }.OnEnable();
        runtime.Noticed += s.Analytics.OnNotice;
        return s;
    }
}
