/*
 * Build wires the popup around an empty card holder and leaves the content to the Filled callback,
 * so the cards reflect the event's state at the time they are filled. Fill clears the holder, asks
 * Standings where each area is, and lays out one Card for each in rows of three. Standings only
 * reads the collectibles system and builds no scene objects. Card heights are fixed numbers shared
 * between Fill and Card, so a change in one has to be matched in the other.
 */
using Skein.Engine;
using Skein.Screens.Events;
using Skein.Ui;
using Zarnel.Collectibles;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Collectibles;

/// <summary>Where a cycle's area stands: restored already, the one under way, or still to come.</summary>
public enum AreaStanding
{
    Done,
    Current,
    /// <summary>
    /// Also covers an area that was passed without being restored, and the one at the current
    /// position while no deadline is set.
    /// </summary>
    ToCome,
}

/// <summary>The areas of the event's cycle, each as a small picture of it with its name and where it stands.</summary>
public static class AreasPopup
{
    private const float CardWidth = 232;

    public static EventPopup Build(SceneObject parent, UISystem ui, BackButtonSystem back, UIStatePopup state, CollectiblesSystem collectibles)
    {
        // Three cards and the two gaps of 24 between them, 744 in all. The height is provisional,
        // as Fill replaces it once the number of rows is known.
        var cards = new SceneObject("Cards").Sized(CardWidth * 3 + 48, 520);
        var popup = Popup("CollectiblesAreas", "collectibles_areas_title",
        [
            Caption("collectibles_areas_text"),
            cards,
            PrimaryButton("collectibles_areas_ok", ui.OnBack, name: "Ok"),
        ], onClose: ui.OnBack);
        var screen = EventPopup.Wire(parent, popup, ui, back, state);
        screen.Filled = () => Fill(cards, collectibles);
        return screen;
    }

    /// <summary>
    /// Where each area of the cycle stands, in the cycle's order; an area named twice counts once. An area passed in
    /// the cycle is done once it was restored; one that ran out of time comes round again.
    /// </summary>
    public static IReadOnlyList<(CollectibleEventData Area, AreaStanding Standing)> Standings(CollectiblesSystem collectibles)
    {
        var cycle = collectibles.Rules.eventsCycle;
        // The remainder keeps the sign of the index in C#, so the length is added and the
        // remainder taken again: in a cycle of 4, index 5 gives 1 and index -1 gives 3. An empty
        // cycle skips the division by zero.
        var position = cycle.Length == 0 ? 0 : ((collectibles.CurrentEventCycleIndex % cycle.Length) + cycle.Length) % cycle.Length;
        var running = collectibles.eventDeadline.Value != 0;
        var restored = collectibles.restoredEvents.Value;
        // Positions are taken before unknown ids are dropped, so a missing area does not shift the
        // others against the current position. A repeated area is judged by its first place. At
        // position 1 of 4, area 0 is done if restored, while areas 2 and 3 are to come even if an
        // earlier round restored them.
        return [.. cycle
            .Select((id, i) => (Area: collectibles.Events.FirstOrDefault(e => e.id == id), Position: i))
            .Where(a => a.Area is not null)
            .DistinctBy(a => a.Area!.id)
            .Select(a => (a.Area!,
                a.Position < position && restored.Contains(a.Area!.id) ? AreaStanding.Done
                : a.Position == position && running ? AreaStanding.Current
                : AreaStanding.ToCome))];
    }

    private static void Fill(SceneObject cards, CollectiblesSystem collectibles)
    {
        // Loops over a copy, because destroying a child changes the list being walked.
        foreach (var child in cards.Children.ToArray())
        {
            child.DestroyNow();
        }

        var areas = Standings(collectibles);
        // The 124 below the picture is the title's 56, the caption's 52 and the column's two gaps
        // of 8.
        var height = (CardWidth * 16 / 9) + 124;
        var grid = Grid(areas.Select(a => Card(a.Area, a.Standing, collectibles)), columns: 3, cell: CardWidth, spacing: 24);
        grid.GetComponent<GridLayoutGroup>()!.CellSize = new(CardWidth, height);
        grid.SetParent(cards);
        grid.Stretch(0);
        // Adding 2 rounds the division up, so 3 areas take one row and 4 take two. With no areas
        // the holder still keeps the height of one row.
        var rows = Math.Max(1, (areas.Count + 2) / 3);
        var size = cards.GetComponent<LayoutElement>()!;
        size.PreferredHeight = size.MinHeight = (rows * height) + ((rows - 1) * 24);
        LayoutUtility.MarkDirty(cards);
    }

    /// <summary>
    /// Builds the picture, name and caption of one area; the standing alone decides which items
    /// show and what is laid over them.
    /// </summary>
    private static SceneObject Card(CollectibleEventData area, AreaStanding standing, CollectiblesSystem collectibles)
    {
        var thumb = new SceneObject("Picture").Sized(CardWidth, CardWidth * 16 / 9);
        var view = AreaView.Build(thumb, CollectibleAreas.For(area.id), cover: false, corner: 20);
        // The current event's tasks are read only for the area under way; a finished area shows
        // all its items and one to come shows none.
        var bought = standing == AreaStanding.Current ? collectibles.currentEvent.completedTasks.Value : [];
        // Task ids count from 1 and the view's items from 0, so item 0 belongs to task 1.
        view.Show(i => standing == AreaStanding.Done || bought.Contains(CollectibleResourcesData.TaskId(area.id, i + 1)));
        if (standing == AreaStanding.ToCome)
        {
            var veil = new SceneObject("Veil", view.frame);
            veil.Stretch(0);
            var shade = veil.AddComponent(new Image { RaycastTarget = false });
            veil.AddComponent(new Themed(p => shade.Color = p.Scrim.WithAlpha(0.55f)));
            var padlock = Icon(Icons.Lock, 88, _ => Color.White, "Lock");
            padlock.SetParent(view.frame);
            // Keeps the padlock out of any layout, so it lies over the picture; it is added after
            // the veil so as not to be dimmed by it.
            padlock.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        }
        else if (standing == AreaStanding.Done)
        {
            // Anchor and pivot share the top right corner, so the offset insets the mark by 12 on
            // both sides. The disc's radius of 32 is half its size, which makes it round.
            var tick = new SceneObject("Done", view.frame) { AnchorMin = new(1, 1), AnchorMax = new(1, 1), Pivot = new(1, 1), SizeDelta = new(64, 64), AnchoredPosition = new(-12, -12) };
            var disc = tick.AddComponent(new Card { CornerRadius = 32, ShadowColor = Color.Clear });
            tick.AddComponent(new Themed(p => disc.Color = p.Success));
            Icon(Icons.Check, 44, _ => Color.White).SetParent(tick);
        }

        var caption = standing switch
        {
            AreaStanding.Done => Caption("collectibles_area_done"),
            AreaStanding.Current => Text("collectibles_area_progress", TextRole.Caption, [bought.Length, collectibles.currentEvent.resourcesData?.tasks.Count ?? 0], ink: p => p.Accent),
            _ => Caption("collectibles_area_to_come"),
        };
        // The name stays on one line, shrinking if it must, so the three cards line up.
        var title = Text(UI_Collectibles.AreaNameKey(area), TextRole.Button, ink: p => p.TextPrimary).Sized(height: 56);
        return Column([thumb, title, caption.Sized(height: 52)], spacing: 8, name: area.id);
    }
}
