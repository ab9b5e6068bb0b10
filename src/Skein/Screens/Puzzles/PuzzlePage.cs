/*
 * Builds the layout of one puzzle page and returns the elements its screen and theme need. Build
 * stacks a header card, two streak cards and a scrolling grid card in a column, using Header and
 * Streak for the first three. Dates, counts, units and puzzle buttons are only placeholders or
 * empty here; PuzzleGridScreen fills in the date, the solved count, the units and the buttons when
 * the page opens, and sizes the grid card a frame later.
 */
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Puzzles;

/// <summary>The elements of one puzzle page that its screen and its theme applier take.</summary>
public sealed record PuzzlePageParts(
    SceneObject Content,
    Label Date,
    LocalizedText Solved,
    Label CurrentNumber,
    LocalizedText CurrentUnit,
    Label BestNumber,
    LocalizedText BestUnit,
    Label[] Captions,
    Card Frame,
    Card CurrentBkg,
    Card BestBkg,
    Card GridBkg,
    SceneObject ScrollView,
    SceneObject ScrollContent,
    SceneObject Grid,
    LayoutElement GridCard);

/// <summary>
/// One page of the puzzles screen: a card with the period's date and how much of its pack is solved, the current and
/// best streaks side by side, and the card of the pack's puzzles, which scrolls when they outgrow it.
/// </summary>
public static class PuzzlePage
{
    /// <summary>The card's margin round its scroll view.</summary>
    public const float GridInset = 28;

    public static PuzzlePageParts Build(SceneObject page, Sprite icon, string captionKey, int columns, float cell, float spacing)
    {
        // The content stands at the content width, from under the switch to the window's foot.
        var content = new SceneObject("Content", page) { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1) };
        // Both anchors sit at the middle horizontally, so these offsets alone give the width.
        // Vertically the content stretches, stopping 48 above the page's foot and PagesTop below
        // its head.
        content.OffsetMin = new(-ContentWidth / 2, 48);
        content.OffsetMax = new(ContentWidth / 2, -UI_Puzzles.PagesTop);

        var (header, frame, date, solved, caption) = Header(icon, captionKey);
        var (current, currentBkg, currentNumber, currentUnit) = Streak("CurrentStreak", "win_current_streak", Icons.Calendar);
        var (best, bestBkg, bestNumber, bestUnit) = Streak("BestStreak", "win_best_streak", Icons.Trophy);
        var streaks = SideBySide(current, best);

        // A starting height only: SetContentSize later sets the preferred height from the grid and
        // a minimum of at most 360, through the LayoutElement returned as GridCard.
        var gridCard = new SceneObject("GridCard").Sized(height: 360);
        var gridBkg = gridCard.AddComponent(new Card { CornerRadius = CardRadius, ShadowBlur = 36, ShadowOffset = new(0, -14) });
        var scroll = ScrollList([], spacing: 0, padding: 0, name: "Scroll");
        scroll.SetParent(gridCard);
        // The inset applies at each edge, so top and bottom together take 56, the kind of sum
        // PuzzleGridScreen.gridCardInset expects.
        scroll.Stretch(GridInset);
        var scrollContent = scroll.Find("Viewport/Content")!;
        // The content's height is set by the page once its grid is laid out, so it does not fit itself.
        scrollContent.GetComponent<VerticalLayoutGroup>()!.Enabled = false;
        scrollContent.GetComponent<ContentSizeFitter>()!.Enabled = false;
        // Spans the content's width from its top edge. It is the grid's parent, the object whose
        // side offsets ResetContentTransform sets to zero again on opening.
        var holder = new SceneObject("GridHolder", scrollContent) { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1) };
        holder.OffsetMin = holder.OffsetMin with { X = 0 };
        holder.OffsetMax = holder.OffsetMax with { X = 0 };
        var grid = Grid([], columns, cell, spacing, name: "Grid");
        grid.SetParent(holder);
        grid.AnchorMin = grid.AnchorMax = grid.Pivot = new(0.5f, 1);
        // SetContentSize adds 30 to the grid's height; 16 of it is this gap above, which leaves 14
        // below the last row.
        grid.AnchoredPosition = new(0, -16);
        // The width must be set here because the fitter only handles height. Five columns of 120
        // with a spacing of 20 give 600 + 80 = 680. The height of one cell holds until the fitter
        // has run.
        grid.SizeDelta = new(columns * cell + ((columns - 1) * spacing), cell);
        grid.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Has to sit on the grid's own object, since it looks for the GridLayoutGroup there.
        grid.AddComponent(new GridMirror());

        var column = Column([header, streaks, gridCard], spacing: 28, new Padding(0, 0, 0, 0), name: "Column");
        // Keeps spare height from being shared out among the cards, so a short grid does not get a
        // stretched card.
        column.GetComponent<VerticalLayoutGroup>()!.ChildForceExpandHeight = false;
        column.SetParent(content);
        column.Stretch(0);
        // Captions holds just the header's caption; the streak captions keep the kit's own
        // theming.
        return new PuzzlePageParts(content, date, solved, currentNumber, currentUnit, bestNumber, bestUnit, [caption],
            frame, currentBkg, bestBkg, gridBkg, scroll, scrollContent, grid, gridCard.GetComponent<LayoutElement>()!);
    }

    // The streak cards share the row's width equally, whatever their words.
    private static SceneObject SideBySide(SceneObject a, SceneObject b)
    {
        a.Filling();
        b.Filling();
        return Row([a, b], spacing: 28, name: "Streaks");
    }

    private static (SceneObject Card, Card Frame, Label Date, LocalizedText Solved, Label Caption) Header(Sprite icon, string captionKey)
    {
        var disc = new SceneObject("Disc").Sized(136, 136);
        // The radius is half of 136, which makes the card a circle; change the two together.
        var discCard = disc.AddComponent(new Card { CornerRadius = 68, ShadowColor = Color.Clear });
        disc.AddComponent(new Themed(p => discCard.Color = p.FreeAccent));
        Icon(icon, 76, p => p.OnFreeAccent).SetParent(disc);

        var caption = Text(captionKey, TextRole.Caption, align: HorizontalAlignment.Start);
        caption.GetComponent<Themed>()!.Enabled = false;
        // Empty until ShowDate writes the text together with its culture and direction. Its
        // theming is off, as the caption's is, because both labels are handed out for the page's
        // theme.
        var date = Plain("", TextRole.Title, HorizontalAlignment.Start);
        date.Name = "Date";
        date.GetComponent<Themed>()!.Enabled = false;
        // The two zeros hold the places of the solved count and the total, which ActivateContent
        // sets, such as 3 and 7. This label keeps its own ink.
        var solved = Text("puzzles_solved", TextRole.Paragraph, ["0", "0"], HorizontalAlignment.Start, ink: p => p.TextSecondary);
        solved.Name = "Solved";
        var texts = Column([caption, date, solved], spacing: 4, name: "Texts").Filling();
        var row = Row([disc, texts], spacing: 36, new Padding(44, 44, 36, 36), name: "Header");
        row.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        var frame = row.AddComponent(new Card { CornerRadius = CardRadius, ShadowBlur = 36, ShadowOffset = new(0, -14) });
        return (row, frame, date.GetComponent<Label>()!, solved.GetComponent<LocalizedText>()!, caption.GetComponent<Label>()!);
    }

    private static (SceneObject Card, Card Bkg, Label Number, LocalizedText Unit) Streak(string name, string captionKey, Sprite icon)
    {
        var number = Plain("0", TextRole.Display);
        number.Name = "Number";
        number.GetComponent<Themed>()!.Enabled = false;
        // A starting key; ApplyLocalization replaces it with the mode's singular unit for a streak
        // of exactly 1 and the plural for others, 0 included.
        var unit = Text("days", TextRole.Heading, ink: p => p.TextSecondary);
        unit.Name = "Unit";
        var figure = Row([number, unit], spacing: 14, name: "Figure");
        // Lines the number and its smaller unit up along their lower edges.
        figure.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.LowerCenter;
        var caption = Text(captionKey, TextRole.Caption);
        var glyph = Icon(icon, 56, p => p.TextSecondary);
        var card = Column([glyph, figure, caption], spacing: 6, new Padding(24, 24, 28, 30), name: name);
        var bkg = card.AddComponent(new Card { CornerRadius = CardRadius, ShadowBlur = 36, ShadowOffset = new(0, -14) });
        return (card, bkg, number.GetComponent<Label>()!, unit.GetComponent<LocalizedText>()!);
    }
}
