/*
 * Assembles the gift box popup and hands its parts to the UI_Reward screen that animates them.
 * Build asks BoxStage for the box with its surroundings, puts it above the reward rows and
 * buttons, and then attaches the Double behaviour, the back key and finally the screen. BoxStage
 * returns the stage and passes the pieces the screen needs through BoxParts. Positions on the
 * stage are worked out from the shared constants, with y growing upwards from its middle.
 */
using System.Numerics;
using Skein.Ads;
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Skein.Ui;
using Zarnel.Audio;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Rewards;

/// <summary>What the gift box popup is wired to.</summary>
public sealed class RewardPopupWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    /// <summary>The popup's own state: the reward event opens it, and the level-complete screen waits on it.</summary>
    public required UIStatePopup State { get; init; }

    public required UIStateBase NextState { get; init; }

    /// <summary>
    /// Optional, and passed on as null when absent, unlike the required NextState.
    /// </summary>
    public UIStateBase? JigsawState { get; init; }

    public required ArgsEvent OnReward { get; init; }

    public required PendingRewards Pending { get; init; }

    public required PackReward DefaultReward { get; init; }

    public required IntVariable_Configurable DefaultAmount { get; init; }

    public required PackManager Packs { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required string ThemedResourceKey { get; init; }

    public AudioData? OpenSfx { get; init; }

    /// <summary>Makes the doubling advert button's behaviour on the given button object with its advert badge group.</summary>
    public required Func<SceneObject, CanvasGroup, DoubleRewardButton> DoubleButton { get; init; }
}

/// <summary>The gift box popup's tree: title, the box with its glow, flare, stars and ribbon, the rows, Collect and Double.</summary>
public static class RewardPopupTree
{
    public static UI_Reward Build(SceneObject parent, RewardPopupWiring w)
    {
        // Collect and the back key are wired before the screen exists. Their lambdas read this
        // variable when pressed, so they find the screen once it is assigned and do nothing
        // earlier.
        UI_Reward? screen = null;
        var stage = BoxStage(out var parts);
        var rows = RewardPopupFoot.Rows();
        var popup = Popup("Reward", "reward_title",
        [
            stage,
            rows,
            RewardPopupFoot.Buttons(() => screen?.CollectReward()).As(out var buttons),
        ]);
        popup.SetParent(parent);
        // This group covers Double and Collect together and goes to the screen as buttons.
        // WireDouble adds a separate group on the Double object alone.
        var buttonGroup = buttons.AddComponent(new CanvasGroup());
        var doubleButton = RewardPopupFoot.WireDouble(buttons, w.DoubleButton);

        RewardPopupFoot.BackKeyCollects(popup, buttons, w.BackButton, () => screen?.CollectReward());
        // Comes after the back key behaviour so that the screen can find it. Both box families are
        // passed in, which lets the screen swap the regular art that BoxStage starts with.
        screen = popup.AddComponent(new UI_Reward
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            doubleRewardButton = doubleButton,
            rewardTemplate = new Template<SceneObject>(RewardPopupFoot.RewardRow),
            nextState = w.NextState,
            jigsawState = w.JigsawState,
            buttonsRoot = buttons,
            rewardsRoot = rows,
            pendingReward = w.Pending,
            defaultRewardAmount = w.DefaultAmount,
            defaultReward = w.DefaultReward,
            packManager = w.Packs,
            resourceIcon = name => Icons.Find(name),
            rewardBoxBottom = parts.Bottom,
            rewardBoxTop = parts.Top,
            rewardBoxRoot = parts.Box,
            OnReward = w.OnReward,
            openSfx = w.OpenSfx,
            boxGlow = parts.Glow,
            flare = parts.Flare,
            ribbon = parts.Ribbon,
            stars = parts.Stars,
            darkModeReward = Icons.Hint,
            lightModeReward = Icons.Hint,
            themedResourceKey = w.ThemedResourceKey,
            themeVariant = w.ThemeIndex,
            particleBurst = parts.Burst,
            buttons = buttonGroup,
            regularBoxTop = GiftBoxArt.RegularTop,
            regularBoxBottom = GiftBoxArt.RegularBottom,
            freeModeBoxTop = GiftBoxArt.FreeTop,
            freeModeBoxBottom = GiftBoxArt.FreeBottom,
            particles = [parts.Burst],
        });
        return screen;
    }

    /// <summary>
    /// Carries the pieces out of BoxStage so that Build need not look them up by name. Box is the
    /// object that holds the bottom image and the lid.
    /// </summary>
    private sealed record BoxParts(SceneObject Box, Image Bottom, Image Top, Image Glow, Image Flare, SceneObject Ribbon, SceneObject Stars, ParticleSystem Burst);

    private const float StageHeight = 760;
    /// <summary>
    /// With a height of 230 the closed box spans -255 to -25, in a stage that reaches from -380 to
    /// 380. The glow, flare, stars and burst are offset from this value, so they follow when it
    /// changes.
    /// </summary>
    private const float BoxY = -140;
    private const float RibbonHeight = 84;

    private static SceneObject BoxStage(out BoxParts parts)
    {
        // The glow, flare and stars are placed about the box; the ribbon sits on the stage's foot, below the box
        // as the shake leaves it (grown, so its foot lower than the closed box's).
        var stage = new SceneObject("Stage").Sized(height: StageHeight);
        var flare = Picture(stage, "Flare", GiftBoxArt.Flare, new(620, 620), new(0, BoxY + 110));
        // The flare's picture is white, so this colour is its tint. Being set by a Themed
        // callback, it is taken from the palette rather than fixed at build time.
        flare.Object.AddComponent(new Themed(p => flare.Color = p.Warning.WithAlpha(p.IsDark ? 0.35f : 0.45f)));
        var glow = Picture(stage, "Glow", GiftBoxArt.Glow, new(560, 560), new(0, BoxY + 110));
        glow.Object.AddComponent(new Themed(p => glow.Color = p.IsDark ? Color.FromHex("FFE9A8") : Color.FromHex("FFD36B")));

        var stars = new SceneObject("Stars", stage) { AnchoredPosition = new(0, BoxY + 170) };
        // Offsets from the stars' parent at y 30, then the size: the last star, at (30, 190),
        // stands at y 220 on the stage. With one shared parent, the screen can handle the stars as
        // a group.
        foreach (var (x, y, size) in new[] { (-240f, 90f, 70f), (245f, 60f, 56f), (-200f, -210f, 44f), (215f, -230f, 50f), (30f, 190f, 40f) })
        {
            Icon(Icons.StarFilled, size, p => p.Warning).As(out var star).SetParent(stars);
            star.AnchoredPosition = new(x, y);
        }

        var box = new SceneObject("Box", stage) { AnchoredPosition = new(0, BoxY), SizeDelta = new(300, 230) };
        // The bottom image sits on the box object itself and the lid is its child, so moving or
        // scaling the box carries both halves, while the lid can still move by itself.
        var bottom = box.AddComponent(new Image { Sprite = GiftBoxArt.RegularBottom, RaycastTarget = false });
        // The resting place comes from UI_Reward, so the lid is built exactly where the screen's
        // own code takes its home to be.
        var top = Picture(box, "Lid", GiftBoxArt.RegularTop, new(340, 180), UI_Reward.LidHome);
        var burst = Sparkles.Burst(stage, "Burst", 40, 900, 26, new(0, -900));
        burst.Object.AnchoredPosition = new(0, BoxY + 150);
        burst.Palette = [Color.FromHex("FFC857"), Color.FromHex("6F78FF"), Color.FromHex("2CC9A9"), Color.FromHex("FF53D4")];

        var ribbon = Pill("reward_ribbon", "Ribbon");
        ribbon.SetParent(stage);
        // Half the difference of the heights puts the ribbon's foot on the stage's foot: (84 -
        // 760) / 2 is -338, and 42 lower is -380. Its top at -296 leaves 41 below the closed box.
        ribbon.AnchoredPosition = new(0, (RibbonHeight - StageHeight) / 2);
        parts = new BoxParts(box, bottom, top, glow, flare, ribbon, stars, burst);
        return stage;
    }

    /// <summary>A bold word on an accent pill, sized to its text.</summary>
    public static SceneObject Pill(string key, string name, bool freeMode = false)
    {
        // The text's fixed height gives the pill its height, while the width follows the word plus
        // 44 at each end. Ink and fill both come from AccentFor with the same freeMode, which
        // keeps them a matching pair.
        var pill = Row([Text(key, TextRole.Heading, ink: p => p.AccentFor(freeMode).Text).Sized(height: RibbonHeight)], padding: new(44, 44, 0, 0), name: name);
        pill.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        // The radius is half of RibbonHeight, which makes the ends full half circles; a change to
        // that height needs a change here too.
        var card = pill.AddComponent(new Card { CornerRadius = 42, ShadowColor = Color.FromHex("0000002E"), ShadowBlur = 18, ShadowOffset = new(0, -6) });
        pill.AddComponent(new Themed(p => card.Color = p.AccentFor(freeMode).Fill));
        return pill;
    }

    /// <summary>
    /// Places a picture that ignores pointer input, so decoration laid over the stage takes no
    /// presses.
    /// </summary>
    private static Image Picture(SceneObject parent, string name, Sprite sprite, Vector2 size, Vector2 at)
    {
        var obj = new SceneObject(name, parent) { SizeDelta = size, AnchoredPosition = at };
        return obj.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
    }
}
