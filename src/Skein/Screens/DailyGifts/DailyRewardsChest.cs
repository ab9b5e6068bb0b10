using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.DailyGifts;

/// <summary>The cycle's last day: a chest with its own opening, which flies in and opens by itself once collected.</summary>
public sealed class DailyRewardsChest : DailyRewardsGift
{
    public required SceneObject _openedState { get; init; }

    public required SceneObject _closedState { get; init; }

    /// <summary>The chest keeps its lid on: it has no showcase.</summary>
    public override void ShowcaseGift()
    {
    }

    public override void SetClosed()
    {
        KillPulse();
        _openedState.SetActive(false);
        _closedState.SetActive(true);
        BackInRow();
        _titleBackground.Color = _closedTitleBackgroundColor();
        _rewardText.Enabled = true;
        _checkmarkRef.SetActive(false);
        _button.Interactable = false;
    }

    public override void SetOpened()
    {
        if (_popup is not { } popup)
        {
            return;
        }

        popup.ShowFader();
        KillPulse();
        Object.MoveTo(Vector2.Zero, 1);
        Object.ScaleTo(1.5f, 1);
        Object.SetParent(popup.MovementParent);
        _button.Interactable = false;
        Object.Delay(1, () =>
        {
            _openedState.SetActive(true);
            _closedState.SetActive(false);
            Object.Delay(0.25f, () =>
            {
                popup.ShowGift(Object.CanvasCenter);
                _openedState.FadeTo(0, 0.5f);
            });
        });
    }
}
