/*
 * Builds the layer that holds the popup's win and gift effects and hands its parts back to Build
 * as a StageParts record. Build passes most of them to ChallengePopup and uses the blocker's
 * parent as the home of the trophy animation. The gift, its buttons, the flying picture and the
 * blocker start hidden, by being inactive, scaled to zero or both, and nothing here starts an
 * animation.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Screens.Rewards;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Calendar;

/// <summary>What plays over the calendar: the dimming blocker, the day's flying picture, the gift and the confetti.</summary>
public static partial class CalendarTree
{
    private static StageParts Stage(SceneObject popup)
    {
        // Looked up at click time because the ChallengePopup component is added to the popup only
        // after this method has returned. Reading it here once would give null.
        ChallengePopup Screen() => popup.GetComponent<ChallengePopup>()!;
        var stage = new SceneObject("Stage", popup);
        stage.Stretch(0);
        var blocker = new SceneObject("InputBlocker", stage).Stretch(0).AddComponent(new Image { Color = Color.Clear });
        blocker.Object.SetActive(false);

        var gift = new SceneObject("Gift", stage) { SizeDelta = new(900, 700) };
        var picture = new SceneObject("Picture", gift) { SizeDelta = new(260, 260), AnchoredPosition = new(0, 120) };
        var pictureImage = picture.AddComponent(new Image { Sprite = Icons.Gift, PreserveAspect = true, RaycastTarget = false });
        picture.AddComponent(new Themed(p => pictureImage.Color = p.Warning));
        // The amount stands over the dimming, which is black in both themes: it is light in both.
        var text = Plain("+0", TextRole.Title, ink: static _ => Palette.Dark.TextPrimary).Sized(600, 110);
        text.SetParent(gift);
        text.AnchoredPosition = new(0, -60);
        // The gift is both scaled to zero and inactive, so showing it takes two steps: activating
        // it and raising its scale.
        gift.LocalScale = Vector2.Zero;
        gift.SetActive(false);

        var collect = PrimaryButton("calendar_collect", () => Screen().CollectGift(), name: "Collect").Sized(380);
        // Runs the same action as the button above. They are separate objects so that the screen
        // can handle the prominent and the quieter version on their own.
        var collectLow = SecondaryButton("calendar_collect", () => Screen().CollectGift(), name: "CollectLow").Sized(320);
        var triple = PrimaryButton("calendar_triple", () => Screen().On3x(), icon: Icons.Advert, name: "Triple").Sized(420);
        var buttons = Row([collectLow, triple, collect], spacing: 24, name: "Buttons").Sized(980, ButtonHeight);
        buttons.SetParent(stage);
        buttons.AnchoredPosition = new(0, -360);
        // Unlike the gift, the button row stays active and is hidden by its scale alone.
        buttons.LocalScale = Vector2.Zero;

        var challenge = new SceneObject("Challenge", stage) { SizeDelta = new(260, 260) };
        var challengeImage = challenge.AddComponent(new Image { Sprite = Icons.Calendar, PreserveAspect = true, RaycastTarget = false });
        challenge.AddComponent(new Themed(p => challengeImage.Color = p.FreeAccent));
        challenge.SetActive(false);

        var top = Sparkles.Burst(stage, "ConfettiTop", 60, 900, 36, new Vector2(0, -900));
        top.Object.AnchoredPosition = new(0, 700);
        var left = Sparkles.Burst(stage, "ConfettiLeft", 40, 800, 30, new Vector2(0, -700));
        // The side bursts stand at -480 and 480, half of the 960 width that Build gives the popup.
        left.Object.AnchoredPosition = new(-480, 0);
        var right = Sparkles.Burst(stage, "ConfettiRight", 40, 800, 30, new Vector2(0, -700));
        right.Object.AnchoredPosition = new(480, 0);
        return new StageParts(blocker, gift, picture, text.GetComponent<Label>()!, buttons, collect, collectLow, challengeImage, top, [left, right]);
    }

    /// <summary>
    /// The two side bursts travel together as an array and the top one alone, matching the separate
    /// properties of ChallengePopup.
    /// </summary>
    private sealed record StageParts(Image Blocker, SceneObject Gift, SceneObject Picture, Label Text, SceneObject Buttons, SceneObject Collect,
        SceneObject CollectLow, Image Challenge, ParticleSystem ConfettiTop, ParticleSystem[] ConfettiSides);
}
