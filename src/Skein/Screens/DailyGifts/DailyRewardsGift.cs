using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.DailyGifts;

/// <summary>One day's gift box in the row: closed, today's (pulsing, takes the tap) or opened with a tick.</summary>
public class DailyRewardsGift : Component
{
    private Tween? _scaleTween;
    private Vector2 _lidClosed;
    private bool placed;

    public required Label _rewardText { get; init; }

    public required SceneObject _checkmarkRef { get; init; }

    /// <summary>The lid.</summary>
    public required SceneObject _giftTop { get; init; }

    public required Card _titleBackground { get; init; }

    public required Func<Color> _openedTitleBackgroundColor { get; init; }

    public required Func<Color> _closedTitleBackgroundColor { get; init; }

    public required SceneObject _boxImage { get; init; }

    public required SceneObject _capImage { get; init; }

    public required Button _button { get; init; }

    public DailyRewardsPopup? _popup { get; private set; }

    public Vector2 _startPosition { get; protected set; }

    /// <summary>Today's box is the one that pulses.</summary>
    public bool IsPulsing => _scaleTween is { IsActive: true };

    protected override void OnEnable()
    {
        base.OnEnable();
        _button.OnClick += OnButtonPressed;
    }

    protected override void OnDisable()
    {
        _button.OnClick -= OnButtonPressed;
        base.OnDisable();
    }

    public virtual void Init(DailyRewardsPopup popup, DailyRewardGiftStatus status)
    {
        // The row's place is taken the first time, before the box has ever left it.
        if (_popup is null)
        {
            if (!placed)
            {
                _startPosition = Object.AnchoredPosition;
            }

            _lidClosed = _giftTop.AnchoredPosition;
        }

        _popup = popup;
        switch (status)
        {
            case DailyRewardGiftStatus.COLLECTED:
                SetOpened();
                break;
            case DailyRewardGiftStatus.ACTIVE:
                SetCurrent();
                break;
            case DailyRewardGiftStatus.INACTIVE:
                SetClosed();
                break;
        }
    }

    /// <summary>Gives the box its spot in the row; a box standing in the row moves there at once, one away from it on its return.</summary>
    public void PlaceInRow(Vector2 spot)
    {
        _startPosition = spot;
        placed = true;
        if (_popup is null || Object.Parent == _popup.GiftsParent)
        {
            Object.AnchoredPosition = spot;
        }
    }

    /// <summary>Lifts the lid off and shows the gift; nothing in the popup's flow calls it.</summary>
    public virtual void ShowcaseGift()
    {
        _giftTop.AnchorTo(new(-150, 350), 0.5f, Ease.OutBack);
        _giftTop.RotateTo(170, 1, Ease.OutBack);
        _capImage.FadeTo(0, 0.5f);
        _popup?.ShowGift(Object.CanvasCenter);
        Object.Delay(0.25f, () => _boxImage.FadeTo(0, 0.5f));
    }

    public virtual void SetOpened()
    {
        KillPulse();
        Show(1);
        BackInRow();
        var width = _giftTop.SizeDelta.X;
        _giftTop.AnchoredPosition = _lidClosed + new Vector2(0.5f * width, 0.1f * width);
        _giftTop.LocalRotation = -60;
        _titleBackground.Color = _openedTitleBackgroundColor();
        _rewardText.Enabled = false;
        _checkmarkRef.SetActive(true);
        _button.Interactable = false;
    }

    public virtual void SetCurrent()
    {
        SetClosed();
        _button.Interactable = true;
        KillPulse();
        _scaleTween = Object.ScaleTo(1.25f, 1, Ease.OutSine).SetLoops(-1, LoopType.Yoyo).OnKill(() => Object.LocalScale = Vector2.One);
    }

    public virtual void SetClosed()
    {
        KillPulse();
        Show(1);
        BackInRow();
        _giftTop.AnchoredPosition = _lidClosed;
        _giftTop.LocalRotation = 0;
        _titleBackground.Color = _closedTitleBackgroundColor();
        _rewardText.Enabled = true;
        _checkmarkRef.SetActive(false);
        _button.Interactable = false;
    }

    /// <summary>Gives way to the big box that opens in its place: the box, its lid and its plate go clear.</summary>
    public virtual void Hide()
    {
        Show(0);
        Object.GetOrAddComponent<CanvasGroup>().Alpha = 0;
    }

    /// <summary>Today's box flies to the middle of the screen, grows, and opens there.</summary>
    public void OnButtonPressed()
    {
        if (_popup is not { } popup)
        {
            return;
        }

        popup.ShowFader();
        KillPulse();
        Object.SetParent(popup.MovementParent);
        Object.MoveTo(Vector2.Zero, 0.5f, Ease.OutBack);
        Object.ScaleTo(1.5f, 0.5f, Ease.OutBack).OnComplete(() => popup.PlayBoxAnim(this));
    }

    private void Show(float alpha)
    {
        _boxImage.GetOrAddComponent<CanvasGroup>().Alpha = alpha;
        _capImage.GetOrAddComponent<CanvasGroup>().Alpha = alpha;
    }

    protected void KillPulse()
    {
        _scaleTween?.Kill();
        _scaleTween = null;
    }

    protected void BackInRow()
    {
        Object.GetOrAddComponent<CanvasGroup>().Alpha = 1;
        if (_popup is { } popup && Object.Parent != popup.GiftsParent)
        {
            Object.SetParent(popup.GiftsParent);
        }

        Object.AnchoredPosition = _startPosition;
        Object.LocalScale = Vector2.One;
    }
}
