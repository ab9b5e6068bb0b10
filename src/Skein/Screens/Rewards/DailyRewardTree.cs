/*
 * Assembles the daily gift popup and connects it to the services handed over in DailyRewardWiring.
 * Build first makes the visible tree, then attaches the Double behaviour, the theme and the back
 * key, and adds the UI_DailyReward screen last, since it takes references to the parts made before
 * it. Presses on Collect and the back key reach the screen through a captured variable that is
 * filled only at the end.
 */
using Skein.Ads;
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Skein.Ui;
using Zarnel.RemoteConfig;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Rewards;

/// <summary>What the daily gift popup is wired to.</summary>
public sealed class DailyRewardWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required UIStatePopup State { get; init; }

    public required UIStateBase NextState { get; init; }

    public required PendingRewards Pending { get; init; }

    /// <summary>
    /// Build passes this one pack as both the screen's default reward and its daily reward; Amount
    /// is likewise used for both amounts.
    /// </summary>
    public required PackReward DailyReward { get; init; }

    public required IntVariable_Configurable Amount { get; init; }

    public required PackManager Packs { get; init; }

    public required Func<SceneObject, CanvasGroup, DoubleRewardButton> DoubleButton { get; init; }

    public required Zarnel.Storage.IntVariable ThemeIndex { get; init; }
}

/// <summary>The daily gift popup's tree: title, the gift in a soft glow, a line of text, the rows, Double and Collect.</summary>
public static class DailyRewardTree
{
    public static UI_DailyReward Build(SceneObject parent, DailyRewardWiring w)
    {
        // Declared ahead of the tree because the Collect and back key lambdas capture the
        // variable, not its present value. Until it is assigned below, a press does nothing.
        UI_DailyReward? screen = null;
        var gift = new SceneObject("Gift").Sized(height: 300);
        var glow = new SceneObject("Glow", gift) { SizeDelta = new(360, 360) };
        var glowImage = glow.AddComponent(new Image { Sprite = GiftBoxArt.Glow, RaycastTarget = false });
        Icon(Icons.Gift, 200).As(out var giftIcon).SetParent(gift);
        // Switches off the icon's own palette colouring, which would otherwise compete with
        // UI_DailyRewardTheme for the same image.
        giftIcon.GetComponent<Themed>()!.Enabled = false;
        var rows = RewardPopupFoot.Rows();
        var popup = Popup("DailyReward", "daily_reward_title",
        [
            gift,
            Paragraph("daily_reward_text").As(out var line),
            rows,
            RewardPopupFoot.Buttons(() => screen?.CollectReward()).As(out var buttons),
        ]);
        popup.SetParent(parent);
        var doubleButton = RewardPopupFoot.WireDouble(buttons, w.DoubleButton);
        // The title is made inside Popup, so it is reached by its path; the names Content, Title
        // and Scrim have to stay as Popup gives them.
        var title = popup.Find("Content/Title")!;
        foreach (var themed in new[] { title, line })
        {
            themed.GetComponent<Themed>()!.Enabled = false;
        }

        // The variants go by position, dark at 0 and light at 1, so their order has to agree with
        // the values ThemeIndex holds.
        popup.AddComponent(new UI_DailyRewardTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_DailyReward_Theme.For(Palette.Dark), UI_DailyReward_Theme.For(Palette.Light)],
            titleText = title.GetComponent<Label>()!,
            text = [line.GetComponent<Label>()!],
            gift = giftIcon.GetComponent<Image>()!,
            giftGlow = glowImage,
            rewardRoot = rows,
        });

        // Added before the screen, which looks for the back key behaviour among the popup's parts.
        RewardPopupFoot.BackKeyCollects(popup, buttons, w.BackButton, () => screen?.CollectReward());
        screen = popup.AddComponent(new UI_DailyReward
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            doubleRewardButton = doubleButton,
            rewardTemplate = new Template<SceneObject>(RewardPopupFoot.RewardRow),
            nextState = w.NextState,
            buttonsRoot = buttons,
            rewardsRoot = rows,
            pendingReward = w.Pending,
            defaultRewardAmount = w.Amount,
            defaultReward = w.DailyReward,
            packManager = w.Packs,
            resourceIcon = name => Icons.Find(name),
            dailyReward = w.DailyReward,
            rewardAmount = w.Amount,
        });
        return screen;
    }
}
