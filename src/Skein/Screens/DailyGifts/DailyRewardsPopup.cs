/*
 * Runs one opening of the gift row as a chain of timed steps. OnOpened works out today's index,
 * picks the buttons to offer, hides the gift and gives each box its status. PlayBoxAnim then
 * starts the centre box, and ShowGift follows after a delay with the gift and its buttons. Collect
 * and an earned advert both end in ClickCollect, whose HideFader leaves the screen later. The
 * steps share lastBonus and _adsReady, so OnOpened has to run before PlayBoxAnim.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Screens.Events;
using Zarnel.Ads;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.DailyGifts;

/// <summary>
/// A row of seven daily gift boxes: today's pulses, and a tap flies it to the middle, opens it and offers the
/// gift with Collect and an advert that would multiply it. Nothing in the game opens this popup yet and it grants
/// nothing: collecting only notes the time and closes.
/// </summary>
public sealed class DailyRewardsPopup : UIBehaviour
{
    /// <summary>Today's box index is capped here: seven boxes make a cycle.</summary>
    public const int LastBox = 6;

    public const string GiftPlaceholder = "Load the correct reward";
    public const string MultipliedPlaceholder = "Load the correct reward here";

    public required UISystem _uiSystem { get; init; }

    public required AdsSystem _adsSystem { get; init; }

    /// <summary>The boxes in day order.</summary>
    public required List<DailyRewardsGift> _gifts { get; init; }

    public required SceneObject _giftsParent { get; init; }

    public required SceneObject _movementParent { get; init; }

    public SceneObject GiftsParent => _giftsParent;

    public SceneObject MovementParent => _movementParent;

    public required SceneObject _contentGiftCoinBundle { get; init; }

    public required SceneObject _buttons { get; init; }

    public required Image _inputBlocker { get; init; }

    public required Label _giftText { get; init; }

    public required SceneObject _adsButton { get; init; }

    public required SceneObject _adsButtonTutorial { get; init; }

    /// <summary>
    /// Shown when no advert is ready; _collectButtonLowRes takes its place beside the advert button
    /// when one is.
    /// </summary>
    public required SceneObject _collectButtonHighRes { get; init; }

    public required SceneObject _collectButtonLowRes { get; init; }

    public required SceneObject _tutorialPanel { get; init; }

    /// <summary>The box that opens in the middle of the screen.</summary>
    public required UI_BoxOpeningAnimation boxOpeningAnim { get; init; }

    /// <summary>The choice of the opening box's art by the day's index.</summary>
    public required UI_BoxOpenBoxType boxType { get; init; }

    public required Zarnel.RemoteConfig.FloatVariable_Configurable _collectAppearDelay { get; init; }

    public required BoolVariable _firstAdsShown { get; init; }

    public required IntVariable _lastDailyBonus { get; init; }

    public required IntVariable source_adsmultiplier { get; init; }

    /// <summary>
    /// Holds one day after the last collection, not the collection itself; the gap check in
    /// OnOpened relies on that shift.
    /// </summary>
    public required DateTimeVariable _lastRewardedTime { get; init; }

    /// <summary>The local clock.</summary>
    public required Func<DateTime> now { get; init; }

    public int lastBonus { get; private set; }

    /// <summary>
    /// Sampled in OnOpened and not refreshed while the popup is up, so the buttons and ShowGift's
    /// delay agree on one answer.
    /// </summary>
    public bool _adsReady { get; private set; }

    public bool multiplied { get; private set; }

    public override void OnOpened()
    {
        base.OnOpened();
        lastBonus = Math.Min(_lastDailyBonus.Value, LastBox);
        // Since ClickCollect stores the next day, a collection on day 100 is kept as 101. Opening
        // on day 102 gives 1 and keeps the index; day 103 gives 2 and starts again at the first
        // box.
        if (now().DayOfYear - _lastRewardedTime.Value.DayOfYear >= 2)
        {
            lastBonus = 0;
        }

        _giftText.Text = GiftPlaceholder;
        // Zero scale keeps the buttons out of sight until ShowGift grows them.
        _buttons.LocalScale = Vector2.Zero;
        if (_firstAdsShown.Value)
        {
            _adsReady = _adsSystem.rewardedAds.IsReady;
            _adsButton.SetActive(_adsReady);
            _collectButtonLowRes.SetActive(_adsReady);
            _collectButtonHighRes.SetActive(!_adsReady);
            _adsButtonTutorial.SetActive(false);
            multiplied = false;
        }
        else
        {
            // Until the first advert has been shown, the tutorial's advert button is the sole one
            // offered.
            _adsButton.SetActive(false);
            _collectButtonLowRes.SetActive(false);
            _collectButtonHighRes.SetActive(false);
            _adsButtonTutorial.SetActive(true);
            multiplied = true;
        }

        _contentGiftCoinBundle.LocalScale = Vector2.Zero;
        _inputBlocker.Color = Color.Black.WithAlpha(0);
        _inputBlocker.Object.SetActive(false);
        SetGifts();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        boxOpeningAnim.Object.SetActive(false);
    }

    protected override void OnDisable()
    {
        // OnOpened does not reset this panel, so without this it could still be showing at the
        // next opening.
        _tutorialPanel.SetActive(false);
        base.OnDisable();
    }

    public void SetGifts()
    {
        for (var i = 0; i < _gifts.Count; i++)
        {
            // With lastBonus 2, boxes 0 and 1 are collected, 2 is active and 3 to 6 are inactive.
            _gifts[i].Init(this, i < lastBonus ? DailyRewardGiftStatus.COLLECTED : i == lastBonus ? DailyRewardGiftStatus.ACTIVE : DailyRewardGiftStatus.INACTIVE);
        }
    }

    public void ShowFader()
    {
        _inputBlocker.Object.SetActive(true);
        _inputBlocker.Color = Color.Black.WithAlpha(0);
        _inputBlocker.ColorTo(Color.Black.WithAlpha(0.66f), 0.33f);
    }

    /// <summary>
    /// Fades the blocker to clear but leaves its object active; OnOpened switches it off next time.
    /// Leaving waits 1.66 seconds, so the collect animation has time to be seen.
    /// </summary>
    public void HideFader()
    {
        _inputBlocker.ColorTo(Color.Black.WithAlpha(0), 0.33f);
        Object.Delay(1.66f, () =>
        {
            _contentGiftCoinBundle.FadeTo(0, 1, Ease.OutBack);
            _uiSystem.OnBackAll();
        });
    }

    public void PlayBoxAnim(DailyRewardsGift box)
    {
        ArgumentNullException.ThrowIfNull(box);
        box.Hide();
        // The art follows lastBonus, not the box passed in, which supplies the starting point for
        // the gift.
        boxType.SetType(lastBonus);
        boxOpeningAnim.Object.SetActive(true);
        boxOpeningAnim.Play();
        // The box's centre is read when the delay ends, so the gift rises from wherever the box is
        // by then.
        Object.Delay(1.1f, () => ShowGift(box.Object.CanvasCenter));
    }

    /// <summary>The gift rises from <paramref name="from"/> (a canvas point) to the middle, with the buttons under it.</summary>
    public void ShowGift(Vector2 from)
    {
        multiplied = false;
        _giftText.Text = GiftPlaceholder;
        _buttons.ScaleTo(1, 1, Ease.OutBack);
        // Takes effect at once, undoing the fade to 0 that HideFader left on the bundle after an
        // earlier collection.
        _contentGiftCoinBundle.FadeTo(1, 0);
        // Converts the canvas point into the parent's space, because the move below ends at that
        // parent's local zero; the gift starts 150 above the box's centre.
        _contentGiftCoinBundle.LocalPosition = _contentGiftCoinBundle.Parent!.CanvasToLocal(from) + new Vector2(0, 150);
        _contentGiftCoinBundle.ScaleTo(1, 0.5f, Ease.OutBack);
        _contentGiftCoinBundle.MoveTo(Vector2.Zero, 0.5f);
        // The tutorial waits 0.5 seconds, the length of the gift's move, so it appears once the
        // gift has arrived.
        if (!_firstAdsShown.Value)
        {
            Object.Delay(0.5f, () =>
            {
                _tutorialPanel.SetActive(true);
                _adsButtonTutorial.LocalScale = Vector2.Zero;
                _adsButtonTutorial.ScaleTo(1, 0.25f);
            });
        }
        else if (_adsReady && _collectButtonLowRes.GetComponentInChildren<Label>() is { } text)
        {
            // With an advert on offer, plain Collect stays dead and its label invisible until the
            // configured delay passes, leaving the advert button as the first choice.
            var button = _collectButtonLowRes.GetComponent<Button>()!;
            button.Interactable = false;
            text.Color = text.Color.WithAlpha(0);
            Object.Delay(_collectAppearDelay.Value, () =>
            {
                button.Interactable = true;
                text.FadeTo(0.75f, 0.5f);
            });
        }
    }

    /// <summary>
    /// The multiplied gift depends wholly on the earned callback; the out result is discarded, and
    /// an advert that earns nothing changes no state here.
    /// </summary>
    public void ClickAds() => _adsSystem.rewardedAds.AttemptShow("daily_gift_multiply", out _, OnEarnedAds, null, null);

    public void OnEarnedAds()
    {
        _giftText.Object.PunchScale(new Vector2(1.2f, 1.2f), 0.4f, 1, 1);
        _giftText.Text = MultipliedPlaceholder;
        multiplied = true;
        ClickCollect();
        _tutorialPanel.FadeTo(0, 0.5f);
        _adsButtonTutorial.SetActive(false);
        // Matches the panel's 0.5 second fade, so it is switched off only after it has faded out.
        Object.Delay(0.5f, () =>
        {
            _tutorialPanel.SetActive(false);
            HideFader();
        });
    }

    /// <summary>Notes the collection and closes; nothing is granted and today's box does not move on.</summary>
    public void ClickCollect()
    {
        boxOpeningAnim.Collect();
        _buttons.ScaleTo(0, 0.1f);
        _lastRewardedTime.Value = now().AddDays(1);
        HideFader();
    }
}
