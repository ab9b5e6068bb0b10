/*
 * Starts a headless game that holds just the board screen, with the ad, localization and UI
 * systems it is wired to. The constructor runs Compose through the host, which fills View, Circle,
 * Screen, UI and Packs; Grid, Touch and Paths stay null until Load builds a level. Load joins the
 * path handler's events to the view, so Drag and Player act through the pointer and end up as
 * changes on screen. Tests read the result from the view's cells or from painted pixels, and
 * change settings through the variables exposed here.
 */
using Skein.Board;
using Skein.Engine;
using Skein.Game;
using Skein.Headless;
using Zarnel.Ads;
using Zarnel.Connectivity;
using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Skein.Tests.Board;

/// <summary>
/// A headless game showing only the board screen, with a small level controller that forwards the path events to
/// the view as the game's does, so tests drag real paths through real pointer events.
/// </summary>
internal sealed class BoardBed : IDisposable
{
    public BoardBed(int width = 540, int height = 960, SystemLanguage language = SystemLanguage.English)
    {
        // Set before the host starts, because Compose reads it for the default language.
        this.language = language;
        Host = HeadlessHost.Start(Compose, new HeadlessOptions { Width = width, Height = height });
        Player = new TestPlayer(Host);
        Host.Step();
    }

    private readonly SystemLanguage language;

    public HeadlessHost Host { get; }

    public TestPlayer Player { get; }

    /// <summary>
    /// Filled by Compose along with Circle and Screen, hence the null-forgiving start value.
    /// </summary>
    public ViewController View { get; private set; } = null!;

    public DragCircle Circle { get; private set; } = null!;

    /// <summary>
    /// The variables and events from here to Timer are created by initializers, which run before
    /// the constructor body, so they exist when Compose hands them to the screen. A test that sets
    /// one changes the very object the screen was given.
    /// </summary>
    public IntVariable Theme { get; } = new() { key = "theme" };

    public BoolVariable Labels { get; } = new() { key = "labels", _defaultValue = true };

    public BoolVariable AudioAds { get; } = new() { key = "audioAds" };

    public BoolVariable LevelActive { get; } = new() { key = "levelActive", _defaultValue = true };

    public Resource_SoftCurrency Hints { get; } = new() { key = "hints", name = "hints" };

    public SimpleEvent Undo { get; } = new();

    public SimpleEvent Restart { get; } = new();

    public SimpleEvent Hint { get; } = new();

    public SimpleEvent Nightmode { get; } = new();

    public SimpleEvent AutoComplete { get; } = new();

    public ExtendedSimpleTimerVariable Timer { get; } = new() { key = "timeTrialTimer" };

    public UISystem UI { get; private set; } = null!;

    public UIState GameState { get; private set; } = null!;

    /// <summary>The board screen's root: its backdrop, and its content shown while the gameplay state is current.</summary>
    public SceneObject Screen { get; private set; } = null!;

    public Grid? Grid { get; private set; }

    public TouchController? Touch { get; private set; }

    public PathsHandler? Paths { get; private set; }

    /// <summary>
    /// Counts calls of the screen's BackAction, so a test can see that going back was asked for
    /// without leaving the board.
    /// </summary>
    public int Backs { get; private set; }

    /// <summary>The pack registry the HUD reads the mode and the selected packs from.</summary>
    public Skein.Packs.PackManager Packs { get; private set; } = null!;

    public void Dispose() => Host.Dispose();

    /// <summary>Builds a level from its text line, as the level controller does at a level start.</summary>
    public Grid Load(string line, int levelNb = 1, int levelsInPack = 30)
    {
        // A second Load in the same bed first clears the old board and disposes the old path
        // handler, before the properties are pointed at the new level.
        if (Paths is not null)
        {
            View.ClearView();
            Paths.Dispose();
        }
        var level = Skein.Parser.PackParser.ParseLine(line);
        Touch = new TouchController();
        Touch.EnableTouchController();
        Grid = new Grid(level);
        // One handler serves the whole level, with as many colours as the level has paths. It
        // takes its drags from Touch and writes them to Grid, so both are made first.
        Paths = new PathsHandler(Touch, Grid, level.Paths.Length, Circle, isHintPermanent: true);
        var view = View;
        // The cell is updated before the tidying, because ClearNotNeededLines decides by the state
        // the cells have by then. Removing a cell follows the same order.
        Paths.OnAddCell += c => { view.UpdateCell(c); view.ClearNotNeededLines(); };
        Paths.OnRemoveCell += c => { view.ClearCell(c); view.ClearNotNeededLines(); };
        Paths.OnLineDraw += view.DrawLine;
        Paths.OnLineRemove += view.RemoveLine;
        Paths.OnShowEndDot += view.ShowEndPathDot;
        Paths.OnHideEndDot += view.HideEndPathDot;
        Paths.OnStartingPointSelected += ids => { foreach (var id in ids) { view.PulseStartingPoint(id); } };
        Paths.OnIntersectedPathEffect += view.ShowIntersectedPathEffect;
        Paths.OnBlockedPathTouched += view.ShakeCells;
        // The view gets the same cells and the same touch controller as the path handler, so the
        // picture and the path logic work on one state.
        View.Init(level.Rows, level.Columns, Grid.GetCells(), Touch, levelNb, levelsInPack, level.Walls);
        Circle.Init(View.ThemeController);
        // One step lets the engine take up the new board, so callers can use positions and sizes
        // at once.
        Host.Step();
        return Grid;
    }

    /// <summary>Drags through cells by id, pressing on the first and releasing on the last.</summary>
    public void Drag(params int[] ids) => Player.DragThrough([.. ids.Select(id => View.GetCell(id).background.Object)]);

    /// <summary>
    /// Ids count row by row from the top left: on a board 3 columns wide, id 4 is row 1, column 1.
    /// Load has to come first, as the view gets its cells there.
    /// </summary>
    public CellComponent Cell(int id) => View.GetCell(id);

    /// <summary>
    /// The host's scene callback. The order matters: the services come first, then the UI system
    /// and its game state, then the screen that takes them all, and last the activation of that
    /// state.
    /// </summary>
    private void Compose(GameEngine engine)
    {
        var runtime = ZarnelEngineBridge.Attach(engine, "Skein");
        var facade = Facade.CreateInstance();
        var localization = new LocalizationSystem
        {
            name = "LocalizationSystem",
            Environment = runtime.Environment,
            CurrentLanguage = new LanguageVariable { key = "lang", _defaultValue = language },
        };
        localization.Initialize();
        facade.AddSystem(localization.CreateSubsystem());
        // One rules object serves as the default of both ad configurations below.
        var rules = new AdSystemConfig();
        var config = new ZarnelGameConfig_Ads
        {
            name = "GameConfig_Ads",
            currentLevel = new IntVariable { key = "level", _defaultValue = 10 },
            isPayToEarnUser = new BoolVariable { key = "p2e" },
            adSystemConfig = new JSONVariable_Configurable<AdSystemConfig> { key = "adSystemConfig", _defaultObject = rules },
            adSystemConfigOldP2e = new JSONVariable_Configurable<AdSystemConfig> { key = "adSystemConfigOldP2e", _defaultObject = rules },
        };
        // Registered under the same name as the asset, which makes it available by name as well as
        // through the wiring below.
        ZarnelResources.Add("GameConfig_Ads", config);
        var ads = new AdsSystem
        {
            name = "AdsSystem",
            Mediation = new LocalAdProvider(LocalAdProvider.ModeRewarded),
            adHighCpmImpressionsShown = new IntVariable { key = "ZN_AdHighCpmImpressionsShown" },
            lastProgressLevel = new IntVariable { key = "ZN_LastProgressLevel", _defaultValue = 10 },
            _dynamicAllocationVariable = new JSONVariable_Configurable<DynamicAllocationVariable> { key = "dynamicAllocation", _defaultObject = new DynamicAllocationVariable() },
        };
        facade.AddSystem(ads.CreateSubsystem());
        ads.Initialize();
        // The empty popup is built inside this initializer, before UI is assigned, so it can't
        // refer to the system the way the later states do.
        UI = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        UI.Initialize();
        GameState = new UIState { name = "Game", _system = UI };
        var root = new SceneObject("Main");
        root.AddComponent(new Canvas());
        Packs = root.AddComponent(new Skein.Packs.PackManager());
        var built = BoardScreen.Build(root, new BoardScreenWiring
        {
            ThemeIndex = Theme,
            ColorLabels = Labels,
            IsAudioAdsRunning = AudioAds,
            IsLevelActive = LevelActive,
            Hints = Hints,
            TimeTrialTimer = Timer,
            UISystem = UI,
            AdsSystem = ads,
            GameState = GameState,
            SettingsState = new UIStatePopup { name = "Settings", _system = UI },
            UndoEvent = Undo,
            RestartEvent = Restart,
            HintEvent = Hint,
            NightmodeEvent = Nightmode,
            AutoCompleteEvent = AutoComplete,
            BackAction = () => Backs++,
            BackButton = new BackButtonSystem
            {
                name = "BackButtonSystem",
                _uiSystem = UI,
                _popupOpen = new PopupOpenEvent(),
                _popupClose = new SimpleEvent(),
                ProductName = "Skein",
                Quit = () => { },
            },
            HintAdverts = new HintAdverts
            {
                AdsSystem = ads,
                AdConfig = config,
                AdsCounter = new IntVariable { key = "adsCounter" },
                BaseReward = new IntVariable_Configurable { key = "hintAdReward", _defaultValue = 2 },
                InternetReachability = new InternetReachability { name = "InternetReachability", Environment = runtime.Environment, NetworkAvailable = () => true },
                NoAdsState = new UIStatePopup { name = "NoAds", _system = UI },
                NoConnectionState = new UIStatePopup { name = "NoConnection", _system = UI },
            },
        });
        // Build returns the parts that Load, Drag and the tests work with.
        View = built.View;
        Circle = built.DragCircle;
        Screen = built.Root;
        // Activated after the screen exists, as its content shows while this state is current.
        GameState.Activate();
    }
}
