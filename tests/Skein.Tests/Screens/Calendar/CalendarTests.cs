/*
 * Drives the daily-challenge calendar popup inside a running game and checks its month grid, star
 * goals, paging, reading direction and coin unlock. Each test calls Start, which boots a FlowBed
 * at a fixed date with optional stored preferences, then Open, which activates the calendar's
 * state and hands back its ChallengePopup. Tests then tap by scene path or cell object, step the
 * game's time so the screen can react, and read the popup's own fields. Start and Open are
 * internal because the trophy tests use them too, so their waits and their starting date affect
 * both classes.
 */
using Skein.Screens.Calendar;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens.Calendar;

/// <summary>The daily-challenge calendar, opened through its state, since nothing in the game opens it.</summary>
[Collection("Progression")]
public sealed class CalendarTests
{
    /// <summary>
    /// Each row gives today's date, the Monday-based column of the month's first day and the
    /// month's length. March 1, 2026 is a Sunday, hence column 6 and 31 days; June 1 is a Monday,
    /// hence 0; April 1 is a Wednesday, hence 2.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 2, 6, 31)]
    [InlineData(2026, 6, 10, 0, 30)]
    [InlineData(2026, 4, 15, 2, 30)]
    public void OpeningShowsTheMonthFromMondaySelectsTodayAndFillsNothing(int year, int month, int day, int firstColumn, int days)
    {
        using var bed = Start(new DateTimeOffset(year, month, day, 9, 0, 0, TimeSpan.Zero));
        var popup = Open(bed);
        var cells = popup._calendar._buttons;
        for (var i = 0; i < cells.Count; i++)
        {
            // Cells before the first day and after the last one must have their background off.
            // With firstColumn 6 and 31 days, cells 6 to 36 belong to the month, and cell 6
            // carries date 1.
            var inMonth = i >= firstColumn && i < firstColumn + days;
            Assert.Equal(inMonth, cells[i]._background.ActiveSelf);
            if (!inMonth)
            {
                continue;
            }

            var date = i - firstColumn + 1;
            Assert.Equal(date.ToString(System.Globalization.CultureInfo.InvariantCulture), cells[i]._text.Text);
            Assert.All(cells[i]._stars, s => Assert.False(s.Find("Filled")!.ActiveSelf));
            // Today itself can be pressed, so the comparison includes it; later dates cannot, and
            // their numbers take the disabled colour.
            Assert.Equal(date <= day, cells[i]._thisButton.Interactable);
            Assert.Equal(date == day, cells[i].selectObject.ActiveSelf);
            if (date > day)
            {
                Assert.Equal(DailyChallenge_DayButton.Disabled, cells[i]._text.Color);
            }
        }

        Assert.Equal(new DateTime(year, month, day), popup.controller.SelectedChallenge.Date);
        Assert.Equal("0", popup._gifts._totalStars.Text);
        var dayTrack = bed.Player.Find("Game/CalendarLayer/DailyChallenge/Content/SelectedDay/Day/DayTrack");
        Assert.Equal(0, dayTrack.Find("DayBar")!.GetComponent<Skein.Ui.ProgressFill>()!.Value);
        Assert.All(dayTrack.GetComponentsInChildren<DailyChallenge_ChallengeProgressCup>(), m => Assert.Equal(Skein.Ui.Icons.Star, m._image.Sprite));
        Assert.All(popup._gifts._progressBars, b => Assert.Equal(0, b.Value));
        // Today is playable without paying, so the play buttons show and the unlock buttons do
        // not.
        Assert.True(popup.playButton.ActiveSelf);
        Assert.False(popup.buyButtons.ActiveSelf);
    }

    /// <summary>
    /// Thirty days of three stars make 90. The goals are the size of each step, while the labels
    /// show the running total: 18, 18 + 27 = 45, 45 + 27 = 72, 72 + 18 = 90.
    /// </summary>
    [Fact]
    public void AThirtyDayMonthSharesItsNinetyStarsAsEighteenFortyFiveSeventyTwoAndNinety()
    {
        using var bed = Start(new DateTimeOffset(2026, 4, 15, 9, 0, 0, TimeSpan.Zero));
        var gifts = Open(bed)._gifts;
        Assert.Equal([18, 27, 27, 18], gifts.Goals);
        Assert.Equal(["18", "45", "72", "90"], gifts._progressGoals.Select(static g => g.Text));
    }

    [Fact]
    public void PagingGoesBackThreeMonthsAtMostAndNeverPastTheCurrentOne()
    {
        using var bed = Start(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
        var popup = Open(bed);
        const string bar = "Game/CalendarLayer/DailyChallenge/Content/MonthBar/";
        bed.Player.Tap(bar + "Next");
        Assert.Equal(0, popup._calendar.calendar.offsetMonths);
        // Five taps are more than the three months allowed, so the last two must change nothing.
        // Three months back from March 2026 is December 2025, which also takes the paging across a
        // year's end.
        for (var i = 0; i < 5; i++)
        {
            bed.Player.Tap(bar + "Previous");
        }

        Assert.Equal(-3, popup._calendar.calendar.offsetMonths);
        Assert.Equal(12, popup._calendar.calendar.firstDay.Month);
        // A past month's days all take presses; the selection falls on its last day, and an earlier day costs an unlock.
        Assert.All(popup._calendar._buttons.Where(static b => b._background.ActiveSelf), b => Assert.True(b._thisButton.Interactable));
        // The selection is read after a short step, not straight after the last tap.
        bed.Player.Step(0.1f);
        Assert.Equal(new DateTime(2025, 12, 31), popup.controller.SelectedChallenge.Date);
        Assert.True(popup.buyButtons.ActiveSelf);
        Assert.False(popup.playButton.ActiveSelf);
        Assert.Contains("Dec", Label(bed, bar + "Month/Heading").Text, StringComparison.Ordinal);

        bed.Player.Tap(bar + "Today");
        bed.Player.Step(0.1f);
        Assert.Equal(0, popup._calendar.calendar.offsetMonths);
        Assert.Equal("2026", Label(bed, bar + "Month/Caption").Text);
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Arabic", true)]
    public void AWeekRunsTheWayTheLanguageReadsWithEachDayNameOverItsColumn(string language, bool mondayOnTheRight)
    {
        using var bed = Start(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero), $$"""{"ZN_Language": "{{language}}"}""");
        var cells = Open(bed)._calendar._buttons;
        var weekdays = bed.Player.Find("Game/CalendarLayer/DailyChallenge/Content/Weekdays").Children;
        // Cell 0 is in the Monday column and cell 6 in the Sunday one, so comparing their centres
        // gives the direction of the whole row. Both have a position even when the month has no
        // date there.
        Assert.Equal(mondayOnTheRight, cells[0].Object.CanvasCenter.X > cells[6].Object.CanvasCenter.X);
        for (var d = 0; d < 7; d++)
        {
            Assert.Equal(cells[d].Object.CanvasCenter.X, weekdays[d].CanvasCenter.X, 1f);
        }
    }

    /// <summary>
    /// The rows put the balance just under, exactly at and above the cost of 100: 99 stays 99, 100
    /// falls to 0 and 250 leaves 150.
    /// </summary>
    [Theory]
    [InlineData(99, 99)]
    [InlineData(100, 0)]
    [InlineData(250, 150)]
    public void UnlockingWithCoinsSpendsOnlyTheCostAndOnlyWhenTheBalanceCoversIt(int balance, int left)
    {
        using var bed = Start(new DateTimeOffset(2026, 3, 20, 9, 0, 0, TimeSpan.Zero));
        var popup = Open(bed);
        popup.resource_HardCurrency.Value = balance;
        // March 2026 starts in column 6, so index 6 + 4 is March 5, a past day when today is the
        // 20th. A past day is needed because today's selection offers play instead of an unlock.
        bed.Player.Tap(popup._calendar._buttons[6 + 4]._thisButton.Object);
        bed.Player.Step(0.1f);
        Assert.True(popup.buyButtons.ActiveSelf);
        bed.Player.Tap("Game/CalendarLayer/DailyChallenge/Content/Unlock/UnlockCoins");
        Assert.Equal(left, popup.resource_HardCurrency.Value);
        Assert.Equal("DailyChallenge", bed.State);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheCalendarIsShotInBothThemes(int theme)
    {
        using var bed = Start(new DateTimeOffset(2026, 3, 17, 9, 0, 0, TimeSpan.Zero), $$"""{"PlayerData_ThemeIndex": "{{theme}}"}""");
        Open(bed);
        bed.Shoot($"calendar-{theme}");
        // The window is resized while the calendar is open, so the second picture shows the open
        // popup laid out again, not one opened at that size.
        bed.Host.Resize(1600, 900);
        bed.Player.Step(0.3f);
        bed.Shoot($"calendar-{theme}-1600x900");
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);
    }

    /// <summary>
    /// Waits for the game to report that it has started, then steps once more before returning, so
    /// callers get a menu they can act on. The caller owns the bed and must dispose of it.
    /// </summary>
    internal static FlowBed Start(DateTimeOffset start, string? preferences = null)
    {
        var bed = new FlowBed(MenuBed.NoTutorial, preferences, start);
        bed.WaitStarted();
        bed.Player.Step(1);
        return bed;
    }

    /// <summary>
    /// Needs a bed that has already started. The state is asserted before the popup is returned, so
    /// a calendar that failed to open stops the test here and not at some later, less telling
    /// assertion.
    /// </summary>
    internal static ChallengePopup Open(FlowBed bed)
    {
        bed.Game.States.DailyChallenge.Activate();
        bed.Player.Step(0.6f);
        Assert.Equal("DailyChallenge", bed.State);
        return bed.Host.Engine.Find("Game/CalendarLayer/DailyChallenge")!.GetComponent<ChallengePopup>()!;
    }

    private static Skein.Engine.Label Label(FlowBed bed, string path) => bed.Player.Find(path).GetComponent<Skein.Engine.Label>()!;
}
