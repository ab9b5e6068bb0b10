using Skein.Engine;
using Skein.Screens.Rewards;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.LevelComplete;

/// <summary>
/// The level-complete screen's tree: a trophy under a ribbon at the top, the progress card in the middle
/// (the mode's panel, the reward bar with its markers, the ranks line), the buttons at the bottom.
/// </summary>
public static partial class LevelCompleteTree
{
    /// <summary>
    /// Builds the tree under <paramref name="parent"/>; the actions are the buttons' clicks, and where the medium
    /// rectangle advert is drawn when its slot opens.
    /// </summary>
    public static (SceneObject Root, WinScreenParts Parts) Build(SceneObject parent, Action onNext, Action onReturn, Action onSkip, Action<RectF> placeAdvert)
    {
        var root = new SceneObject("Win", parent);
        root.Stretch(0);
        root.AddComponent(new CanvasGroup());
        var content = new SceneObject("Content", root);
        content.Stretch(0);
        Backdrop().SetParent(content);

        var top = TopGroup(content, out var cup, out var ribbon, out var feathers);
        var card = ProgressCard(out var card_);
        card.SetParent(content);
        card.AnchoredPosition = new(0, -40);
        // As wide as a popup, so that one opened over the screen (the gift, the rating prompt) hides the card whole
        // rather than leaving its edges showing at its sides.
        card.SizeDelta = new(PopupWidth, card.SizeDelta.Y);

        var nextFree = false;

        // The ribbon, like the bar and Next, wears the accent of the mode family just played.
        var ribbonCard = ribbon.GetComponent<Card>()!;
        var ribbonText = ribbon.GetComponentInChildren<Label>()!;
        ribbonText.Object.GetComponent<Themed>()!.Enabled = false;
        var ribbonTint = ribbon.AddComponent(new Themed(p => (ribbonCard.Color, ribbonText.Color) = p.AccentFor(nextFree)));
        var next = PrimaryButton("level", onNext, () => nextFree, Icons.Play, "Next");
        var back = SecondaryButton("win_return", onReturn, icon: Icons.Home, name: "Return");
        var skip = SecondaryButton("level", onSkip, icon: Icons.Skip, name: "Skip");
        var skipRoot = Column([Caption("win_skip_caption"), skip], spacing: 12, name: "SkipLevel");
        var bottom = Column([skipRoot, next, back], spacing: 28, name: "Bottom");
        bottom.SetParent(content);
        bottom.AnchorMin = new(0.5f, 0);
        bottom.AnchorMax = new(0.5f, 0);
        bottom.Pivot = new(0.5f, 0);
        bottom.SizeDelta = new(760, 0);
        bottom.AnchoredPosition = new(0, 150);
        bottom.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        bottom.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = ChildAlignment.LowerCenter;

        // The advert's place, under the buttons, of the advert's own size; closed, it has no height.
        var mrec = new SceneObject("Mrec", content) { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 0), Pivot = new(0.5f, 0), SizeDelta = new(720, 600) };
        var room = content.AddComponent(new MrecRoom { Content = content, Top = top, Card = card, Bottom = bottom, Advert = mrec });
        mrec.AddComponent(new AdvertSlot { Place = placeAdvert });

        var parts = new WinScreenParts
        {
            Content = content,
            Top = top,
            Bottom = bottom,
            MrecAdRectangle = mrec,
            MrecRoom = room,
            RegularModeRoot = card_.Regular,
            FreePlayModeRoot = card_.Free,
            DailyModeRoot = card_.Daily,
            RegularProgressText = card_.RegularText,
            FreeModePackText = card_.FreePackText,
            FreeModeLevelText = card_.FreeLevelText,
            NextLevelText = next.GetComponentInChildren<LocalizedText>()!,
            TotalLevelsText = card_.TotalLevels,
            NextRankText = card_.NextRankText,
            NextRankRoot = card_.NextRank,
            NextRankIcon = card_.NextRankIcon,
            ButtonNextLevel = next,
            ButtonReturn = back,
            SkipLevelRoot = skipRoot,
            SkipLevelButtonText = skip.GetComponentInChildren<LocalizedText>()!,
            ProgressBarRoot = card_.Bar.Root,
            ProgressBar = card_.Bar.Fill,
            SetBarFamily = isFree =>
            {
                card_.Bar.SetFamily(isFree);
                nextFree = isFree;
                ribbonTint.Apply();
                foreach (var part in next.GetComponentsInChildren<Themed>())
                {
                    part.Apply();
                }
            },
            ProgressBarEnd = card_.Bar.End,
            FreeModeRewardsRoot = card_.Bar.FreeMarkers,
            RegularModeRewardsRoot = card_.Bar.RegularMarkers,
            RewardTemplate = new(p => Marker(p, Icons.Gift, free: true, collected: false)),
            RewardTemplateRegularMode = new(p => Marker(p, Icons.Gift, free: false, collected: false)),
            CollectedReward = new(p => Marker(p, Icons.Check, free: true, collected: true)),
            CurrentStreak = card_.CurrentStreak,
            BestStreak = card_.BestStreak,
            Ribbon = ribbon,
            FeatherLeft = feathers.Left,
            FeatherRight = feathers.Right,
            RibbonParticle = Sparkles.Burst(ribbon, "RibbonSparks", 30, 700, 20, new(0, -600)),
            CupParticle = Sparkles.Burst(cup, "CupSparks", 36, 800, 24, new(0, -700)),
            StarsParticle = Sparkles.Burst(top, "StarSparks", 16, 260, 16),
            EndDotParticle = Sparkles.Burst(card_.Bar.End, "EndSparks", 14, 300, 14),
        };
        foreach (var effect in new[] { parts.RibbonParticle, parts.CupParticle, parts.StarsParticle, parts.EndDotParticle })
        {
            effect.Palette = [Color.FromHex("FFC857"), Color.FromHex("6F78FF"), Color.FromHex("2CC9A9"), Color.FromHex("FF7BA9")];
        }

        parts.StarsParticle.Object.AnchoredPosition = new(-330, -40);
        return (root, parts);
    }

    // The trophy in a glowing disc, the ribbon across it, a star at each end of the ribbon.
    private static SceneObject TopGroup(SceneObject content, out SceneObject cup, out SceneObject ribbon, out (SceneObject Left, SceneObject Right) feathers)
    {
        var top = new SceneObject("Top", content) { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1), SizeDelta = new(1000, 620), AnchoredPosition = new(0, -90) };
        var glow = new SceneObject("Glow", top) { SizeDelta = new(560, 560), AnchoredPosition = new(0, 40) };
        var glowImage = glow.AddComponent(new Image { Sprite = GiftBoxArt.Glow, RaycastTarget = false });
        glow.AddComponent(new Themed(p => glowImage.Color = p.Warning.WithAlpha(p.IsDark ? 0.28f : 0.35f)));
        cup = new SceneObject("Cup", top) { SizeDelta = new(280, 280), AnchoredPosition = new(0, 60) };
        var disc = cup.AddComponent(new Card { CornerRadius = 140, ShadowColor = Color.FromHex("0000004D"), ShadowBlur = 40, ShadowOffset = new(0, -12) });
        cup.AddComponent(new Themed(p => disc.Color = p.CardRaised));
        Icon(Icons.Trophy, 170, p => p.Warning).SetParent(cup);

        ribbon = RewardPopupTree.Pill("win_title", "Ribbon");
        ribbon.SetParent(top);
        ribbon.AnchoredPosition = new(0, -170);
        var left = Icon(Icons.StarFilled, 76, p => p.Warning, "FeatherLeft");
        left.SetParent(top);
        left.AnchoredPosition = new(-300, -150);
        left.LocalRotation = 18;
        var right = Icon(Icons.StarFilled, 76, p => p.Warning, "FeatherRight");
        right.SetParent(top);
        right.AnchoredPosition = new(300, -150);
        right.LocalRotation = -18;
        feathers = (left, right);
        return top;
    }
}
