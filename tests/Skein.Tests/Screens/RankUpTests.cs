/*
 * Stages a win that lifts the player exactly onto a rank, then checks the popup that follows: its
 * badges, its reward, its event and its texts. WinToRank does the staging and returns a bed
 * already in the NewRank state, which the calling test disposes. PopupOf fetches the popup
 * component from that bed. The popup plays itself in before its buttons work, so the tests step
 * 3.2 seconds before they read its final look or tap.
 */
using Skein.Game;
using Skein.Packs;
using Skein.Screens.Ranks;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class RankUpTests
{
    // Three colours on a 4 x 4 board: 0 bends down the left, 1 hooks round the right, 2 is short.
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";
    /// <summary>
    /// Ends in a slash so that child paths can be appended; Popup[..^1] cuts the slash off where
    /// the popup object itself is wanted.
    /// </summary>
    private const string Popup = "Game/RankUpLayer/RankUp/";

    [Fact]
    public void AWinThatReachesARankTurnsTheOldBadgeIntoTheNewAndCollectPaysItsRewardOnce()
    {
        using var bed = WinToRank(ERanks.Amateur);
        var popup = PopupOf(bed);
        var ranks = bed.Game.Progression.Ranks;
        Assert.Same(RankIcons.For(ERanks.Novice), popup.oldRankIcon.Sprite);
        Assert.Same(RankIcons.For(ERanks.Amateur), popup.newRankIcon.Sprite);
        // Read before any step: the buttons must stay dead until the popup has played in, or a
        // quick tap could collect too early.
        Assert.False(popup.buttons.Interactable);

        bed.Player.Step(3.2f);
        // Passes whether the old badge was switched off or merely faded to nothing.
        Assert.False(popup.oldRankIcon.Object.ActiveInHierarchy && popup.oldRankIcon.Alpha > 0);
        Assert.Equal("rank_Amateur", popup.newRankText.Key);
        Assert.Equal("You have reached level 10", popup.levelsBeatenText.Object.GetComponent<Skein.Engine.Label>()!.Text);
        Assert.True(popup.buttons.Interactable);
        var rank = bed.Events("rank_up").Single().Parameters;
        Assert.Equal(("Amateur", 10L), ((string?)rank["rank"], (long)rank["total_progress"]!));

        var hints = bed.Game.Progression.Hints;
        var before = hints.Value;
        var amount = ranks.GetRankReward(ERanks.Amateur)!.rewards[0].amount;
        bed.Player.Tap(Popup + "Content/Buttons/Collect");
        bed.Player.Step(0.5f);
        Assert.Equal(before + amount, hints.Value);
        Assert.Equal("WinState", bed.State);
        // The paid reward must also leave the pending list, which may be null when nothing is
        // owed.
        Assert.Empty(bed.Game.Progression.Pending.Hints.Value ?? []);
    }

    [Fact]
    public void ThePopupOpenedAgainOverAnotherShowsItsRewardOnceAndOwesItOnce()
    {
        using var bed = WinToRank(ERanks.Amateur);
        var popup = PopupOf(bed);
        bed.Player.Step(3.2f);
        var rows = popup.rewardsRoot.Children.Count;

        // Another popup is laid over this one and closed with back, so the rank-up state is
        // entered a second time without a second win. Rows, owed hints and the rank_up event must
        // not double.
        bed.Game.States.NoAds.Activate();
        bed.Player.Step(0.5f);
        bed.Game.Services.UI.OnBack();
        bed.Player.Step(0.5f);

        Assert.Equal("NewRank", bed.State);
        Assert.Equal(rows, popup.rewardsRoot.Children.Count);
        Assert.Single(bed.Game.Progression.Pending.Hints.Value ?? []);
        Assert.True(popup.buttons.Interactable);
        Assert.Single(bed.Events("rank_up"));
    }

    [Theory]
    [InlineData(0, "English")]
    [InlineData(1, "German")]
    [InlineData(0, "Russian")]
    [InlineData(1, "Arabic")]
    public void ThePopupIsShotInBothThemesWithItsTextsWhole(int theme, string language)
    {
        using var bed = WinToRank(ERanks.GrandMaster, theme, language);
        bed.Player.Step(3.2f);
        TimeTrialLostPictureTests.AssertTextsWhole(bed, Popup[..^1]);
        bed.Shoot($"rank-up-{theme}-{language}");
    }

    private static FlowBed WinToRank(ERanks rank, int theme = 0, string language = "English")
    {
        var bed = MenuBed.Open($$"""{"ftue_part1_variant": 0, "auto_complete_last_flow_enabled": false}""", $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""");
        var progress = bed.Game.Progression.Progress;
        // Brings the total to one short of the rank so that the next win reaches it. Amateur
        // stands at 10: from a total of 0 this adds 10 - 1 - 0 = 9, and the win makes 10.
        progress.regularProgress.Value += bed.Game.Progression.Ranks.GetRankValue(rank) - 1 - progress.GetTotalProgress();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        // The cells follow the three paths of Board; all three must be drawn in full to win the
        // level.
        bed.Draw(5, 6, 10);
        bed.Draw(0, 4, 8, 12, 13, 9);
        bed.Draw(1, 2, 3, 7, 11, 15, 14);
        bed.Player.WaitUntil(() => bed.State == "NewRank", 5, "the rank-up popup");
        return bed;
    }

    private static UI_RankUp PopupOf(FlowBed bed) => bed.Player.Find(Popup[..^1]).GetComponent<UI_RankUp>()!;
}
