using Skein.Engine;
using Skein.Engine.Audio;
using Zarnel;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Skein.Authored;

/// <summary>
/// The game's one composition root: the sound mixer, the framework and its services, the advert service, the
/// player's saved data, the progression assets and the two events, then the first screen.
/// </summary>
public static partial class GameComposition
{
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
        var player = new ZarnelGameData
        {
            name = "Player",
            _saveOnChange = true,
            saveEvents = [runtime.OnPause, runtime.OnQuit],
        };
        var adverts = Adverts.Create(runtime, shipped);
        var services = ZarnelServices.Create(runtime, ProductName, new ZarnelServiceOptions
        {
            GameData = [player],
            Mixer = mixer,
            Sounds = sounds,
            ExtraItems = [new InitializerItemSystem { Name = adverts.System.name, System = adverts.System }],
        });
        var progression = ProgressionAssets.Create(new ProgressionWiring
        {
            ContentDirectory = engine.Context.ContentDirectory,
            Clock = engine.Context.Clock,
            CloudTime = services.CloudTime,
            OnFetch = services.OnRemoteConfigFetched,
        });
        player.dataVariables.AddRange(progression.SavedVariables);
        adverts.Connect(engine, services, progression.Progress.currentLevel, player);
        var events = ComposeEvents(services, progression, shipped);
        player.dataVariables.AddRange(events.SavedVariables);
        services.Start();

        // Until the board and menus stand, the window shows the debug toolkit's sample screen.
        CodeUI.SampleScreenApp.Compose(engine);
    }
}
