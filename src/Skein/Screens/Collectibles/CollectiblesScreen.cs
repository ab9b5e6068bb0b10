/*
 * Assembles the area screen of the collectibles event as a tree of scene objects and returns the
 * UI_Collectibles component that runs it. Build first makes the parts, then puts them in a screen,
 * moves that screen's children under one Content object, and only then adds the components that
 * need references into the tree. UI_Collectibles comes last, and the tap and back handlers made
 * earlier reach it through a captured variable. What the screen needs from outside arrives in one
 * CollectiblesWiring. The order matters, since the lookups by path expect the finished tree.
 */
using Skein.Engine;
using Skein.Packs;
using Skein.Ui;
using Zarnel.Collectibles;
using Zarnel.Core;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Collectibles;

/// <summary>What the collectibles event's area screen is built from.</summary>
public sealed class CollectiblesWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required CollectiblesSystem Collectibles { get; init; }

    /// <summary>
    /// The one state listed in the screen's activeStates.
    /// </summary>
    public required UIState State { get; init; }

    /// <summary>Where the back button leads when there is no level to go back to.</summary>
    public required UIStateBase Back { get; init; }

    /// <summary>
    /// Activated directly by the picture button in the top bar, without going through
    /// UI_Collectibles.
    /// </summary>
    public required UIStateBase Areas { get; init; }

    public required UIStateBase Intro { get; init; }

    public required UIStateBase NotEnoughKeys { get; init; }

    /// <summary>The reward popup's event, which pays a finished area.</summary>
    public required ArgsEvent OnReward { get; init; }

    /// <summary>Makes the bundle of one of an area's rewards by its id; none for an id the game does not pay.</summary>
    public required Func<string, int, PackReward?> RewardBundle { get; init; }
}

/// <summary>The collectibles event's area screen: the illustration with the items bought, a plate per item, the keys and the time left.</summary>
public static class CollectiblesScreen
{
    public const string Name = "Collectibles";

    /// <summary>Item plates built once; an area shows as many as it has items.</summary>
    public const int MaxItems = 12;

    public static UI_Collectibles Build(SceneObject parent, CollectiblesWiring w)
    {
        // Captured by the handlers below and assigned at the end of Build; until then their null
        // checks make a tap do nothing.
        UI_Collectibles? ui = null;
        var areasButton = IconButton(Icons.Picture, w.Areas.Activate, name: "Areas");
        var keys = Row([Icon(Icons.Key, 64, p => p.Warning), Plain("0", TextRole.Heading).As(out var keysText)], spacing: 12, name: "Keys");

        // The count takes its colour from the screen's theme record, not from the kit.
        keysText.GetComponent<Themed>()!.Enabled = false;
        keys.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var clock = Row([Icon(Icons.Clock, 52, p => p.Accent), Text("collectibles_time_left", TextRole.Caption, [""]).As(out var timeText)], spacing: 10, name: "Clock");
        clock.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var status = Row([keys, Space(0).Filling(), clock], spacing: 16, padding: new(16, 16, 0, 0), name: "Status").Sized(height: 80);

        // Left empty here and handed to UI_Collectibles. It is the flexible part of the running
        // column, so it takes the height that the status row and the grid leave, with 360 as its
        // minimum.
        var picture = new SceneObject("Picture").Sized(flexibleHeight: 1);
        picture.GetComponent<LayoutElement>()!.MinHeight = 360;
        // Names count from 1 and indices from 0, so a tap on Item1 calls OnItemTapped(0). The
        // array is needed because the plates are read again below for the grid, the theme and the
        // component; a lazy query would build new ones each time.
        var plates = Enumerable.Range(1, MaxItems).Select(i => ItemPlate.Build(i, () => ui?.OnItemTapped(i - 1))).ToArray();
        var grid = Grid(plates.Select(p => p.Object), columns: 4, cell: ItemPlate.Width, spacing: 24, name: "Items");
        // Grid takes a single cell number, so the plate's own height is set here. Twelve plates in
        // four columns make three rows, 3 * 212 + 2 * 24 = 684 high.
        grid.GetComponent<GridLayoutGroup>()!.CellSize = new(ItemPlate.Width, ItemPlate.Height);
        var running = Column([status, picture, grid], spacing: 24, name: "Running").Sized(flexibleHeight: 1);
        running.GetComponent<VerticalLayoutGroup>()!.ChildForceExpandHeight = false;
        var notice = Panel(
        [
            Icon(Icons.Clock, 160, p => p.Accent),
            Heading("collectibles_next_title"),
            Paragraph("collectibles_next_in", "").As(out var nextText),
        ], name: "Notice");
        // The spacers share the free height as 0.6 to 1, which puts the notice above the middle:
        // of 800 spare units, 300 go above it and 500 below.
        var waiting = Column([Space(0).Sized(flexibleHeight: 0.6f), notice, Space(0).Sized(flexibleHeight: 1)], spacing: 0, name: "Waiting").Sized(flexibleHeight: 1);
        waiting.GetComponent<VerticalLayoutGroup>()!.ChildForceExpandHeight = false;

        var screen = Screen(Name, "collectibles_title", [running, waiting], onBack: () => ui?.OnBack(), trailing: areasButton);
        screen.SetParent(parent);
        screen.Stretch(0);
        var content = new SceneObject("Content", screen);
        content.Stretch(0);
        // The list is copied first because SetParent changes the children being walked, and
        // Content is left out so that it does not become its own parent.
        foreach (var child in screen.Children.Where(c => c != content).ToArray())
        {
            child.SetParent(content);
        }

        // Looked up under Content, where the loop has just moved it. This path and those below
        // depend on the names of the objects, so renaming one breaks the lookup.
        var bar = content.Find("TopBar")!;
        screen.AddComponent(new AreaScreenShape { bar = bar, body = content.Find("Body")!, items = grid.GetComponent<GridLayoutGroup>()! });
        // Themes the parts whose colours or pictures come from the screen's own record; tokenText
        // is the key count whose Themed component was switched off above.
        screen.AddComponent(new UI_CollectiblesTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Collectibles_Theme.For(Palette.Dark), UI_Collectibles_Theme.For(Palette.Light)],
            backButton = bar.Find("Start/Back/Icon")!.GetComponent<Image>()!,
            areaButton = bar.Find("End/Areas/Icon")!.GetComponent<Image>()!,
            backgrounds = [.. plates.Select(p => p.Plate)],
            tokenText = keysText.GetComponent<Label>()!,
        });
        // Leads to the same OnBack as the arrow in the top bar, so both ways back behave alike.
        screen.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = bar.Find("Start/Back")!, Click = () => ui?.OnBack() });
        // From this assignment on, the handlers above reach the component.
        ui = screen.AddComponent(new UI_Collectibles
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new FadeTransition { duration = 0.25f },
            _deactivateContent = true,
            collectibles = w.Collectibles,
            backState = w.Back,
            introState = w.Intro,
            notEnoughKeysState = w.NotEnoughKeys,
            onReward = w.OnReward,
            rewardBundle = w.RewardBundle,
            title = bar.Find("Title")!.GetComponent<LocalizedText>()!,
            keysText = keysText.GetComponent<Label>()!,
            timeText = timeText.GetComponent<LocalizedText>()!,
            picture = picture,
            plates = plates,
            running = running,
            waiting = waiting,
            nextText = nextText.GetComponent<LocalizedText>()!,
        });
        return ui;
    }
}
