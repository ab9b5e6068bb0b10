/*
 * Fills the level-complete screen with the standing from before this win is counted on the bar,
 * which the end sequence then steps forward. PrepareMode selects the packs or advances a puzzle's
 * streak, while ShowPanels picks the mode's panel and has its texts, bar and markers filled in.
 * currentLevelNumber already names the level to play next, so the level just won is one less.
 * levelsInCurrentPack divides both the bar and the marker positions, so it must match the pack
 * being shown; 0 means the progress lies past the selected packs. Markers pile up under their
 * roots until Dispose clears them.
 */
using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Packs;
using Skein.Progress;

namespace Skein.Screens.LevelComplete;

public sealed partial class UI_Win
{
    /// <summary>The mode's own preparation: a tutorial win counts as regular, a puzzle win moves its streak.</summary>
    private void PrepareMode()
    {
        // Cleared first, as only the puzzle case sets it again; a value left from an earlier win
        // would make the end sequence play the streak change in another mode.
        showDailySummary = false;
        switch (Mode)
        {
            case PackTypes.Tutorial:
                regularPackData.Select(packManager, playerProgress.RegularPosition);
                break;
            case PackTypes.Daily or PackTypes.Weekly:
                showDailySummary = SetStreaks(Mode == PackTypes.Daily ? dailyData : weeklyData, Mode == PackTypes.Weekly);
                parts.ProgressBarRoot.SetActive(false);
                parts.RegularModeRoot.SetActive(false);
                break;
            default:
                // Puzzle wins switch both of these off, so the other modes must switch them back
                // on.
                parts.RegularModeRoot.SetActive(true);
                parts.ProgressBarRoot.SetActive(true);
                break;
        }

        // The override pack list follows the player's position, so a regular registry is built again from it.
        if (Mode == PackTypes.Regular && regularPackData.LevelsOverrideEnabled)
        {
            regularPackData.Select(packManager, playerProgress.RegularPosition);
        }
    }

    /// <summary>
    /// Returns whether the streak moved, which decides if the end sequence swaps the old numbers
    /// for the new ones. Calling it advances the saved streak data as well as the labels.
    /// </summary>
    private bool SetStreaks(PuzzleRotation data, bool weekly)
    {
        foreach (var pair in new[] { parts.CurrentStreak, parts.BestStreak })
        {
            // The end sequence shrinks the old number to nothing and deactivates it, so both its
            // scale and its visibility are restored here.
            pair.OldRoot.SetActive(true);
            pair.OldRoot.LocalScale = Vector2.One;
            pair.NewRoot.SetActive(false);
        }

        Streak(parts.CurrentStreak.OldValue, parts.CurrentStreak.OldUnit, data.CurrentStreak, weekly);
        Streak(parts.BestStreak.OldValue, parts.BestStreak.OldUnit, data.BestStreak, weekly);
        // The old labels must be written before this call and the new ones after it, since it
        // changes the counts that both read.
        var increased = data.IncreaseStreakIfCompleted();
        Streak(parts.CurrentStreak.NewValue, parts.CurrentStreak.NewUnit, data.CurrentStreak, weekly);
        Streak(parts.BestStreak.NewValue, parts.BestStreak.NewUnit, data.BestStreak, weekly);
        return increased;
    }

    private static void Streak(Label value, Skein.Ui.LocalizedText unit, int count, bool weekly)
    {
        value.Text = count.ToString(CultureInfo.InvariantCulture);
        // Only a count of exactly 1 takes the singular key; 0 reads as "days" or "weeks".
        unit.Set(count == 1 ? weekly ? "week" : "day" : weekly ? "weeks" : "days");
    }

    private void SetButtons()
    {
        parts.NextLevelText.Set("level", currentLevelNumber);
        // Both buttons stay hidden until ShowButtons, at the end of the sequence, turns on one of
        // them.
        parts.ButtonNextLevel.SetActive(false);
        parts.ButtonReturn.SetActive(false);
    }

    private void SetRanksUI()
    {
        var played = playerProgress.GetTotalProgress();
        parts.TotalLevelsText.Set("total_levels", played);
        // At the top rank the next rank is not looked up, and its row is hidden.
        var top = ranks.GetCurrentRank(played) == Skein.Game.ERanks.ChosenOne;
        if (!top)
        {
            var next = ranks.GetNextRank(played);
            parts.NextRankText.Set("beat_levels", ranks.GetRankValue(next));
            parts.NextRankIcon.Sprite = Skein.Screens.Ranks.RankIcons.Find(ranks.GetRankSprite(next));
        }

        parts.NextRankRoot.SetActive(!top);
    }

    private void ShowPanels()
    {
        var puzzle = Mode is PackTypes.Daily or PackTypes.Weekly;
        parts.SetBarFamily(Mode is not (PackTypes.Regular or PackTypes.Tutorial));
        parts.DailyModeRoot.SetActive(puzzle);
        parts.RegularModeRoot.SetActive(Mode == PackTypes.Regular);
        parts.FreePlayModeRoot.SetActive(!puzzle && Mode != PackTypes.Regular);
        if (Mode == PackTypes.Regular)
        {
            SetRegularProgressUI();
        }
        else if (!puzzle)
        {
            SetFreeModeProgressUI();
        }
    }

    private void SetRegularProgressUI()
    {
        parts.SetBarFamily(false);
        parts.RegularProgressText.Set("level", currentLevelNumber - 1);
        var marker = parts.RewardTemplateRegularMode.Instantiate(parts.RegularModeRewardsRoot);
        // The regular track has a single marker at the bar's far end: x is the full width, or 0
        // when the bar runs right to left.
        marker.AnchoredPosition = new(Along(parts.RegularModeRewardsRoot, parts.RegularModeRewardsRoot.Size.X), 10);
        var track = playerProgress.GetRewardProgress(Mode, PackDifficulty.None);
        // The fill shows the stage before this win's step; UpdateAndCheckForReward later raises
        // the progress and moves the bar. The cast avoids integer division.
        parts.ProgressBar.SetFillAmountInstant(track.CurrentStageProgress / (float)track.CurrentStageMaxValue());
    }

    private void SetFreeModeProgressUI()
    {
        parts.SetBarFamily(true);
        var p = playerProgress.GetProgress(Mode, packManager.PackDifficulty).Value;
        // p is the next level, so the won one is p - 1, and p - 2 counts from zero. With packs of
        // 10, p = 11 gives 9 / 10 + 1 = 1, and p = 12 gives 10 / 10 + 1 = 2.
        var packNumber = levelsInCurrentPack == 0 ? 1 : ((p - 2) / levelsInCurrentPack) + 1;
        parts.FreeModePackText.Text = localize("pack_" + Mode.ToString().ToLowerInvariant(), []) + " - " + localize("pack", []) + " " + packNumber.ToString(CultureInfo.InvariantCulture);
        var n = CalculateCurrentLevelNb(p - 1);
        parts.FreeModeLevelText.Set("level_short_param", n.ToString(CultureInfo.InvariantCulture) + "/" + levelsInCurrentPack.ToString(CultureInfo.InvariantCulture));
        CreateRewardsFreeMode();
        // Starts one level short, so the later step has something to fill: for the 4th level of 10
        // the bar opens at 0.3 and then goes to 0.4.
        parts.ProgressBar.SetFillAmountInstant(Fraction(n - 1, levelsInCurrentPack));
    }

    /// <summary>A marker per stage of the track along the bar: collected ones, small pending ones, the big last one.</summary>
    public void CreateRewardsFreeMode()
    {
        var track = playerProgress.GetRewardProgress(Mode, packManager.PackDifficulty);
        var w = parts.FreeModeRewardsRoot.Size.X;
        var c = 0;
        for (var s = 0; s < track.RewardsCount; s++)
        {
            // Stage lengths add up to a distance along the pack: lengths 3, 3 and 4 in a pack of
            // 10 put markers at 0.3, 0.6 and 1 of the width.
            c += track.GetRewardsLevel(s);
            var x = w * Fraction(c, levelsInCurrentPack);
            if (s < track.CurrentStage)
            {
                parts.CollectedReward.Instantiate(parts.FreeModeRewardsRoot).AnchoredPosition = new(Along(parts.FreeModeRewardsRoot, x), 60);
                continue;
            }

            // The last stage's big marker sits on the bar's end, as the regular mode's does, inside the card.
            var marker = parts.RewardTemplate.Instantiate(parts.FreeModeRewardsRoot);
            var last = s == track.RewardsCount - 1;
            marker.LocalScale = Vector2.One * (last ? 1 : 0.5f);
            marker.AnchoredPosition = new(Along(parts.FreeModeRewardsRoot, x), last ? 10 : 80);
        }
    }

    /// <summary>Removes every marker of both modes.</summary>
    public void Dispose()
    {
        foreach (var root in new[] { parts.RegularModeRewardsRoot, parts.FreeModeRewardsRoot })
        {
            // Iterates over a copy, because destroying a child changes the list being walked.
            foreach (var child in root.Children.ToArray())
            {
                child.DestroyNow();
            }
        }
    }

    /// <summary>The size of the first selected pack at which the running count of levels reaches <paramref name="progress"/>; 0 past them all.</summary>
    public int CalculateLevelsInPack(int progress)
    {
        var sum = 0;
        foreach (var pack in packManager.SelectedPacks)
        {
            sum += pack.LevelsCount;
            // With packs of 10 and 20, progress 10 gives 10, 11 gives 20 and 31 gives 0.
            if (sum >= progress)
            {
                return pack.LevelsCount;
            }
        }

        return 0;
    }

    /// <summary>The 1-based place of the <paramref name="progress"/>-th level inside its pack.</summary>
    public int CalculateCurrentLevelNb(int progress)
    {
        var rest = progress;
        foreach (var pack in packManager.SelectedPacks)
        {
            // Equality stops the walk, so a pack's last level stays in that pack: with packs of 10
            // and 20, level 10 gives 10 and level 11 gives 1. Past them all, the remainder is
            // returned, so 35 gives 5.
            if (pack.LevelsCount >= rest)
            {
                break;
            }

            rest -= pack.LevelsCount;
        }

        return rest;
    }

    // A distance along the bar from where it starts filling: the right end in right-to-left languages.
    private float Along(SceneObject root, float x) =>
        Skein.Ui.UiKit.Of(Object)?.Texts.IsRightToLeft == true ? root.Size.X - x : x;

    // Past every selected pack there is no pack size to divide by: the bar then shows full.
    private static float Fraction(int part, int whole) => whole <= 0 ? 1 : Math.Clamp(part / (float)whole, 0, 1);
}
