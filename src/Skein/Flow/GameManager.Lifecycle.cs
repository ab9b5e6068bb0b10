using Skein.Board;
using Skein.Engine;
using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.TimeTrial;
using Zarnel.Ads;
using Zarnel.Core;
using RoutineHandle = Skein.Engine.RoutineHandle;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>The shared start-level event's handler: starts the requested level unless one is still built.</summary>
    public void OnStartLevel(EventArgs args)
    {
        if (args is not GameManagerEventArgs request)
        {
            ZarnelLogger.Core.Error("A start-level request carried " + (args?.GetType().Name ?? "nothing") + " instead of a level request.");
            return;
        }

        // A second request while a level is built (a double click on a level button) would build over the first.
        if (isBuilt)
        {
            ZarnelLogger.Core.Warning("A start-level request came while a level is built; it is ignored.");
            return;
        }

        if (!IsPlayable(request, out var reason))
        {
            RefuseLevel(request, reason);
            return;
        }

        levelStartSfx.Play();
        ResetTrackingData();
        OnStartLevelLogEvent.Invoke();
        if (collectiblesSystem is { ShowInGameTutorial: true })
        {
            collectiblesSystem.ShowInGameTutorial = false;
        }

        rawLevelData = request;
        StartLevel(request);
        if (request.PackType != PackTypes.Debug)
        {
            SendOnLevelStartAnalytics(request);
        }

        Facade.Instance?.Execute(AdsCommands.ShowBanner, true, false);
        performanceGamePlayStarted.Invoke();
    }

    /// <summary>Clears the counters one level start reports at its end.</summary>
    public void ResetTrackingData()
    {
        nightModeEnabled = false;
        autocompletionUsed = false;
        restarts = 0;
        hintsUsed = 0;
        movesUsed = 0;
        undoUsed = 0;
        startTime = (int)Time.RealSinceStart;
    }

    /// <summary>Builds the level of <paramref name="data"/>: board, HUD and the tutorial when it carries one.</summary>
    public void StartLevel(GameManagerEventArgs data)
    {
        Initlialize(data.Level!, data.PackType, data.LevelNb, data.LevelsInPack);
        if (data.TutorialData is { } tutorial)
        {
            tutorialData = tutorial;
            tutorialController = new TutorialController(tutorial);
            RunTutorial();
        }

        viewController.SetUI(isTutorialActive, hints.Value, false);
        jigsawStates = [data.JigsawAfterWonState, data.JigsawAfterQuitState];
    }

    // The order is the order in which the per-level objects depend on each other.
    private void Initlialize(Level level, PackTypes packType, int levelNb, int levelsInPack)
    {
        isBuilt = true;
        isEnding = false;
        isLevelActive.Value = true;
        isTutorialActive = false;
        tutorialData = null;
        tutorialController = null;
        lastTutorialStep = null;
        this.level = level;
        this.packType = packType;
        this.levelNb = levelNb;
        this.levelsInPack = levelsInPack;

        touchController = new TouchController();
        touchController.EnableTouchController();
        grid = new Grid(level);
        pathsHandler = new PathsHandler(touchController, grid, level.Paths.Length, dragCircle, isHintPermanent.Value);
        PathEventsSubscribe(pathsHandler);

        viewController.Init(level.Rows, level.Columns, grid.GetCells(), touchController, levelNb, levelsInPack, level.Walls);
        if (packManager.PackType == PackTypes.TimeTrial)
        {
            viewController.InitTimer(TimeTrialStartSeconds(), PlayTimerAlarmSfx);
            viewController.OnTimerEnd += OnTimerEnd;
        }

        HudEventsSubscribe();
        undo = new Undo(grid, viewController, pathsHandler);
        dragCircle.Init(viewController.ThemeController);
        ResetTimer();
    }

    /// <summary>The countdown a time-trial level starts with: the limit plus the start offset, never under the minimum.</summary>
    public int TimeTrialStartSeconds()
    {
        var limit = TimeTrialClock.Limit(timeTrialLimits, packManager.PackDifficulty);
        return Math.Max(limit + timeTrialTimerStartOffset, TimeTrialClock.MinimumStartSeconds);
    }

    /// <summary>Builds the running level again from the request that started it; the counters run on.</summary>
    public void OnRestart()
    {
        if (!isLevelActive.Value || level is null)
        {
            return;
        }

        restarts++;
        var request = new GameManagerEventArgs
        {
            Level = level,
            PackType = packType,
            LevelNb = levelNb,
            LevelsInPack = levelsInPack,
            TutorialData = tutorialData,
            JigsawAfterWonState = jigsawStates[0],
            JigsawAfterQuitState = jigsawStates[1],
        };
        DeactivateAndClearLevel();
        StartLevel(request);
    }

    private void SendAnalyticsAndDeactivateLevel(bool hasWon)
    {
        SendOnLevelEndAnalytics(hasWon);
        DeactivateAndClearLevel();
        performanceGamePlayFinished.Invoke();
    }

    // Tear-down, in the reverse of the build's dependencies.
    private void DeactivateAndClearLevel()
    {
        isLevelActive.Value = false;
        autoCompleteRoutine.Stop();
        autoCompleteRoutine = RoutineHandle.None;
        HudEventsUnsubscribe();
        grid?.ClearGrid();
        viewController.OnTimerEnd -= OnTimerEnd;
        viewController.ClearView();
        if (pathsHandler is not null)
        {
            PathEventsUnsubscribe(pathsHandler);
            pathsHandler.Dispose();
        }

        isBuilt = false;
        isEnding = false;
    }
}
