/*
 * Builds what sits inside the puzzles screen: a daily page, a weekly page and the switch between
 * them. Each page method makes its object with PageObject, lets PuzzlePage.Build lay out the
 * parts, then adds a grid screen wired to those parts and to the shared wiring. Theme runs while
 * that screen is being filled in, so the page's colours and streak counters are attached before
 * the screen itself. Tabs only passes clicks to the two callbacks it is given, and PuzzleTabs does
 * the painting.
 */
using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Puzzles;

public static partial class PuzzlesScreen
{
    // Today's few puzzles as large tiles; the week's thirty in six columns.
    private const int DailyColumns = 3, WeeklyColumns = 6;
    /// <summary>
    /// Each size goes both to the page layout and to the tile template, so the two agree. It also
    /// picks the tile's look: 272 is over PuzzleTile's limit of 200, so daily numbers may grow to
    /// 272 * 0.26, about 70.7, while 128 keeps the kit's own number size.
    /// </summary>
    private const float DailyCell = 272, WeeklyCell = 128;

    private static UI_DailyPuzzle DailyPage(SceneObject root, PuzzlesWiring w)
    {
        var page = PageObject(root, "Daily");
        var parts = PuzzlePage.Build(page, Icons.Calendar, "puzzles_daily_caption", DailyColumns, DailyCell, 36);
        return page.AddComponent(new UI_DailyPuzzle
        {
            uiSystem = w.UISystem,
            activeStates = [w.DailyState],
            _transition = new FadeTransition { duration = 0.15f },
            _deactivateContent = true,
            _deactivateCurrentCanvas = false,
            levelsData = w.Levels,
            levelsDataOverride = w.LevelsOverride,
            puzzleButtonTemplate = PuzzleTile.Template(DailyCell),
            gridRoot = parts.Grid,
            contentRoot = parts.ScrollContent,
            gameplayState = w.GameplayState,
            onLevelStartEvent = w.StartLevel,
            progress = w.Progress,
            dailyPuzzleData = w.Daily,
            dateText = parts.Date,
            currentDayText = parts.CurrentUnit,
            bestDayText = parts.BestUnit,
            localizationSystem = w.Localization,
            isIntestitialEnabled = w.DailyInterstitial,
            theme = Theme(parts, w, w.Daily),
            scrollViewRoot = parts.ScrollView,
            dailyRefreshed = w.DailyRefreshed,
            interstitialsAdsHandler = w.Interstitials,
            packManager = w.Packs,
            refuseLevel = w.RefuseLevel,
            solvedText = parts.Solved,
            gridCard = parts.GridCard,
            gridCardInset = 2 * PuzzlePage.GridInset,
        });
    }

    private static UI_WeeklyPuzzle WeeklyPage(SceneObject root, PuzzlesWiring w)
    {
        var page = PageObject(root, "Weekly");
        var parts = PuzzlePage.Build(page, Icons.Star, "puzzles_weekly_caption", WeeklyColumns, WeeklyCell, 22);
        return page.AddComponent(new UI_WeeklyPuzzle
        {
            uiSystem = w.UISystem,
            activeStates = [w.WeeklyState],
            _transition = new FadeTransition { duration = 0.15f },
            _deactivateContent = true,
            _deactivateCurrentCanvas = false,
            levelsData = w.Levels,
            levelsDataOverride = w.LevelsOverride,
            puzzleButtonTemplate = PuzzleTile.Template(WeeklyCell),
            gridRoot = parts.Grid,
            contentRoot = parts.ScrollContent,
            gameplayState = w.GameplayState,
            onLevelStartEvent = w.StartLevel,
            progress = w.Progress,
            weeklyPuzzleData = w.Weekly,
            dateText = parts.Date,
            currentDayText = parts.CurrentUnit,
            bestDayText = parts.BestUnit,
            localizationSystem = w.Localization,
            theme = Theme(parts, w, w.Weekly),
            isIntestitialEnabled = w.WeeklyInterstitial,
            weeklyEnabled = w.WeeklyEnabled,
            interstitialsAdsHandler = w.Interstitials,
            packManager = w.Packs,
            refuseLevel = w.RefuseLevel,
            solvedText = parts.Solved,
            gridCard = parts.GridCard,
            gridCardInset = 2 * PuzzlePage.GridInset,
        });
    }

    /// <summary>The page's applier, on its content, with the counters of its streaks shown beside their units.</summary>
    private static UI_DailyPuzzleTheme Theme(PuzzlePageParts parts, PuzzlesWiring w, Progress.PuzzleRotation rotation)
    {
        // Value and label are set before the component is added, because StreakNumber reads both
        // as soon as it is enabled.
        parts.CurrentNumber.Object.AddComponent(new StreakNumber { value = rotation.currentStreak, label = parts.CurrentNumber });
        parts.BestNumber.Object.AddComponent(new StreakNumber { value = rotation.bestStreak, label = parts.BestNumber });
        // Sits on the content object because the weekly page hides its content through
        // theme.Object. The order of the variants gives the theme index its meaning: 0 is dark, 1
        // is light, and LateApply clamps anything higher to light. Captions needs at least one
        // entry: the first becomes the title and the rest, possibly none, take the same colour.
        return parts.Content.AddComponent(new UI_DailyPuzzleTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_DailyPuzzle_Theme.For(Palette.Dark), UI_DailyPuzzle_Theme.For(Palette.Light)],
            titleText = parts.Captions[0],
            texts = parts.Captions[1..],
            frame = parts.Frame,
            currentStreakText = parts.CurrentNumber,
            bestStreakText = parts.BestNumber,
            dateText = parts.Date,
            currentStreakBkg = parts.CurrentBkg,
            bestStreakBkg = parts.BestBkg,
            gridBkg = parts.GridBkg,
        });
    }

    /// <summary>The switch: a track holding the two halves, each a button that opens its page.</summary>
    private static PuzzleTabs Tabs(Action showDaily, Action showWeekly)
    {
        var (dailyTab, dailyPill, dailyText) = Tab("puzzles_tab_daily", "Daily", showDaily);
        var (weeklyTab, weeklyPill, weeklyText) = Tab("puzzles_tab_weekly", "Weekly", showWeekly);
        var row = Row([dailyTab, weeklyTab], spacing: 8, new Padding(8, 8, 8, 8), name: "Tabs");
        row.AnchorMin = row.AnchorMax = row.Pivot = new(0.5f, 1);
        // Padding of 8 above and below leaves 112 - 16 = 96 for the halves, so the radii, 56 on
        // the track and 48 on the pills, are half the heights and give round ends.
        row.SizeDelta = new(ContentWidth, 112);
        // The switch runs from 196 to 196 + 112 = 308 below the top, clear of the pages, which
        // begin at UI_Puzzles.PagesTop, 336. Without the switch they move up to 196, so this
        // offset and those constants belong together.
        row.AnchoredPosition = new(0, -196);
        row.GetComponent<HorizontalLayoutGroup>()!.ChildForceExpandHeight = true;
        var track = row.AddComponent(new Card { CornerRadius = 56 });
        return row.AddComponent(new PuzzleTabs { Track = track, Daily = (dailyPill, dailyText), Weekly = (weeklyPill, weeklyText) });
    }

    private static (SceneObject Tab, Card Pill, Label Text) Tab(string key, string name, Action onClick)
    {
        var text = Text(key, TextRole.Button);
        // PuzzleTabs colours this label by which half is open, so the kit's own theming is turned
        // off to keep it from painting over that.
        text.GetComponent<Themed>()!.Enabled = false;
        var tab = new SceneObject(name).Filling();
        var pill = tab.AddComponent(new Card { CornerRadius = 48, ShadowBlur = 14, ShadowOffset = new(0, -4) });
        text.SetParent(tab);
        text.Stretch(12);
        var button = tab.AddComponent(new Button { TargetGraphic = pill, PressedScale = 0.97f });
        // Only the hover and press tints follow the palette here; the pill's own fill is set by
        // PuzzleTabs.
        tab.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, Color.White, 0.08f)));
        button.OnClick += onClick;
        return (tab, pill, text.GetComponent<Label>()!);
    }
}
