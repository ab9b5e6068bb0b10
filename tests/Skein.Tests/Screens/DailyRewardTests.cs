/*
 * Starts the game again a day later and follows the daily gift from its pending amount to the
 * player's hints. The amount is set to 4, so both the pending list and the final gain can be
 * checked exactly.
 */
namespace Skein.Tests.Screens;

/// <summary>The daily gift a returning player finds on a new day: one gift, paid once, leading to the menu.</summary>
[Collection("Progression")]
public sealed class DailyRewardTests
{
    private const string Collect = "LevelEnd/DailyReward/Content/Buttons/Collect";

    [Fact]
    public void TheGiftOfANewDayIsPaidOnceEvenWhenAnotherPopupCameBetween()
    {
        using var bed = new LevelEndBed("\"dailyRewardAmount\": 4");
        bed.Flow.Relaunch(TimeSpan.FromDays(1));
        bed.Flow.Host.StepSeconds(1);
        Assert.Equal("DailyReward", bed.Flow.State);
        var hints = bed.Flow.Game.Progression.Hints;
        var pending = bed.Flow.Game.Progression.Pending.Hints;
        Assert.Equal([4], pending.Value);

        // Covering the gift with another popup and going back shows the gift's screen a second
        // time. The pending list must still hold one 4 and the screen one reward, or collecting
        // would pay twice.
        bed.Flow.Game.States.NoAds.Activate();
        bed.Flow.Host.StepSeconds(0.5f);
        bed.Flow.Game.Services.UI.OnBack();
        bed.Flow.Host.StepSeconds(0.5f);
        Assert.Equal("DailyReward", bed.Flow.State);
        Assert.Equal([4], pending.Value);
        Assert.Single(bed.Flow.Player.Find("LevelEnd/DailyReward/Content/Rewards").Children);

        var before = hints.Value;
        bed.Flow.Player.Tap(Collect);
        bed.Flow.Host.StepSeconds(0.5f);
        Assert.Equal(before + 4, hints.Value);
        Assert.Empty(pending.Value);
        Assert.Equal("MainMenu", bed.Flow.State);
    }
}
