/*
 * Checks that scroll lists move under a drag and the mouse wheel. One screen holds a column in its
 * upper half and a row in its lower half, and the test compares the content's anchored position
 * before and after each input.
 */
using System.Numerics;
using Skein.Headless;

namespace CodeUI.Tests;

public class ScrollTests
{
    [Fact]
    public void LongListsScrollByDragAndTheVerticalOneByWheel()
    {
        using var engine = new Headless(540, 960);
        var column = new VerticalScroll(spacing: 10, children: Buttons(12));
        var row = new HorizontalScroll(spacing: 10, children: Buttons(10));
        new Screen("Lists", children:
        [
            new Element("top", [column], anchorMin: new Vector2(0, 0.5f)),
            new Element("bottom", [row], anchorMax: new Vector2(1, 0.5f)),
        ]).Instantiate(null);
        // Frames run before the starting positions are read, so that layout does not pass for
        // scrolling.
        engine.Host.Step(2);
        var player = new TestPlayer(engine.Host);
        var columnStart = column._content.SceneObject.AnchoredPosition.Y;
        var rowStart = row._content.SceneObject.AnchoredPosition.X;

        // The drag starts on a button, so the list must respond even when a child lies under the
        // pointer.
        var c = column._content._children[0].SceneObject.CanvasCenter;
        player.Drag(c, c + new Vector2(0, 300));
        // A second passes before the position is read, so movement after release is not mistaken
        // for the wheel's effect.
        player.Step(1);
        var dragged = column._content.SceneObject.AnchoredPosition.Y;
        player.Scroll("Lists/top/vertical scroll", -2);
        var r = row.SceneObject.CanvasCenter;
        player.Drag(r, r - new Vector2(500, 0));
        player.Step(1);

        // The limit of 100 is well under the 300 dragged: direction and a clear move are tested,
        // not exact distance.
        Assert.True(dragged > columnStart + 100, $"column moved from {columnStart} to {dragged}");
        Assert.True(column._content.SceneObject.AnchoredPosition.Y < dragged, "the wheel moved the column back");
        Assert.True(row._content.SceneObject.AnchoredPosition.X < rowStart - 100, $"row moved from {rowStart} to {row._content.SceneObject.AnchoredPosition.X}");
    }

    private static List<Element> Buttons(int count) => [.. Enumerable.Range(0, count).Select(_ => (Element)new ButtonWithText("Test", null))];
}
