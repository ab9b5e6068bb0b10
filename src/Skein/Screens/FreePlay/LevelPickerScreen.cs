/*
 * Assembles the level picker's scene tree and hands its parts to the components that run it. Build
 * makes the mode pill and the masked viewport, wraps them in a kit screen, moves that screen's
 * children under a Content object, then attaches scrolling, theme, back handling and picker
 * behaviour. No tile or line is created here: the picker receives templates and instantiates them
 * under Packs when its content is activated. The path lookups start at Content, so they must come
 * after the move.
 */
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.FreePlay;

/// <summary>What the level picker is built from.</summary>
public sealed class LevelPickerWiring
{
    public required UISystem UISystem { get; init; }

    public required UIState State { get; init; }

    /// <summary>
    /// Activated by the picker once the tapped pack's level has loaded, just before StartLevel is
    /// raised.
    /// </summary>
    public required UIState GameState { get; init; }

    /// <summary>What the back button and the back key do: the screen of the registry's mode opens.</summary>
    public required Action Back { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required PlayerProgress Progress { get; init; }

    /// <summary>
    /// Must hold the chosen mode's packs before State opens the screen, because the picker reads
    /// the list, type and difficulty on activation.
    /// </summary>
    public required PackManager Registry { get; init; }

    public required ArgsEvent StartLevel { get; init; }

    /// <summary>
    /// Receives the request and the error message when a level cannot be read; the board then stays
    /// closed. When null, the exception reaches the caller instead.
    /// </summary>
    public Action<GameManagerEventArgs, string>? RefuseLevel { get; init; }
}

/// <summary>The level picker's tree: the difficulty as the title, the mode's name under it, and the scrolling chain of packs.</summary>
public static partial class LevelPickerScreen
{
    public const string Name = "LevelPicker";

    /// <summary>Builds the level picker under <paramref name="parent"/>, over the mode screens.</summary>
    public static UIBehaviour_LevelPicker Build(SceneObject parent, LevelPickerWiring w)
    {
        ArgumentNullException.ThrowIfNull(w);
        // The Beginner keys and the puzzle icon only fill the labels until SetPopupTitle replaces
        // them on opening.
        var modeText = Text(PackManager.PackNameKey(PackTypes.Beginner), TextRole.Caption);
        var modeIcon = Icon(Icons.Puzzle, 40, p => p.FreeAccent, "ModeIcon");
        var pill = Row([modeIcon, modeText], spacing: 12, padding: new(28, 28, 10, 10), name: "Mode");
        var frame = pill.AddComponent(new Card { CornerRadius = 32, ShadowColor = Color.Clear });
        pill.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        // Leaves the pill's size to the fitter above, so it hugs its icon and text.
        pill.AddComponent(new LayoutElement { IgnoreLayout = true });
        var modeRow = new SceneObject("ModeRow").Sized(height: 64);
        pill.SetParent(modeRow);

        var viewport = new SceneObject("Viewport").Sized(flexibleHeight: 1);
        viewport.AddComponent(new Image { Color = Color.Clear });
        viewport.AddComponent(new Mask { ShowMaskGraphic = false });
        // The height stays 0 until SetContentSize gives each pack 250: 12 packs make 3000.
        var packs = new SceneObject("Packs", viewport) { SizeDelta = new(TileWidth, 0) };

        var screen = Screen(Name, FreePlayPackPicker.DifficultyKey(PackDifficulty.Beginner), [modeRow, viewport], onBack: w.Back);
        screen.SetParent(parent);
        screen.Stretch(0);
        screen.AddComponent(new Canvas { SortingOrder = 13, OverrideSorting = true });
        screen.AddComponent(UiKit.For(w.Localization, w.ThemeIndex));
        var content = new SceneObject("Content", screen);
        content.Stretch(0);
        // The array is a snapshot, since SetParent changes Children during the loop; the filter
        // keeps Content from becoming its own parent.
        foreach (var child in screen.Children.Where(c => c != content).ToArray())
        {
            child.SetParent(content);
        }

        var scroll = screen.AddComponent(new ScrollRect
        {
            Content = packs,
            Viewport = viewport,
            Horizontal = false,
            Vertical = true,
            MovementType = ScrollMovement.Elastic,
            Inertia = true,
        });
        var title = content.Find("TopBar/Title")!;
        // The order of variants is the meaning of ThemeIndex: 0 is dark, 1 is light.
        var theme = screen.AddComponent(new UI_FreeModeLevelPickerTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_FreeMode_LevelPicker_Theme.For(Palette.Dark), UI_FreeMode_LevelPicker_Theme.For(Palette.Light)],
            background = Owned<Image>(content.Find("Backdrop")!),
            titleText = Owned<Label>(title),
            frame = frame,
            backButton = Owned<Image>(content.Find("TopBar/Start/Back/Icon")!),
        });
        screen.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = content.Find("TopBar/Start/Back")!, Click = w.Back });
        var picker = screen.AddComponent(new UIBehaviour_LevelPicker
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new FadeTransition { duration = 0.25f },
            _deactivateContent = true,
            theme = theme,
            playerProgress = w.Progress,
            packTypeText = title.Require<LocalizedText>(),
            modeText = modeText.Require<LocalizedText>(),
            modeIcon = modeIcon.Require<Image>(),
            levelPackTemplate = new Template<FreePlayPackTile>(Tile),
            contentRoot = packs,
            scrollView = viewport,
            scroll = scroll,
            uiGameState = w.GameState,
            onLevelStartEvent = w.StartLevel,
            packManager = w.Registry,
            lineGlow = new Template<SceneObject>(p => Line(p, 16)),
            lineNormal = new Template<SceneObject>(p => Line(p, 10)),
            refuseLevel = w.RefuseLevel,
        });
        return picker;
    }

    /// <summary>A line from a tile's centre down to the one below it.</summary>
    private static SceneObject Line(SceneObject parent, float width)
    {
        // With the pivot on its top edge, the line hangs from its tile's centre: the second
        // tile's, at 375, reaches down to 125, the first tile's centre.
        var line = new SceneObject("Line", parent) { SizeDelta = new(width, UIBehaviour_LevelPicker.PACK_TILE_SIZE), Pivot = new(0.5f, 1) };
        line.AddComponent(new Image { RaycastTarget = false });
        return line;
    }

    /// <summary>
    /// Switches off the object's Themed, if present, so that only the picker's theme colours the
    /// returned component.
    /// </summary>
    private static T Owned<T>(SceneObject obj)
        where T : Component
    {
        if (obj.GetComponent<Themed>() is { } themed)
        {
            themed.Enabled = false;
        }

        return obj.Require<T>();
    }
}
