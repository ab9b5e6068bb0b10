/*
 * Plays time-trial levels on a full game bed and reads the countdown held by the view controller.
 * A test starts the bed with remote limits, opens the board as a time trial, and steps the
 * player's clock before looking at the remaining time or the level's end.
 */
using Skein.Packs;

namespace Skein.Tests.Flow;

/// <summary>The countdown a time-trial level gets, and its end next to the win.</summary>
[Collection("Progression")]
public sealed class TimeTrialTests
{
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    /// <summary>
    /// Beginner: 5 + 1 = 6, raised to 10. Hard: 20 + 1 = 21. None has no limit, so 0 + 1 is raised
    /// to 10 as well.
    /// </summary>
    [Theory]
    [InlineData(PackDifficulty.Beginner, 10)]
    [InlineData(PackDifficulty.Hard, 21)]
    [InlineData(PackDifficulty.None, 10)]
    public void TheCountdownIsTheLimitAndASecondButNeverUnderTen(PackDifficulty difficulty, int seconds)
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "time_trial_limit_beginner": 5, "time_trial_limit_hard": 20}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, difficulty));
        Assert.Equal(seconds, bed.Manager.viewController.timeTrialTimerVariable._remainingTime);
    }

    [Theory]
    [InlineData(15, 17)]
    [InlineData(5, 7)]
    public void ExtraTimeRestartsTheCountdownTwoSecondsOverWithNoFloor(int granted, int seconds)
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "time_trial_limit_beginner": 30}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        bed.Player.Step(3);
        // About 28 of the 31 seconds are left at this point, yet a grant of 15 gives 17: the grant
        // replaces the remaining time and is not added to it.
        bed.Manager.AddTimeToTimeTrialTimer(granted);
        Assert.Equal(seconds, bed.Manager.viewController.timeTrialTimerVariable._remainingTime);
    }

    [Fact]
    public void TheWinStopsTheCountdownSoItCannotOpenTheLostPopupDuringTheFinish()
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "time_trial_limit_beginner": 5}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        var countdown = bed.Manager.viewController.timeTrialTimerVariable;
        bed.Player.Step(8.5f);
        Assert.True(countdown.IsRunning);

        // Two hints leave the last colour, which completes itself and wins about 9 s in, before the 10 s run out.
        bed.Manager.hintEvent.Invoke();
        bed.Manager.hintEvent.Invoke();
        bed.Player.WaitUntil(() => !bed.Game.IsLevelActive.Value, 1, "the win");
        Assert.False(countdown.IsRunning);

        // This step passes the moment the 10 s would have run out; Single() below also fails if a
        // second level_end was sent.
        bed.Player.Step(3);
        Assert.Equal("WinState", bed.State);
        Assert.Equal("won", (string?)bed.Events("level_end").Single().Parameters["result"]);
    }
}
