/*
 * Assembles the game scene in dependency order: the board, the bad-level notice, the game manager
 * that drives both, and the start logic that needs the manager. The board and the manager refer to
 * each other, which is solved by a variable captured before it is assigned. Manager and start
 * logic are then published on the shared handle, and after that the menus, puzzles, level-end
 * screens and popups are built, since their callbacks may reach the manager through that handle.
 * Most wiring is by shared instance: the same events, states and variables go to several
 * components.
 */
using Skein.Ads;
using Skein.Board;
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Flow;
using Zarnel;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// The root object below is named by its own literal with the same text, so changing this
    /// constant does not rename it.
    /// </summary>
    public const string GameSceneName = "Game";

    /// <summary>The game scene: the board screen, the level controller, the start logic and the bad-level notice.</summary>
    private static void BuildGameScene(GameSceneParts parts)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        var root = new SceneObject("Game");
        // The lowest order in the scene; the level-end screens use 20 and the notice 50, so both
        // draw over the board.
        root.AddComponent(new Canvas { SortingOrder = 0 });
        // Keeps the board's buttons above the strip taken by the advert banner.
        root.AddComponent(new BannerClearance { Ads = parts.Adverts.System });

        // Declared ahead of the board because the board's back action captures the variable, while
        // the manager itself needs the finished board's view and drag circle. The lambda reads it
        // at press time, so a press before the assignment below does nothing.
        GameManager? manager = null;
        var board = BoardScreen.Build(root, new BoardScreenWiring
        {
            ThemeIndex = flow.ThemeIndex,
            ColorLabels = flow.ColorLabels,
            IsAudioAdsRunning = flow.IsAudioAdsRunning,
            IsLevelActive = flow.IsLevelActive,
            Hints = progression.Hints,
            TimeTrialTimer = flow.TimeTrialTimer,
            UISystem = services.UI,
            AdsSystem = parts.Adverts.System,
            GameState = states.Gameplay,
            SettingsState = states.Settings,
            UndoEvent = flow.Undo,
            RestartEvent = flow.Restart,
            HintEvent = flow.Hint,
            NightmodeEvent = flow.Nightmode,
            AutoCompleteEvent = flow.AutoComplete,
            BackAction = () => manager?.BackButtonAction(),
            BackButton = services.BackButton,
            HintAdverts = new HintAdverts
            {
                AdsSystem = parts.Adverts.System,
                AdConfig = parts.Adverts.Config,
                AdsCounter = flow.HintAdsCounter,
                BaseReward = flow.HintAdReward,
                InternetReachability = services.Connectivity,
                NoAdsState = states.NoAds,
                NoConnectionState = states.NoConnection,
            },
        });

        // Built before the manager, which takes it as a dependency.
        var notice = BuildBadLevelNotice(root, services);
        var view = board.View;
        // Assigning the result also completes the back action captured above. Most dependencies
        // are read once, here: handle.Events must already be set for the manager to get a
        // collectibles system, otherwise it keeps null. The theme's colour count is passed as a
        // function instead, so each call asks the theme controller for its current number. The
        // undo, restart, hint, night mode and auto-complete events must be the instances given to
        // the board, since they are what links its buttons to the manager.
        manager = root.AddComponent(new GameManager
        {
            progress = progression.Progress,
            ranks = progression.Ranks,
            viewController = view,
            undoEvent = flow.Undo,
            restartEvent = flow.Restart,
            hintEvent = flow.Hint,
            nightmodeEvent = flow.Nightmode,
            winState = states.Win,
            newRankState = states.NewRank,
            startLevelEvent = flow.StartLevel,
            isLevelActive = flow.IsLevelActive,
            dragCircle = board.DragCircle,
            hints = progression.Hints,
            hintArrowsCounter = flow.HintArrowsCounter,
            levelStartSfx = flow.LevelStartSfx,
            hintSfx = flow.HintSfx,
            touchSfx = flow.TouchSfx,
            pathIntersectedSfx = flow.PathIntersectedSfx,
            startingPointsConnectedSfx = flow.PointsConnectedSfx,
            timerAlarmSfx = flow.TimerAlarmSfx,
            main = states.MainMenu,
            daily = states.Daily,
            freeMode = states.FreeMode,
            weekly = states.Weekly,
            timeTrial = states.TimeTrial,
            timeTrialLost = states.TimeTrialLost,
            onLinesConnectedHaptic = flow.ConnectedHaptic,
            onLinesIntersectedHaptic = flow.IntersectedHaptic,
            localizationSystem = services.Localization,
            attributionExtension = progression.Attribution,
            dailyData = progression.Daily,
            weeklyData = progression.Weekly,
            quorixExtension = progression.Quorix,
            collectiblesSystem = handle.Events?.Collectibles,
            timeTrialLimits = progression.TimeTrialLimits,
            isHintPermanent = flow.IsHintPermanent,
            hintWithAnimationEnabled = flow.HintWithAnimationEnabled,
            autoCompleteLastFlowEnabled = flow.AutoCompleteLastFlowEnabled,
            hintWithAnimationDebugValue = flow.HintWithAnimationDebugValue,
            autocompletionManualTrigger = flow.AutocompletionManualTrigger,
            autoCompleteEvent = flow.AutoComplete,
            packManager = handle.Packs,
            themeColorCount = () => view.ThemeController.ColorCount,
            badLevelNotice = notice,
            collectiblesKeysOwed = Events.KeysOwed,
        });
        // Comes after the manager because it holds a reference to it. It shares KeysOwed, the
        // start event and the pack registry with the manager, so both work on the same state. The
        // daily reward controller gets the cloud time as well as the environment's clock, and its
        // last reward date is one of the saved variables.
        var start = root.AddComponent(new GameStartLogic
        {
            _mainInitializer = services.Initializer,
            collectiblesKeysOwed = Events.KeysOwed,
            mainMenuState = states.MainMenu,
            gameplayState = states.Gameplay,
            dailyRewardState = states.DailyReward,
            ftuePart1Vvariant = progression.TutorialVariant,
            ftuePart1Variants = progression.Tutorials,
            ftuePart1 = flow.FtuePart1,
            onLevelStartEvent = flow.StartLevel,
            dailyReward = new DailyRewardController
            {
                cloudTime = services.CloudTime,
                lastDailyRewardDate = flow.LastDailyRewardDate,
                dailyRewardEnabled = flow.DailyRewardEnabled,
                clock = services.Environment.Clock,
            },
            noInternetTrigger = flow.NoInternetTrigger,
            internetReachability = services.Connectivity,
            noConnectionState = states.NoConnection,
            inGameMusic = flow.Music,
            progress = progression.Progress,
            pendingReward = progression.Pending,
            audioAdsHandler = new AudioAdsStateHandler
            {
                name = "AudioAdsStateHandler",
                adsSystem = parts.Adverts.System,
                uiSystem = services.UI,
                gameplayState = states.Gameplay,
                startLevelEvent = flow.StartLevel,
                levelsPlayed = progression.Progress.currentLevel,
            },
            mainScreenLoaded = flow.MainScreenLoaded,
            packManager = handle.Packs,
            gameManager = manager,
        });
        // Published before the screens below are built. Callbacks such as the level refusal look
        // up handle.Manager when they run and skip the call while it is null, so leaving this out
        // would silence them.
        handle.Manager = manager;
        handle.StartLogic = start;
        BuildMenus(parts, root);
        BuildSettings(parts, root);
        BuildPuzzles(parts, root);
        // Takes no root, because these screens create a top-level object of their own with its own
        // canvas.
        BuildLevelEndScreens(parts);
        BuildNotices(parts, root);
        BuildQa(parts, root);
        BuildPopups(parts, root);
        BuildEventScreens(parts, root);
        BuildCollectibleScreens(parts, root);
    }

    // The bad-level notice sits over everything in the scene and lets every press through.
    private static BadLevelNotice BuildBadLevelNotice(SceneObject root, ZarnelServices services)
    {
        // A child of the game root, stretched over it. OverrideSorting lets its canvas use its own
        // order of 50 instead of following the parent's 0.
        var layer = new SceneObject("Notice", root);
        layer.Stretch(0);
        layer.AddComponent(new Canvas { SortingOrder = 50, OverrideSorting = true });
        var card = new SceneObject("Card", layer) { AnchoredPosition = new(0, 560), SizeDelta = new(820, 150) };
        card.AddComponent(new Card
        {
            Color = Color.FromHex("2A3052"),
            CornerRadius = 36,
            ShadowColor = Color.FromHex("00000066"),
            ShadowBlur = 30,
            ShadowOffset = new(0, -8),
        });
        var textObject = new SceneObject("Text", card);
        textObject.Stretch(36);
        var text = textObject.AddComponent(new Label
        {
            Style = new TextStyle { Size = 44 },
            Color = Ink,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            Wrap = true,
        });
        // The canvas group is added to the layer while the initialiser is evaluated, so it exists
        // before the notice that holds it. Texts are localised when the notice asks for them, so
        // they follow the language in use at that moment.
        return layer.AddComponent(new BadLevelNotice
        {
            text = text,
            group = layer.AddComponent(new CanvasGroup()),
            localize = key => services.Localization.Localize(key),
        });
    }

    /// <summary>What the game scene is built from.</summary>
    private sealed record GameSceneParts(ZarnelServices Services, ProgressionAssets Progression, FlowAssets Flow, GameStates States, GameHandle Handle, Adverts Adverts);
}
