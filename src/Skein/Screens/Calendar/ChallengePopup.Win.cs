/*
 * Runs the sequence after a day's win and the gift popup that can follow it. ShowWin starts
 * WinRoutine, which ends in ShowGift when the day's progress sums to 3 and otherwise in
 * CheckMonthlyGifts, which reaches ShowGift through PopGift when a completed box is unopened.
 * ShowGift reads reward_id, and rewardBoxes for a box, so both are set before it is called.
 * Collecting goes through CollectGift to HideGift, which checks the boxes again so that another
 * gift can follow.
 */
using System.Globalization;
using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Calendar;

/// <summary>The win of a day: its picture flies into the day, and the gift popup with Collect and a multiplying advert.</summary>
public sealed partial class ChallengePopup
{
    public void ShowWin()
    {
        // Raised before OnWin so that an OnOpened that follows leaves the selected day alone;
        // OnOpened then clears it.
        skipSelection = true;
        OnWin?.Invoke();
        StartRoutine(WinRoutine());
    }

    /// <summary>
    /// The outcome is chosen after 4.77 seconds (1.5 + 1.5 + 1 + 0.77), and the input blocker's
    /// object stays active until then.
    /// </summary>
    private IEnumerable<Wait> WinRoutine()
    {
        _confettiTop.Object.SetActive(true);
        _confettiTop.Play();
        inputBlocker.Object.SetActive(true);
        content_calendar.SetActive(false);
        var picture = challengeImage.Object;
        picture.LocalPosition = Vector2.Zero;
        picture.SetActive(true);
        // With three pictures a solved count of 3 clamps to index 2; an empty array makes
        // Math.Clamp throw.
        challengeImage.Sprite = challengeImageSprites[Math.Clamp(controller.SelectedChallengeDifficulty, 0, challengeImageSprites.Length - 1)];
        picture.LocalScale = Vector2.Zero;
        picture.ScaleTo(1.5f, 1, Ease.OutBack);
        yield return Wait.Seconds(1.5f);

        foreach (var side in _confettiSides)
        {
            side.Object.SetActive(true);
            side.Play();
        }

        yield return Wait.Seconds(1.5f);
        content_calendar.LocalScale = Vector2.Zero;
        content_calendar.SetActive(true);
        content_calendar.ScaleTo(1, 0.5f, Ease.OutBack);
        yield return Wait.Seconds(1);

        var day = controller.SelectedChallenge.Day;
        var button = _calendar.ButtonForDay(day);
        if (button is not null)
        {
            picture.MoveTo(picture.Parent!.CanvasToLocal(button._challengeIcon.Object.CanvasCenter), 0.75f, Ease.OutBack);
            picture.ScaleTo(0.2f, 0.75f, Ease.Linear);
        }

        // Slightly longer than the 0.75-second flight, so the picture is hidden only after it has
        // landed on the cell.
        yield return Wait.Seconds(0.77f);
        picture.SetActive(false);
        var progress = controller.GetDailyChallengeProgressForSelectedDate();
        button?.Init(day, progress);
        inputBlocker.Object.SetActive(false);
        if (progress.Sum() == 3)
        {
            reward_id = controller.REWARD_DailyChallengeCompletion.id;
            ShowGift(button?._challengeIcon.Object.CanvasCenter ?? Vector2.Zero, isCompletion: true);
        }
        else
        {
            CheckMonthlyGifts();
        }

        _gifts.Activated();
        UpdateView();
    }

    /// <summary>The gift grows from <paramref name="from"/> (a canvas point) in the middle, over a dimmed calendar.</summary>
    public void ShowGift(Vector2 from, bool isCompletion)
    {
        // The completion amount was read from the controller in OnOpened; a box without a reward
        // shows 0.
        reward_amount = isCompletion ? reward_Completion : rewardBoxes?.amount ?? 0;
        multiplied = false;
        _giftText.Text = "+" + reward_amount.ToString(CultureInfo.InvariantCulture);
        var picture = content_gift_coinBundle.GetComponent<Image>()!;
        picture.Sprite = rewardSprites[reward_id == "coins" ? 0 : reward_id == "hints" ? 1 : 2];
        inputBlocker.Color = Color.Black.WithAlpha(0);
        inputBlocker.Object.SetActive(true);
        inputBlocker.ColorTo(Color.Black.WithAlpha(0.66f), 0.33f);
        buttons.ScaleTo(1, 0.5f, Ease.OutBack);
        foreach (var content in contents_gift)
        {
            content.SetActive(true);
            content.LocalScale = Vector2.Zero;
            content.ScaleTo(1, 1, Ease.OutBack);
        }

        // Placed before the move so the tween starts at the source; the target is the position
        // saved in Awake, so repeated gifts end in the same spot.
        content_gift_coinBundle.LocalPosition = content_gift_coinBundle.Parent!.CanvasToLocal(from);
        content_gift_coinBundle.MoveTo(_coinBundleStartPosition, 1, Ease.OutBack);
        // With an advert ready, this collect button is hidden and disabled, then comes back after
        // _collectAppearDelay. Without one, OnOpened has already shown the other collect button
        // instead.
        if (_adsReady && collectButton_LowRes.GetComponent<Button>() is { } collect)
        {
            collect.Interactable = false;
            collectButton_LowRes.FadeTo(0, 0);
            collectButton_LowRes.SetActive(false);
            Object.Delay(_collectAppearDelay.Value, () =>
            {
                collectButton_LowRes.SetActive(true);
                collect.Interactable = true;
                collectButton_LowRes.FadeTo(1, 0.5f, Ease.Linear);
            });
        }
    }

    public void On3x()
    {
        multiplied = false;
        _adsSystem.rewardedAds.AttemptShow("daily_challenge_multiply", out _, OnAdsRewarded, static () => { }, static () => { });
    }

    public void OnAdsRewarded()
    {
        multiplied = true;
        // Only the text shows the product: 20 with a multiplier of 3 reads +60, while
        // reward_amount stays 20.
        _giftText.Text = "+" + (reward_amount * source_adsmultiplier.Value).ToString(CultureInfo.InvariantCulture);
        CollectGift();
    }

    /// <summary>Closes the gift; no reward is granted in this build.</summary>
    public void CollectGift()
    {
        buttons.ScaleTo(0, 0.25f);
        Object.Delay(1, HideGift);
    }

    public void HideGift()
    {
        inputBlocker.ColorTo(Color.Black.WithAlpha(0), 0.33f).OnComplete(() => inputBlocker.Object.SetActive(false));
        foreach (var content in contents_gift)
        {
            content.ScaleTo(0, 0.33f, Ease.InBack);
        }

        CheckMonthlyGifts();
    }

    public void CheckMonthlyGifts() => Object.Delay(0.5f, () =>
    {
        var opened = controller.GetGiftsForSelectedDate();
        // With none opened and two completed, box 1 opens, the last completed one. With an opened
        // count of 0 or more, passing this test keeps the index from going below 0.
        if (opened < _gifts.CompletedGifts)
        {
            var id = _gifts.CompletedGifts - 1;
            _gifts.Open(id);
            Object.Delay(1, () => PopGift(id));
        }
    });

    private void PopGift(int id)
    {
        source = "daily_challenge_giftbox";
        var boxes = controller.REWARD_DailyChallengeBoxes;
        rewardBoxes = id < boxes.Count ? boxes[id] : null;
        reward_id = rewardBoxes?.id ?? "";
        reward_amount = rewardBoxes?.amount ?? 0;
        ShowGift(_gifts.GetGiftPopPosition(id), isCompletion: false);
    }
}
