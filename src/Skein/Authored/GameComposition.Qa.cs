using Skein.Engine;
using Skein.Packs;
using Skein.Screens.DailyGifts;
using Skein.Screens.Qa;
using Skein.Ui;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// The QA screen over every other screen, its hidden openers (the main menu's title and the level plate of the
    /// board) and the remote presets' selector it opens.
    /// </summary>
    private static void BuildQa(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        var menus = GameEngine.Current!.Resources.Require<MenuAssets>(MenusResource);
        var weekly = progression.Weekly;
        ZarnelResources.Add(RemoteConfigSystem.SelectorResource, (Func<RemoteConfigSystem, IPresetSelector>)(remote => new PresetSelectorPanel(remote)));
        IEnumerable<ISavedVariable> saved = [.. progression.SavedVariables, .. flow.SavedVariables, .. menus.SavedVariables, .. menus.Events.SavedVariables];
        var layer = new SceneObject("QaLayer", gameRoot);
        layer.Stretch(0);
        QaScreen.Build(layer, new QaScreenWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
        }, frame => frame.Root.AddComponent(new UI_Debug
        {
            uiSystem = services.UI,
            activeStates = [states.Debug],
            _transition = new Zarnel.UI.FadeTransition { duration = 0.2f },
            _deactivateContent = true,
            debugState = states.Debug,
            menuState = states.MainMenu,
            gameState = states.Gameplay,
            timeTrialState = states.TimeTrial,
            panelTemplate = new Template<SceneObject>(QaRows.Action),
            variableInfoTemplate = new Template<SceneObject>(QaRows.Variable),
            buttonsRoot = frame.Rows,
            statusText = frame.Status,
            gameManager = handle.Manager!,
            playerProgress = progression.Progress,
            hintResource = progression.Hints,
            levels = progression.LevelText,
            overridedLevels = progression.OverrideText,
            startLevelEvent = flow.StartLevel,
            packManager = handle.Packs,
            remoteConfigSystem = services.RemoteConfig,
            weeklyPuzzleCurrentWeek = weekly.weekCounter,
            weeklyPuzzleChallengeIndex = weekly.lastChallengeIndex,
            weeklyPuzzleChallengeProgress = progression.Progress.weeklyPuzzleProgress,
            weeklyPuzzleCompleted = progression.Progress.weeklyPuzzleCurrentCompleted,
            weeklyPuzzleData = weekly,
            jigsawSystem = menus.Events.Jigsaw,
            totalLevelsPlayed = progression.Progress.currentLevel,
            adsSystem = parts.Adverts.System,
            variablesToShow = [.. saved.OfType<DisplayStringValueAsset>()],
            keysResource = progression.Keys,
            collectibeSystem = menus.Events.Collectibles,
            hintWithAnimationDebugValue = flow.HintWithAnimationDebugValue,
            modeLevelCount = (mode, difficulty) => ModeLevelCount(progression, mode, difficulty),
        }));

        BuildDailyGifts(parts, gameRoot);
        foreach (var place in new[] { "MainMenu/Content/Body/TitleBar/Title", "Board/Content/Top/LevelPlate" })
        {
            var opener = new SceneObject("QaOpener", gameRoot.Find(place)!);
            opener.Stretch(0);
            opener.AddComponent(new LayoutElement { IgnoreLayout = true });
            opener.AddComponent(new Image { Color = Color.Clear });
            opener.AddComponent(new DebugMenu_OpenButton { _onConditionMet = states.Debug.Activate });
        }
    }

    /// <summary>
    /// The daily gifts popup, reached only through its state: nothing in the game opens it, and what it notes is kept
    /// for the run alone.
    /// </summary>
    private static void BuildDailyGifts(GameSceneParts parts, SceneObject gameRoot)
    {
        var layer = new SceneObject("DailyGiftsLayer", gameRoot);
        layer.Stretch(0);
        layer.AddComponent(new Canvas { SortingOrder = 32, OverrideSorting = true });
        layer.AddComponent(UiKit.For(parts.Services.Localization, parts.Flow.ThemeIndex));
        var clock = parts.Services.Environment.Clock;
        DailyGiftsTree.Build(layer, new DailyGiftsWiring
        {
            UISystem = parts.Services.UI,
            State = parts.States.DailyGifts,
            BackButton = parts.Services.BackButton,
            Adverts = parts.Adverts.System,
            Now = () => TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone).DateTime,
            FirstAdsShown = new BoolVariable { key = "DailyGifts_FirstAdsShown", name = "DailyGifts_FirstAdsShown", _defaultValue = true },
            LastDailyBonus = new IntVariable { key = "DailyGifts_LastDailyBonus", name = "DailyGifts_LastDailyBonus" },
            LastRewardedTime = new DateTimeVariable { key = "DailyGifts_LastRewardedTime", name = "DailyGifts_LastRewardedTime" },
        });
    }

    /// <summary>The levels the shipped packs of a mode hold; the regular mode counts the longer of its two lists.</summary>
    private static int ModeLevelCount(ProgressionAssets progression, PackTypes mode, PackDifficulty difficulty)
    {
        static int Sum(PackData data, int position) => data.CreatePacks(position).Sum(static p => p.LevelsCount);
        return mode switch
        {
            PackTypes.Regular => Math.Max(Sum(progression.Regular, 1), Sum(progression.Regular, int.MaxValue)),
            PackTypes.TimeTrial when difficulty is >= PackDifficulty.Beginner and <= PackDifficulty.Insane => Sum(progression.TimeTrial[(int)difficulty - 1], 1),
            >= PackTypes.Beginner and <= PackTypes.Insane => Sum(progression.FreePlay[(int)mode - 1], 1),
            _ => 0,
        };
    }
}
