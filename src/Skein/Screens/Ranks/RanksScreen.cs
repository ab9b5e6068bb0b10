/*
 * Builds the scrolling ranks ladder from RanksWiring and returns its UI_Ranks component with the
 * rows already created. Build takes the kit's standard screen, moves its children under one
 * Content object, and puts a masked viewport with a column of rows into the body. The theme and
 * back button components are added before UI_Ranks, and CreateRanks runs last, once the row
 * template and the column are set. The rows themselves come from Row in the other half of this
 * class.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Progress;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Ranks;

/// <summary>What the ranks ladder is built from.</summary>
public sealed class RanksWiring
{
    public required UISystem UISystem { get; init; }

    public required UIState State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required PlayerProgress Progress { get; init; }

    public required Game.Ranks Ranks { get; init; }
}

/// <summary>The ladder screen's tree: a top bar with the back button and a scrolling column of rank rows.</summary>
public static partial class RanksScreen
{
    public const string Name = "Ranks";

    /// <summary>Builds the ladder over the game's screens, under <paramref name="parent"/>, with one row per rank.</summary>
    public static UI_Ranks Build(SceneObject parent, RanksWiring w)
    {
        var screen = Screen(Name, "ranks_title", [], onBack: w.UISystem.OnBack_Screen);
        screen.SetParent(parent);
        screen.Stretch(0);
        // The canvas has its own sorting order, so the ladder's place in front of or behind other
        // canvases doesn't depend on its position in the tree.
        screen.AddComponent(new Canvas { SortingOrder = 12, OverrideSorting = true });
        screen.AddComponent(UiKit.For(w.Localization, w.ThemeIndex));
        var content = new SceneObject("Content", screen);
        content.Stretch(0);
        // The children are copied to an array first because SetParent changes the list being
        // walked. Content is left out, or it would become its own parent.
        foreach (var child in screen.Children.Where(c => c != content).ToArray())
        {
            child.SetParent(content);
        }

        // Body now sits under Content, so this and the later lookups start there and must come
        // after the move.
        var body = content.Find("Body")!;
        var viewport = new SceneObject("Viewport", body).Sized(flexibleHeight: 1);
        viewport.AddComponent(new Image { Color = Color.Clear });
        viewport.AddComponent(new Mask { ShowMaskGraphic = false });
        // Anchored and pivoted at the viewport's top edge and as wide as the viewport, so the
        // column extends downwards from the top as its height grows from 0.
        var rows = new SceneObject("Rows", viewport) { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, 0) };
        var scroll = screen.AddComponent(new ScrollRect
        {
            Content = rows,
            Viewport = viewport,
            Horizontal = false,
            Vertical = true,
            MovementType = ScrollMovement.Elastic,
            Inertia = true,
        });
        // The title's label goes to UI_RanksTheme, so the kit's own theming of it is turned off to
        // keep one owner for its colour.
        var title = content.Find("TopBar/Title")!.GetComponent<Label>()!;
        content.Find("TopBar/Title")!.GetComponent<Themed>()!.Enabled = false;
        var theme = screen.AddComponent(new UI_RanksTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Ranks_Theme.For(Palette.Dark), UI_Ranks_Theme.For(Palette.Light)],
            titleText = title,
        });
        // Before the screen, so that the screen finds it among its parts: Escape does what the back button does.
        screen.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = content.Find("TopBar/Start/Back")!, Click = w.UISystem.OnBack_Screen });
        var ladder = screen.AddComponent(new UI_Ranks
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new FadeTransition { duration = 0.25f },
            _deactivateContent = true,
            progress = w.Progress,
            ranks = w.Ranks,
            rankTemplate = new Template<RankComponent>(Row),
            ranksRoot = rows,
            scrollView = viewport,
            scroll = scroll,
            theme = theme,
        });
        // Must follow the initializer above, which supplies the ranks, the row template and the
        // parent for the rows.
        ladder.CreateRanks();
        return ladder;
    }

    /// <summary>
    /// A row is exactly one pitch high, the same measure Line uses, so the line halves meet the
    /// badges of neighbouring rows.
    /// </summary>
    private static Vector2 Size => new(ContentWidth, UI_Ranks.RowPitch);
}
