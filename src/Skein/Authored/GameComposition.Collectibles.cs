/*
 * Assembles the collectibles event's screens, its main menu icon and the key counter on the
 * level-complete screen. All three take their services from Events, a lookup in the engine's
 * resources, so ComposeEvents must have registered the event assets first. BuildCollectibleScreens
 * creates the area and its popups, then calls PlaceKeysArrival if the win screen is there. The
 * menu icon is placed separately and reaches the popups' toast only by its path.
 */
using Skein.Engine;
using Skein.Screens.Collectibles;
using Skein.Screens.Events;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// Names the popup layer and also starts the path by which the menu icon finds its toast, so
    /// both uses must stay on this constant.
    /// </summary>
    private const string CollectiblesPopupsName = "CollectiblesPopups";

    /// <summary>
    /// The collectibles event's screens over the menus: the area, its introduction, the areas of the cycle and the
    /// not-enough-keys popup; and on the level-complete screen, the keys a win brings.
    /// </summary>
    private static void BuildCollectibleScreens(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow) = (parts.Services, parts.Progression, parts.Flow);
        var events = Events;
        var collectibles = events.Services.Collectibles;
        var states = events.States;

        var layer = Layer(gameRoot, "CollectiblesLayer", 14, services.Localization, flow.ThemeIndex);
        // Takes 16 against the area's 14, the same pair of sorting orders the jigsaw's screen and
        // popups use.
        var popups = Layer(gameRoot, CollectiblesPopupsName, 16, services.Localization, flow.ThemeIndex);
        // Kept in a variable because the not-enough-keys popup reads from it below. RewardBundle
        // turns a reward id into a copy of the matching pack with its first amount replaced:
        // "keys" with 3 gives the key reward with 3, and an unknown id gives null.
        var area = CollectiblesScreen.Build(layer, new CollectiblesWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Collectibles = collectibles,
            State = states.Collectibles,
            Back = parts.States.MainMenu,
            Areas = states.CollectiblesAreas,
            Intro = states.CollectiblesIntro,
            NotEnoughKeys = states.NotEnoughKeys,
            OnReward = events.RewardEvent,
            RewardBundle = (id, amount) => id switch
            {
                "hint" or "hints" => progression.HintReward.CopyWithFirstAmount("collectibles_reward", amount),
                "key" or "keys" => progression.KeyReward.CopyWithFirstAmount("collectibles_reward", amount),
                _ => null,
            },
        });
        CollectiblesPopups.Intro(popups, services.UI, services.BackButton, states.CollectiblesIntro, collectibles);
        // The count is passed as a function, so the popup reads the area's current MissingKeys
        // when it asks, not the value at build time.
        CollectiblesPopups.NotEnoughKeys(popups, services.UI, services.BackButton, states.NotEnoughKeys, collectibles, () => area.MissingKeys);
        AreasPopup.Build(popups, services.UI, services.BackButton, states.CollectiblesAreas, collectibles);
        ToastLayer(services.UI).SetParent(popups);

        // The level-end screen must already be built here; if it is not found, the key counter is
        // left out without an error.
        if (GameEngine.Current!.Find("LevelEnd/Win/Content") is { } win)
        {
            PlaceKeysArrival(win, parts);
        }
    }

    /// <summary>The collectibles event's icon on the main menu's picture, opposite the jigsaw's.</summary>
    private static void PlaceCollectiblesIcon(SceneObject hero)
    {
        var collectibles = Events.Services.Collectibles;
        var (root, button, caption) = EventMenuIcons.Place(hero, "CollectiblesIcon", Icons.Key, left: false, "collectibles_menu");
        var padlock = EventMenuIcons.Padlock(root.Find("Disc")!);
        // The locked tooltip looks for the toast only when it is called, so the icon can be placed
        // before the popup layer exists. If any step of the lookup finds nothing, no toast
        // appears.
        root.AddComponent(new CollectiblesMenuIcon
        {
            collectibles = collectibles,
            button = button,
            padlock = padlock,
            caption = caption,
            lockedTooltip = level => GameEngine.Current?.Find(CollectiblesPopupsName + "/Toasts")?.GetComponent<Toast>()?.Show("collectibles_locked", 2.6f, level),
            timeText = t => EventTime.Text(root.GetComponentInParent<UiKit>(), t),
        });
    }

    // The counter sits at the top of the screen, at the side of the trophy the keys fly from.
    private static void PlaceKeysArrival(SceneObject win, GameSceneParts parts)
    {
        var events = Events;
        // Stretched over the whole win content because it also serves as the layer the keys fly
        // across.
        var holder = new SceneObject("CollectiblesKeys", win);
        holder.Stretch(0);
        var chip = Row(
        [
            Icon(Icons.Key, 64, p => p.Warning).As(out var key),
            Plain("0", TextRole.Heading).As(out var count),
            Icon(Icons.ChevronRight, 44, p => p.TextSecondary, "Chevron"),
        ], spacing: 10, padding: new(28, 20, 14, 14), name: "Chip");
        // Fits the chip to its row, so it widens as the count gains digits; the centred pivot set
        // below spreads that growth to both sides.
        chip.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        var plate = chip.AddComponent(new Card { CornerRadius = 46, ShadowBlur = 16, ShadowOffset = new(0, -5) });
        chip.AddComponent(new Themed(p => (plate.Color, plate.ShadowColor) = (p.CardRaised, p.Shadow)));
        chip.SetParent(holder);
        // Pinned by its top edge to the top centre of the holder, then moved 340 to the right and
        // 60 down.
        chip.AnchorMin = chip.AnchorMax = chip.Pivot = new(0.5f, 1);
        chip.AnchoredPosition = new(340, -60);
        var gained = Plain("", TextRole.Heading, ink: p => p.Warning).Sized(160, 60);
        gained.SetParent(chip);
        // The label is a child of the chip but not part of its row; without this the row would
        // make room for it and the fitted chip would grow.
        gained.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        // Joins the label's top edge to the chip's bottom centre, so it hangs 8 units beneath.
        gained.AnchorMin = gained.AnchorMax = new(0.5f, 0);
        gained.Pivot = new(0.5f, 1);
        gained.AnchoredPosition = new(0, -8);

        // Keys fly from the cup to the chip's key icon; if the cup is not found, they start from
        // the win content itself.
        var arrival = holder.AddComponent(new KeysArrival
        {
            collectibles = events.Services.Collectibles,
            chip = chip,
            count = count.GetComponent<Label>()!,
            gained = gained.GetComponent<Label>()!,
            target = key,
            source = win.Find("Top/Cup") ?? win,
            flightLayer = holder,
            areaState = events.States.Collectibles,
        });
        // Makes the whole chip a button that opens the collectibles area, with its plate as the
        // graphic that reacts to hover and press.
        var button = chip.AddComponent(new Button { TargetGraphic = plate, PressedScale = 0.96f });
        chip.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, new Color(0.8f, 0.8f, 0.8f, 0.45f), 0.08f)));
        button.OnClick += arrival.OpenArea;
    }
}
