using System.Numerics;
using Skein.Board.Effects;
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Screens.Events;
using Skein.Ui;
using Zarnel.JigsawPuzzle;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Jigsaw;

/// <summary>The jigsaw event's popups: how it is played, the postcards of finished pictures, and the news that it is open.</summary>
public static class JigsawPopups
{
    /// <summary>Three lines on how the jigsaw is played.</summary>
    public static EventPopup Help(SceneObject parent, UISystem ui, BackButtonSystem back, UIStatePopup state)
    {
        SceneObject Line(Sprite icon, string key) =>
            Row([Icon(icon, 84, p => p.Accent), Text(key, TextRole.Paragraph, align: HorizontalAlignment.Start).Filling()], spacing: 28, name: key);

        var popup = Popup("JigsawHelp", "jigsaw_help_title",
        [
            Line(Icons.Play, "jigsaw_help_play"),
            Line(Icons.Picture, "jigsaw_help_uncover"),
            Line(Icons.Gift, "jigsaw_help_reward"),
            Line(Icons.Clock, "jigsaw_help_time"),
            PrimaryButton("jigsaw_help_ok", ui.OnBack, name: "Ok"),
        ], onClose: ui.OnBack);
        return EventPopup.Wire(parent, popup, ui, back, state);
    }

    /// <summary>A postcard for each picture of the cycle: the picture once it was finished, otherwise a sealed card.</summary>
    public static EventPopup Postcards(SceneObject parent, UISystem ui, BackButtonSystem back, UIStatePopup state, JigsawSystem jigsaw, StringArrayVariable finished)
    {
        var cards = new SceneObject("Cards").Sized(760, 560);
        var popup = Popup("JigsawPostcards", "jigsaw_postcards_title",
        [
            Caption("jigsaw_postcards_text"),
            cards,
            PrimaryButton("jigsaw_help_ok", ui.OnBack, name: "Ok"),
        ], onClose: ui.OnBack);
        var screen = EventPopup.Wire(parent, popup, ui, back, state);
        screen.Filled = () => FillPostcards(cards, jigsaw, finished);
        return screen;
    }

    private static void FillPostcards(SceneObject cards, JigsawSystem jigsaw, StringArrayVariable finished)
    {
        foreach (var child in cards.Children.ToArray())
        {
            child.DestroyNow();
        }

        var events = jigsaw.Rules.eventsCycle.Select(i => jigsaw.Events.ElementAtOrDefault(i)).OfType<JigsawEventData>().DistinctBy(e => e.id).ToArray();
        // Two to a row, a lone last card centred under the others, in reading order (rows run from the right in
        // right-to-left languages); a name may take two lines under its card.
        const int Columns = 2;
        var width = (CardsWidth - ((Columns - 1) * CardsGap)) / Columns;
        var cell = (width * 2 / 3) + 12 + PostcardCaptionHeight;
        var shelf = Column(events.Chunk(Columns).Select((chunk, i) =>
            Row(chunk.Select(e => Postcard(e, finished.Value.Contains(e.id), width).Sized(width, cell, flexibleWidth: 0)), spacing: CardsGap, name: "Row" + (i + 1))), spacing: CardsGap, name: "Shelf");
        shelf.SetParent(cards);
        shelf.Stretch(0);

        var rows = (events.Length + Columns - 1) / Columns;
        var size = cards.GetComponent<LayoutElement>()!;
        size.PreferredHeight = size.MinHeight = (rows * cell) + ((rows - 1) * CardsGap);
        LayoutUtility.MarkDirty(cards);
    }

    private const float PostcardCaptionHeight = 100;
    private const float CardsWidth = 760;
    private const float CardsGap = 24;

    private static SceneObject Postcard(JigsawEventData e, bool done, float width)
    {
        var frame = new SceneObject(e.id).Sized(width, width * 2 / 3);
        var plate = frame.AddComponent(new Card { CornerRadius = 20, ShadowBlur = 14, ShadowOffset = new(0, -5) });
        frame.AddComponent(new Themed(p => (plate.Color, plate.ShadowColor) = (done ? Color.White : p.CardRaised, p.Shadow)));
        if (done)
        {
            var picture = new SceneObject("Picture", frame);
            picture.Stretch(10);
            picture.AddComponent(new Image { Sprite = JigsawPictures.For(e.id), PreserveAspect = true, RaycastTarget = false });
        }
        else
        {
            var seal = Icon(Icons.Lock, 72, p => p.TextSecondary, "Sealed");
            seal.SetParent(frame);
            seal.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        }

        var caption = Text(e.name, TextRole.Caption, ink: done ? null : p => p.TextSecondary).Sized(height: PostcardCaptionHeight);
        caption.GetComponent<Label>()!.VerticalAlignment = VerticalAlignment.Top;
        return Column([frame, caption], spacing: 12, name: "Postcard " + e.id);
    }

    /// <summary>
    /// The news that the jigsaw is open: a glimpse of the picture and a button into it, which a hand taps. It opens
    /// over the level-complete screen, whose buttons show once it is closed.
    /// </summary>
    public static UI_JigsawUnlocked Unlocked(SceneObject parent, UISystem ui, BackButtonSystem back, UIStatePopup state, UIStateBase jigsawState)
    {
        // The glimpse keeps the picture's shape whatever width the popup's column gives its holder.
        var holder = new SceneObject("Glimpse").Sized(height: 400);
        var glimpse = new SceneObject("Card", holder) { SizeDelta = new Vector2(570, 380) };
        glimpse.AddComponent(new Card { CornerRadius = 28, ShadowBlur = 20, ShadowOffset = new(0, -6), Color = Color.White });
        var picture = new SceneObject("Picture", glimpse);
        picture.Stretch(14);
        picture.AddComponent(new Image { Sprite = JigsawPictures.For("harbour"), PreserveAspect = true, RaycastTarget = false });
        var badge = new SceneObject("Badge", glimpse) { SizeDelta = new Vector2(124, 124), AnchorMin = new(1, 0), AnchorMax = new(1, 0), AnchoredPosition = new(-18, 18) };
        var disc = badge.AddComponent(new Card { CornerRadius = 62, ShadowBlur = 12, ShadowOffset = new(0, -4) });
        badge.AddComponent(new Themed(p => (disc.Color, disc.ShadowColor) = (p.Accent, p.Shadow)));
        var glyph = Icon(Icons.Puzzle, 76, p => p.OnAccent, "Glyph");
        glyph.SetParent(badge);
        glyph.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        var popup = Popup("JigsawUnlocked", "jigsaw_unlocked_title",
        [
            holder,
            Paragraph("jigsaw_unlocked_text"),
            PrimaryButton("jigsaw_unlocked_open", jigsawState.Activate, name: "Open").As(out var open),
        ], onClose: ui.OnBack);
        popup.SetParent(parent);

        var effect = TutorialHands.OnCorner(open);
        popup.AddComponent(new BackButtonObject { _controller = back, _button = popup.Find("Content/Header/Close")!, Click = ui.OnBack });
        return popup.AddComponent(new UI_JigsawUnlocked
        {
            uiSystem = ui,
            activeStates = [state],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            tutorialHand = effect,
        });
    }
}
