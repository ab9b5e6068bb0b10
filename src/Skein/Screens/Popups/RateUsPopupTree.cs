/*
 * Builds the rating prompt's object tree and attaches the components that run it. Build makes the
 * heart and the stars first, then gives the same Image objects to UI_RateUsTheme, which sets their
 * sprites and colours, and to UI_RateUs, which switches the full ones on and off. The button
 * handlers are made before the screen exists, so they reach it through a local variable that is
 * filled last.
 */
using Skein.Engine;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.Review;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Popups;

/// <summary>What the rating prompt is wired to.</summary>
public sealed class RateUsWiring
{
    public required UISystem UISystem { get; init; }

    public required UIStatePopup State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required AppReviewSystem Review { get; init; }

    public required SimpleEvent WillShow { get; init; }

    public required IntVariable ThemeIndex { get; init; }
}

/// <summary>The rating prompt's tree: the title, a heart in a soft glow, a line of text, five stars, then Not now beside Rate.</summary>
public static class RateUsPopupTree
{
    public const string Name = "RateUs";

    /// <summary>
    /// Sets the length of both image arrays and the numbers the stars pass to Choose. With
    /// UI_RateUs.HighRating at 4, stars 4 and 5 lead to the store page and 1 to 3 to the feedback
    /// popup.
    /// </summary>
    public const int Stars = 5;

    public static UI_RateUs Build(SceneObject parent, RateUsWiring w)
    {
        // The handlers below capture this variable, not its present null, so they see the screen
        // once it is assigned; until then ?. makes a press do nothing.
        UI_RateUs? screen = null;
        var heart = HeartStage(out var glow, out var emptyHeart, out var fullHeart);
        var empty = new Image[Stars];
        var full = new Image[Stars];
        // ToArray runs the query here, which is what fills both arrays before the theme and the
        // screen take them. Star 3 fills slot 2 and calls Choose(3), which then shows full stars 0
        // to 2.
        var stars = Enumerable.Range(1, Stars).Select(n => Star(n, () => screen?.Choose(n), out empty[n - 1], out full[n - 1])).ToArray();
        var popup = Popup(Name, "rate_us_title",
        [
            heart,
            Paragraph("rate_us_text"),
            Row(stars, spacing: 20, name: "Stars"),
            ButtonRow(
                SecondaryButton("rate_us_later", () => screen?.Later(), name: "Later"),
                PrimaryButton("rate_us_rate", () => screen?.Rate(), name: "Rate")),
        ], onClose: () => screen?.Later());
        popup.SetParent(parent);

        var theme = popup.AddComponent(new UI_RateUsTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_RateUs_Theme.For(Palette.Dark), UI_RateUs_Theme.For(Palette.Light)],
            emptyStars = empty,
            emptyHeart = emptyHeart,
            fullStars = full,
            fullHeart = fullHeart,
            heartGlow = glow,
            willShow = w.WillShow,
        });

        // Before the screen, so that the screen finds it among its parts: Escape does what the close button does.
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = () => screen?.Later() });
        // Added last because it needs the theme built above. The scrim and the Rate button are
        // found by path, so the names in the tree must match these strings.
        screen = popup.AddComponent(new UI_RateUs
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            review = w.Review,
            state = w.State,
            fullStars = full,
            fullHeart = fullHeart,
            rateButton = popup.Find("Content/ButtonRow/Rate")!.GetComponent<Button>()!,
            theme = theme,
        });
        return screen;
    }

    private static SceneObject HeartStage(out Image glow, out Image empty, out Image full)
    {
        var stage = new SceneObject("Heart").Sized(height: 240);
        glow = Picture(stage, "Glow", GiftBoxArt.Glow, 330);
        empty = Picture(stage, "Empty", HeartArt.Empty, 190);
        full = Picture(stage, "Full", HeartArt.Full, 190);
        return stage;
    }

    // A star is its own button: the empty outline takes the press and the hover tint; the full star lies over it.
    private static SceneObject Star(int n, Action onClick, out Image empty, out Image full)
    {
        var star = new SceneObject("Star" + n).Sized(124, 124);
        empty = star.AddComponent(new Image { Sprite = Icons.Star, PreserveAspect = true });
        var button = star.AddComponent(new Button { TargetGraphic = empty, PressedScale = 0.9f });
        star.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, Color.White, 0.08f)));
        button.OnClick += onClick;
        // As large as the star itself, so it covers the outline; Picture turns its raycasts off,
        // leaving the press to the outline that the button tints.
        full = Picture(star, "Full", Icons.StarFilled, 124);
        return star;
    }

    private static Image Picture(SceneObject parent, string name, Sprite sprite, float size)
    {
        var obj = new SceneObject(name, parent) { SizeDelta = new(size, size) };
        return obj.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
    }
}
