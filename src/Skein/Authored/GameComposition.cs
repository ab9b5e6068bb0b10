/*
 * Creates the game's long-lived objects in dependency order and hands them to the two scenes.
 * Compose makes the sound, the runtime and the adverts first, since the services take them at
 * creation, then the states, progression, flow and events that build on those services. Along the
 * way it collects saved variables into one player data object, and it registers shared assets by
 * name for the scene builders to look up. Only when that is done does it load the loading scene
 * and start the services.
 */
using Skein.Engine;
using Skein.Engine.Audio;
using Skein.Packs;
using Zarnel;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Skein.Authored;

/// <summary>
/// The game's one composition root: the sound mixer, the framework and its services, the advert service, the
/// player's saved data, the progression assets, the two events and the game flow, then the loading and game scenes.
/// </summary>
public static partial class GameComposition
{
    /// <summary>
    /// Passed to both the engine bridge and the services, so that the two run under one name.
    /// </summary>
    public const string ProductName = "Skein";

    /// <summary>Builds the game into <paramref name="engine"/>; the services come up over the first frames.</summary>
    public static void Compose(GameEngine engine)
    {
        var mixer = new SoundMixer();
        var sounds = new SoundBank(SoundRecipes.All);
        engine.Audio = mixer;
        sounds.Start();

        var runtime = ZarnelEngineBridge.Attach(engine, ProductName);
        var shipped = new ShippedConfig(Path.Combine(engine.Context.ContentDirectory, "config"));
        // Created empty, because the services need it in GameData before the owners of its
        // variables exist. Those lists are added further down, and all of them before
        // services.Start. The data saves on a change as well as on the pause and quit events.
        var player = new ZarnelGameData
        {
            name = "Player",
            _saveOnChange = true,
            saveEvents = [runtime.OnPause, runtime.OnQuit],
        };
        // The adverts are set up in two steps: their system must exist now to go into the
        // services' ExtraItems, while Connect below needs the finished services and the player's
        // current level.
        var adverts = Adverts.Create(runtime, shipped);
        // Made ahead of the services, which take the three switches as options; the same instances
        // later go to the player's data and the settings popup.
        var switches = new SettingsSwitches();
        // This object and the back-button one below go to the services still without their states.
        // The main menu state can be added only afterwards, because GameStates.Create itself needs
        // services.UI.
        var ui = new ZarnelGameConfig_UI { name = "GameConfig_UI", removeStateLoops = true };
        var back = new ZarnelGameConfig_BackButton { name = "GameConfig_BackButton" };
        var services = ZarnelServices.Create(runtime, ProductName, new ZarnelServiceOptions
        {
            GameData = [player],
            Mixer = mixer,
            Sounds = sounds,
            MusicSwitch = switches.Music,
            SoundSwitch = switches.Sound,
            VibrationSwitch = switches.Vibrations,
            UI = ui,
            BackButton = back,
            ExtraItems = [new InitializerItemSystem { Name = adverts.System.name, System = adverts.System }],
        });
        var states = GameStates.Create(services.UI);

        // The main menu starts a fresh history, and only there does the back key offer to quit.
        ui.resetHistoryForStates.Add(states.MainMenu);
        back.allowApplicationQuitForStates.Add(states.MainMenu);
        var progression = ProgressionAssets.Create(new ProgressionWiring
        {
            ContentDirectory = engine.Context.ContentDirectory,
            Clock = engine.Context.Clock,
            CloudTime = services.CloudTime,
            OnFetch = services.OnRemoteConfigFetched,
        });
        player.dataVariables.AddRange(progression.SavedVariables);
        adverts.Connect(engine, services, progression.Progress.currentLevel, player);
        var flow = new FlowAssets(services, shipped);
        player.dataVariables.AddRange(flow.SavedVariables);
        var packs = CreatePackRegistry(engine);
        // Events come before the menus because ComposeMenus takes their services, and after the
        // flow, packs and adverts because they use those.
        var events = ComposeEvents(engine, new EventParts(services, progression, shipped, states, flow, packs, adverts));
        player.dataVariables.AddRange(events.SavedVariables);
        player.dataVariables.AddRange(ComposeMenus(engine, services, shipped, events.Services).SavedVariables);
        player.dataVariables.AddRange(switches.SavedVariables);
        ComposeSettings(engine, services, shipped, switches);
        player.dataVariables.AddRange(ComposePopups(engine, services, shipped, progression, states).SavedVariables);
        // Registered as well as saved, so that the daily gifts popup later works on the same
        // values that the player's data loads.
        var daily = new DailyScreenVariables();
        player.dataVariables.AddRange(daily.SavedVariables);
        engine.Resources.Register(DailyScreenVariables.ResourceName, daily);
        var dummy = new Skein.Screens.Qa.DummyProgress();
        player.dataVariables.AddRange(dummy.SavedVariables);
        engine.Resources.Register(Skein.Screens.Qa.DummyProgress.ResourceName, dummy);

        // Bundles what the game scene's builders share. Manager is not set here, yet BuildNotices
        // and BuildQa read it as present, so it has to be assigned before they run.
        var handle = new GameHandle
        {
            Services = services,
            Progression = progression,
            States = states,
            StartLevelEvent = flow.StartLevel,
            Packs = packs,
            IsLevelActive = flow.IsLevelActive,
            Events = events.Services,
        };
        engine.Resources.Register(GameHandle.ResourceName, handle);
        // Registering stores only the builder; its body runs when the scene is loaded. Both scenes
        // are registered before the first load, so the loading scene can hand over to the game
        // scene by name.
        engine.Scenes.Register(LoadingSceneName, _ => BuildLoadingScene(services, flow));
        engine.Scenes.Register(GameSceneName, _ => BuildGameScene(new GameSceneParts(services, progression, flow, states, handle, adverts)));
        // The loading scene is built before the services start, so it is already in place while
        // they come up.
        engine.Scenes.LoadNow(LoadingSceneName);
        services.Start();
    }

    // The registry outlives the scenes: the loading scene gives way to the game scene, and it stays.
    private static PackManager CreatePackRegistry(GameEngine engine)
    {
        // The manager is a component and needs an object to live on; KeepForRun keeps that holder
        // through scene changes, so the reference held by the events and the handle stays valid.
        var holder = new SceneObject("Packs");
        var packs = holder.AddComponent(new PackManager());
        engine.Scenes.KeepForRun(holder);
        return packs;
    }
}
