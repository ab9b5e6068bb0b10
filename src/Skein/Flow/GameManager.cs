using Skein.Board;
using Skein.Engine;
using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Audio;
using Zarnel.Core;
using Zarnel.Haptic;
using Zarnel.Inventory;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;
using RoutineHandle = Skein.Engine.RoutineHandle;

namespace Skein.Flow;

/// <summary>
/// The level controller of the game scene: starts every level from the shared start-level request, joins the puzzle
/// core to the board screen while it is played, and ends it by a win, the back action, a restart or a debug end.
/// </summary>
/// <remarks>
/// Split by job: the wiring and per-level state here; the lifecycle, the way back to the menus, the debug end, the
/// path handlers, the HUD handlers, the automatic completion, the win, the tutorial, the analytics and the refusal of
/// unplayable levels in their own files.
/// </remarks>
public sealed partial class GameManager : Component
{
    /// <summary>Seconds from the win to the end screen.</summary>
    public const float FinishDelay = 0.75f;

    /// <summary>The automatic completion's pause before its first cell, when it starts by itself.</summary>
    public const float AutoCompleteDelay = 0.25f;

    /// <summary>The pause after each cell the automatic completion draws.</summary>
    public const float AutoCompleteCellInterval = 0.055f;

    public required PlayerProgress progress { get; init; }

    public required Ranks ranks { get; init; }

    public required ViewController viewController { get; init; }

    public required SimpleEvent undoEvent { get; init; }

    /// <summary>Raised by the HUD's restart button and by the time-trial-lost popup.</summary>
    public required SimpleEvent restartEvent { get; init; }

    /// <summary>Raised by the hint button once it has spent a hint.</summary>
    public required SimpleEvent hintEvent { get; init; }

    public required SimpleEvent nightmodeEvent { get; init; }

    public required UIState winState { get; init; }

    public required UIStateBase newRankState { get; init; }

    /// <summary>The shared start-level event; every starter holds this same asset.</summary>
    public required ArgsEvent startLevelEvent { get; init; }

    /// <summary>True from a level's build to its win or tear-down.</summary>
    public required BoolVariable isLevelActive { get; init; }

    public required DragCircle dragCircle { get; init; }

    public required Resource_SoftCurrency hints { get; init; }

    /// <summary>How many more times the idle hint arrows may show, across levels, until the next remote fetch.</summary>
    public required IntVariable_Configurable hintArrowsCounter { get; init; }

    public required AudioData levelStartSfx { get; init; }

    public required AudioData hintSfx { get; init; }

    public required AudioData touchSfx { get; init; }

    public required AudioData pathIntersectedSfx { get; init; }

    public required AudioData startingPointsConnectedSfx { get; init; }

    public required AudioData timerAlarmSfx { get; init; }

    public required UIState main { get; init; }

    public required UIState daily { get; init; }

    public required UIState freeMode { get; init; }

    public required UIState weekly { get; init; }

    public required UIState timeTrial { get; init; }

    public required UIStateBase timeTrialLost { get; init; }

    public required HapticData onLinesConnectedHaptic { get; init; }

    public required HapticData onLinesIntersectedHaptic { get; init; }

    public required LocalizationSystem localizationSystem { get; init; }

    public required AttributionExtension attributionExtension { get; init; }

    public required DailyPuzzleData dailyData { get; init; }

    public required WeeklyPuzzleData weeklyData { get; init; }

    public required QuorixExtension quorixExtension { get; init; }

    /// <summary>The collectibles event, whose menu tutorial a level start puts an end to; none when the event is off.</summary>
    public Zarnel.Collectibles.CollectiblesSystem? collectiblesSystem { get; init; }

    /// <summary>Time-trial seconds per difficulty, Beginner to Insane.</summary>
    public required IntVariable_Configurable[] timeTrialLimits { get; init; }

    /// <summary>Hinted and automatically completed paths become blocked.</summary>
    public required BoolVariable_Configurable isHintPermanent { get; init; }

    public required BoolVariable_Configurable hintWithAnimationEnabled { get; init; }

    public required BoolVariable_Configurable autoCompleteLastFlowEnabled { get; init; }

    /// <summary>The testers' side of the animated hint; both it and the remote switch must be on.</summary>
    public required BoolVariable hintWithAnimationDebugValue { get; init; }

    /// <summary>The last colour waits for the auto-complete button instead of completing itself.</summary>
    public required BoolVariable_Configurable autocompletionManualTrigger { get; init; }

    /// <summary>The registry of the packs being played: its mode and difficulty decide the countdown and the back target.</summary>
    public required PackManager packManager { get; init; }

    /// <summary>How many path colours the board's theme can draw; a level needing more is refused.</summary>
    public required Func<int> themeColorCount { get; init; }

    /// <summary>The short notice shown when a level cannot be played.</summary>
    public BadLevelNotice? badLevelNotice { get; init; }

    /// <summary>Set at each win that the level-complete screen will ask the collectibles event keys for.</summary>
    public BoolVariable? collectiblesKeysOwed { get; init; }

    /// <summary>Raised at every level start, not at a restart.</summary>
    public SimpleEvent OnStartLevelLogEvent { get; init; } = new() { name = "OnStartLevelLogEvent" };

    public required SimpleEvent autoCompleteEvent { get; init; }

    public SimpleEvent performanceGamePlayStarted { get; init; } = new() { name = "performanceGamePlayStarted" };

    public SimpleEvent performanceGamePlayFinished { get; init; } = new() { name = "performanceGamePlayFinished" };

    /// <summary>Seconds added to extra time granted on the time-trial-lost popup; the popup passes the offer's own amount.</summary>
    public int timeTrialTimerOffset { get; init; } = TimeTrial.TimeTrialClock.ExtraTimeGraceSeconds;

    /// <summary>Seconds added to the time-trial limit at level start.</summary>
    public int timeTrialTimerStartOffset { get; init; } = 1;

    private Level? level;
    private PackTypes packType;
    private Grid? grid;
    private TouchController? touchController;
    private PathsHandler? pathsHandler;
    private Undo? undo;
    private int levelNb;
    private int levelsInPack;
    private TutorialData? tutorialData;
    private TutorialController? tutorialController;
    private bool isTutorialActive;
    private TutorialStep? lastTutorialStep;
    private float timer;
    private float noActionDuration = 10;
    private UIStateBase?[] jigsawStates = [null, null];
    private int restarts;
    private int hintsUsed;
    private int movesUsed;
    private int undoUsed;
    private bool nightModeEnabled;
    private bool autocompletionUsed;
    private GameManagerEventArgs? rawLevelData;
    private int startTime;
    private RoutineHandle autoCompleteRoutine;
    private Action? removeBackKey;

    // Per-level objects exist from the build to the tear-down; the win keeps them for the finish, and a debug end for one frame.
    private bool isBuilt;
    private bool isEnding;

    /// <summary>The number of colours of the level.</summary>
    public int Flows => level?.Paths.Length ?? 0;

    /// <summary>The colours whose drawn path is exactly their solution.</summary>
    public int CompletedFlows => grid?.CheckCompletedFlows() ?? 0;

    /// <summary>A level's objects are built, from its build until its tear-down.</summary>
    public bool IsLevelBuilt => isBuilt;

    /// <summary>The request that started the running level; a restart keeps it.</summary>
    public GameManagerEventArgs? RawLevelData => rawLevelData;

    /// <summary>The running level's grid, for tools that read the board.</summary>
    public Grid? CurrentGrid => grid;

    public bool IsTutorialActive => isTutorialActive;

    /// <summary>Audio adverts need nothing from the level.</summary>
    public void AudioAdsOnClose()
    {
    }

    protected override void Awake()
    {
        base.Awake();
        localizationSystem.CurrentLanguage.Subscribe(ApplyLocalization);
        startLevelEvent.Subscribe(OnStartLevel);
        removeBackKey = Engine.Input.AddBackHandler(OnBackKey);
    }

    protected override void OnDestroy()
    {
        removeBackKey?.Invoke();
        localizationSystem.CurrentLanguage.Unsubscribe(ApplyLocalization);
        startLevelEvent.Unsubscribe(OnStartLevel);
        // The scene is going away with the board screen: only the shared events are let go of.
        if (isBuilt)
        {
            isLevelActive.Value = false;
            HudEventsUnsubscribe();
        }

        base.OnDestroy();
    }

    protected override void Update()
    {
        base.Update();
        UpdateIdleTimer(Time.Delta);
    }

    // Only the hint arrow's count of still seconds needs the clock.
    protected override double IdleSeconds => IsIdleTimerCounting ? Time.RealSecondsFor(noActionDuration - timer) : double.PositiveInfinity;

    private void ApplyLocalization() =>
        viewController.RedrawHudAfterLanguageChanged(isTutorialActive ? tutorialController?.GetCurrentStep() : null);
}
