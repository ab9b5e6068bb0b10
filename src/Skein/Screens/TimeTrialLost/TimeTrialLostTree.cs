using System.Numerics;
using Skein.Engine;
using Skein.Flow;
using Skein.Packs;
using Skein.Screens.Rewards;
using Skein.TimeTrial;
using Skein.Ui;
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.TimeTrialLost;

/// <summary>What the time-trial-lost popup is wired to.</summary>
public sealed class TimeTrialLostWiring
{
    public required UISystem UISystem { get; init; }

    /// <summary>The level controller's time-trial-lost state.</summary>
    public required UIStatePopup State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required AdsSystem AdsSystem { get; init; }

    public required GameManager GameManager { get; init; }

    public required SimpleEvent RestartEvent { get; init; }

    public required TimeTrialConfigVariable_Configurable TimeTrialConfig { get; init; }

    public required PackManager Packs { get; init; }

    /// <summary>Makes the extra-time advert behaviour on the given button object, with its advert icon's group, for the popup.</summary>
    public required Func<SceneObject, CanvasGroup, UI_TimeTrialLost, TimeTrialRewardButton> RewardButton { get; init; }
}

/// <summary>The time-trial-lost popup's tree: the rung-out stopwatch, the extra-time offer, Restart and Menu.</summary>
public static class TimeTrialLostTree
{
    public const string Name = "TimeTrialLost";

    public static UI_TimeTrialLost Build(SceneObject parent, TimeTrialLostWiring w)
    {
        UI_TimeTrialLost? screen = null;
        var stage = TimerStage(out var flare, out var glow, out var bigTimer);
        var solved = Paragraph("time_trial_solved_flows", 0, 0).As(out var solvedObject);
        var offer = OfferPanel(out var parts);
        var popup = Popup(Name, "time_trial_lost_title",
        [
            stage,
            solved,
            offer,
            BottomButtons("ButtonRow", restartLeads: false, () => screen).As(out var beside),
            BottomButtons("ButtonsAlone", restartLeads: true, () => screen).As(out var alone),
        ]);
        var solvedLabel = solvedObject.Require<Label>();
        solvedObject.Require<Themed>().Enabled = false;

        // Built switched off, so that the screen collects the advert button among its parts when it first wakes.
        popup.SetActive(false);
        popup.SetParent(parent);
        popup.AddComponent(new UI_TimeTrialLostTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Time_Trial_Lost_Theme.For(Palette.Dark), UI_Time_Trial_Lost_Theme.For(Palette.Light)],
            bigTimer = bigTimer,
            glow = glow,
            flare = flare,
            clockIcon = parts.Clock,
            extraTimeText = parts.Seconds,
            solvedFlowsText = solvedLabel,
            solvedFlowsTextVAdPanel = parts.Solved.Object.Require<Label>(),
            videoRewardPanelBkg = parts.Plate,
        });

        // The exit button is the popup's way back: the back key leaves the level the same way, whichever row shows.
        foreach (var row in new[] { beside, alone })
        {
            popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = row.Find("Exit")!, Click = () => screen?.ExitGame() });
        }

        screen = popup.AddComponent(new UI_TimeTrialLost
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            adsSystem = w.AdsSystem,
            restartEvent = w.RestartEvent,
            gameManager = w.GameManager,
            timeTrialConfig = w.TimeTrialConfig,
            timeToAdd = parts.Seconds,
            solvedFlowsVAdPanel = parts.Solved,
            solvedFlows = solvedObject.Require<LocalizedText>(),
            rewardedAdPanel = offer,
            OnStartLevelLogEvent = w.GameManager.OnStartLevelLogEvent,
            packManager = w.Packs,
            bigTimer = bigTimer.Object,
            buttonsBesideOffer = beside,
            buttonsAlone = alone,
        });

        var button = parts.Button;
        var badge = button.Find("Icon")!.AddComponent(new CanvasGroup());
        var reward = w.RewardButton(button, badge, screen);
        button.Require<Button>().OnClick += reward.OnButtonAction;
        popup.SetActive(true);
        return screen;
    }

    /// <summary>
    /// Menu and Restart side by side: both quiet beside the offer, and Restart in the accent when it is the
    /// way on (no offer).
    /// </summary>
    private static SceneObject BottomButtons(string name, bool restartLeads, Func<UI_TimeTrialLost?> screen)
    {
        var restart = restartLeads
            ? PrimaryButton("hud_restart", () => screen()?.RestartGame(), freeMode: true, icon: Icons.Restart, name: "Restart")
            : SecondaryButton("hud_restart", () => screen()?.RestartGame(), Icons.Restart, "Restart");
        var row = ButtonRow(Compact(SecondaryButton("time_trial_exit", () => screen()?.ExitGame(), Icons.Home, "Exit")), Compact(restart));
        row.Name = name;
        return row;
    }

    /// <summary>A half-width button whose caption keeps clear of its icon on the icon's side only, so longer words fit.</summary>
    private static SceneObject Compact(SceneObject button)
    {
        var caption = button.Find("Button")!;
        caption.OffsetMax = caption.OffsetMax with { X = -28 };

        // The icon crosses to the right in right-to-left languages, and the caption's wide inset goes with it.
        caption.AddComponent(new PinMirror());
        return button;
    }

    private sealed record OfferParts(Card Plate, LocalizedText Solved, Image Clock, Label Seconds, SceneObject Button);

    /// <summary>The offer on its inset plate: the question, the colours joined, the seconds, and the advert button.</summary>
    private static SceneObject OfferPanel(out OfferParts parts)
    {
        var seconds = Plain("+15s", TextRole.Display).As(out var secondsObject);
        secondsObject.Require<Themed>().Enabled = false;
        var clock = Icon(Icons.Clock, 84).As(out var clockObject);
        clockObject.Require<Themed>().Enabled = false;
        var solved = Caption("time_trial_solved_flows", 0, 0).As(out var solvedObject);
        solvedObject.Require<Themed>().Enabled = false;
        var panel = Column(
        [
            Heading("time_trial_more_time"),
            solved,
            Row([clock, seconds], spacing: 18, name: "Seconds").Sized(height: 120),
            PrimaryButton("time_trial_keep_playing", null, freeMode: true, icon: Icons.Advert, name: "ExtraTime").As(out var button),
        ], spacing: 22, Padding.All(40), name: "Offer");
        panel.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var plate = panel.AddComponent(new Card { CornerRadius = 40, ShadowColor = Color.Clear });
        parts = new OfferParts(plate, solvedObject.Require<LocalizedText>(), clockObject.Require<Image>(), secondsObject.Require<Label>(), button);
        return panel;
    }

    /// <summary>The stopwatch over its rays and glow; it rings as the popup opens.</summary>
    private static SceneObject TimerStage(out Image flare, out Image glow, out Image timer)
    {
        var stage = new SceneObject("Stage").Sized(height: 300);
        flare = Picture(stage, "Flare", GiftBoxArt.Flare, 520);
        glow = Picture(stage, "Glow", GiftBoxArt.Glow, 400);
        timer = Picture(stage, "BigTimer", Icons.Timer, 230);
        timer.PreserveAspect = true;
        return stage;
    }

    private static Image Picture(SceneObject stage, string name, Sprite sprite, float size)
    {
        var obj = new SceneObject(name, stage) { SizeDelta = new Vector2(size) };
        obj.AddComponent(new LayoutElement { IgnoreLayout = true });
        return obj.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
    }
}
