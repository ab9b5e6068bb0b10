/*
 * Checks what the gift box shows against what it pays. A reward earned by a win is first entered
 * in the pending list and leaves it when paid; an amount not collected stays there. The tests
 * therefore read three things together: the hint count, the pending list and the rows in the box.
 * Most start from OneLevelStages, win by drags and call WaitForGift before touching the box, then
 * WaitForButtons once the win screen should be free again.
 */
using Skein.Authored;
using Skein.Packs;

namespace Skein.Tests.Screens;

/// <summary>The gift box after a win that completes a reward stage: shown once, paid once, owing only what it showed.</summary>
[Collection("Progression")]
public sealed class RewardPopupTests
{
    // Every regular win completes a stage worth three hints.
    private const string OneLevelStages = "\"regular_rewards\": {\"rewards\": [{\"level\": 1, \"hint\": 3}]}";

    [Fact]
    public void CollectPaysTheStageOnceAndKeepsAnEarlierUncollectedAmountOwed()
    {
        using var bed = new LevelEndBed(OneLevelStages);
        var hints = bed.Flow.Game.Progression.Hints;
        var pending = bed.Flow.Game.Progression.Pending.Hints;

        // The first box is closed with the back key: its three hints stay owed for the next start.
        bed.Start(PackTypes.Regular, levels: 3);
        bed.WinByDrags();
        bed.WaitForGift();
        // Back closes the box without paying, so the entry of 3 remains in the pending list.
        bed.Flow.Game.Services.UI.OnBack();
        bed.WaitForButtons();
        Assert.Equal([3], pending.Value);

        bed.Flow.Player.Tap(LevelEndBed.Next);
        bed.Flow.Host.Step(2);
        bed.WinByDrags();
        bed.WaitForGift();
        // Two entries are owed now, but the box must show one row, the reward of this win.
        Assert.Equal([3, 3], pending.Value);
        Assert.Single(bed.Flow.Player.Find("LevelEnd/Reward/Content/Rewards").Children);
        Assert.False(bed.Screen.ButtonsShown);
        var before = hints.Value;
        bed.Flow.Player.Tap(LevelEndBed.Collect);
        // Collects a second time straight after the tap; the hints must still rise by 3 and not 6.
        bed.Gift.CollectReward();
        bed.WaitForButtons();

        Assert.Equal(before + 3, hints.Value);
        // The earlier entry survives: collecting removes the amount that was shown and not the
        // whole list.
        Assert.Equal([3], pending.Value);
        Assert.Equal("WinState", bed.Flow.State);
    }

    [Fact]
    public void AWatchedDoubleAdvertShowsTwiceTheAmountPaysItOnceAndKeepsAnEarlierAmountOwed()
    {
        using var bed = new LevelEndBed(OneLevelStages);
        var hints = bed.Flow.Game.Progression.Hints;
        var pending = bed.Flow.Game.Progression.Pending.Hints;
        bed.Start(PackTypes.Regular, levels: 3);
        bed.WinByDrags();
        bed.WaitForGift();
        // Leaves one amount of 3 owed, so the doubling can be shown to touch the second reward
        // alone.
        bed.Flow.Game.Services.UI.OnBack();
        bed.WaitForButtons();
        bed.Flow.Player.Tap(LevelEndBed.Next);
        bed.Flow.Host.Step(2);
        bed.WinByDrags();
        bed.WaitForGift();
        Assert.Equal([3, 3], pending.Value);
        var before = hints.Value;

        bed.Flow.Player.Tap("LevelEnd/Reward/Content/Buttons/Double");
        bed.Flow.Host.Step();
        var advert = bed.Flow.Host.Engine.Find("Adverts")!.GetComponent<Zarnel.Ads.AdCardOverlay>()!.Current!;
        // Steps just past the advert's own length before its close button is tapped, so that it
        // counts as watched.
        bed.Flow.Host.StepSeconds(advert.Seconds + 0.1f);
        bed.Flow.Player.Tap("Adverts/Card/Panel/Close");
        bed.Flow.Host.StepSeconds(0.5f);

        // The row changes from 3 to twice that once the advert is closed.
        Assert.Equal("x6", bed.Flow.Player.Find("LevelEnd/Reward/Content/Rewards/Reward/Text").GetComponent<Skein.Engine.Label>()!.Text);
        // The buttons are gone and nothing more is tapped: the doubled reward is paid by itself
        // and the win screen goes on.
        Assert.False(bed.Flow.Player.Exists("LevelEnd/Reward/Content/Buttons"));
        bed.WaitForButtons();
        Assert.Equal("WinState", bed.Flow.State);
        Assert.Equal(before + 6, hints.Value);
        // The doubled payment settles one entry of 3; the other is still owed.
        Assert.Equal([3], pending.Value);
    }

    [Fact]
    public void ThePopupEnteredAgainAfterAnotherPopupShowsAndPaysOnce()
    {
        using var bed = new LevelEndBed(OneLevelStages);
        var hints = bed.Flow.Game.Progression.Hints;
        var pending = bed.Flow.Game.Progression.Pending.Hints;
        bed.Start(PackTypes.Regular);
        bed.WinByDrags();
        bed.WaitForGift();

        // The no-advert popup comes over the box and goes; the level-complete screen keeps waiting meanwhile.
        bed.Flow.Game.States.NoAds.Activate();
        bed.Flow.Host.StepSeconds(1);
        Assert.False(bed.Screen.ButtonsShown);
        bed.Flow.Game.Services.UI.OnBack();
        // Leaves the box time to play in again after it is re-entered, so that a second row or a
        // second debt would have appeared by now.
        bed.Flow.Host.StepSeconds(4.5f);

        Assert.Equal("Reward", bed.Flow.State);
        Assert.Single(bed.Flow.Player.Find("LevelEnd/Reward/Content/Rewards").Children);
        Assert.Equal([3], pending.Value);
        var before = hints.Value;
        bed.Flow.Player.Tap(LevelEndBed.Collect);
        bed.WaitForButtons();
        Assert.Equal(before + 3, hints.Value);
        Assert.Empty(pending.Value);
    }

    [Theory]
    [InlineData(PackTypes.Regular, "MainMenu")]
    [InlineData(PackTypes.Jigsaw, "JigsawPuzzle")]
    public void AGiftWithAStateToLeadToLeadsThereAfterCollectExceptInTheJigsawWhichReturnsToItsPicture(PackTypes mode, string after)
    {
        using var bed = MenuBed.Open();
        bed.Game.Packs.ClearPacks();
        bed.Game.Packs.SetPackType(mode, PackDifficulty.None);
        var gift = bed.Player.Find("LevelEnd/Reward").GetComponent<Skein.Screens.Rewards.UI_Reward>()!;
        // The box is opened by raising its event directly, without a win, because a next state has
        // to be handed over with it.
        gift.OnReward.Invoke(new Skein.Managers.RewardEventArgs { PackType = mode, NextState = bed.Game.States.MainMenu });
        bed.Player.WaitUntil(() => gift.buttons.Interactable, 10, "the gift's buttons");

        bed.Player.Tap(LevelEndBed.Collect);
        bed.Player.Step(0.5f);
        Assert.Equal(after, bed.State);
        // The state to lead to must be dropped after use, or a later gift would lead there too.
        // This holds for the jigsaw as well, which does not follow it.
        Assert.Null(gift.nextForcedState);
    }

    [Fact]
    public void ASavedStageBeyondAShortenedTrackCountsAsItsFirst()
    {
        // The saved stage is 7 while the configured track has a single stage, so the saved number
        // points past its end.
        var stage = StorageKeys.TrackStage(StorageKeys.Rewards("regular"));
        using var bed = new LevelEndBed(OneLevelStages, $"{{\"{stage}\": \"7\"}}");
        bed.Start(PackTypes.Regular);
        bed.WinByDrags();
        bed.WaitForGift();

        var reward = bed.Flow.Events("reward").Single().Parameters;
        // Stages count from 0 in the event, so the first is 0, and its three hints are what the
        // box shows.
        Assert.Equal(0, (int)reward["stage"]!);
        Assert.Equal("x3", bed.Flow.Player.Find("LevelEnd/Reward/Content/Rewards/Reward/Text").GetComponent<Skein.Engine.Label>()!.Text);
    }

    [Fact]
    public void AWinScreenLeftBeforeItsBarStepStillStepsTheTrackOnceAndOwesTheStage()
    {
        using var bed = new LevelEndBed(OneLevelStages);
        var pending = bed.Flow.Game.Progression.Pending.Hints;
        bed.Start(PackTypes.Regular, levels: 3);
        bed.WinByDrags();

        // Another level is started over the screen at once, as the collectibles adapter may do.
        Assert.True(bed.Flow.Game.StartFromPacks(2));
        bed.Flow.Host.StepSeconds(5);

        Assert.Equal("Gameplay", bed.Flow.State);
        // The stage was completed and is owed once, though no box was shown; the absent reward
        // event confirms that.
        Assert.Equal([3], pending.Value);
        Assert.Empty(bed.Flow.Events("reward"));
    }
}
