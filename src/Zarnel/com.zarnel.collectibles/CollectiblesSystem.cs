using Zarnel.CloudTime;
using Zarnel.Core;
using Zarnel.JigsawPuzzle;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Zarnel.Collectibles;

/// <summary>The collectibles event: keys earned on the result screen buy the items of an area, one area per event.</summary>
public sealed partial class CollectiblesSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_Collectibles>, ISubsystemCreator
{
    /// <summary>Seconds of play that earn one key.</summary>
    public const int TOKEN_PER_SESSION_SECONDS = 50;

    private static readonly ZarnelLogger Logger = new("Collectibles");
    private string? refusedConfig;
    private string? refusedEvents;
    private Func<CollectiblesConfig, string?>? checkConfig;
    private RoutineHandle? ticker;

    public override string configName => "GameConfig_Collectibles";

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>The synced clock every deadline is read against.</summary>
    public required CloudTimeSystem CloudTime { get; init; }

    public required BoolVariable_Configurable isEventEnabled { get; init; }

    /// <summary>Seconds; the base of the keys a level earns.</summary>
    public required IntVariable_Configurable averageSessionTime { get; init; }

    public required UIStateBase mainPopupState { get; init; }

    public required UIStateBase areasPopupState { get; init; }

    public required CollectibleCurrentEvent currentEvent { get; init; }

    /// <summary>The position in the events cycle.</summary>
    public required IntVariable currentEventIndex { get; init; }

    /// <summary>Ids of the events finished so far, oldest first.</summary>
    public required StringArrayVariable completedEvents { get; init; }

    /// <summary>Ids of the events whose last run ended with every item bought.</summary>
    public required StringArrayVariable restoredEvents { get; init; }

    public required BoolVariable mainTutorialFinished { get; init; }

    /// <summary>Unix seconds at which the running event ends; 0 while none runs.</summary>
    public required IntVariable eventDeadline { get; init; }

    /// <summary>Unix seconds at which the next event may start.</summary>
    public required IntVariable cooldownDeadline { get; init; }

    /// <summary>Raised with the keys granted on the result screen.</summary>
    public IntEvent rewardEvent { get; } = new() { name = "CollectiblesRewardEvent" };

    /// <summary>Raised after a debug change.</summary>
    public SimpleEvent onDebug { get; } = new() { name = "CollectiblesDebug" };

    /// <summary>Raised when another event becomes current, or none.</summary>
    public SimpleEvent currentEventChanged { get; } = new() { name = "CollectiblesEventChanged" };

    public bool initialized { get; private set; }

    /// <summary>The event's back button returns to play instead of the previous screen.</summary>
    public bool ForceReturnToGameplay { get; set; }

    private ZarnelGameConfig_Collectibles Config => config ?? throw new InvalidOperationException("The resource " + configName + " is missing.");

    public bool IsEventEnabled => isEventEnabled.Value && initialized && currentEvent.IsDownloaded;

    public bool IsEventUnlocked => Rules.unlockLevel <= Config.currentLevel.Value;

    public bool MainTutorialFinished => mainTutorialFinished.Value;

    public int CurrentEventCycleIndex => currentEventIndex.Value;

    public TimeSpan TimeLeft => TimeSpan.FromSeconds(Math.Max(0, eventDeadline.Value - (long)Now));

    public TimeSpan CooldownLeft => TimeSpan.FromSeconds(Math.Max(0, cooldownDeadline.Value - (long)Now));

    public CollectiblesConfig Rules => EventRecords.Read(Config.config, checkConfig ??= CheckConfig, ref refusedConfig, Events) ?? new CollectiblesConfig();

    public CollectibleEventData[] Events => EventRecords.Read(Config.events, CheckEvents, ref refusedEvents) ?? [];

    public int Now => DateHelper.UnixTimeStampFromDate(CloudTime.GetUtcSyncedTime());

    public Core.Subsystem CreateSubsystem() => new CollectiblesSubsystem(this);

    public override void Initialize()
    {
        base.Initialize();
        initialized = true;
        Refresh();
        ticker?.Cancel();
        ticker = Dispatcher.Instance?.Repeat(1, Refresh);
        MarkInitialized();
    }

    public override void Reset()
    {
        base.Reset();
        initialized = false;
        ticker?.Cancel();
        ticker = null;
    }

    private string? CheckConfig(CollectiblesConfig c) =>
        c.eventsCycle is not { Length: > 0 } ? "the events cycle is empty"
        : !(c.eventDurationInHours > 0) ? "the event has no duration"
        : c.cooldownDurationInHours < 0 || double.IsNaN(c.cooldownDurationInHours) ? "the cooldown is negative"
        : c.eventsCycle.Any(id => !Events.Any(e => e.id == id)) ? "the events cycle names an event that does not exist"
        : null;

    private static string? CheckEvents(CollectibleEventData[] events) =>
        events.Length == 0 ? "there are no events"
        : events.Any(static e => e is null || string.IsNullOrEmpty(e.id)) ? "an event has no id"
        : events.Any(static e => e.itemCosts is not { Length: > 0 } || e.itemCosts.Any(static c => c < 0) || e.tokens < 0) ? "an event has no items or a negative cost"
        : events.Any(static e => e.rewards is null || e.rewards.Any(static r => r is null || r.amount < 0)) ? "an event has a negative reward"
        : null;
}
