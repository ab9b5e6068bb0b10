/*
 * Offers the reward of the rank that the player's total has reached and plays the badge change
 * leading up to it. ActivateContent works out the old and new rank, hands the reward to the base
 * class, puts the animated parts in their start state and starts ChangeRankSequence, which reveals
 * them in turn. When the same unpaid offer is shown again, Settle jumps to the end state instead.
 * The choice rests on offeredTotal, which outlives each opening, so the sequence and Settle have
 * to agree on where the parts end up.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Progress;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.Audio;
using Zarnel.Core;

namespace Skein.Screens.Ranks;

/// <summary>
/// The popup that a win reaching a new rank opens: the old badge turns into the new one, the rank is named, and its
/// reward is offered to collect or to double.
/// </summary>
public sealed class UI_RankUp : UI_RewardBehaviour
{
    public required PlayerProgress playerProgress { get; init; }

    public required Game.Ranks ranks { get; init; }

    public required LocalizedText levelsBeatenText { get; init; }

    public required Image oldRankIcon { get; init; }

    public required Image newRankIcon { get; init; }

    public required LocalizedText newRankText { get; init; }

    public AudioData? openSfx { get; init; }

    public required UI_RankUpTheme theme { get; init; }

    public required CanvasGroup buttons { get; init; }

    public required ParticleSystem[] particles { get; init; }

    // The total whose rank this popup last offered; opened again over it (back from another popup) it neither pays nor plays twice.
    private int offeredTotal = -1;

    public override void ActivateContent()
    {
        base.ActivateContent();
        openSfx?.Play();
        foreach (var effect in particles)
        {
            effect.Play();
        }

        var total = playerProgress.GetTotalProgress();
        var rank = ranks.GetCurrentRank(total);
        // The rank one level earlier supplies the old badge: with a threshold of 50 and a total of
        // 50, looking up 49 still gives the rank below.
        var old = ranks.GetCurrentRank(total - 1);
        if (!IsPaid && offeredTotal == total)
        {
            buttonsRoot.SetActive(true);
            Settle();
            return;
        }

        // Remembered before the event and the reward, so reopening at this total while unpaid
        // repeats neither.
        offeredTotal = total;
        CustomAnalyticsShortcuts.LogEvent("rank_up", [new Parameter("rank", rank.ToString()), new Parameter("total_progress", (long)total)]);
        SetReward(ranks.GetRankReward(rank), "rank_up");
        buttonsRoot.SetActive(true);
        // Colours the rows standing under the reward root at this moment, so it has to follow
        // SetReward.
        theme.LateApply();
        rewardsRoot.LocalScale = Vector2.Zero;
        buttons.Interactable = false;
        buttons.Alpha = 0;

        oldRankIcon.Sprite = RankIcons.Find(ranks.GetRankSprite(old));
        newRankIcon.Sprite = RankIcons.Find(ranks.GetRankSprite(rank));
        newRankText.Set(ranks.GetRankLocalizationKey(rank));
        levelsBeatenText.Set("beaten_levels", ranks.GetRankValue(rank));

        // Start values for the fades and scalings. They must be in place before the routine
        // starts, because ChangeRankSequence gives only the targets.
        var levels = levelsBeatenText.Object;
        levels.Require<Label>().Alpha = 0;
        levels.LocalScale = Vector2.Zero;
        newRankText.Object.SetActive(false);
        newRankText.Object.Require<Label>().Alpha = 0;
        oldRankIcon.Object.SetActive(true);
        oldRankIcon.Object.LocalScale = Vector2.One;
        oldRankIcon.Alpha = 1;
        newRankIcon.Object.LocalScale = Vector2.Zero;
        newRankIcon.Alpha = 0;
        newRankIcon.Object.SetActive(false);
        StartRoutine(ChangeRankSequence());
    }

    public override void DeactivateContent()
    {
        base.DeactivateContent();
        foreach (var effect in particles)
        {
            effect.Stop();
        }
    }

    /// <summary>
    /// Six waits of half a second space out the stages, so the buttons accept presses after 2.5
    /// seconds and the run ends after 3.
    /// </summary>
    public IEnumerable<Wait> ChangeRankSequence()
    {
        yield return Wait.Seconds(0.5f);
        var levels = levelsBeatenText.Object;
        levels.ScaleTo(1, 0.5f);
        levels.Require<Label>().FadeTo(1, 0.5f);
        yield return Wait.Seconds(0.5f);

        oldRankIcon.FadeTo(0, 0.5f);
        oldRankIcon.Object.ScaleTo(0, 0.5f);
        newRankIcon.Object.SetActive(true);
        newRankIcon.Object.ScaleTo(1, 0.5f);
        newRankIcon.FadeTo(1, 0.5f);
        yield return Wait.Seconds(0.5f);

        newRankText.Object.SetActive(true);
        newRankText.Object.Require<Label>().FadeTo(1, 0.25f);
        yield return Wait.Seconds(0.5f);

        rewardsRoot.ScaleTo(0.8f, 0.5f);
        yield return Wait.Seconds(0.5f);

        buttons.Interactable = true;
        buttons.FadeTo(1, 0.5f);
        yield return Wait.Seconds(0.5f);
    }

    // The end of the sequence at once, for a popup shown again over the same offer.
    private void Settle()
    {
        // Sprites and texts stay as the earlier opening at this total set them. The scales and
        // alphas must match the sequence's targets, such as 0.8 for the rewards.
        levelsBeatenText.Object.LocalScale = Vector2.One;
        levelsBeatenText.Object.Require<Label>().Alpha = 1;
        oldRankIcon.Object.SetActive(false);
        newRankIcon.Object.SetActive(true);
        newRankIcon.Object.LocalScale = Vector2.One;
        newRankIcon.Alpha = 1;
        newRankText.Object.SetActive(true);
        newRankText.Object.Require<Label>().Alpha = 1;
        rewardsRoot.LocalScale = new Vector2(0.8f);
        buttons.Interactable = true;
        buttons.Alpha = 1;
    }
}
