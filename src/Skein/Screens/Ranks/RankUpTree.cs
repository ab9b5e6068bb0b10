/*
 * Builds the rank-up popup as a tree of scene objects and returns the UI_RankUp component that
 * runs it. Build first makes the pictures, texts and button row, then wraps them in a Popup, and
 * only then adds the theme, the back key handling and the screen, since these need the finished
 * objects. RankUpWiring carries in the systems, states and data that the screen is given. The
 * Collect button and the back key both end in the screen's CollectReward.
 */
using System.Numerics;
using Skein.Ads;
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.Audio;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Ranks;

/// <summary>What the rank-up popup is wired to.</summary>
public sealed class RankUpWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required UIStatePopup State { get; init; }

    /// <summary>Where Collect leads: the level-complete screen the popup stood in for.</summary>
    public required UIStateBase NextState { get; init; }

    /// <summary>Where Collect leads after a jigsaw level: back to the picture, which uncovers the piece.</summary>
    public UIStateBase? JigsawState { get; init; }

    public required PlayerProgress Progress { get; init; }

    public required Game.Ranks Ranks { get; init; }

    public required PendingRewards Pending { get; init; }

    public required PackReward DefaultReward { get; init; }

    public required IntVariable_Configurable DefaultAmount { get; init; }

    public required PackManager Packs { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public AudioData? OpenSfx { get; init; }

    /// <summary>Makes the doubling advert button's behaviour on the given button object with its advert badge group.</summary>
    public required Func<SceneObject, CanvasGroup, DoubleRewardButton> DoubleButton { get; init; }
}

/// <summary>The rank-up popup's tree: the two badges over their rays, the rank's name, the levels beaten, the reward, Double and Collect.</summary>
public static class RankUpTree
{
    public static UI_RankUp Build(SceneObject parent, RankUpWiring w)
    {
        // Declared empty because the button and back key callbacks below capture the variable
        // before the screen exists. They read it when they run, so they reach the screen assigned
        // further down, and a call before that does nothing.
        UI_RankUp? screen = null;
        var stage = new SceneObject("Stage").Sized(height: 420);
        var flare = Picture(stage, "Flare", GiftBoxArt.Flare, 560);
        var burst = Sparkles.Burst(stage, "Burst", 36, 800, 24, new(0, -800));
        var glitter = Sparkles.Burst(stage, "Glitter", 24, 500, 18);
        // Both badges, like the name below, are built with a rank already in place. The images and
        // the text go to UI_RankUp as its old and new rank.
        var oldIcon = Picture(stage, "OldRank", RankIcons.For(Game.ERanks.Beginner), 340);
        var newIcon = Picture(stage, "NewRank", RankIcons.For(Game.ERanks.Novice), 340);
        var rankName = Text("rank_Novice", TextRole.Title).As(out var rankObject);
        // The text's own theming is switched off because its label is handed to UI_RankUpTheme as
        // rankText; otherwise two components could set its colour.
        rankObject.GetComponent<Themed>()!.Enabled = false;
        var rows = RewardPopupFoot.Rows();
        var popup = Popup("RankUp", "rank_up_title",
        [
            stage,
            rankName,
            Paragraph("beaten_levels", 5).As(out var levels),
            rows,
            RewardPopupFoot.Buttons(() => screen?.CollectReward()).As(out var buttons),
        ]);
        popup.SetParent(parent);
        // One group over the whole button row, which the screen receives as buttons.
        var buttonGroup = buttons.AddComponent(new CanvasGroup());
        var doubleButton = RewardPopupFoot.WireDouble(buttons, w.DoubleButton);

        // The theme is added before the screen because the screen takes it as a property. The
        // variants stand dark first, light second, the same order as in RanksScreen.Build; keep
        // the two alike, as both go with the same kind of theme index.
        var theme = popup.AddComponent(new UI_RankUpTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_RankUp_Theme.For(Palette.Dark), UI_RankUp_Theme.For(Palette.Light)],
            rankText = rankObject.GetComponent<Label>()!,
            particleColor = burst,
            particleColor2 = glitter,
            flare = flare,
            rewardRoot = rows,
        });
        RewardPopupFoot.BackKeyCollects(popup, buttons, w.BackButton, () => screen?.CollectReward());
        // This assignment is what makes the callbacks above work. The lookup of Scrim relies on
        // Popup having made a child of that name with an Image on it.
        screen = popup.AddComponent(new UI_RankUp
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
            playerProgress = w.Progress,
            ranks = w.Ranks,
            levelsBeatenText = levels.GetComponent<LocalizedText>()!,
            oldRankIcon = oldIcon,
            newRankIcon = newIcon,
            newRankText = rankObject.GetComponent<LocalizedText>()!,
            openSfx = w.OpenSfx,
            theme = theme,
            buttons = buttonGroup,
            particles = [burst, glitter],
        });
        return screen;
    }

    /// <summary>
    /// The pictures opt out of layout so that they can overlap on the stage at their own square
    /// size instead of being placed one after another. They ignore raycasts, so they don't catch
    /// taps.
    /// </summary>
    private static Image Picture(SceneObject stage, string name, Sprite sprite, float size)
    {
        var obj = new SceneObject(name, stage) { SizeDelta = new Vector2(size) };
        obj.AddComponent(new LayoutElement { IgnoreLayout = true });
        return obj.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
    }
}
