using System.Numerics;
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Zarnel.UI;

namespace Skein.Screens.LevelComplete;

public sealed partial class UI_Win
{
    private IEnumerable<Wait> EndSequence()
    {
        yield return Wait.Seconds(0.3f);
        var ribbon = parts.Ribbon;
        ribbon.Value(0f, 1f, 0.2f, v => ribbon.LocalScale = ribbon.LocalScale with { Y = v }, Ease.OutBack);
        ribbon.Value(0f, 1f, 0.5f, v => ribbon.LocalScale = ribbon.LocalScale with { X = v }, Ease.OutBack);
        yield return Wait.Seconds(0.2f);

        parts.RibbonParticle.Play();
        parts.CupParticle.Play();
        parts.StarsParticle.Play();
        var stars = parts.StarsParticle.Object;
        stars.Value(stars.AnchoredPosition.X, 330f, 2f, x => stars.AnchoredPosition = stars.AnchoredPosition with { X = x });
        foreach (var feather in new[] { parts.FeatherLeft, parts.FeatherRight })
        {
            feather.Value(0f, 1f, 0.3f, v => feather.LocalScale = feather.LocalScale with { Y = v }, Ease.OutBack);
        }

        yield return Wait.Seconds(0.4f);
        askForReview?.Invoke();
        yield return Wait.Seconds(0.45f);

        if (reviewState is not null && uiSystem.CurrentState == reviewState)
        {
            HideMRECLayout();
            waitForReview = true;
        }

        yield return Wait.While(() => reviewState is not null && uiSystem.CurrentState == reviewState);

        // A low rating leads on to the feedback popup, and from there perhaps to the support form in its place.
        yield return Wait.While(() => (feedbackState is not null && uiSystem.CurrentState == feedbackState) || (waitForReview && uiSystem.CurrentState is UIStatePopup));
        if (waitForReview)
        {
            yield return Wait.Seconds(0.5f);
            waitForReview = false;
        }

        Log.Info("Attempt to show interstitial ad");
        interstitialsHander?.ShowInterstitial(adSource);
        yield return Wait.Seconds(0.1f);

        if (Mode is PackTypes.Daily or PackTypes.Weekly)
        {
            yield return Wait.Seconds(0.15f);
        }
        else
        {
            foreach (var wait in StepRewardTrack())
            {
                yield return wait;
            }
        }

        var handedOff = HandOffToTutorial();
        if (handedOff)
        {
            // The tutorial takes over; should it close back onto this screen, the streaks and buttons go on from here.
            yield return Wait.NextFrame;
            yield return Wait.While(() => uiSystem.CurrentState != activeStates[0]);
        }

        if (ShowMRECs)
        {
            ShowMRECLayout();
        }

        if (showDailySummary)
        {
            foreach (var pair in new[] { parts.CurrentStreak, parts.BestStreak })
            {
                pair.NewRoot.LocalScale = Vector2.Zero;
                pair.OldRoot.ScaleTo(0, 0.5f);
            }

            yield return Wait.Seconds(0.5f);
            foreach (var pair in new[] { parts.CurrentStreak, parts.BestStreak })
            {
                pair.OldRoot.SetActive(false);
                pair.NewRoot.SetActive(true);
                pair.NewRoot.ScaleTo(1, 0.5f);
            }

            yield return Wait.Seconds(0.5f);
        }

        ShowButtons();
        packManager.SetCollectibleContinueAction(OnNextLevelStart);
        if (!handedOff)
        {
            AskForWinKeys();
        }
    }

    // The second tutorial, after the win of its level, or else the jigsaw tutorial, once the event is open to the
    // player, takes over from the screen once; the sequence then ends without buttons.
    private bool HandOffToTutorial()
    {
        UIStateBase? tutorial = null;
        if (ftuePart2Enabled.Value && !ftuePart2Completed.Value && currentLevelNumber - 1 == ftueUnlockLevel.Value)
        {
            ftuePart2Completed.Value = true;
            tutorial = ftue2State;
        }
        else if (jigsawTutorialState is not null && jigsawTutorialEnabled is { Value: true } && jigsawSystem is { IsEventEnabled: true, UnlockLvlReached: true }
            && jigsawTutorialCompleted is { Value: false })
        {
            jigsawTutorialCompleted.Value = true;
            tutorial = jigsawTutorialState;
        }

        if (tutorial is null)
        {
            return false;
        }

        tutorial.Activate();
        HideMRECLayout();
        AskForWinKeys();
        return true;
    }

    // The keys of this screen's win are asked for once; the saved flag the win set is cleared with the asking.
    private void AskForWinKeys()
    {
        if (collectiblesKeysOwed is not null)
        {
            collectiblesKeysOwed.Value = false;
        }

        AskForCollectiblesTokens();
    }

    /// <summary>Asks the collectibles event for the keys a won level earns.</summary>
    public static void AskForCollectiblesTokens() => Zarnel.Core.Facade.Instance?.Execute(Zarnel.Collectibles.CollectiblesCommands.AskForTokens, null, false);

    private IEnumerable<Wait> StepRewardTrack()
    {
        parts.EndDotParticle.Play();
        yield return Wait.Seconds(0.2f);
        var end = parts.ProgressBarEnd;
        end.Sequence()
            .Append(end.Value(1f, 1.2f, 0.2f, v => end.LocalScale = end.LocalScale with { X = v }))
            .AppendInterval(0.1f)
            .Append(end.Value(1.2f, 1f, 0.15f, v => end.LocalScale = end.LocalScale with { X = v }));
        var track = playerProgress.GetRewardProgress(Mode, packManager.PackDifficulty);

        // A saved stage beyond a track that has since been shortened counts as its first stage.
        var stage = track.CurrentStage >= 0 && track.CurrentStage < track.RewardsCount ? track.CurrentStage : 0;
        trackStepped = true;
        var completed = UpdateAndCheckForReward(track);
        yield return Wait.Seconds(0.15f);
        if (!completed)
        {
            yield break;
        }

        onRewardEvent.Invoke(new RewardEventArgs { Reward = track.GetReward(stage), PackType = Mode, RewardStage = stage });
        HideMRECLayout();
        if (Mode != PackTypes.Regular)
        {
            yield return Wait.Seconds(0.1f);
            Dispose();
            CreateRewardsFreeMode();
        }

        // The gift box may open other popups over itself (no advert, no connection); the screen waits for all of them.
        yield return Wait.While(() => uiSystem.CurrentState == rewardState || uiSystem.CurrentState is UIStatePopup);
        yield return Wait.Seconds(0.15f);
    }

    // The step of a showing left before it: a completed stage's bundle is owed, paid at the next start.
    private void StepTrackUnseen()
    {
        if (trackStepped)
        {
            return;
        }

        trackStepped = true;
        var track = playerProgress.GetRewardProgress(Mode, packManager.PackDifficulty);
        var stage = track.CurrentStage >= 0 && track.CurrentStage < track.RewardsCount ? track.CurrentStage : 0;
        if (track.IncreaseStageProgress() == track.GetRewardsLevel(stage) && track.GetReward(stage) is { rewards.Length: > 0 } bundle)
        {
            pendingRewards.For(bundle).AddPendingRewardAmount(bundle.rewards[0].amount);
        }
    }

    /// <summary>One step of the track's bar; true when this win completed the track's stage.</summary>
    public bool UpdateAndCheckForReward(RewardData track)
    {
        var m = track.CurrentStageMaxValue();
        var k = track.IncreaseStageProgress();
        progressBarSfx?.Play();
        var target = Mode == PackTypes.Regular
            ? Fraction(k, m)
            : Fraction(CalculateCurrentLevelNb(playerProgress.GetProgress(Mode, packManager.PackDifficulty).Value - 1), levelsInCurrentPack);
        parts.ProgressBar.FillAmount = target;
        return k == m;
    }
}
