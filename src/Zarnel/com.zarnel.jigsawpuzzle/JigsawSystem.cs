using Zarnel.CloudTime;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Zarnel.JigsawPuzzle;

/// <summary>The jigsaw event: levels won uncover the pieces of a picture, part by part, until its deadline.</summary>
public sealed partial class JigsawSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_JigsawPuzzle>
{
    private static readonly ZarnelLogger Logger = new("Jigsaw");
    private string? refusedConfig;
    private string? refusedEvents;
    private Func<JigsawPuzzleConfig, string?>? checkConfig;
    private RoutineHandle? ticker;

    public override string configName => "GameConfig_JigsawPuzzle";

    /// <summary>The synced clock every deadline is read against.</summary>
    public required CloudTimeSystem CloudTime { get; init; }

    /// <summary>The player's level.</summary>
    public required IntVariable levelVariable { get; init; }

    /// <summary>Unix seconds at which the next event may start.</summary>
    public required IntVariable nextEventCooldownDeadline { get; init; }

    public required UIStateBase hallOfFame { get; init; }

    public required JigsawCurrentEvent currentEvent { get; init; }

    /// <summary>Ids of the current picture's uncovered pieces: part number, underscore, two-digit piece number.</summary>
    public required StringArrayVariable piecesCompleted { get; init; }

    /// <summary>When each event of the cycle was last finished, by its index in the events list.</summary>
    public required JSONVariable<Dictionary<int, int>> completedEventsTimestamp { get; init; }

    public required BoolVariable_Configurable jigsawEventEnabled { get; init; }

    /// <summary>The piece whose level is being played; empty when none.</summary>
    public required StringVariable currentPieceId { get; init; }

    /// <summary>Raised when the player taps the icon before the event unlocks.</summary>
    public SimpleEvent lockedTooltip { get; } = new() { name = "JigsawLockedTooltip" };

    /// <summary>Raised when the open popup should redraw after a debug change.</summary>
    public SimpleEvent popupRefresh { get; } = new() { name = "JigsawPopupRefresh" };

    private ZarnelGameConfig_JigsawPuzzle Config => config ?? throw new InvalidOperationException("The resource " + configName + " is missing.");

    public bool IsEventEnabled => jigsawEventEnabled.Value;

    public bool UnlockLvlReached => Rules.unlockLevel <= levelVariable.Value + Config.unlockLevelOffset;

    /// <summary>An event is under way: its deadline is set and not yet reached.</summary>
    public bool IsEventRunning => currentEvent.currentEventDeadline.Value > Now;

    public TimeSpan TimeLeft => TimeSpan.FromSeconds(Math.Max(0, currentEvent.currentEventDeadline.Value - (long)Now));

    public TimeSpan CooldownLeft => TimeSpan.FromSeconds(Math.Max(0, nextEventCooldownDeadline.Value - (long)Now));

    /// <summary>The current rules: the remote record, or the shipped one when the remote one is refused.</summary>
    public JigsawPuzzleConfig Rules => EventRecords.Read(Config.config, checkConfig ??= CheckConfig, ref refusedConfig, Events) ?? new JigsawPuzzleConfig();

    public JigsawEventData[] Events => EventRecords.Read(Config.events, CheckEvents, ref refusedEvents) ?? [];

    /// <summary>Now on the synced clock, in Unix seconds.</summary>
    public int Now => DateHelper.UnixTimeStampFromDate(CloudTime.GetUtcSyncedTime());

    public override void Initialize()
    {
        base.Initialize();
        Refresh();
        ticker?.Cancel();
        ticker = Dispatcher.Instance?.Repeat(1, Refresh);
        MarkInitialized();
    }

    public override void Reset()
    {
        base.Reset();
        ticker?.Cancel();
        ticker = null;
    }

    /// <summary>The icon's tap: the popup once unlocked, otherwise the locked tooltip.</summary>
    public void OpenJigsawPopup()
    {
        Refresh();
        Config.popupState.Activate();
    }

    public void ShowEventLockedTooltip() => lockedTooltip.Invoke();

    private string? CheckConfig(JigsawPuzzleConfig c) =>
        c.eventsCycle is not { Length: > 0 } ? "the events cycle is empty"
        : c.cooldownDurationInHours < 0 || double.IsNaN(c.cooldownDurationInHours) ? "the cooldown is negative"
        : c.eventsCycle.Any(i => i < 0 || i >= Events.Length) ? "the events cycle names an event that does not exist"
        : null;

    private static string? CheckEvents(JigsawEventData[] events) =>
        events.Length == 0 ? "there are no events"
        : events.Any(static e => e is null || !(e.durationInHours > 0)) ? "an event has no duration"
        : events.Any(static e => e.parts is not { Count: > 0 } || e.parts.Any(static p => p is null || p.pieces < 1 || p.pieces > 99 || p.reward is null || p.reward.amount < 0)) ? "an event has a part without pieces or with a negative reward"
        : null;
}
