/*
 * Checks the tiles, the date and the streak figures of the daily page, and then plays a streak
 * through: the sixth puzzle is won on the board, the celebration is closed, and the clock is moved
 * on to see the streak first kept and then lost. After each move of the clock the page is left and
 * opened again, and only then are the pack and the streaks read.
 */
using System.Globalization;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Screens.Puzzles;

namespace Skein.Tests.Screens;

public sealed partial class PuzzlesTests
{
    /// <summary>
    /// Each figure picks its own unit: 1 reads "day", while 0, 2 and 5 read "days". The third row
    /// has one of each, so a unit shared by both cards would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "days", "days")]
    [InlineData(1, 1, "day", "day")]
    [InlineData(1, 2, "day", "days")]
    [InlineData(2, 5, "days", "days")]
    public void TodaysPackShowsItsPuzzlesNumberedWithTheSolvedOnesMarkedAndTheStreaksInTheirUnits(int current, int best, string currentUnit, string bestUnit)
    {
        using var bed = MenuBed.Open();
        var daily = bed.Game.Progression.Daily;
        daily.currentStreak.Value = current;
        daily.bestStreak.Value = best;
        bed.Game.Progression.Progress.CompleteDailyPuzzle(2);
        bed.Game.Progression.Progress.CompleteDailyPuzzle(5);
        var page = OpenDaily(bed);

        Assert.Equal(["1", "2", "3", "4", "5", "6"], page.puzzles.Select(p => p.Text.Text));
        Assert.Equal([1, 2, 3, 4, 5, 6], page.puzzles.Select(p => p.levelId));
        foreach (var puzzle in page.puzzles)
        {
            var solved = puzzle.levelId is 2 or 5;
            Assert.Equal(solved, puzzle.Complete.Object.ActiveInHierarchy);
            Assert.Equal(solved, puzzle.CheckMark.Object.ActiveInHierarchy);
            // The open look is switched by its Enabled flag, whereas the two solved marks are
            // switched by their objects being active.
            Assert.Equal(!solved, puzzle.Incomplete.Enabled);
        }

        var today = daily.GetCurrentDate();
        var english = CultureInfo.GetCultureInfo("en");
        Assert.Equal(today.ToString("d MMM yyyy", english), page.dateText.Text);
        // The comparison above goes by a format string; this pins the visible form on its own: a
        // day of one or two digits, a month of three letters and a year of four digits.
        Assert.Matches(@"^\d{1,2} [A-Z][a-z]{2} \d{4}$", page.dateText.Text);
        Assert.Equal("2 of 6 solved", Text(bed, "Daily/Content/Column/Header/Texts/Solved"));
        Assert.Equal((current.ToString(CultureInfo.InvariantCulture), currentUnit), Streak(bed, "Daily", "CurrentStreak"));
        Assert.Equal((best.ToString(CultureInfo.InvariantCulture), bestUnit), Streak(bed, "Daily", "BestStreak"));
        // Opening the page clears the saved flag that goes with the menu's new badge.
        Assert.Equal("False", bed.Preference("PlayerData_DailyRefreshed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SolvingTheLastPuzzleOfTheDayCelebratesAndMovesTheStreakWhichTheNextDayKeepsAndAMissedDayEnds(bool closeByKey)
    {
        using var bed = MenuBed.Open();
        var progression = bed.Game.Progression;
        // Five of the six puzzles are marked solved directly, which leaves the last for the board.
        // The streak is still 0 after them, as it counts finished packs and not puzzles.
        for (var n = 1; n <= 5; n++)
        {
            progression.Progress.CompleteDailyPuzzle(n);
        }

        OpenDaily(bed);
        Assert.Equal(("0", "days"), Streak(bed, "Daily", "CurrentStreak"));
        bed.Player.Tap(Tile("Daily", 6));
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
        WinByDrags(bed);

        bed.Player.WaitUntil(() => bed.State == "DailyPuzzleCompleted", 20, "the completed popup");
        Assert.Equal((1, 1), (progression.Daily.CurrentStreak, progression.Daily.BestStreak));
        bed.Player.Step(0.5f);
        bed.Shoot("puzzles-completed-over-the-win");
        Assert.Equal("You solved every puzzle of today's pack. A new one comes tomorrow.", Text(bed, "PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Paragraph"));
        // Held from here on, so that the same particle system can be checked again once the popup
        // has closed.
        var twinkle = bed.Player.Find("PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Stage/Twinkle").GetComponent<ParticleSystem>()!;
        Assert.True(twinkle.IsEmitting);
        if (closeByKey)
        {
            bed.Player.Press(Key.Escape);
        }
        else
        {
            bed.Player.Tap("PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Great");
        }

        bed.Player.Step(0.5f);
        // The celebration lay over the win screen, so closing it by either way leads back there
        // and not to the puzzles.
        Assert.Equal("WinState", bed.State);
        Assert.False(twinkle.IsEmitting);

        // Past the pack's last puzzle the level-complete screen offers the way back to the puzzles.
        bed.Player.Tap(LevelEndBed.Return);
        bed.Player.Step(0.6f);
        Assert.Equal("Daily", bed.State);
        var page = bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!;
        Assert.All(page.puzzles, p => Assert.True(p.IsCompleted));
        Assert.Equal(("1", "day"), Streak(bed, "Daily", "CurrentStreak"));

        // The next day brings a fresh pack and the streak lives on; a day missed after it ends the streak.
        var first = progression.Daily.CurrentPack.id;
        bed.Host.Clock.Advance(TimeSpan.FromDays(1));
        BackToMenuAndIn(bed);
        Assert.NotEqual(first, progression.Daily.CurrentPack.id);
        // The page is the component found before; its tiles must have been filled anew for the
        // fresh pack, with none solved.
        Assert.All(page.puzzles, p => Assert.False(p.IsCompleted));
        Assert.Equal(("1", "day"), Streak(bed, "Daily", "CurrentStreak"));

        // The pack was finished on day 0, day 1 was only looked at, and this makes it day 3, so
        // whole days have gone by unsolved. The current streak falls to 0 while the best one keeps
        // its 1.
        bed.Host.Clock.Advance(TimeSpan.FromDays(2));
        BackToMenuAndIn(bed);
        Assert.Equal(("0", "days"), Streak(bed, "Daily", "CurrentStreak"));
        Assert.Equal(("1", "day"), Streak(bed, "Daily", "BestStreak"));
    }
}
