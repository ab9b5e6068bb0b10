using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.DailyGifts;

/// <summary>The opening of the box in the middle of the screen: it grows in, its lid springs off as a glow rises behind it, then all fades.</summary>
public static class GiftOpening
{
    /// <summary>Puts the box back as it starts, then plays the opening; <paramref name="shakeStarted"/> runs as the lid lets go.</summary>
    public static Tween Play(SceneObject box, Image bottom, Image top, Image glow, Action shakeStarted)
    {
        var lid = top.Object;
        lid.AnchoredPosition = new(0, 95);
        lid.LocalRotation = 0;
        top.Color = bottom.Color = Color.White;
        glow.Color = glow.Color.WithAlpha(0);
        glow.Object.LocalScale = new Vector2(0.4f);
        box.LocalScale = new Vector2(0.6f);
        return box.Sequence()
            .Append(box.ScaleTo(1, 0.3f, Ease.OutBack))
            .InsertCallback(0.35f, shakeStarted)
            .Insert(0.35f, lid.AnchorTo(new(-120, 330), 0.5f, Ease.OutBack))
            .Insert(0.35f, lid.RotateTo(28, 0.5f, Ease.OutBack))
            .Insert(0.35f, glow.FadeTo(0.8f, 0.4f))
            .Insert(0.35f, glow.Object.ScaleTo(1.2f, 0.6f, Ease.OutBack))
            .Insert(0.9f, top.FadeTo(0, 0.3f))
            .Insert(0.9f, bottom.FadeTo(0, 0.3f))
            .Insert(0.9f, glow.FadeTo(0, 0.5f));
    }
}
