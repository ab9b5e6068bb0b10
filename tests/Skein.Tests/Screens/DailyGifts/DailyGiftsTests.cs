/*
 * Checks which box of the daily gifts row is today's, and what opening and collecting it changes.
 * The private Open writes the last bonus and the last collection time into the popup's stored
 * variables, activates the state and returns the popup; each test then reads the row or taps a box
 * through to collection. Times are taken from the bed's clock or the popup's now(), not from the
 * machine, so results do not depend on the day the tests run.
 */
using Skein.Screens.DailyGifts;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens.DailyGifts;

/// <summary>The daily gifts popup, opened through its state, since nothing in the game opens it.</summary>
[Collection("Progression")]
public sealed class DailyGiftsTests
{
    /// <summary>
    /// Rows give the stored bonus, the days since the last collection and the expected index of
    /// today's box. A bonus of 9 collected yesterday is capped to 6, the seventh box; 3 collected
    /// today stays 3; and 4 falls back to 0 once two days have passed.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 6)]
    [InlineData(3, 0, 3)]
    [InlineData(4, 2, 0)]
    [InlineData(4, 20, 0)]
    public void TodaysBoxIsTheCappedBonusUnlessTheLastCollectionIsTwoDaysOld(int lastBonus, int daysAgo, int today)
    {
        using var bed = MenuBed.Open();
        var popup = Open(bed, lastBonus, bed.Host.Clock.GetUtcNow().UtcDateTime.AddDays(-daysAgo));
        Assert.Equal(today, popup.lastBonus);
        for (var i = 0; i < popup._gifts.Count; i++)
        {
            var gift = popup._gifts[i];
            // Boxes before today's are ticked, and today's alone can be pressed and pulses.
            Assert.Equal(i < today, gift._checkmarkRef.ActiveSelf);
            Assert.Equal(i == today, gift._button.Interactable);
            Assert.Equal(i == today, gift.IsPulsing);
        }
    }

    [Fact]
    public void ACollectionAcrossTheNewYearDoesNotResetTheRow()
    {
        using var bed = MenuBed.Open();
        // The last day of the year before the bed's clock puts the collection and the present in
        // different years, and the bonus of 5 must survive that.
        var popup = Open(bed, 5, new DateTime(bed.Host.Clock.GetUtcNow().Year - 1, 12, 31));
        Assert.Equal(5, popup.lastBonus);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TappingTodaysBoxOpensItAndCollectingNotesTheTimeGrantsNothingAndCloses(int theme)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}"}""");
        var hints = bed.Game.Progression.Hints.Value;
        // Two thousand years after DateTime.MinValue is the start of 2001, far more than two days
        // ago, so the stored bonus of 2 gives way to the first box.
        var popup = Open(bed, 2, DateTime.MinValue.AddYears(2000));
        Assert.Equal(0, popup.lastBonus);
        bed.Shoot($"daily-gifts-{theme}");
        bed.Player.Tap("Game/DailyGiftsLayer/DailyGifts/Content/Gifts/Day1");

        // The first day's plain box opens, its glow rising as the lid lets go.
        bed.Player.Step(1);
        bed.Shoot($"daily-gifts-{theme}-opening");
        Assert.Equal(Skein.Screens.Rewards.GiftBoxArt.RegularTop, popup.boxType._giftCapImage.Sprite);
        Assert.True(popup.boxOpeningAnim._boxOpeningVFX.ActiveSelf);
        bed.Player.Step(2.4f);
        Assert.Equal(DailyRewardsPopup.GiftPlaceholder, popup._giftText.Text);
        // The line stands over the black dimming in both themes, so it must be light to be read.
        var ink = popup._giftText.Color;
        Assert.True((ink.R + ink.G + ink.B) / 3 > 0.8f, $"the gift's line is {ink} over the dimming");
        bed.Shoot($"daily-gifts-{theme}-opened");

        // There are two collect buttons, and the tap goes to whichever is switched on.
        bed.Player.Tap(popup._collectButtonHighRes.ActiveSelf ? popup._collectButtonHighRes : popup._collectButtonLowRes);
        bed.Player.Step(2.5f);
        Assert.Equal("MainMenu", bed.State);
        Assert.False(popup.boxOpeningAnim._boxOpeningVFX.ActiveSelf);
        Assert.Equal(hints, bed.Game.Progression.Hints.Value);
        // The stored bonus is still the 2 it was opened with, although the row was showing its
        // first day.
        Assert.Equal(2, popup._lastDailyBonus.Value);
        var noted = popup.now().Date.AddDays(1);
        Assert.Equal(noted, popup._lastRewardedTime.Value.Date);

        // The time is kept with the player's data, so the row's day holds across starts.
        bed.Relaunch(TimeSpan.FromMinutes(1));
        // The popup is looked up again after the relaunch, so the time read belongs to the new run
        // and not to the object held from before.
        var again = bed.Host.Engine.Find("Game/DailyGiftsLayer/DailyGifts")!.GetComponent<DailyRewardsPopup>()!;
        Assert.Equal(noted, again._lastRewardedTime.Value.Date);
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Arabic", true)]
    public void TheDaysRunTheWayTheLanguageReadsAndAnOpenedBoxComesBackToItsSpot(string language, bool firstOnTheRight)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"ZN_Language": "{{language}}"}""");
        var popup = Open(bed, 0, DateTime.MinValue.AddYears(2000));
        var (first, fourth) = (popup._gifts[0].Object, popup._gifts[3].Object);
        Assert.Equal(firstOnTheRight, first.CanvasCenter.X > fourth.CanvasCenter.X);
        // Taken before the tap, to compare with once the box has been opened, collected and the
        // popup shown again. The parent is checked as well, because an anchored position means
        // little under a different parent.
        var spot = first.AnchoredPosition;

        bed.Player.Tap(first);
        bed.Player.Step(3.4f);
        bed.Player.Tap(popup._collectButtonHighRes.ActiveSelf ? popup._collectButtonHighRes : popup._collectButtonLowRes);
        bed.Player.Step(2.5f);
        Assert.Equal("MainMenu", bed.State);
        Open(bed, 0, DateTime.MinValue.AddYears(2000));
        Assert.Equal(popup.GiftsParent, first.Parent);
        Assert.Equal(spot, first.AnchoredPosition);
    }

    /// <summary>
    /// Both stored values are written before the state is activated, so the row opens on them.
    /// </summary>
    private static DailyRewardsPopup Open(FlowBed bed, int lastBonus, DateTime lastCollected)
    {
        var popup = bed.Host.Engine.Find("Game/DailyGiftsLayer/DailyGifts")!.GetComponent<DailyRewardsPopup>()!;
        popup._lastDailyBonus.Value = lastBonus;
        popup._lastRewardedTime.Value = lastCollected;
        bed.Game.States.DailyGifts.Activate();
        bed.Player.Step(0.6f);
        Assert.Equal("DailyGifts", bed.State);
        return popup;
    }
}
