using Skein.Engine;
using Skein.Packs;
using Skein.Screens.Events;
using Zarnel;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Authored;

public static partial class GameComposition
{
    private const string EventsResource = "Skein.Events";

    /// <summary>
    /// The jigsaw and collectibles events, with the player's keys, hints and level, their screens' states and the
    /// game's side of their gameplay: event levels start through the shared start-level event, and a finished
    /// part of a picture pays through the reward popup.
    /// </summary>
    private static EventAssets ComposeEvents(GameEngine engine, EventParts p)
    {
        var (services, progression, states, flow, packs) = (p.Services, p.Progression, p.States, p.Flow, p.Packs);
        var assets = new EventAssets(services.UI);
        var wiring = new ZarnelEventWiring
        {
            Services = services,
            Keys = progression.Keys,
            JigsawRewardResource = progression.Hints,
            PlayerLevel = progression.Progress.currentLevel,
            JigsawLevelCount = () => progression.LevelText.LineCount,
            MainMenuState = states.MainMenu,
            CollectiblesMainPopup = assets.States.Collectibles,
            CollectiblesAreasPopup = assets.States.CollectiblesAreas,
            JigsawPopup = assets.States.Jigsaw,
            JigsawHallOfFame = assets.States.JigsawHallOfFame,
            JigsawRewardState = assets.States.Jigsaw,
            Shipped = parameter => p.Shipped.Get(parameter),
            NoConnectionState = states.NoConnection,
            NoAdvertState = states.NoAds,
            Scenes = Screens.Collectibles.CollectiblesScenes.For,
            CollectiblesGameplay = new CollectiblesGameplayLogic
            {
                name = "CollectiblesGameplayLogic",
                playerProgress = progression.Progress,
                pack = progression.Regular,
                onLevelStartEvent = flow.StartLevel,
                gameState = states.Gameplay,
                packManager = packs,
            },
            JigsawGameplay = collectibles => new JigsawGameplayLogic
            {
                name = "JigsawGameplayLogic",
                startLevelEvent = flow.StartLevel,
                levels = progression.LevelText,
                gameState = states.Gameplay,
                collectiblesSystem = collectibles,
                interstitialsAdsHandler = p.Adverts.Interstitials,
                packManager = packs,
            },
            JigsawReward = new JigsawRewardLogic
            {
                name = "JigsawRewardLogic",
                packReward = progression.HintReward,
                onRewardEvent = assets.RewardEvent,
            },
        };
        assets.Services = ZarnelEventServices.Create(wiring);
        engine.Resources.Register(EventsResource, assets);
        return assets;
    }

    /// <summary>The remote switch of the jigsaw's news popup after the win that reaches its level; on unless turned off.</summary>
    private static BoolVariable_Configurable JigsawTutorialSwitch(ZarnelServices services) =>
        new() { key = "jigsaw_tutorial_enabled", name = "jigsaw_tutorial_enabled", _defaultValue = true, _onFetch = services.OnRemoteConfigFetched };

    /// <summary>What the events are composed from.</summary>
    private sealed record EventParts(ZarnelServices Services, ProgressionAssets Progression, ShippedConfig Shipped, GameStates States, FlowAssets Flow, PackManager Packs, Adverts Adverts);

    /// <summary>What the events keep for the run: the services, their screens' states and the game's own saved event values.</summary>
    private sealed class EventAssets
    {
        private readonly List<ISavedVariable> saved = [];

        public EventAssets(UISystem ui)
        {
            States = new EventStates(ui);
            PieceStartProgress = Keep(new IntVariable { key = "PlayerData_JigsawPieceStartProgress", name = "PlayerData_JigsawPieceStartProgress" });
            Postcards = Keep(new StringArrayVariable { key = "PlayerData_JigsawPostcards", name = "PlayerData_JigsawPostcards" });
            UnlockedShown = Keep(new BoolVariable { key = "PlayerData_JigsawTutorialCompleted", name = "PlayerData_JigsawTutorialCompleted" });
            KeysOwed = Keep(new BoolVariable { key = "PlayerData_CollectiblesKeysOwed", name = "PlayerData_CollectiblesKeysOwed" });
        }

        public ZarnelEventServices Services { get; set; } = null!;

        public EventStates States { get; }

        /// <summary>The reward popup's event, shared by the level-complete screen and the jigsaw's reward.</summary>
        public ArgsEvent RewardEvent { get; } = new() { name = "RewardEvent" };

        /// <summary>The jigsaw wins counted when the piece being played was started; a higher count means it was won.</summary>
        public IntVariable PieceStartProgress { get; }

        /// <summary>Ids of the pictures finished so far.</summary>
        public StringArrayVariable Postcards { get; }

        /// <summary>The jigsaw's news popup was shown.</summary>
        public BoolVariable UnlockedShown { get; }

        /// <summary>A level was won whose level-complete screen has not yet asked the collectibles event for its keys.</summary>
        public BoolVariable KeysOwed { get; }

        public IReadOnlyList<ISavedVariable> SavedVariables => [.. Services.SavedVariables, .. saved];

        private T Keep<T>(T variable)
            where T : ISavedVariable
        {
            saved.Add(variable);
            return variable;
        }
    }
}
