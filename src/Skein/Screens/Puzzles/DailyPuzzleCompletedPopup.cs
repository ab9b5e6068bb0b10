/*
 * Builds the popup shown when a daily or weekly pack is solved and attaches its components. Build
 * first assembles the stage of pictures and particles, then puts it in a popup with a line of text
 * and a button. It then switches off the kit's own theming on the trophy, line and title, which go
 * to the popup's theme component instead. The theme, the text chooser and the back key handler are
 * added before the screen, which comes last.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Packs;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Puzzles;

/// <summary>What the completed popup is wired to.</summary>
public sealed class DailyPuzzleCompletedWiring
{
    public required UISystem UISystem { get; init; }

    public required UIStatePopup State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required PackManager Packs { get; init; }

    public required IntVariable ThemeIndex { get; init; }
}

/// <summary>The completed popup's tree: the title, a trophy in a ring of light with sparkles, a line and one button.</summary>
public static class DailyPuzzleCompletedPopup
{
    public const string Name = "DailyPuzzleCompleted";

    public static UI_DailyPuzzleCompleted Build(SceneObject parent, DailyPuzzleCompletedWiring w)
    {
        // One handler serves the close button, the main button and the back key, so all three
        // leave the popup in the same way.
        var close = w.UISystem.OnBack;
        var stage = new SceneObject("Stage").Sized(height: 420);
        // The flare and the glow are taller than the 420 stage, so their light reaches past it:
        // the flare by 100 in all, the glow by 20.
        var flare = Picture(stage, "Flare", GiftBoxArt.Flare, new(520, 520));
        var glow = Picture(stage, "Glow", GiftBoxArt.Glow, new(440, 440));
        var trophy = Icon(Icons.Trophy, 240, name: "Trophy");
        trophy.SetParent(stage);
        // The popup's theme takes this image as its icon; with Themed left on, two components
        // could set its colour.
        trophy.GetComponent<Themed>()!.Enabled = false;
        var sparkles = Sparkles.Burst(stage, "Sparkles", 36, 760, 24, new(0, -700));
        var twinkle = Twinkle(stage);
        // The line's object is handed out by As while the list is built, so it can be used once
        // Popup returns. Its daily key is only a start: PuzzleCompletedText sets the key again on
        // each activation, to the weekly one for a weekly pack.
        var popup = Popup(Name, "puzzles_done_title",
        [
            stage,
            Paragraph("puzzles_done_daily").As(out var line),
            PrimaryButton("puzzles_done_button", close, freeMode: true, name: "Great"),
        ], onClose: close);
        popup.SetParent(parent);
        line.GetComponent<Themed>()!.Enabled = false;
        var title = popup.Find("Content/Header/Title")!;
        title.GetComponent<Themed>()!.Enabled = false;

        popup.AddComponent(new UI_DailyPuzzleCompletedTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_DailyPuzzleCompleted_Theme.For(Palette.Dark), UI_DailyPuzzleCompleted_Theme.For(Palette.Light)],
            background = glow,
            titleText = title.GetComponent<Label>()!,
            puzzleCompletedText = line.GetComponent<Label>()!,
            flare = flare,
            icon = trophy.GetComponent<Image>()!,
            sparkles = [sparkles, twinkle],
        });
        popup.AddComponent(new PuzzleCompletedText { packManager = w.Packs, text = line.GetComponent<LocalizedText>()! });
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = close });
        return popup.AddComponent(new UI_DailyPuzzleCompleted
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            particles = [sparkles, twinkle],
        });
    }

    /// <summary>Small lights rising round the trophy for as long as the popup is open.</summary>
    private static ParticleSystem Twinkle(SceneObject stage)
    {
        var obj = new SceneObject("Twinkle", stage) { SizeDelta = new(10, 10), AnchoredPosition = new(0, -40) };
        // Ten lights a second, each living 1.2 to 2.2 seconds, keep about 12 to 22 alive, well
        // under the cap of 40. A rate above about 18 could reach the cap. They do not start on
        // enable, and the screen receives them among its particles.
        return obj.AddComponent(new ParticleSystem
        {
            MaxParticles = 40,
            RateOverTime = 10,
            Looping = true,
            PlayOnEnable = false,
            Shape = ParticleShape.Circle(190),
            StartSpeed = new(40, 110),
            StartSize = new(8, 18),
            StartLifetime = new(1.2f, 2.2f),
            Gravity = new(0, 60),
            ColorOverLifetime = ParticleGradient.FadeOut(0.4f),
            SizeOverLifetime = new(1, 0.4f),
            Look = ParticleLook.Circle,
            RaycastTarget = false,
        });
    }

    /// <summary>
    /// Raycasts are off so that these large pictures do not catch presses meant for the controls.
    /// </summary>
    private static Image Picture(SceneObject parent, string name, Sprite sprite, Vector2 size)
    {
        var obj = new SceneObject(name, parent) { SizeDelta = size };
        return obj.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
    }
}
