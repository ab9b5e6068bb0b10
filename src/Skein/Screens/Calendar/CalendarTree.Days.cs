/*
 * Builds the day cells of the month grid and the row of weekday names above them. Build calls Day
 * once for each grid position and collects the returned components in the calendar, which each
 * cell also refers back to. A cell is built without a date: its label is empty and its index only
 * names the object. Both parts use the same cell size and gap, which keeps names and columns
 * aligned.
 */
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Calendar;

/// <summary>The calendar's day cells: a soft plate, the number or a cup, three small stars and the selection ring.</summary>
public static partial class CalendarTree
{
    /// <summary>
    /// Shared by the day grid and the weekday row. Seven columns take 7 * 108 + 6 * 12 = 828 units,
    /// so changing the size in one place only would shift the names off their columns.
    /// </summary>
    private const float Cell = 108;
    private const float Gap = 12;

    private static DailyChallenge_DayButton Day(SceneObject grid, int i, DailyChallenge_Calendar calendar)
    {
        var obj = new SceneObject("Day" + i, grid) { SizeDelta = new(Cell, Cell) };
        var hit = obj.AddComponent(new Image { Color = Color.Clear });
        var button = obj.AddComponent(new Button { TargetGraphic = hit, PressedScale = 0.94f });
        var background = new SceneObject("Plate", obj).Stretch(6);
        var plate = background.AddComponent(new Card { CornerRadius = 26, ShadowColor = Color.Clear });
        var select = new SceneObject("Selected", obj).Stretch(2);
        var ring = select.AddComponent(new Card { CornerRadius = 30, ShadowColor = Color.Clear, OutlineWidth = 5 });
        // Palette colours are set in this callback, not in the initialisers above, so it has to
        // come after the plate, ring and button that it captures.
        obj.AddComponent(new Themed(p =>
        {
            plate.Color = p.CardRaised;
            ring.Color = p.Accent;
            ring.OutlineColor = p.Accent;
            button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, Color.White, 0.08f);
        }));
        select.SetActive(false);
        var text = Plain("", TextRole.Heading);
        text.SetParent(obj);
        text.Stretch(0);
        // Lifts the bottom edge after the stretch has set it, which keeps the number clear of the
        // stars.
        text.OffsetMin = new(0, 26);
        var label = text.GetComponent<Label>()!;
        var cup = new SceneObject("Cup", obj) { SizeDelta = new(58, 58), AnchoredPosition = new(0, 12) };
        var cupImage = cup.AddComponent(new Image { Sprite = Icons.Trophy, PreserveAspect = true, RaycastTarget = false });
        cup.AddComponent(new Themed(p => cupImage.Color = p.Warning));
        // The cup starts hidden while the star holder stays active, so a new cell shows three
        // empty stars.
        cup.SetActive(false);
        var stars = new SceneObject("Stars", obj) { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 0), SizeDelta = new(90, 26), AnchoredPosition = new(0, 24) };
        var starObjects = new SceneObject[3];
        for (var s = 0; s < 3; s++)
        {
            var star = Icon(Icons.Star, 26, p => p.TextSecondary, "Star" + (s + 1));
            star.SetParent(stars);
            // Places the stars at -30, 0 and 30. At 26 wide they leave gaps of 4 and fit the
            // 90-wide holder.
            star.AnchoredPosition = new((s - 1) * 30, 0);
            var filled = Icon(Icons.StarFilled, 26, p => p.Warning, "Filled");
            // The filled star is a child of the empty one. Only the outer star goes into _stars,
            // so the filled one has to be reached through it.
            filled.SetParent(star);
            filled.Stretch(0);
            filled.SetActive(false);
            starObjects[s] = star;
        }

        return obj.AddComponent(new DailyChallenge_DayButton
        {
            _thisButton = button,
            _cupSprites = [Icons.Trophy, Icons.Trophy, Icons.Trophy],
            _stars = starObjects,
            _starsHolder = stars,
            _challengeIcon = cupImage,
            _background = background,
            _challengeCalendar = calendar,
            _text = label,
            selectObject = select,
        });
    }

    /// <summary>The week's day names, Monday first.</summary>
    /// <remarks>Mirrored with the day grid in right-to-left languages, so that each name stands over its column.</remarks>
    private static SceneObject Weekdays()
    {
        var row = new SceneObject("Weekdays").Sized(height: 48);
        row.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = Gap,
            ChildAlignment = ChildAlignment.MiddleCenter,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        for (var d = 0; d < 7; d++)
        {
            // The keys run from calendar_weekday_0 for Monday to calendar_weekday_6 for Sunday. A
            // change to this order must match the order of the day cells.
            Text("calendar_weekday_" + d, TextRole.Caption, align: HorizontalAlignment.Center).Sized(Cell, 48).SetParent(row);
        }

        row.AddComponent(new RowMirror());

        return row;
    }
}
