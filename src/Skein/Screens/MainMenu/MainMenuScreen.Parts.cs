/*
 * Builds the rank widget and the mode cards as detached trees, which the class's Build method then
 * places in the menu's column. RankWidget and ModeCards each return a private record holding the
 * tree's root and the components that Build hands on to UI_Main and UI_MainTheme. Colours come
 * mostly from Themed callbacks that take the palette; where a Themed is switched off here, another
 * component sets that element's colour instead. Some children are looked up by name, such as
 * "Disc" and "Texts/Caption", so renaming them in the card builder breaks this code while the menu
 * is being built.
 */
using System.Numerics;
using Skein.Board.Effects;
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Screens.Ranks;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.MainMenu;

public static partial class MainMenuScreen
{
    /// <summary>
    /// Side of the badge's square in canvas units, shared by the ring, sparkles and icon so that
    /// they overlay exactly.
    /// </summary>
    private const float BadgeSize = 210;

    /// <summary>The rank widget: the badge of the current rank with its name, and the next rank with the levels it needs.</summary>
    private static RankParts RankWidget(MainMenuWiring w)
    {
        var holder = new SceneObject("Badge").Sized(BadgeSize, BadgeSize);
        var pulse = new SceneObject("Pulse", holder) { SizeDelta = new Vector2(BadgeSize) };
        pulse.AddComponent(new Image { Sprite = RankRing.Sprite, RaycastTarget = false }).Object.AddComponent(new Themed(p => pulse.GetComponent<Image>()!.Color = p.Accent));
        var effect = pulse.AddComponent(new ScalePulseEffect());
        // Hidden at first; Build gives the effect to UI_Main as the progression tutorial's button
        // effect.
        pulse.SetActive(false);
        var sparkles = new SceneObject("Sparkles", holder) { SizeDelta = new Vector2(BadgeSize) };
        // Sparkles start on a circle of radius 88.2 (210 × 0.42), just inside the badge's half
        // side of 105. At 2.5 a second, living 1.2 to 1.8 seconds, about three to five are alive
        // at once. Nothing is emitted until the system is told to play.
        var particles = sparkles.AddComponent(new ParticleSystem
        {
            Shape = ParticleShape.Circle(BadgeSize * 0.42f, fromRim: true),
            Look = ParticleLook.Sparkle,
            RateOverTime = 2.5f,
            StartLifetime = new(1.2f, 1.8f),
            StartSpeed = new(8, 24),
            StartSize = new(18, 34),
            SizeOverLifetime = new ParticleCurve(0.2f, 0, 0.4f, 1),
            PlayOnEnable = false,
            RaycastTarget = false,
        });
        var iconObject = new SceneObject("Icon", holder) { SizeDelta = new Vector2(BadgeSize) };
        var icon = iconObject.AddComponent(new Image { Sprite = RankIcons.For(Game.ERanks.Beginner), PreserveAspect = true, RaycastTarget = false });
        // Later siblings draw over earlier ones, and the icon was added after the sparkles, so
        // without this move it would cover them.
        sparkles.SetAsLastSibling();

        var name = Text("rank_Beginner", TextRole.Heading, align: HorizontalAlignment.Start);
        // The rank name's colour is left to UI_MainTheme, which Build gives this label.
        name.GetComponent<Themed>()!.Enabled = false;
        var nextIcon = Icon(RankIcons.For(Game.ERanks.Novice), 76, _ => Color.White, "NextIcon");
        var nextText = Text("beat_levels", TextRole.Caption, [5], HorizontalAlignment.Start).Filling();
        var plate = Row([nextIcon, nextText], spacing: 14, padding: new(16, 24, 8, 8), name: "NextRank");
        plate.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        // The radius is half the plate's height, 76 for the icon plus 8 and 8 of padding, which
        // rounds the ends fully. The fill is not set here: UI_MainTheme receives this card.
        var plateCard = plate.AddComponent(new Card { CornerRadius = 46, ShadowColor = Color.Clear });
        var texts = Column([Caption("progression").As(out var journey), name, plate], spacing: 10, name: "Texts").Filling();
        journey.GetComponent<Label>()!.Alignment = HorizontalAlignment.Start;
        texts.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        var card = Row([holder, texts, Icon(Icons.ChevronRight, 56, p => p.TextSecondary, "Chevron")], spacing: 28, padding: new(28, 36, 24, 24), name: "Progression");
        card.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        var surface = card.AddComponent(new Card { CornerRadius = CardRadius, ShadowBlur = 36, ShadowOffset = new(0, -14) });
        card.AddComponent(new Themed(p => (surface.Color, surface.ShadowColor) = (p.Card, p.Shadow)));
        var button = card.AddComponent(new Button { TargetGraphic = surface, PressedScale = 0.97f });
        // A white normal tint leaves the surface's themed colour as it is.
        card.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, Color.White, 0.08f)));
        // Build adds the menu's TutorialAction to the same event later, so a click runs OnRanks
        // first.
        button.OnClick += w.OnRanks;
        return new RankParts(card, button, icon, name.GetComponent<LocalizedText>()!, nextIcon.GetComponent<Image>()!,
            nextText.GetComponent<LocalizedText>()!, plateCard, effect, particles);
    }

    /// <summary>The four mode cards, the tutorial caption above them, and the puzzles card's marks.</summary>
    private static ModeParts ModeCards(MainMenuWiring w)
    {
        var play = MenuCard(Icons.Play, "regular_mode", "next_level", w.OnPlay, name: "Play");
        play.AddComponent(new RegularLevelCaption { progress = w.Progress, caption = play.Find("Texts/Caption")!.GetComponent<LocalizedText>()! });
        var free = MenuCard(Icons.Puzzle, "free_play", "free_play_caption", w.OnFreePlay, freeMode: true, name: "FreePlay");
        var puzzles = MenuCard(Icons.Calendar, "daily_puzzle", "puzzles_caption", w.OnPuzzles, freeMode: true, name: "Puzzles");
        var timeTrialCard = MenuCard(Icons.Timer, "time_trial", "time_trial_caption", () =>
        {
            // Saved before the callback runs, so whatever it opens already sees the visit. UI_Main
            // holds the same variable.
            w.Flags.TimeTrialVisited.Value = true;
            w.OnTimeTrial();
        }, freeMode: true, name: "TimeTrial");

        var check = Mark("CheckMark", new Vector2(24, -24));
        check.SetParent(puzzles.Find("Disc")!);
        Icon(Icons.Check, 40, _ => Color.White).SetParent(check);
        var fresh = Pill("NewBadge", "badge_new", p => (p.Warning, Color.FromHex("1B1400")));
        fresh.SetParent(puzzles);
        // The pill is 50 high and rises 26 above the card, so its lower 24 units overlap the card.
        fresh.AddComponent(new CornerPin { Inset = 28, Rise = 26 });

        var disc = timeTrialCard.Find("Disc")!;
        var padlock = Icon(Icons.Lock, 64, p => p.TextSecondary, "Padlock");
        padlock.SetParent(disc);
        var tooltip = Pill("Tooltip", "time_trial_tooltip", p => (p.FreeAccent, p.OnFreeAccent));
        tooltip.SetParent(timeTrialCard);
        tooltip.AddComponent(new CornerPin { Inset = 28, Rise = 26 });
        tooltip.SetActive(false);
        var timeTrial = timeTrialCard.AddComponent(new TimeTrialMenuButton
        {
            button = timeTrialCard.GetComponent<Button>()!,
            img = disc.GetComponent<Card>()!,
            icon = disc.Find("Icon")!,
            padlock = padlock,
        });

        // The disc's colour is the time-trial button's to choose, by its state.
        disc.GetComponent<Themed>()!.Enabled = false;
        // Returned apart from the column so that Build can place it above the cards. Its colour is
        // left to UI_MainTheme, and it stays hidden until the menu shows it.
        var caption = Caption("tutorial_modes").Sized(height: 60);
        caption.GetComponent<Themed>()!.Enabled = false;
        caption.SetActive(false);
        var column = Column([play, free, puzzles, timeTrialCard], spacing: 28, name: "Modes");
        // The last array repeats the column's order and becomes UI_Main's tutorialHandTargets, so
        // change both lists together.
        return new ModeParts(column, caption, check, fresh, tooltip, timeTrial, [play, free, puzzles, timeTrialCard]);
    }

    /// <summary>
    /// A 60-unit disc hung from its parent's top right corner. Anchor and pivot share that corner,
    /// so (24, -24) pushes it 24 units past the right edge and 24 below the top. Unlike CornerPin,
    /// it does not switch sides in right-to-left languages.
    /// </summary>
    private static SceneObject Mark(string name, Vector2 position)
    {
        var mark = new SceneObject(name) { SizeDelta = new Vector2(60) };
        mark.AnchorMin = mark.AnchorMax = mark.Pivot = new(1, 1);
        mark.AnchoredPosition = position;
        mark.AddComponent(new LayoutElement { IgnoreLayout = true });
        mark.AddComponent(new Card { CornerRadius = 30, ShadowColor = Color.FromHex("0000004D"), ShadowBlur = 8, ShadowOffset = new(0, -2) });
        return mark;
    }

    /// <summary>A small pill with a localized word, pinned to a card's corner.</summary>
    private static SceneObject Pill(string name, string key, Func<Palette, (Color Fill, Color Ink)> colours)
    {
        // Ink and fill come from the same function, so a theme change recolours the word and its
        // background as a pair.
        var text = Text(key, TextRole.Caption, ink: p => colours(p).Ink).Sized(height: 50);
        text.GetComponent<Label>()!.Bold = true;
        var pill = Row([text], padding: new(22, 22, 0, 0), name: name);
        // The width follows the translated word plus 22 units of padding on either side; the
        // height stays 50, twice the corner radius.
        pill.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        var card = pill.AddComponent(new Card { CornerRadius = 25, ShadowColor = Color.FromHex("00000040"), ShadowBlur = 10, ShadowOffset = new(0, -3) });
        pill.AddComponent(new Themed(p => card.Color = colours(p).Fill));
        // Keeps the card's own layout from placing the pill as one of its items, which would
        // override the CornerPin the caller adds.
        pill.AddComponent(new LayoutElement { IgnoreLayout = true });
        return pill;
    }

    /// <summary>
    /// NextPlate is the card rather than its object because Build needs both: the card for
    /// UI_MainTheme to colour, and its Object as UI_Main's nextRankBackground.
    /// </summary>
    private sealed record RankParts(SceneObject Root, Button Button, Image Icon, LocalizedText Name, Image NextIcon, LocalizedText NextText,
        Card NextPlate, ScalePulseEffect Pulse, ParticleSystem Particles);

    private sealed record ModeParts(SceneObject Column, SceneObject TutorialText, SceneObject CheckMark, SceneObject NewBadge, SceneObject Tooltip,
        TimeTrialMenuButton TimeTrial, SceneObject[] Targets);
}
