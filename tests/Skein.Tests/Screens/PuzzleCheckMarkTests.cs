/*
 * Solves the current daily and weekly packs by filling their lists of completed puzzles, leaves
 * the menu and returns, and then looks for the check mark on the Puzzles card. The weekly switch
 * of the remote config and a clock moved on by a week are the other inputs. The lists are filled
 * while the menu is open, so the mark is read only after Reopen.
 */
using Skein.Progress;
using Skein.Tests.Flow;
using Zarnel.Storage;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class PuzzleCheckMarkTests
{
    private const string CheckMark = "MainMenu/Content/Body/Modes/Puzzles/Disc/CheckMark";

    /// <summary>
    /// With the weekly mode off its pack does not count: the fourth row shows the mark though the
    /// week is unsolved, and the fifth hides it though the week is solved, because the day is not.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, false)]
    public void TheCheckMarkNeedsTheDailyPackAndTheWeeklyOneWhileItIsOn(bool weeklyOn, bool dailyDone, bool weeklyDone, bool shown)
    {
        using var bed = MenuBed.Open($$"""{"ftue_part1_variant": 0, "weekly_enabled": {{(weeklyOn ? "true" : "false")}}}""");
        var progression = bed.Game.Progression;
        if (dailyDone)
        {
            Solve(progression.Progress.dailyPuzzleCurrentCompleted, progression.Daily);
        }
        if (weeklyDone)
        {
            Solve(progression.Progress.weeklyPuzzleCurrentCompleted, progression.Weekly);
        }

        Reopen(bed);
        Assert.Equal(shown, MainMenuTests.Shown(bed, CheckMark));
    }

    [Fact]
    public void AWeekThatRolledOverTakesTheCheckMarkAwayEvenWhileTheDayIsStillSolved()
    {
        using var bed = MenuBed.Open();
        var progression = bed.Game.Progression;
        Solve(progression.Progress.dailyPuzzleCurrentCompleted, progression.Daily);
        Solve(progression.Progress.weeklyPuzzleCurrentCompleted, progression.Weekly);
        Reopen(bed);
        Assert.True(MainMenuTests.Shown(bed, CheckMark));

        // A week on, today's daily pack is already solved (its period is not over), but a new weekly pack is out.
        bed.Host.Clock.Advance(TimeSpan.FromDays(7));
        // Puts the end of the daily period ahead of the moved clock, so that the reopening renews
        // only the week and the solved day cannot be what takes the mark away.
        progression.Daily.nextChallengeDate.Value = progression.Daily.AddDayToCurrentDate();
        Reopen(bed);
        // The rollover empties the weekly list itself; the missing mark follows from that.
        Assert.Empty(progression.Progress.weeklyPuzzleCurrentCompleted.Value);
        Assert.False(MainMenuTests.Shown(bed, CheckMark));
    }

    [Fact]
    public void ANewDailyPeriodShowsTheNewBadge()
    {
        using var bed = MenuBed.Open();
        Assert.True(MainMenuTests.Shown(bed, "MainMenu/Content/Body/Modes/Puzzles/NewBadge"));
        // The flag is saved along with the badge and turns to False once the daily page has been
        // opened.
        Assert.Equal("True", bed.Preference("PlayerData_DailyRefreshed"));
    }

    /// <summary>
    /// Adds the puzzle numbers from 1 to the pack's length as culture-independent text, the form
    /// the lists hold: a pack of six gives "1" to "6".
    /// </summary>
    private static void Solve(ListVariable_String completed, PuzzleRotation rotation)
    {
        for (var i = 1; i <= rotation.CurrentPack.levels.Length; i++)
        {
            completed.Add(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    // Away to another screen and back, as a player returning from a mode does.
    private static void Reopen(FlowBed bed)
    {
        bed.Game.States.FreeMode.Activate();
        bed.Player.Step(0.5f);
        bed.Game.States.MainMenu.Activate();
        bed.Player.Step(0.5f);
    }
}
