using System.Numerics;
using Skein.Engine;
using Skein.Screens.Rewards;

namespace Skein.Screens.DailyGifts;

/// <summary>The box that opens in the middle of the screen: the lid springs off and a glow rises behind it.</summary>
public sealed class GiftOpening : Component
{
    public required Image Bottom { get; init; }

    public required Image Top { get; init; }

    public required Image Glow { get; init; }

    /// <summary>The art by day: the gift of a plain day, or the last day's in the free modes' colours.</summary>
    public void SetType(int day)
    {
        var last = day >= DailyRewardsPopup.LastBox;
        Bottom.Sprite = last ? GiftBoxArt.FreeBottom : GiftBoxArt.RegularBottom;
        Top.Sprite = last ? GiftBoxArt.FreeTop : GiftBoxArt.RegularTop;
    }

    public void Play()
    {
        var lid = Top.Object;
        lid.AnchoredPosition = new(0, 95);
        lid.LocalRotation = 0;
        Top.Color = Bottom.Color = Color.White;
        Glow.Color = Glow.Color.WithAlpha(0);
        Glow.Object.LocalScale = new Vector2(0.4f);
        Object.LocalScale = new Vector2(0.6f);
        Object.ScaleTo(1, 0.3f, Ease.OutBack);
        Object.Delay(0.35f, () =>
        {
            lid.AnchorTo(new(-120, 330), 0.5f, Ease.OutBack);
            lid.RotateTo(28, 0.5f, Ease.OutBack);
            Glow.FadeTo(0.8f, 0.4f);
            Glow.Object.ScaleTo(1.2f, 0.6f, Ease.OutBack);
        });
        Object.Delay(0.9f, () =>
        {
            Top.FadeTo(0, 0.3f);
            Bottom.FadeTo(0, 0.3f);
            Glow.FadeTo(0, 0.5f);
        });
    }
}
