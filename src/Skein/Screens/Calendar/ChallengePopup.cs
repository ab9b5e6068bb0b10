using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Screens.Events;
using Zarnel.Ads;
using Zarnel.Inventory;
using Zarnel.Rewards;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.Calendar;

/// <summary>
/// The daily-challenge calendar: the month's days, a play or unlock choice for the selected one, and the month's
/// four gift boxes. In this build nothing opens it or wins a day, no level starts from it and no gift pays out.
/// </summary>
public sealed partial class ChallengePopup : UIBehaviour
{
    public required DailyChallenge_Controller controller { get; init; }

    public required DailyChallenge_Calendar _calendar { get; init; }

    public required DailyChallenge_Gifts _gifts { get; init; }

    /// <summary>The month bar's icons, which fade in each time the popup opens.</summary>
    public required NavButton[] icons { get; init; }

    public required AdsSystem _adsSystem { get; init; }

    public required Resource_HardCurrency resource_HardCurrency { get; init; }

    public required Zarnel.RemoteConfig.FloatVariable_Configurable _collectAppearDelay { get; init; }

    public required BoolVariable _firstAdsShown { get; init; }

    public required IntVariable source_adsmultiplier { get; init; }

    /// <summary>The gift popup's buttons.</summary>
    public required SceneObject buttons { get; init; }

    public required SceneObject collectButton_HighRes { get; init; }

    public required SceneObject collectButton_LowRes { get; init; }

    public required SceneObject playButton { get; init; }

    public required SceneObject buyButtons { get; init; }

    public required SceneObject buyWithVideoButton { get; init; }

    public required SceneObject content_calendar { get; init; }

    public required SceneObject[] contents_gift { get; init; }

    public required SceneObject content_gift_coinBundle { get; init; }

    /// <summary>The gift's picture: coins, hints, anything else.</summary>
    public required Sprite[] rewardSprites { get; init; }

    public required Label _giftText { get; init; }

    public required Label _playCostText { get; init; }

    public required Image inputBlocker { get; init; }

    public required Image challengeImage { get; init; }

    public required Sprite[] challengeImageSprites { get; init; }

    public required ParticleSystem _confettiTop { get; init; }

    public required ParticleSystem[] _confettiSides { get; init; }

    /// <summary>The local clock, from which the calendar is made.</summary>
    public required Func<DateTime> now { get; init; }

    public Action? OnWin { get; set; }

    public bool skipSelection { get; private set; }

    public string source { get; private set; } = "";

    public string reward_id { get; private set; } = "";

    public int reward_amount { get; private set; }

    public bool _adsReady { get; private set; }

    public bool multiplied { get; private set; }

    public int reward_Completion { get; private set; }

    public ZN_Reward? rewardBoxes { get; private set; }

    private Vector2 _coinBundleStartPosition;

    protected override void Awake()
    {
        base.Awake();
        _calendar.calendar = new MonthCalendar(now);
        _gifts.GatherData();
        _coinBundleStartPosition = content_gift_coinBundle.LocalPosition;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        foreach (var icon in icons)
        {
            icon.Show();
        }

        content_calendar.LocalScale = Vector2.Zero;
        content_calendar.SetActive(true);
        content_calendar.ScaleTo(1, 0.25f, Ease.OutBack);
        if (!skipSelection)
        {
            _calendar.SetSelectedChallenge(true);
        }

        skipSelection = false;
        _adsReady = _adsSystem.rewardedAds.IsReady;
        source = "daily_challenge";
        reward_Completion = controller.REWARD_COINS_DailyChallenge;
        collectButton_LowRes.SetActive(_adsReady);
        buyWithVideoButton.SetActive(_adsReady);
        collectButton_HighRes.SetActive(!_adsReady);
        _playCostText.Text = controller.COST_SC_Challenge.ToString(CultureInfo.InvariantCulture);
        _calendar.DisplayDays();
        UpdateView();
        controller.OnChallengeSelected += UpdateView;
    }

    public override void DeactivateContent()
    {
        base.DeactivateContent();
        controller.OnChallengeSelected -= UpdateView;
    }

    /// <summary>On the next frame: play for today or an unlocked day, the unlock choice for an earlier one, nothing for a solved one.</summary>
    public void UpdateView() => Object.Delay(0, () =>
    {
        var selected = controller.SelectedChallenge;
        if (controller.SelectedChallengeDifficulty == 3)
        {
            playButton.SetActive(false);
            buyButtons.SetActive(false);
        }
        else
        {
            var open = selected.DayOfYear == _calendar.calendar.today.DayOfYear || controller.PurchasedChallenge(DailyChallenge_Controller.DayKey(selected));
            playButton.SetActive(open);
            buyButtons.SetActive(!open);
        }

        _gifts.Refresh();
        CheckOpenedGifts();
    });

    /// <summary>Every lid closed, then the opened gifts' lids off.</summary>
    public void CheckOpenedGifts()
    {
        for (var i = 0; i < _gifts._giftTops.Length; i++)
        {
            _gifts.SetClosed(i);
        }

        for (var i = 0; i < Math.Min(controller.GetGiftsForSelectedDate(), _gifts._giftTops.Length); i++)
        {
            _gifts.SetOpened(i);
        }
    }

    /// <summary>No level is started from the calendar in this build.</summary>
    public void PlayClick()
    {
    }

    public void PlayVideoClick() => _adsSystem.rewardedAds.AttemptShow("daily_challenge_buy", out _, PlayClick, static () => { }, static () => { });

    /// <summary>Spends the unlock cost when the balance covers it; otherwise nothing is spent.</summary>
    public void PlayCoinsClick()
    {
        var cost = controller.COST_SC_Challenge;
        if (resource_HardCurrency.Value >= cost)
        {
            resource_HardCurrency.Value -= cost;
        }

        PlayClick();
    }
}
