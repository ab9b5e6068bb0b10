using Skein.Engine;
using Skein.Engine.Text;
using Skein.Packs;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.FreePlay;

public static partial class FreeModeScreen
{
    private const float SegmentHeight = 16;

    /// <summary>
    /// One difficulty's card: its disc, its name with pips of how hard it is, the pack caption (and the
    /// time a level allows), the bar of packs, and a chevron; the whole card is the button.
    /// </summary>
    private static CardParts Card(FreeModeWiring w, PackData pack, int index)
    {
        var disc = new SceneObject("Disc").Sized(128, 128);
        var discCard = disc.AddComponent(new Card { CornerRadius = 64, ShadowColor = Color.Clear });
        var glyph = Icon(w.Icon, 72);
        glyph.SetParent(disc);

        var name = Text(FreePlayPackPicker.DifficultyKey(pack.Difficulty), TextRole.Heading, align: HorizontalAlignment.Start).Filling();
        var pips = Enumerable.Range(0, 5).Select(_ => new SceneObject("Pip").Sized(18, 18)).ToArray();
        var pipCards = pips.Select(p => p.AddComponent(new Card { CornerRadius = 9, ShadowColor = Color.Clear })).ToArray();
        var head = Row([name, Row(pips, spacing: 8, name: "Pips")], spacing: 16, name: "Head");

        var caption = Plain("", TextRole.Caption, HorizontalAlignment.Start).Filling();
        var packText = caption.AddComponent(new PackCaption());
        SceneObject[] line = [caption];
        Image? clock = null;
        Label? limit = null;
        if (w.Limits is { } limits && index < limits.Count)
        {
            var icon = Icon(Icons.Timer, 40, name: "Clock");
            clock = Owned<Image>(icon);
            var seconds = Plain(UI_FreeMode.Clock(limits[index].Value), TextRole.Caption, HorizontalAlignment.End, p => p.TextPrimary);
            seconds.GetComponent<Label>()!.Bold = true;
            seconds.Name = "Limit";
            limit = seconds.GetComponent<Label>();
            line = [caption, icon, seconds];
        }

        var info = Row(line, spacing: 10, name: "Info");
        var bar = Row([], spacing: 6, name: "Bar").Sized(height: SegmentHeight);
        bar.GetComponent<HorizontalLayoutGroup>()!.ChildForceExpandWidth = true;
        var texts = Column([head, info, bar], spacing: 10, name: "Texts").Filling();
        texts.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;

        var root = Row([disc, texts, Icon(Icons.ChevronRight, 56, p => p.TextSecondary, "Chevron")], spacing: 32, padding: new(36, 36, 30, 30),
            name: pack.Difficulty.ToString());
        root.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        root.GetOrAddComponent<LayoutElement>().MinHeight = 212;
        var surface = root.AddComponent(new Card { CornerRadius = CardRadius, ShadowBlur = 36, ShadowOffset = new(0, -14) });
        root.AddComponent(new Themed(p => surface.ShadowColor = p.Shadow));
        return new CardParts(root, surface, discCard, Owned<Image>(glyph), name.GetComponent<LocalizedText>()!, Owned<Label>(caption),
            packText, bar, pipCards, clock, limit);
    }

    /// <summary>
    /// Makes the whole card its picker's button. Added once the applier has coloured the card, so that the
    /// button's resting colour is the card's.
    /// </summary>
    private static void MakeButton(CardParts card, Action onClick)
    {
        var button = card.Root.AddComponent(new Button { TargetGraphic = card.Surface, PressedScale = 0.97f });
        card.Root.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, Color.White, 0.08f)));
        button.OnClick += onClick;
    }

    /// <summary>One segment of a card's bar: an empty track and, over it, its "Fill" for a pack that is done.</summary>
    private static SceneObject Segment(SceneObject bar)
    {
        var segment = new SceneObject("Segment", bar).Sized(flexibleWidth: 1, height: SegmentHeight);
        segment.AddComponent(new Card { CornerRadius = SegmentHeight / 2, ShadowColor = Color.Clear });
        var fill = new SceneObject("Fill", segment);
        fill.Stretch(0);
        fill.AddComponent(new Card { CornerRadius = SegmentHeight / 2, ShadowColor = Color.Clear });
        return segment;
    }

    private sealed record CardParts(SceneObject Root, Card Surface, Card Disc, Image Glyph, LocalizedText Name, Label Caption,
        PackCaption PackText, SceneObject Bar, Card[] Pips, Image? Clock, Label? Limit);
}
