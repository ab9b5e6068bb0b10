/*
 * Assembles the puzzles screen from a set of states, saved data and remote settings. Build makes a
 * root with its own canvas, puts the backdrop, top bar and switch in a content object, adds the
 * two pages beside it, and ends with the UI_Puzzles frame that ties them together. The bar, the
 * switch and the back button act through that frame, while each page opens with its own state.
 */
using Skein.Ads;
using Skein.Engine;
using Skein.Packs;
using Skein.Progress;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Puzzles;

/// <summary>What the puzzles screen is built from.</summary>
public sealed class PuzzlesWiring
{
    public required UISystem UISystem { get; init; }

    public required UIState DailyState { get; init; }

    public required UIState WeeklyState { get; init; }

    public required UIState MenuState { get; init; }

    public required UIStateBase GameplayState { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required PlayerProgress Progress { get; init; }

    public required DailyPuzzleData Daily { get; init; }

    public required WeeklyPuzzleData Weekly { get; init; }

    public required TextAsset Levels { get; init; }

    public required TextAsset LevelsOverride { get; init; }

    public required PackManager Packs { get; init; }

    public required ArgsEvent StartLevel { get; init; }

    public required BoolVariable DailyRefreshed { get; init; }

    /// <summary>
    /// Read by the frame, to hide the switch and move the pages up, and by the weekly page, to hide
    /// its content. Both get this same variable, so they cannot disagree.
    /// </summary>
    public required BoolVariable_Configurable WeeklyEnabled { get; init; }

    public required BoolVariable_Configurable DailyInterstitial { get; init; }

    public required BoolVariable_Configurable WeeklyInterstitial { get; init; }

    public required InterstitialsAdsHandler Interstitials { get; init; }

    /// <summary>
    /// May be left null, unlike the required members; both pages receive it.
    /// </summary>
    public Action<Managers.GameManagerEventArgs, string>? RefuseLevel { get; init; }
}

/// <summary>The puzzles screen's tree: the top bar, the daily and weekly switch, and one page for each.</summary>
public static partial class PuzzlesScreen
{
    public const string Name = "Puzzles";

    /// <summary>Builds the screen over the game's screens, under <paramref name="parent"/>.</summary>
    public static UI_Puzzles Build(SceneObject parent, PuzzlesWiring w)
    {
        // The callbacks below capture this variable, not its present value, because the frame
        // needs the bar's title, the switch and the pages before it can be made. Until it is
        // assigned, a click finds null and does nothing.
        UI_Puzzles? frame = null;
        var root = new SceneObject(Name, parent);
        root.Stretch(0);
        root.AddComponent(new Canvas { SortingOrder = 12, OverrideSorting = true });
        root.AddComponent(UiKit.For(w.Localization, w.ThemeIndex));
        root.AddComponent(new CanvasGroup());

        var content = new SceneObject("Content", root);
        content.Stretch(0);
        Backdrop().SetParent(content);
        var bar = TopBar("puzzles_title", () => frame?.OnBack());
        bar.SetParent(content);
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = new(0.5f, 1);
        bar.SizeDelta = new(ContentWidth, 140);
        bar.AnchoredPosition = new(0, -24);
        var tabs = Tabs(() => frame?.ShowDaily(), () => frame?.ShowWeekly());
        tabs.Object.SetParent(content);

        var daily = DailyPage(root, w);
        var weekly = WeeklyPage(root, w);

        // The path has to match the object names inside the top bar, as does the title's below.
        root.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = bar.Find("Start/Back")!, Click = () => frame?.OnBack() });
        // Listing both states keeps the frame open while the switch swaps one for the other, so
        // only the pages change.
        frame = root.AddComponent(new UI_Puzzles
        {
            uiSystem = w.UISystem,
            activeStates = [w.DailyState, w.WeeklyState],
            _transition = new FadeTransition { duration = 0.25f },
            _deactivateContent = true,
            daily = w.DailyState,
            weekly = w.WeeklyState,
            mainMenu = w.MenuState,
            dailyPage = daily,
            weeklyPage = weekly,
            weeklyEnabled = w.WeeklyEnabled,
            tabs = tabs,
            title = bar.Find("Title")!.GetComponent<LocalizedText>()!,
        });
        return frame;
    }

    /// <summary>A page's own object fills the screen, as the transitions that move a closed page away and back expect.</summary>
    private static SceneObject PageObject(SceneObject root, string name)
    {
        // Made under the root, beside the frame's content. To clear the bar, UI_Puzzles lowers the
        // top of the page's ContentObject.
        var page = new SceneObject(name, root);
        page.Stretch(0);
        return page;
    }
}
