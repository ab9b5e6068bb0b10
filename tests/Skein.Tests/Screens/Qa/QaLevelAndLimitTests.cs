/*
 * Checks what the QA screen does to a game's saved progress: test levels must leave it alone,
 * refused numbers must change nothing, and resets and week skips must touch just their own values.
 * Each test opens its own bed, reads values before and after pressing rows, and some relaunch the
 * bed to see what was saved. Objects reached through bed.Game are fetched again after a relaunch,
 * because they belong to the run that loaded them.
 */
using Skein.Packs;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens.Qa;

/// <summary>Test levels played and won from the screen, the in-level rows, and the numbers the screen turns away.</summary>
[Collection("Progression")]
public sealed class QaLevelAndLimitTests
{
    /// <summary>
    /// Progress 5 and 4 hints are the starting point for the sums below, such as 4 + 2 = 6 hints.
    /// </summary>
    private const string Returning = """{"PlayerData_RegularProgress": "5", "PlayerData_Hints": "4"}""";

    [Theory]
    [InlineData("Test level", 1)]
    [InlineData("Test level", 9610)]
    [InlineData("Test level override (global id)", 9610)]
    public void ATestLevelLaunchesAndIsWonFromItsOwnRowsWithoutChangingProgress(string row, int line)
    {
        using var bed = QaBed.Open(preferences: Returning);
        var progress = bed.Game.Progression.Progress;
        // Taken before the screen opens, so the final comparison covers the launch, the play and
        // the win together.
        var before = (progress.regularProgress.Value, progress.currentLevel.Value, bed.Events("level_end").Count);
        bed.OpenQa();
        // The leading blank matches how the screen fills its own fields, so the number has to be
        // read with it in place.
        bed.Press(row, " " + line);
        bed.Player.Step(0.5f);
        Assert.Equal(("Gameplay", line), (bed.State, bed.Manager.RawLevelData!.LevelNb));

        var screen = bed.OpenQa(QaBed.LevelOpener);
        // A row's label is the part of its action key before the first comma, and the rows must
        // follow the order of the keys.
        Assert.Equal(screen.GetGameActions().Keys.Select(static k => k.Split(',')[0]), bed.RowObjects().Select(QaBed.LabelOf));
        bed.Press("Add hints", "2");
        Assert.Equal(6, bed.Game.Progression.Hints.Value);
        bed.Press("Hints animations enabled");
        Assert.Equal(" False", QaBed.Text(bed.Row("Hints animations enabled"), "Button"));
        bed.Press("Win Level");
        bed.Player.Step(1);
        Assert.Equal("MainMenu", bed.State);
        Assert.False(bed.Game.IsLevelActive.Value);
        // A win from the row returns to the menu but logs no further level_end event and moves
        // neither progress counter.
        Assert.Equal(before, (progress.regularProgress.Value, progress.currentLevel.Value, bed.Events("level_end").Count));
    }

    /// <summary>
    /// For test levels, 0 and 9611 lie just outside the range whose ends, 1 and 9610, launch in the
    /// test above. The largest int checks that a huge value is refused as well, and "seven" fails
    /// earlier, as text that is no number.
    /// </summary>
    [Theory]
    [InlineData("Test level", "0", "not a test level")]
    [InlineData("Test level", "9611", "not a test level")]
    [InlineData("Test level", "seven", "not a whole number")]
    [InlineData("Regular Progress", "0", "not a level of this mode")]
    [InlineData("Regular Progress", "2147483647", "not a level of this mode")]
    [InlineData("Hard Progress", "-3", "not a level of this mode")]
    [InlineData("TT Beginner Progress", "0", "not a level of this mode")]
    [InlineData("Weekly Puzzle - Week", "0", "not a week")]
    [InlineData("Collectible area", "99", "not an area")]
    [InlineData("Jigsaw Next Event Cooldown", "-5", "not a delay")]
    public void ANumberTheContentCannotMeanChangesNothingAndTheScreenSaysWhy(string row, string number, string reason)
    {
        using var bed = QaBed.Open(preferences: Returning);
        var before = Snapshot(bed);
        bed.OpenQa();
        bed.Press(row, number);
        Assert.Equal("Debug", bed.State);
        Assert.Contains(reason, bed.Status(), StringComparison.Ordinal);
        Assert.Equal(before, Snapshot(bed));

        // Nothing broken is saved either: the next start opens the menu as before.
        bed.Relaunch(TimeSpan.FromMinutes(1));
        bed.Player.Step(1);
        Assert.Equal("MainMenu", bed.State);
        // Snapshot goes through bed.Game again, so this compares values loaded by the new run, not
        // those left in memory.
        Assert.Equal(before, Snapshot(bed));
    }

    [Fact]
    public void ResettingAFreeModeResetsThatModesOwnTrackAndLeavesTheRegularOne()
    {
        using var bed = QaBed.Open(preferences: Returning);
        bed.OpenQa();
        bed.Press("Insane Progress", "8");
        bed.Press("Regular Progress", "9");
        // Both tracks are held from here on and read again after the reset, so the reset has to
        // change these same objects in place for the checks to see it.
        var insane = Track(bed, PackTypes.Insane, PackDifficulty.Insane);
        var regular = Track(bed, PackTypes.Regular, PackDifficulty.None);
        var regularBefore = (regular.currentStage.Value, regular.currentStageProgress.Value);
        // Without progress on the insane track, the zeros expected after the reset would prove
        // nothing.
        Assert.NotEqual((0, 0), (insane.currentStage.Value, insane.currentStageProgress.Value));

        bed.Press("Reset Insane Progress");
        // The track goes back to stage 0 with 0 progress, while the mode's level counter goes back
        // to 1, its first level.
        Assert.Equal((0, 0, 1), (insane.currentStage.Value, insane.currentStageProgress.Value, bed.Game.Progression.Progress.insaneProgress.Value));
        Assert.Equal(regularBefore, (regular.currentStage.Value, regular.currentStageProgress.Value));
    }

    [Fact]
    public void ShowingTheVariablesTwiceListsThemTwiceUntilTheScreenOpensAgain()
    {
        using var bed = QaBed.Open();
        var screen = bed.OpenQa();
        bed.Press("Show variables state");
        bed.Press("Show variables state");
        var rows = bed.RowObjects();
        // The menu has 37 rows of its own and each press appends one row per variable, so index 37
        // is the first variable of the first listing.
        Assert.Equal(37 + (2 * screen.variablesToShow.Length), rows.Length);
        var first = rows[37];
        Assert.Equal((screen.variablesToShow[0].name, screen.variablesToShow[0].DisplayValue), (QaBed.LabelOf(first), QaBed.Text(first, "Value")));

        // Leaving the screen and opening it again rebuilds the list, which drops both listings.
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.4f);
        Assert.Equal("MainMenu", bed.State);
        bed.OpenQa();
        Assert.Equal(37, bed.RowObjects().Length);
    }

    [Fact]
    public void TheWeeklyWeekSkipHoldsAfterARestart()
    {
        using var bed = QaBed.Open();
        bed.OpenQa();
        bed.Press("Weekly Puzzle - Week", "3");
        bed.Relaunch(TimeSpan.FromMinutes(1));
        var weekly = bed.Game.Progression.Weekly;
        // Week 3 is stored as a week counter of 3 and a last challenge index of 2, with the puzzle
        // progress at 1 and no completed entries.
        Assert.Equal((3, 2, 1), (weekly.weekCounter.Value, weekly.lastChallengeIndex.Value, bed.Game.Progression.Progress.weeklyPuzzleProgress.Value));
        Assert.Empty(weekly.completed.Value);
    }

    [Fact]
    public void TheStandInProgressCountsWinsAndLossesIntoItsLevelAndKeepsThemAcrossARestart()
    {
        using var bed = QaBed.Open();
        static Skein.Screens.Qa.DummyProgress Dummy(FlowBed bed) =>
            bed.Host.Engine.Resources.Require<Skein.Screens.Qa.DummyProgress>(Skein.Screens.Qa.DummyProgress.ResourceName);
        var dummy = Dummy(bed);
        dummy.OnWinPressed();
        dummy.OnWinPressed();
        dummy.OnLosePressed();
        bed.Relaunch(TimeSpan.FromMinutes(1));
        // The lookup is repeated through the relaunched host, so the counts come from the save and
        // not from the object used above.
        var again = Dummy(bed);
        Assert.Equal((3, 2, 1), (again._currentLevel.Value, again._winCount.Value, again._loseCount.Value));
    }

    /// <summary>
    /// Gathers values from several modes into a tuple, so one equality check shows whether a
    /// refused number leaked into any of them.
    /// </summary>
    private static (int, int, int, int, int, int) Snapshot(FlowBed bed)
    {
        var p = bed.Game.Progression.Progress;
        return (p.regularProgress.Value, p.hardProgress.Value, p.timeTrialBeginnerProgress.Value, p.currentLevel.Value,
            bed.Game.Progression.Weekly.weekCounter.Value, Track(bed, PackTypes.Regular, PackDifficulty.None).currentStageProgress.Value);
    }

    /// <summary>
    /// Mode and difficulty together pick the track: the regular one is filed under None, the insane
    /// one under Insane. A pair without a track gives null, which fails in the caller.
    /// </summary>
    private static RewardData Track(FlowBed bed, PackTypes mode, PackDifficulty difficulty) =>
        Array.Find(bed.Game.Progression.Progress.rewardsProgress, t => t.PackType == mode && t.PackDifficulty == difficulty)!;
}
