using Skein.Engine;
using Skein.Packs;
using Skein.Screens.Events;
using Skein.Screens.Jigsaw;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.JigsawPuzzle;
using static Skein.Ui.Kit;

namespace Skein.Authored;

public static partial class GameComposition
{
    private static EventAssets Events => GameEngine.Current!.Resources.Require<EventAssets>(EventsResource);

    /// <summary>
    /// The events' screens over the menus and under the level's end: the jigsaw's screen and popups, the notices
    /// of the events, and the watcher that uncovers a piece when its level is won.
    /// </summary>
    private static void BuildEventScreens(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow) = (parts.Services, parts.Progression, parts.Flow);
        var events = Events;
        var jigsaw = events.Services.Jigsaw;
        var states = events.States;

        var layer = new SceneObject("Events", gameRoot);
        layer.Stretch(0);
        layer.AddComponent(new Canvas { SortingOrder = 14, OverrideSorting = true });
        layer.AddComponent(UiKit.For(services.Localization, flow.ThemeIndex));
        var popups = new SceneObject("EventPopups", gameRoot);
        popups.Stretch(0);
        popups.AddComponent(new Canvas { SortingOrder = 16, OverrideSorting = true });
        popups.AddComponent(UiKit.For(services.Localization, flow.ThemeIndex));
        var toasts = ToastLayer(services.UI);
        toasts.SetParent(popups);
        var toast = toasts.GetComponent<Toast>()!;

        var watcher = new JigsawWinWatcher { jigsaw = jigsaw, jigsawWins = progression.Progress.jigsawProgress, startWins = events.PieceStartProgress };
        watcher.Start();
        JigsawScreen.Build(layer, new JigsawWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Jigsaw = jigsaw,
            Watcher = watcher,
            State = states.Jigsaw,
            Back = parts.States.MainMenu,
            Help = states.JigsawHelp,
            Postcards = states.JigsawHallOfFame,
            Finished = events.Postcards,
            Toast = toast,
        });
        JigsawPopups.Help(popups, services.UI, services.BackButton, states.JigsawHelp);
        JigsawPopups.Postcards(popups, services.UI, services.BackButton, states.JigsawHallOfFame, jigsaw, events.Postcards);
        // The news opens from the level-complete screen, so it sits over it, with the other tutorials.
        var news = Layer(gameRoot, "JigsawNewsLayer", 31, services.Localization, flow.ThemeIndex);
        JigsawPopups.Unlocked(news, services.UI, services.BackButton, states.JigsawUnlocked, states.Jigsaw);
        toasts.SetAsLastSibling();
        jigsaw.lockedTooltip.Subscribe(() => toast.Show("jigsaw_locked", 2.6f, jigsaw.Rules.unlockLevel));

        // A doubled jigsaw reward pays its amount again as keys of the collectibles event.
        if (GameEngine.Current!.Find("LevelEnd/Reward")?.GetComponent<UI_Reward>() is { } gift)
        {
            gift.Doubled += () =>
            {
                if (gift.ShownMode == PackTypes.Jigsaw && gift.reward is { rewards.Length: > 0 } bundle)
                {
                    jigsaw.DoubleReward(bundle.rewards[0].amount);
                }
            };
        }
    }

    /// <summary>The events' icons on the main menu's picture: the jigsaw on the side reading starts from, the collectibles on the other.</summary>
    private static void PlaceEventIcons(SceneObject hero, GameSceneParts parts)
    {
        var events = Events;
        var jigsaw = events.Services.Jigsaw;
        var (root, button, caption) = EventMenuIcons.Place(hero, "JigsawIcon", Icons.Puzzle, left: true, "pack_jigsaw");
        root.AddComponent(new JigsawPuzzleIcon { jigsaw = jigsaw, button = button, lockedState = events.States.Jigsaw });
        root.AddComponent(new UI_JigsawIconHelper { icon = root.GetComponent<JigsawPuzzleIcon>()!, connection = parts.Services.Connectivity });
        // A star that pops now and then on the disc's shoulder, while the picture can be played.
        var glint = new SceneObject("Glint", button.Object) { SizeDelta = new(52, 52), AnchorMin = new(0.86f, 0.86f), AnchorMax = new(0.86f, 0.86f), LocalScale = default };
        var star = glint.AddComponent(new Image { Sprite = Icons.StarFilled, PreserveAspect = true, RaycastTarget = false });
        glint.AddComponent(new Themed(p => star.Color = p.Warning));
        glint.AddComponent(new ScaleUpBetweenInterval { isActive = true });
        glint.AddComponent(new PinMirror());
        glint.SetActive(false);
        root.AddComponent(new JigsawMenuCaption { jigsaw = jigsaw, caption = caption, glint = glint, padlock = EventMenuIcons.Padlock(button.Object), timeText = t => EventTime.Text(root.GetComponentInParent<UiKit>(), t) });
        PlaceCollectiblesIcon(hero);
    }
}
