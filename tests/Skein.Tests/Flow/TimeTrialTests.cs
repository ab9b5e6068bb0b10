using Skein.Packs;

namespace Skein.Tests.Flow;

/// <summary>The countdown a time-trial level gets, and its end next to the win.</summary>
[Collection("Progression")]
public sealed class TimeTrialTests
{
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    [Theory]
    [InlineData(PackDifficulty.Beginner, 10)]
    [InlineData(PackDifficulty.Hard, 21)]
    [InlineData(PackDifficulty.None, 10)]
    public void TheCountdownIsTheLimitAndASecondButNeverUnderTen(PackDifficulty difficulty, int seconds)
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "time_trial_limit_beginner": 5, "time_trial_limit_hard": 20}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, difficulty));
        Assert.Equal(seconds, bed.Manager.TimeTrialStartSeconds());
    }
}
