/*
 * Builds the two events on top of an existing ZarnelServices and appends them to its start-up
 * list. Create is the way in: it builds collectibles, then the jigsaw, and registers both systems.
 * Each build method first puts a config object into ZarnelResources under a fixed name and then
 * constructs the system with its variables. Small helpers make those variables: the remote ones
 * listen to the framework's fetch event, and the saved ones are also collected in a list that the
 * caller must add to a data group before start-up.
 */
using Zarnel.Collectibles;
using Zarnel.JigsawPuzzle;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Zarnel;

/// <summary>The jigsaw and collectibles events, built with their saved and remote variables and ready to start after the framework's services.</summary>
public sealed class ZarnelEventServices
{
    /// <summary>
    /// Filled by Saved while the two events are built, and complete once Create returns.
    /// </summary>
    private readonly List<ISavedVariable> saved = [];

    /// <summary>
    /// Private, so an instance is obtained through Create and its systems are set by the time a
    /// caller sees it.
    /// </summary>
    private ZarnelEventServices(ZarnelEventWiring w) => Wiring = w;

    public ZarnelEventWiring Wiring { get; }

    public CollectiblesSystem Collectibles { get; private set; } = null!;

    public JigsawSystem Jigsaw { get; private set; } = null!;

    /// <summary>The events' saved values, to add to the player's data group before the services start.</summary>
    public IReadOnlyList<ISavedVariable> SavedVariables => saved;

    /// <summary>
    /// Builds both events and puts them in the framework's start-up list, after its own services; call it before
    /// <see cref="ZarnelServices.Start"/> and add <see cref="SavedVariables"/> to the player's data group.
    /// </summary>
    public static ZarnelEventServices Create(ZarnelEventWiring wiring)
    {
        ArgumentNullException.ThrowIfNull(wiring);
        var e = new ZarnelEventServices(wiring);
        // Collectibles must come first: BuildJigsaw passes the finished system to the
        // JigsawGameplay factory, which would receive null if the order were swapped.
        e.BuildCollectibles();
        e.BuildJigsaw();
        // The items go to the end of the list the initializer already holds, after the framework's
        // services and the game's extra items. Calling Create twice would add both events twice.
        wiring.Services.Initializer._items.Add(new InitializerItemSystem { Name = e.Collectibles.name, System = e.Collectibles });
        wiring.Services.Initializer._items.Add(new InitializerItemSystem { Name = e.Jigsaw.name, System = e.Jigsaw });
        return e;
    }

    private void BuildCollectibles()
    {
        var s = Wiring.Services;
        // The config is registered before the system exists and is not passed to it, so the
        // resource name is the link between them and has to stay as it is.
        ZarnelResources.Add("GameConfig_Collectibles", new ZarnelGameConfig_Collectibles
        {
            name = "GameConfig_Collectibles",
            config = Record<CollectiblesConfig>(EventKeys.CollectiblesConfig),
            events = Record<CollectibleEventData[]>(EventKeys.CollectiblesEvents),
            currentLevel = Wiring.PlayerLevel,
            mainMenuState = Wiring.MainMenuState,
            regularGameplayLogic = Wiring.CollectiblesGameplay,
            sceneProvider = Wiring.Scenes,
            noConnectionState = Wiring.NoConnectionState,
            noAdvertState = Wiring.NoAdvertState,
        });
        // The dependencies cover what the event reads: saved progress from storage, switches from
        // remote configuration, and the corrected clock for its deadlines. Variables wrapped in
        // Saved or made by SavedInt belong to the player's data; those made by RemoteBool do not
        // and are left out of that list.
        Collectibles = new CollectiblesSystem
        {
            name = "CollectiblesSystem",
            Environment = s.Environment,
            CloudTime = s.CloudTime,
            isEventEnabled = RemoteBool(EventKeys.CollectiblesEnabled),
            averageSessionTime = new IntVariable_Configurable { key = EventKeys.CollectiblesSessionTime, name = EventKeys.CollectiblesSessionTime, _defaultValue = (int)RemoteValues.ReadNumber(Wiring.Shipped(EventKeys.CollectiblesSessionTime)), _onFetch = s.OnRemoteConfigFetched },
            mainPopupState = Wiring.CollectiblesMainPopup,
            areasPopupState = Wiring.CollectiblesAreasPopup,
            currentEvent = new CollectibleCurrentEvent
            {
                name = "CollectibleCurrentEvent",
                tokens = Wiring.Keys,
                completedTasks = Saved(new StringArrayVariable { key = EventKeys.CollectiblesTasks, name = EventKeys.CollectiblesTasks }),
                swapMainBackgroundEnabled = RemoteBool(EventKeys.CollectiblesSwapBackground),
                rewardClaimed = Saved(new BoolVariable { key = EventKeys.CollectiblesRewardClaimed, name = EventKeys.CollectiblesRewardClaimed }),
            },
            currentEventIndex = SavedInt(EventKeys.CollectiblesEventIndex),
            completedEvents = Saved(new StringArrayVariable { key = EventKeys.CollectiblesCompletedEvents, name = EventKeys.CollectiblesCompletedEvents }),
            restoredEvents = Saved(new StringArrayVariable { key = EventKeys.CollectiblesRestoredEvents, name = EventKeys.CollectiblesRestoredEvents }),
            mainTutorialFinished = Saved(new BoolVariable { key = EventKeys.CollectiblesTutorialFinished, name = EventKeys.CollectiblesTutorialFinished }),
            eventDeadline = SavedInt(EventKeys.CollectiblesDeadline),
            cooldownDeadline = SavedInt(EventKeys.CollectiblesCooldownDeadline),
            dependencies = [new(s.Storage), new(s.RemoteConfig), new(s.CloudTime)],
        };
    }

    /// <summary>
    /// Reads the Collectibles property, so BuildCollectibles must have run. The gameplay factory is
    /// called once, here; without one, gameplayLogic is null.
    /// </summary>
    private void BuildJigsaw()
    {
        var s = Wiring.Services;
        ZarnelResources.Add("GameConfig_JigsawPuzzle", new ZarnelGameConfig_JigsawPuzzle
        {
            name = "GameConfig_JigsawPuzzle",
            config = Record<JigsawPuzzleConfig>(EventKeys.JigsawConfig),
            events = Record<JigsawEventData[]>(EventKeys.JigsawEvents),
            rewardType = Wiring.JigsawRewardResource,
            rewardState = Wiring.JigsawRewardState,
            popupState = Wiring.JigsawPopup,
            rewardLogic = Wiring.JigsawReward,
            gameplayLogic = Wiring.JigsawGameplay?.Invoke(Collectibles),
        });
        // For a new player currentEventIndex is 0 while the three level indexes are -1, one step
        // before the first position of a zero-based list. PlayerLevel is the same variable
        // collectibles receives, so both events see one level.
        Jigsaw = new JigsawSystem
        {
            name = "JigsawSystem",
            CloudTime = s.CloudTime,
            levelVariable = Wiring.PlayerLevel,
            nextEventCooldownDeadline = SavedInt(EventKeys.JigsawCooldownDeadline),
            hallOfFame = Wiring.JigsawHallOfFame,
            currentEvent = new JigsawCurrentEvent
            {
                name = "JigsawCurrentEvent",
                currentEventDeadline = SavedInt(EventKeys.JigsawDeadline),
                currentEventIndex = SavedInt(EventKeys.JigsawEventIndex),
                pendingReward = SavedInt(EventKeys.JigsawPendingReward),
                presentedParts = Saved(new IntArrayVariable { key = EventKeys.JigsawPresentedParts, name = EventKeys.JigsawPresentedParts }),
                easyLevels = RemoteLevels(EventKeys.JigsawEasyLevels),
                mediumLevels = RemoteLevels(EventKeys.JigsawMediumLevels),
                hardLevels = RemoteLevels(EventKeys.JigsawHardLevels),
                easyLevelsIndex = SavedInt(EventKeys.JigsawEasyIndex, -1),
                mediumLevelsIndex = SavedInt(EventKeys.JigsawMediumIndex, -1),
                hardLevelsIndex = SavedInt(EventKeys.JigsawHardIndex, -1),
            },
            piecesCompleted = Saved(new StringArrayVariable { key = EventKeys.JigsawPieces, name = EventKeys.JigsawPieces }),
            completedEventsTimestamp = Saved(new JSONVariable<Dictionary<int, int>> { key = EventKeys.JigsawCompletedEvents, name = EventKeys.JigsawCompletedEvents, _defaultValue = [] }),
            jigsawEventEnabled = RemoteBool(EventKeys.JigsawEnabled),
            currentPieceId = Saved(new StringVariable { key = EventKeys.JigsawCurrentPiece, name = EventKeys.JigsawCurrentPiece }),
            dependencies = [new(s.Storage), new(s.RemoteConfig), new(s.CloudTime)],
        };
    }

    /// <summary>
    /// The shipped text is handed over unparsed as the default, and is "" when nothing ships for
    /// the key.
    /// </summary>
    private JSONVariable_Configurable<T> Record<T>(string key)
        where T : class => new() { key = key, name = key, _defaultValue = Wiring.Shipped(key), _onFetch = Wiring.Services.OnRemoteConfigFetched };

    /// <summary>
    /// Unlike Record, this parses the shipped text at once, so Wiring.Shipped must be able to
    /// answer while Create runs.
    /// </summary>
    private BoolVariable_Configurable RemoteBool(string key) =>
        new() { key = key, name = key, _defaultValue = RemoteValues.ReadBool(Wiring.Shipped(key)), _onFetch = Wiring.Services.OnRemoteConfigFetched };

    /// <summary>
    /// Line breaks are removed before parsing, so a list may be wrapped in its source: "1,2,"
    /// followed by "3" on the next line is read as "1,2,3". The wrap must fall beside a separator,
    /// since "4" and "5" on two lines would join into "45". LineCount is passed on as a function
    /// and is not called here.
    /// </summary>
    private JigsawLevelList RemoteLevels(string key) => new()
    {
        key = key,
        name = key,
        _defaultValue = RemoteValues.ReadIntArray(Wiring.Shipped(key).ReplaceLineEndings("")),
        LineCount = Wiring.JigsawLevelCount,
        _onFetch = Wiring.Services.OnRemoteConfigFetched,
    };

    /// <summary>
    /// The initial value is only the variable's default; pass -1 where 0 would already mean the
    /// first entry.
    /// </summary>
    private IntVariable SavedInt(string key, int initial = 0) => Saved(new IntVariable { key = key, name = key, _defaultValue = initial });

    /// <summary>
    /// Returns the same instance it records, so a variable can be registered in the middle of an
    /// object initializer. A saved variable created without this call would be missing from
    /// SavedVariables, and so from the data group the caller fills from it.
    /// </summary>
    private T Saved<T>(T variable)
        where T : ISavedVariable
    {
        saved.Add(variable);
        return variable;
    }
}
