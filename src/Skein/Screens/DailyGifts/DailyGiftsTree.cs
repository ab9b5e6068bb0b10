/*
 * Builds the daily gifts popup as a tree of scene objects and hands its parts to the
 * DailyRewardsPopup component, which runs it from then on. Build takes the outside services and
 * stored values from DailyGiftsWiring, makes the day boxes with Box, and puts them on a popup
 * card. Over the card it lays a stage with the opening art from Opening, the gift and the buttons.
 * A chosen box leaves the row for the stage's Movement object and later returns, so the two
 * parents and each box's row position belong together. The order of steps in Build matters, since
 * later components look up or capture what earlier ones made.
 */
using Skein.Engine;
using Skein.Screens.Events;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.DailyGifts;

/// <summary>What the daily gifts popup is wired to.</summary>
public sealed class DailyGiftsWiring
{
    public required UISystem UISystem { get; init; }

    public required UIStatePopup State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required AdsSystem Adverts { get; init; }

    /// <summary>
    /// A function rather than a time, so the popup can read the clock whenever it needs it and the
    /// caller decides which clock that is.
    /// </summary>
    public required Func<DateTime> Now { get; init; }

    public required BoolVariable FirstAdsShown { get; init; }

    public required IntVariable LastDailyBonus { get; init; }

    public required DateTimeVariable LastRewardedTime { get; init; }
}

/// <summary>The daily gifts popup's tree: seven day boxes (the last a chest), and over them the opening and the gift.</summary>
public static class DailyGiftsTree
{
    public const string Name = "DailyGifts";
    /// <summary>
    /// Also the size of the Movement object, so a box in flight has a parent of its own size.
    /// </summary>
    private const float BoxSize = 190;
    private const float Gap = 22;

    public static DailyRewardsPopup Build(SceneObject parent, DailyGiftsWiring w)
    {
        // Declared before the buttons because their click handlers capture this variable, not its
        // value. It is null until the component is added near the end, and the ?. makes a click
        // before then do nothing.
        DailyRewardsPopup? screen = null;
        // Boxes stand where they are placed, not in a layout: one flies off and comes back to its own spot.
        var boxes = new SceneObject("Gifts").Sized(height: (BoxSize * 2) + Gap);
        // The count is written out here, while Box and Opening go by DailyRewardsPopup.LastBox;
        // change them together, or the chest will not be the last box.
        foreach (var i in Enumerable.Range(0, 7))
        {
            var box = Box(i);
            box.SetParent(boxes);
            // Four boxes above and three below, each row centred by its own count. With a step of
            // 212 (190 + 22), day 1 is at x = (0 - 1.5) * 212 = -318, y = 106, and day 5 at x = (0
            // - 1) * 212 = -212, y = -106.
            var (row, column, inRow) = i < 4 ? (0, i, 4) : (1, i - 4, 3);
            box.AnchoredPosition = new((column - ((inRow - 1) / 2f)) * (BoxSize + Gap), (0.5f - row) * (BoxSize + Gap));
        }

        // The card's parts named "Scrim" and "Content/Header/Close" are looked up by path further
        // down, so renaming them in the popup kit breaks this method.
        var popup = Popup(Name, "daily_gifts_title",
        [
            boxes,
            Caption("daily_gifts_hint"),
        ], onClose: w.UISystem.OnBack, width: 960);
        popup.SetParent(parent);

        var stage = new SceneObject("Stage", popup);
        stage.Stretch(0);
        // Clear to the eye, but unlike the art's images it does not turn RaycastTarget off, so it
        // can catch taps meant for what lies beneath.
        var blocker = new SceneObject("InputBlocker", stage).Stretch(0).AddComponent(new Image { Color = Color.Clear });
        // A tapped box, or the collected chest, is reparented here and moves to zero, which is the
        // middle of the stage.
        var movement = new SceneObject("Movement", stage) { SizeDelta = new(BoxSize, BoxSize) };
        var opening = Opening(stage);
        var gift = new SceneObject("Gift", stage) { SizeDelta = new(300, 300) };
        gift.AddComponent(new Image { Sprite = Icons.Gift, PreserveAspect = true, RaycastTarget = false }).Object.AddComponent(new Themed(p => gift.GetComponent<Image>()!.Color = p.Warning));
        // The gift is shown over the dimming, which is black in both themes: its line is light in both.
        var giftText = Plain(DailyRewardsPopup.GiftPlaceholder, TextRole.Heading, ink: static _ => Palette.Dark.TextPrimary).Sized(800, 90);
        giftText.SetParent(gift);
        giftText.AnchoredPosition = new(0, -210);
        // Both collect buttons run the same handler, as do both advert buttons below; they differ
        // in look, size and the field of the popup they fill.
        var collect = PrimaryButton("daily_gifts_collect", () => screen?.ClickCollect(), name: "Collect").Sized(360);
        var collectLow = SecondaryButton("daily_gifts_collect", () => screen?.ClickCollect(), name: "CollectLow").Sized(320);
        var ads = PrimaryButton("daily_gifts_multiply", () => screen?.ClickAds(), icon: Icons.Advert, name: "Advert").Sized(440);
        var adsTutorial = PrimaryButton("daily_gifts_multiply", () => screen?.ClickAds(), icon: Icons.Advert, name: "AdvertTutorial").Sized(420);
        // Sized for some of the buttons at a time: all four with their gaps need 1612, while the
        // low collect button beside the advert needs 320 + 24 + 440 = 784.
        var buttons = Row([collectLow, ads, collect, adsTutorial], spacing: 24, name: "Buttons").Sized(980, ButtonHeight);
        buttons.SetParent(stage);
        // Below the card, on the dimming, so that the row does not sit astride the card's edge.
        buttons.AnchoredPosition = new(0, -470);
        var tutorial = Caption("daily_gifts_tutorial").Sized(800, 70);
        tutorial.SetParent(stage);
        tutorial.AnchoredPosition = new(0, -590);
        tutorial.SetActive(false);

        // The chest is found too, as it derives from DailyRewardsGift. Children come in the order
        // they were added, so an index in this list is the day's index.
        var gifts = boxes.Children.Select(static b => b.GetComponent<DailyRewardsGift>()!).ToList();
        // The spots are read now, while each box still stands where the loop put it, and pair with
        // the boxes by index.
        boxes.AddComponent(new GiftRowMirror { boxes = [.. gifts], spots = [.. gifts.Select(static g => g.Object.AnchoredPosition)] });
        // Before the screen, so that the screen finds it among its parts: Escape does what the close button does.
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = w.UISystem.OnBack });
        // The collect delay and the advert multiplier are made here with defaults of 1.5 and 2,
        // whereas the stored values come from the wiring and are shared with whoever supplied
        // them.
        screen = popup.AddComponent(new DailyRewardsPopup
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            _uiSystem = w.UISystem,
            _adsSystem = w.Adverts,
            _gifts = gifts,
            _giftsParent = boxes,
            _movementParent = movement,
            _contentGiftCoinBundle = gift,
            _buttons = buttons,
            _inputBlocker = blocker,
            _giftText = giftText.GetComponent<Label>()!,
            _adsButton = ads,
            _adsButtonTutorial = adsTutorial,
            _collectButtonHighRes = collect,
            _collectButtonLowRes = collectLow,
            _tutorialPanel = tutorial,
            boxOpeningAnim = opening.Animation,
            boxType = opening.Type,
            _collectAppearDelay = new FloatVariable_Configurable { key = "daily_gift_collect_delay", name = "daily_gift_collect_delay", _defaultValue = 1.5f },
            _firstAdsShown = w.FirstAdsShown,
            _lastDailyBonus = w.LastDailyBonus,
            source_adsmultiplier = new IntVariable { key = "daily_gift_ads_multiplier", name = "daily_gift_ads_multiplier", _defaultValue = 2 },
            _lastRewardedTime = w.LastRewardedTime,
            now = w.Now,
        });
        return screen;
    }

    // The box art by box type, one per day of the cycle: plain days, then the last day's in the free modes' colours.
    private static (UI_BoxOpeningAnimation Animation, UI_BoxOpenBoxType Type) Opening(SceneObject stage)
    {
        var root = new SceneObject("Opening", stage) { SizeDelta = new(420, 420) };
        var glow = new SceneObject("Glow", root) { SizeDelta = new(560, 560) }.AddComponent(new Image { Sprite = GiftBoxArt.Glow, RaycastTarget = false, Color = Color.FromHex("FFD66B") });
        // Neither this image nor the lid gets a sprite here; UI_BoxOpenBoxType below holds both,
        // with a list of sprites for each.
        var bottom = new SceneObject("Bottom", root) { SizeDelta = new(300, 240), AnchoredPosition = new(0, -50) }.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var top = new SceneObject("Top", root) { SizeDelta = new(340, 130) }.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        // Off separately from the root, so that showing the box does not also show the glow, which
        // is the opening's effect.
        glow.Object.SetActive(false);
        root.SetActive(false);
        // One flag per day, true only for the last: a LastBox of 6 gives six false and one true.
        // Both sprite lists come from it and so keep the same length and order.
        var days = Enumerable.Range(0, DailyRewardsPopup.LastBox + 1).Select(static d => d == DailyRewardsPopup.LastBox).ToArray();
        var type = root.AddComponent(new UI_BoxOpenBoxType
        {
            _giftImage = bottom,
            _giftCapImage = top,
            _giftSprites = [.. days.Select(static last => last ? GiftBoxArt.FreeBottom : GiftBoxArt.RegularBottom)],
            _giftCapsSprites = [.. days.Select(static last => last ? GiftBoxArt.FreeTop : GiftBoxArt.RegularTop)],
        });
        // Declared first so that the delegate in the initializer can refer to the component it
        // belongs to; by the time it runs, the variable is set.
        UI_BoxOpeningAnimation? animation = null;
        animation = root.AddComponent(new UI_BoxOpeningAnimation
        {
            _boxOpeningVFX = glow.Object,
            _animationController = new AnimationController(),
            animation = () => GiftOpening.Play(root, bottom, top, glow, () => animation?.BoxOpeningShakeStarted()),
            _sfxDelay = 0.35f,
        });
        return (animation, type);
    }

    /// <summary>Day <paramref name="i"/>'s box: its title plate, the box and its lid, and the tick of a collected day.</summary>
    private static SceneObject Box(int i)
    {
        var last = i == DailyRewardsPopup.LastBox;
        var obj = new SceneObject("Day" + (i + 1)) { SizeDelta = new(BoxSize, BoxSize) };
        var plate = obj.AddComponent(new Card { CornerRadius = 34, ShadowBlur = 14, ShadowOffset = new(0, -4) });
        var button = obj.AddComponent(new Button { TargetGraphic = plate, PressedScale = 0.96f });
        obj.AddComponent(new Themed(p =>
        {
            plate.Color = p.CardRaised;
            plate.ShadowColor = p.Shadow;
            button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, Color.White, 0.08f);
        }));
        // Anchored across the box's top edge, so the width is relative: 190 - 16 = 174, leaving 8
        // on each side. The text inside is inset by 8 more, to 158.
        var title = new SceneObject("Title", obj) { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-16, 54), AnchoredPosition = new(0, -8) };
        var titlePlate = title.AddComponent(new Card { CornerRadius = 22, ShadowColor = Color.Clear });
        var text = Text("daily_gifts_day", TextRole.Caption, [i + 1], ink: p => p.TextPrimary);
        text.SetParent(title);
        text.Stretch(0);
        text.OffsetMin = new(8, 0);
        text.OffsetMax = new(-8, 0);
        var art = new SceneObject("Art", obj) { SizeDelta = new(130, 110), AnchoredPosition = new(0, -30) };
        // The lid serves as both _giftTop, which is moved and turned, and _capImage, which is
        // faded.
        var (box, lid) = MiniGiftArt.Build(art, 104, freeMode: last);
        var tick = Icon(Icons.Check, 56, p => p.Success, "Check");
        tick.SetParent(obj);
        tick.AnchorMin = tick.AnchorMax = tick.Pivot = new(1, 0);
        tick.AnchoredPosition = new(-10, 10);
        tick.SetActive(false);
        // Functions, because the box has no parent yet and so no kit to take a palette from. The
        // gift calls them each time it opens or closes, and gets a clear colour if there is still
        // no kit.
        Func<Color> opened = () => UiKit.Of(obj)?.Palette.Success.WithAlpha(0.35f) ?? Color.Clear;
        Func<Color> closed = () => UiKit.Of(obj)?.Palette.Card ?? Color.Clear;
        if (!last)
        {
            obj.AddComponent(new DailyRewardsGift
            {
                _rewardText = text.GetComponent<Label>()!,
                _checkmarkRef = tick,
                _giftTop = lid,
                _titleBackground = titlePlate,
                _openedTitleBackgroundColor = opened,
                _closedTitleBackgroundColor = closed,
                _boxImage = box,
                _capImage = lid,
                _button = button,
            });
            return obj;
        }

        // What the chest shows once opened: its SetOpened turns this on and the box art off, then
        // fades it, and SetClosed switches the two back.
        var glow = new SceneObject("Opened", obj) { SizeDelta = new(170, 170) };
        glow.AddComponent(new Image { Sprite = GiftBoxArt.Glow, RaycastTarget = false, Color = Color.FromHex("FFD66B") });
        glow.SetActive(false);
        obj.AddComponent(new DailyRewardsChest
        {
            _rewardText = text.GetComponent<Label>()!,
            _checkmarkRef = tick,
            _giftTop = lid,
            _titleBackground = titlePlate,
            _openedTitleBackgroundColor = opened,
            _closedTitleBackgroundColor = closed,
            _boxImage = box,
            _capImage = lid,
            _button = button,
            _openedState = glow,
            _closedState = art,
        });
        return obj;
    }
}
