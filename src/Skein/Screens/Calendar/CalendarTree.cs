/*
 * Assembles the whole calendar popup from the services in CalendarWiring and returns its
 * ChallengePopup. Build first makes the visible rows, then the calendar component and its day
 * cells, then the components that show the selected day and the gifts, and finally the stage and
 * the screen. Buttons made early refer to the calendar and the screen through captured variables
 * that are filled in later. The helper methods return both the objects to place and the inner
 * parts that Build still has to wire.
 */
using Skein.Engine;
using Skein.Screens.Events;
using Skein.Ui;
using Zarnel.Ads;
using Zarnel.Inventory;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Calendar;

/// <summary>What the calendar popup is wired to.</summary>
public sealed class CalendarWiring
{
    public required UISystem UISystem { get; init; }

    /// <summary>
    /// Becomes the single entry of the popup's activeStates.
    /// </summary>
    public required UIStatePopup State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required AdsSystem Adverts { get; init; }

    public required Resource_HardCurrency Coins { get; init; }

    /// <summary>
    /// Shared by the calendar, the level bundles, the day's line and cup, and the screen, so they
    /// all work from the same selected day.
    /// </summary>
    public required DailyChallenge_Controller Controller { get; init; }

    public required IntArrayVariable_Configurable GiftSplits { get; init; }

    /// <summary>
    /// A function, not a value, so that the screen can read the time whenever it needs it while the
    /// popup stays open.
    /// </summary>
    public required Func<DateTime> Now { get; init; }
}

/// <summary>
/// The calendar popup's tree: the month with its paging, the week's day names, six weeks of days, the selected
/// day's line, the month's four gift boxes and the play or unlock buttons; over them, the win and the gift.
/// </summary>
public static partial class CalendarTree
{
    public const string Name = "DailyChallenge";
    /// <summary>
    /// Six rows are the most a month can touch. With weeks starting on Monday, a 31-day month that
    /// begins on a Sunday has six cells before it and needs 6 + 31 = 37, more than the 35 of five
    /// rows.
    /// </summary>
    private const int Weeks = 6;

    public static ChallengePopup Build(SceneObject parent, CalendarWiring w)
    {
        // Both are declared before the buttons because the click handlers capture the variables
        // themselves. Until they are assigned further down, the null-conditional calls do nothing.
        ChallengePopup? screen = null;
        DailyChallenge_Calendar? calendar = null;
        var month = Plain("", TextRole.Heading).Sized(260, 80);
        var year = Plain("", TextRole.Caption).Sized(120, 80);
        var today = IconButton(Icons.Calendar, () => calendar?.ResetCalendarOffset(), 96, "Today");
        var monthBar = Row(
        [
            IconButton(Icons.ChevronLeft, () => calendar?.AddCalendarOffset(-1), 96, "Previous"),
            Row([month, year], spacing: 8, name: "Month").Filling(),
            today,
            IconButton(Icons.ChevronRight, () => calendar?.AddCalendarOffset(1), 96, "Next"),
        ], spacing: 16, name: "MonthBar").Sized(height: 96);

        // The month's icons fade in as the calendar opens: the glyph in the main colour, the plate in the secondary.
        var icons = new[] { "Previous", "Today", "Next" }.Select(n => monthBar.Find(n)!).Select(b => b.AddComponent(new NavButton
        {
            mainImages = [b.Find("Icon")!.GetComponent<Image>()!],
            secondaryImages = [b.GetComponent<Card>()!],
        })).ToArray();
        // Six cells and five gaps: 6 * 108 + 5 * 12 = 708. The grid starts empty because its cells
        // need the calendar component, which is added later.
        var days = Grid([], columns: 7, cell: Cell, spacing: Gap, name: "Days").Sized(height: (Cell * Weeks) + (Gap * (Weeks - 1)));
        // A week reads the way the language does: from Monday on the right in right-to-left languages.
        days.AddComponent(new Puzzles.GridMirror());
        // Made with a localization key, unlike the month and year, because
        // DailyChallenge_ChallengeText below needs the LocalizedText component.
        var line = Text("calendar_challenge_0", TextRole.Paragraph, align: Skein.Engine.Text.HorizontalAlignment.Start).Sized(height: 56);
        // The line shrinks to stay on one line in every language, as a list row's does.
        line.GetComponent<Label>()!.AutoSize = new Skein.Engine.Text.AutoSize(26, 40);
        line.AddComponent(new TextFit { MinSize = 26, MaxSize = 40, PreferOneLine = true });
        var (dayRow, dayBar, dayMarks) = DayProgress(line);
        var (giftsRow, gift) = GiftRow();
        var cost = Plain("0", TextRole.Heading);
        // The unlock row and the play row are both built and placed in the popup. The screen
        // receives them as buyButtons and playButton.
        var buy = Row(
        [
            Row([Icon(Icons.Crown, 56, p => p.Warning), cost], spacing: 10, name: "Cost"),
            SecondaryButton("calendar_unlock", () => screen?.PlayCoinsClick(), name: "UnlockCoins").Filling(),
            PrimaryButton("calendar_unlock_video", () => screen?.PlayVideoClick(), icon: Icons.Advert, name: "UnlockVideo").Filling(),
        ], spacing: 20, name: "Unlock").Sized(height: ButtonHeight);
        var play = Bundles(w.Controller, () => screen);
        var popup = Popup(Name, "calendar_title", [monthBar, Weekdays(), days, dayRow, giftsRow, play, buy], onClose: w.UISystem.OnBack, width: 960);
        popup.SetParent(parent);

        // Created with an empty button list because each day cell needs a reference to the
        // calendar. The loop below then fills the list.
        calendar = popup.Find("Content")!.AddComponent(new DailyChallenge_Calendar { controller = w.Controller, _buttons = [] });
        for (var i = 0; i < Weeks * 7; i++)
        {
            // Cells are added row by row, so list position and grid position agree: index 8 is the
            // second cell of the second week.
            calendar._buttons.Add(Day(days, i, calendar));
        }

        month.AddComponent(new DailyChallenge_Calendar_MonthTitle { _text = month.GetComponent<Label>()!, calendar = calendar });
        year.AddComponent(new DailyChallenge_Calendar_YearTitle { _text = year.GetComponent<Label>()!, calendar = calendar });
        // There are four keys for three levels, one for each count from none solved to all three.
        // The cup below has four pictures in the same order.
        line.AddComponent(new DailyChallenge_ChallengeText
        {
            _text = line.GetComponent<LocalizedText>()!,
            controller = w.Controller,
            _progressValue = ["calendar_challenge_0", "calendar_challenge_1", "calendar_challenge_2", "calendar_challenge_done"],
        });
        var cup = dayRow.Find("Cup")!;
        // Comes before the progress bar component, which takes this cup as a required part.
        var dayCup = cup.AddComponent(new DailyChallenge_ChallengeCup
        {
            _image = cup.GetComponent<Image>()!,
            controller = w.Controller,
            _progressValue = [Icons.Calendar, Icons.Star, Icons.StarFilled, Icons.Trophy],
        });
        var fill = dayBar.AddComponent(new DailyChallenge_ChallengeProgressBar { _challengeCup = dayCup, _loadingBar = dayBar.GetComponent<ProgressFill>()! });
        foreach (var mark in dayMarks)
        {
            // The marks hold no reference to the bar. This subscription is how they receive its
            // value, which is why the bar's component must exist first.
            fill.onValueChanged += mark.OnValueChanged;
        }

        var dot = new SceneObject("Pulse", today) { SizeDelta = new(18, 18), AnchorMin = new(1, 1), AnchorMax = new(1, 1), AnchoredPosition = new(-16, -16) };
        // Keeps the button's own layout from moving the dot, which is anchored to the top right
        // corner.
        dot.AddComponent(new LayoutElement { IgnoreLayout = true });
        // A radius of 9 is half of the 18-unit side, which makes the card a circle.
        var dotCard = dot.AddComponent(new Card { CornerRadius = 9, ShadowColor = Color.Clear });
        dot.AddComponent(new Themed(p => dotCard.Color = p.Accent));
        dot.AddComponent(new DailyChallenge_TodayButtonAnimation());
        var gifts = giftsRow.AddComponent(new DailyChallenge_Gifts
        {
            _challengeCalendar = calendar,
            _giftSplits = w.GiftSplits,
            _progressBars = gift.Bars,
            _progressGoals = gift.Goals,
            _totalStars = gift.Total,
            _giftTops = gift.Lids,
        });

        var stage = Stage(popup);
        // The blocker's parent is the stage itself. The returned component is not needed here,
        // since it lives on the stage.
        Trophy(stage.Blocker.Object.Parent!, calendar, dayBar, fill, dayCup);
        // Before the screen, so that the screen finds it among its parts: Escape does what the close button does.
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = w.UISystem.OnBack });
        // Assigning this variable brings the earlier click handlers to life. It comes last because
        // the screen takes the calendar, gifts, rows and stage parts as finished objects.
        screen = popup.AddComponent(new ChallengePopup
        {
            icons = icons,
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            controller = w.Controller,
            _calendar = calendar,
            _gifts = gifts,
            _adsSystem = w.Adverts,
            resource_HardCurrency = w.Coins,
            _collectAppearDelay = new FloatVariable_Configurable { key = "daily_challenge_collect_delay", name = "daily_challenge_collect_delay", _defaultValue = 1.5f },
            _firstAdsShown = new BoolVariable { key = "DailyChallenge_FirstAdsShown", name = "DailyChallenge_FirstAdsShown", _defaultValue = true },
            source_adsmultiplier = new IntVariable { key = "daily_challenge_ads_multiplier", name = "daily_challenge_ads_multiplier", _defaultValue = 3 },
            buttons = stage.Buttons,
            collectButton_HighRes = stage.Collect,
            collectButton_LowRes = stage.CollectLow,
            playButton = play,
            buyButtons = buy,
            buyWithVideoButton = buy.Find("UnlockVideo")!,
            content_calendar = popup.Find("Content")!,
            contents_gift = [stage.Gift],
            content_gift_coinBundle = stage.Picture,
            rewardSprites = [Icons.Crown, Icons.Hint, Icons.Gift],
            _giftText = stage.Text,
            _playCostText = cost.GetComponent<Label>()!,
            inputBlocker = stage.Blocker,
            challengeImage = stage.Challenge,
            challengeImageSprites = [Icons.Calendar, Icons.Star, Icons.StarFilled, Icons.Trophy],
            _confettiTop = stage.ConfettiTop,
            _confettiSides = stage.ConfettiSides,
            now = w.Now,
        });
        return screen;
    }

    /// <summary>The selected day's picture beside its line, and its bar with a mark at each solved level.</summary>
    private static (SceneObject Row, SceneObject Bar, DailyChallenge_ChallengeProgressCup[] Marks) DayProgress(SceneObject line)
    {
        var cup = Icon(Icons.Calendar, 88, p => p.FreeAccent, "Cup");
        // The marks stand over the bar, not in it: the bar clips what it holds to its rounded track.
        var track = new SceneObject("DayTrack").Sized(height: 40);
        var bar = ProgressBar(0, freeMode: true, height: 18);
        bar.Name = "DayBar";
        bar.SetParent(track);
        bar.AnchorMin = new(0, 0.5f);
        bar.AnchorMax = new(1, 0.5f);
        // With anchors at both ends, -40 makes the bar 40 narrower than the track, 20 on each
        // side. The marks' holder uses the same inset, so a fraction of the holder is the same
        // point on the bar, and half of the 40-wide last mark fits beyond the bar's end.
        bar.SizeDelta = new(-40, 18);
        var holder = new SceneObject("Marks", track) { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f), SizeDelta = new(-40, 40) };
        var marks = new DailyChallenge_ChallengeProgressCup[3];
        // Each number is used twice, as the mark's place along the bar and as the _value it is
        // given. Changing one moves the mark and its value together.
        float[] at = [0.25f, 0.66f, 1];
        for (var i = 0; i < 3; i++)
        {
            var mark = Icon(Icons.Star, 40, p => p.Warning, "Mark" + (i + 1));
            // The position comes from the anchors set below, so a layout must not place the mark.
            mark.GetComponent<LayoutElement>()!.IgnoreLayout = true;
            mark.SetParent(holder);
            // A copy for each pass, because the callback can run after the loop. A for loop has
            // one shared i, which would then be 3 and outside the array.
            var along = at[i];
            // Along the bar from the end it fills from, which is the right one in right-to-left languages.
            mark.AddComponent(new Themed(_ =>
            {
                // In a right-to-left language the mark at 0.25 goes to 0.75 and the last one to 0.
                // If no UiKit is found, the left-to-right place is used.
                var x = UiKit.Of(mark)?.Texts.IsRightToLeft == true ? 1 - along : along;
                mark.AnchorMin = mark.AnchorMax = new(x, 0.5f);
            }));
            marks[i] = mark.AddComponent(new DailyChallenge_ChallengeProgressCup
            {
                _image = mark.GetComponent<Image>()!,
                _activeSprite = Icons.StarFilled,
                _inactiveSprite = Icons.Star,
                _value = at[i],
            });
        }

        // The line is placed here, but Build keeps its own reference and adds the text component
        // to it afterwards.
        var text = Column([line, track], spacing: 6, name: "Day").Filling();
        var row = Row([cup, text], spacing: 24, new Padding(8, 8, 0, 0), name: "SelectedDay").Sized(height: 96);
        return (row, bar, marks);
    }

    /// <summary>The month's four boxes over their bars and goals, and the month's star count.</summary>
    private static (SceneObject Row, GiftParts Parts) GiftRow()
    {
        var bars = new ProgressFill[4];
        var goals = new Label[4];
        var lids = new SceneObject[4];
        var columns = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            var art = new SceneObject("Box").Sized(110, 100);
            // Only the fourth box, i == 3, gets the free mode look, and its bar below follows the
            // same test.
            lids[i] = DailyGifts.MiniGiftArt.Build(art, 84, freeMode: i == 3).Lid;
            var bar = ProgressBar(0, freeMode: i == 3, height: 20).Sized(150, 20);
            bars[i] = bar.GetComponent<ProgressFill>()!;
            var goal = Plain("0", TextRole.Caption).Sized(150, 56);
            goals[i] = goal.GetComponent<Label>()!;
            columns.Add(Column([art, bar, goal], spacing: 6, name: "Gift" + (i + 1)).Sized(160));
        }

        var total = Plain("0", TextRole.Heading);
        var stars = Row([Icon(Icons.StarFilled, 56, p => p.Warning), total], spacing: 8, name: "Stars").Sized(130);
        // The star count and four columns take 130 + 4 * 160 + 4 * 14 = 826 units, just inside the
        // 828 of the day grid. A wider column would make this row wider than the calendar.
        var row = Row([stars, .. columns], spacing: 14, name: "Gifts").Sized(height: 200);
        return (row, new GiftParts(bars, goals, lids, total.GetComponent<Label>()!));
    }

    /// <summary>
    /// The three arrays share one index: entry i of each belongs to the same box, so they must keep
    /// the same length and order.
    /// </summary>
    private sealed record GiftParts(ProgressFill[] Bars, Label[] Goals, SceneObject[] Lids, Label Total);
}
