/*
 * Builds the QA screen with its hidden openers, and two screens reached through their states, the
 * daily gifts popup and the daily-challenge calendar. BuildQa gathers saved values from several
 * owners for display, hands the debug component the live game objects it works on, then calls
 * BuildDailyGifts and BuildCalendar. It ends by laying invisible buttons over the menu's title and
 * the board's level plate, so the main menu and the board must already be built. ModeLevelCount
 * answers the debug component's questions about how many levels a mode has.
 */
using Skein.Engine;
using Skein.Packs;
using Skein.Screens.Calendar;
using Skein.Screens.DailyGifts;
using Skein.Screens.Qa;
using Zarnel.Inventory;
using Zarnel.RemoteConfig;
using Zarnel.Rewards;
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
        // Registers a factory and not a panel: a PresetSelectorPanel is made only when the factory
        // is called with the remote config system it should serve. The cast fixes the delegate
        // type, which whoever looks up the resource has to match.
        ZarnelResources.Add(RemoteConfigSystem.SelectorResource, (Func<RemoteConfigSystem, IPresetSelector>)(remote => new PresetSelectorPanel(remote)));
        // The spread copies the four lists as they stand now, so a value added to one of them
        // later does not appear. Other saved values, such as the settings switches, have to be
        // joined here to be shown. Further down, OfType keeps just those that are a
        // DisplayStringValueAsset and passes over the rest without an error.
        IEnumerable<ISavedVariable> saved = [.. progression.SavedVariables, .. flow.SavedVariables, .. menus.SavedVariables, .. menus.Events.SavedVariables];
        var layer = new SceneObject("QaLayer", gameRoot);
        layer.Stretch(0);
        // The debug component is added through a callback because its rows root and status text
        // belong to the frame that Build creates. It receives the live progress, hints, keys and
        // weekly data, not copies, so what it changes there is changed for the running game. The
        // manager must already be set on the handle.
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
        BuildCalendar(parts, gameRoot);
        // These paths must match the object names in the built menu and board. Renaming or moving
        // one of those objects breaks the lookup at run time, since the null-forgiving mark hides
        // a missing result from the compiler.
        foreach (var place in new[] { "MainMenu/Content/Body/TitleBar/Title", "Board/Content/Top/LevelPlate" })
        {
            var opener = new SceneObject("QaOpener", gameRoot.Find(place)!);
            opener.Stretch(0);
            // Keeps the opener out of its parent's layout; otherwise it would count as one more
            // item there and shift the title or the plate.
            opener.AddComponent(new LayoutElement { IgnoreLayout = true });
            // A fully transparent image gives the opener its stretched area without changing how
            // the title or the plate looks.
            opener.AddComponent(new Image { Color = Color.Clear });
            opener.AddComponent(new DebugMenu_OpenButton { _onConditionMet = states.Debug.Activate });
        }
    }

    /// <summary>
    /// The daily gifts popup, reached only through its state: nothing in the game opens it. The collection time it
    /// notes is saved with the player's data, so the row's day holds across starts.
    /// </summary>
    private static void BuildDailyGifts(GameSceneParts parts, SceneObject gameRoot)
    {
        // The same number as the calendar's layer, 32, which is one above the tutorial layer.
        var layer = Layer(gameRoot, "DailyGiftsLayer", 32, parts.Services.Localization, parts.Flow.ThemeIndex);
        var clock = parts.Services.Environment.Clock;
        // The instance that Compose registered and whose values it added to the player's data;
        // fresh variables made here would not be saved.
        var saved = GameEngine.Current!.Resources.Require<DailyScreenVariables>(DailyScreenVariables.ResourceName);
        // Now asks the clock anew at each call and returns local wall time without an offset, so
        // days turn at the player's midnight: 23:30 UTC in a zone two hours ahead gives 01:30 on
        // the next day. Going through the environment's clock also lets a substituted clock govern
        // the popup.
        DailyGiftsTree.Build(layer, new DailyGiftsWiring
        {
            UISystem = parts.Services.UI,
            State = parts.States.DailyGifts,
            BackButton = parts.Services.BackButton,
            Adverts = parts.Adverts.System,
            Now = () => TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone).DateTime,
            FirstAdsShown = saved.GiftsFirstAdsShown,
            LastDailyBonus = saved.LastDailyBonus,
            LastRewardedTime = saved.LastRewardedTime,
        });
    }

    /// <summary>
    /// The daily-challenge calendar, reached only through its state. Its days keep no progress yet, so it has no
    /// saved values; the coins it would spend are a balance of its own, kept for the run.
    /// </summary>
    private static void BuildCalendar(GameSceneParts parts, SceneObject gameRoot)
    {
        var onFetch = parts.Services.OnRemoteConfigFetched;
        // The fallback becomes the default directly, without a look into the shipped
        // configuration, and holds until a fetched value replaces it.
        IntVariable_Configurable RemoteInt(string key, int fallback) => new() { key = key, name = key, _defaultValue = fallback, _onFetch = onFetch };
        var layer = Layer(gameRoot, "CalendarLayer", 32, parts.Services.Localization, parts.Flow.ThemeIndex);
        var clock = parts.Services.Environment.Clock;
        // The coins are a resource of their own, created with each build of the scene and not
        // added to the player's data here. The controller's amounts are remote values with
        // defaults: 50 coins as the daily reward, 100 as the cost of a challenge, and a list of
        // four rewards whose order matters to whoever reads it by position. Now gives local time
        // in the same way as for the daily gifts.
        CalendarTree.Build(layer, new CalendarWiring
        {
            UISystem = parts.Services.UI,
            State = parts.States.DailyChallenge,
            BackButton = parts.Services.BackButton,
            Adverts = parts.Adverts.System,
            Coins = new Resource_HardCurrency { key = "DailyChallenge_Coins", name = "coins", LocalizationKey = "coins", Image = "coins" },
            Controller = new DailyChallenge_Controller
            {
                reward_daily_challenge_coins = RemoteInt("reward_daily_challenge_coins", 50),
                cost_challenge = RemoteInt("cost_challenge", 100),
                knob_sc_source = RemoteInt("knob_sc_source", 1),
                knob_hc_sink = new FloatVariable_Configurable { key = "knob_hc_sink", name = "knob_hc_sink", _defaultValue = 1, _onFetch = onFetch },
                reward_daily_challenge_completion = new RewardVariable_Configurable
                {
                    key = "reward_daily_challenge_completion",
                    name = "reward_daily_challenge_completion",
                    _defaultValue = new ZN_Reward { id = "coins", amount = 50 },
                    _onFetch = onFetch,
                },
                rewards_daily_challenge = new MultipleRewardsVariable_Configurable
                {
                    key = "rewards_daily_challenge",
                    name = "rewards_daily_challenge",
                    _defaultValue = new ZN_Rewards { rewards = [new() { id = "coins", amount = 100 }, new() { id = "hints", amount = 3 }, new() { id = "coins", amount = 250 }, new() { id = "hints", amount = 10 }] },
                    _onFetch = onFetch,
                },
            },
            GiftSplits = new IntArrayVariable_Configurable { key = "daily_challenge_gift_splits", name = "daily_challenge_gift_splits", _defaultValue = [20, 30, 30], _onFetch = onFetch },
            Now = () => TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone).DateTime,
        });
    }

    /// <summary>The levels the shipped packs of a mode hold; the regular mode counts the longer of its two lists.</summary>
    private static int ModeLevelCount(ProgressionAssets progression, PackTypes mode, PackDifficulty difficulty)
    {
        // Adds up LevelsCount over the packs that the data creates for a given position; no packs
        // gives 0.
        static int Sum(PackData data, int position) => data.CreatePacks(position).Sum(static p => p.LevelsCount);
        // Only the time trial looks at the difficulty. The free-play and time-trial arrays start
        // at 0 while the enum values used here start at 1, hence the minus one: a difficulty with
        // the value 3 reads TimeTrial[2]. The regular mode asks for its packs at position 1 and at
        // the highest possible position and takes the larger sum, so 120 and 150 levels give 150.
        // The range checks guard the array lookups, and a mode that matches no arm counts 0
        // levels.
        return mode switch
        {
            PackTypes.Regular => Math.Max(Sum(progression.Regular, 1), Sum(progression.Regular, int.MaxValue)),
            PackTypes.TimeTrial when difficulty is >= PackDifficulty.Beginner and <= PackDifficulty.Insane => Sum(progression.TimeTrial[(int)difficulty - 1], 1),
            >= PackTypes.Beginner and <= PackTypes.Insane => Sum(progression.FreePlay[(int)mode - 1], 1),
            _ => 0,
        };
    }
}
