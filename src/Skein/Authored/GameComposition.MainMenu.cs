/*
 * Prepares the menus' state while the game is composed, then builds the main menu, the ranks
 * ladder and the rank-up popup once the game scene exists. ComposeMenus makes one MenuAssets,
 * registers it under a name and returns it, so that its saved flags can join the player's data.
 * BuildMenus fetches that same object, wires the menu's buttons to the states they activate and
 * ends by adding the rank-up and tutorial layers. ComposeMenus must therefore have run on the
 * current engine before BuildMenus does.
 */
using Skein.Ads;
using Skein.Engine;
using Skein.Screens.MainMenu;
using Skein.Screens.Ranks;
using Zarnel;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// Key under which ComposeMenus registers the MenuAssets; BuildMenus, BuildPuzzles and BuildQa
    /// look it up by the same key and type, so a change to either must reach them too.
    /// </summary>
    private const string MenusResource = "Skein.Menus";

    /// <summary>
    /// The menus' saved flags, remote switches and the ranks state, made with the player's data so that they load
    /// with it; the game scene reads them back when it builds the menus.
    /// </summary>
    private static MenuAssets ComposeMenus(GameEngine engine, ZarnelServices services, ShippedConfig shipped, ZarnelEventServices events)
    {
        var menus = new MenuAssets(services, shipped, events);
        // The object is both registered and returned: the scene builders find it by key later,
        // while Compose needs it at once to add its SavedVariables to the player's data.
        engine.Resources.Register(MenusResource, menus);
        return menus;
    }

    /// <summary>
    /// The main menu and the ranks ladder, over the board screen: Play starts the player's regular level, the other
    /// modes open their states.
    /// </summary>
    private static void BuildMenus(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        var menus = GameEngine.Current!.Resources.Require<MenuAssets>(MenusResource);
        // The menu and the picker need each other: OnPlay uses the picker, and AddRegularPicker
        // takes the finished menu. The lambda captures this variable and not its present null, so
        // a press after the assignment below sees the picker. Passing the value itself would fix
        // it at null.
        Screens.FreePlay.RegularPlayPackPicker? regular = null;
        var menu = MainMenuScreen.Build(gameRoot, new MainMenuWiring
        {
            UISystem = services.UI,
            MenuState = states.MainMenu,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Progress = progression.Progress,
            Ranks = progression.Ranks,
            Daily = progression.Daily,
            Weekly = progression.Weekly,
            Flags = menus.Flags,
            Collectibles = menus.Events.Collectibles,
            EventIcons = hero => PlaceEventIcons(hero, parts),
            OnPlay = () => PlayRegular(parts, regular),
            OnFreePlay = states.FreeMode.Activate,
            OnPuzzles = states.Daily.Activate,
            OnTimeTrial = states.TimeTrial.Activate,
            OnRanks = menus.RanksState.Activate,
            OnSettings = states.Settings.Activate,
        });
        // Closes the loop opened above; until this assignment runs, OnPlay would hand PlayRegular
        // a null picker.
        regular = AddRegularPicker(parts, menu);
        BuildFreeModes(parts, gameRoot);
        // The ladder gets the same RanksState instance that the menu's OnRanks activates; a second
        // UIState with the same name would leave the button and the screen unconnected.
        RanksScreen.Build(gameRoot, new RanksWiring
        {
            UISystem = services.UI,
            State = menus.RanksState,
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Progress = progression.Progress,
            Ranks = progression.Ranks,
        });
        BuildRankUp(parts, gameRoot);
        // Layer 31 puts the tutorial just over the rank-up popup's 30.
        var tutorialLayer = Layer(gameRoot, "TutorialLayer", 31, services.Localization, flow.ThemeIndex);
        // Comes after the menu is built because the popup takes the menu object itself, along with
        // the saved flag from MenuAssets.
        FtuePart2Popup.Build(tutorialLayer, services.UI, services.BackButton, states.FtuePart2, states.MainMenu, menu, menus.Flags.FtuePart2Popup);
    }

    /// <summary>The rank-up popup, over the level-complete screen it stands in for; Collect leads on to that screen.</summary>
    private static void BuildRankUp(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        var layer = Layer(gameRoot, "RankUpLayer", 30, services.Localization, flow.ThemeIndex);
        // The popup shows on NewRank and is given Win as its next state. Its default amount is 1
        // until a remote value for defaultRewardAmount replaces it. The double button is attached
        // through a callback because the button and its badge exist only once the tree has made
        // them.
        RankUpTree.Build(layer, new RankUpWiring
        {
            UISystem = services.UI,
            State = states.NewRank,
            BackButton = services.BackButton,
            NextState = states.Win,
            JigsawState = Events.States.Jigsaw,
            Progress = progression.Progress,
            Ranks = progression.Ranks,
            Pending = progression.Pending,
            DefaultReward = progression.HintReward,
            DefaultAmount = new IntVariable_Configurable { key = "defaultRewardAmount", name = "defaultRewardAmount", _defaultValue = 1, _onFetch = services.OnRemoteConfigFetched },
            Packs = handle.Packs,
            ThemeIndex = flow.ThemeIndex,
            OpenSfx = flow.PointsConnectedSfx,
            DoubleButton = (button, badge) => button.AddComponent(new DoubleRewardButton
            {
                adsIconRoot = badge,
                adsSystem = parts.Adverts.System,
                uiSystem = services.UI,
                stateToReactTo = states.NewRank,
                adsCounter = parts.Flow.DoubleRewardAdsCounter,
                adSource = "double_reward",
                noAds = states.NoAds,
                adConfig = parts.Adverts.Config,
                internetReachability = services.Connectivity,
                noConnectionState = states.NoConnection,
            }),
        });
    }

    /// <summary>What the menus keep for the run.</summary>
    private sealed class MenuAssets
    {
        /// <summary>
        /// Filled by Keep while the constructor runs; the field initializer comes before the
        /// constructor body, so the list is ready for the first flag.
        /// </summary>
        private readonly List<ISavedVariable> saved = [];

        public MenuAssets(ZarnelServices services, ShippedConfig shipped, ZarnelEventServices events)
        {
            var onFetch = services.OnRemoteConfigFetched;
            // A remote switch starts from the shipped configuration's value, with the fallback
            // given for that lookup, and listens to the fetch event for a newer one. It does not
            // pass through Keep, so it stays out of the player's saved data.
            BoolVariable_Configurable RemoteBool(string key, bool fallback) =>
                new() { key = key, name = key, _defaultValue = shipped.GetBool(key, fallback), _onFetch = onFetch };
            // Makes a flag and enters it in the saved list in one step. A flag made with a plain
            // new would work during the run but be missing from SavedVariables, and so from the
            // player's data. The key names the stored value, so renaming it loses touch with what
            // players already have.
            BoolVariable Saved(string key) => Keep(new BoolVariable { key = key, name = key });

            Events = events;
            RanksState = new UIState { name = "Ranks", _system = services.UI };
            Flags = new MainMenuFlags
            {
                DailyRefreshed = Saved("PlayerData_DailyRefreshed"),
                TimeTrialVisited = Saved("PlayerData_TimeTrialVisited"),
                ProgressionTutorial = Saved("PlayerData_ProgressionTutorial"),
                FtuePart2Popup = Saved("PlayerData_FtuePart2Completed"),
                FtuePart2Menu = Saved("PlayerData_FtuePart2MenuShown"),
                WeeklyEnabled = RemoteBool("weekly_enabled", true),
                TimeTrialEnabled = RemoteBool("time_trial_enabled", true),
                TimeTrialUnlock = new IntVariable_Configurable
                {
                    key = "time_trial_unlock_level",
                    name = "time_trial_unlock_level",
                    _defaultValue = shipped.GetInt("time_trial_unlock_level", 8),
                    _onFetch = onFetch,
                },
            };
        }

        /// <summary>
        /// Holds the five flags made through Saved, in the order in which the constructor makes
        /// them; Compose adds them to the player's data before the services start.
        /// </summary>
        public IReadOnlyList<ISavedVariable> SavedVariables => saved;

        /// <summary>
        /// Carried along so that the scene builders reach the event services through the same
        /// lookup: the menu takes its collectibles, and the QA screen also its jigsaw and saved
        /// values.
        /// </summary>
        public ZarnelEventServices Events { get; }

        /// <summary>The ranks ladder's screen state.</summary>
        public UIState RanksState { get; }

        public MainMenuFlags Flags { get; }

        /// <summary>
        /// Returns the very instance it lists, so the flag the menus change is the one that the
        /// player's data holds.
        /// </summary>
        private BoolVariable Keep(BoolVariable variable)
        {
            saved.Add(variable);
            return variable;
        }
    }
}
