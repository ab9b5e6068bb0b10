/*
 * Sends pointer events to a small scene and checks which components hear them, in what order and
 * at which position. Events reach the engine either raw through Host.Send, which takes window
 * pixels and needs a Step to be handled, or through Player, which acts on named objects and canvas
 * points. The window is 540 x 960 and the canvas twice that with y upwards, so window (x, y) is
 * canvas (2x, 1920 - 2y). The small handler components write what they hear into lists and
 * counters for the assertions.
 */
using System.Numerics;
using Skein.Engine.Hosting;
using Skein.Headless;

namespace Skein.Engine.Tests;

public partial class InputTests
{
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent e) => Events.Add("down");

        public void OnPointerUp(PointerEvent e) => Events.Add("up");

        public void OnPointerClick(PointerEvent e) => Events.Add("click");

        public void OnPointerEnter(PointerEvent e) => Events.Add("enter");

        public void OnPointerExit(PointerEvent e) => Events.Add("exit");

        public void OnBeginDrag(PointerEvent e) => Events.Add("begin");

        public void OnDrag(PointerEvent e) => Events.Add("drag");

        public void OnEndDrag(PointerEvent e) => Events.Add("end");

        public void OnScroll(PointerEvent e) => Events.Add($"scroll {e.ScrollDelta.Y}");
    }

    private sealed class Clicks : Component, IPointerClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEvent e) => Count++;
    }

    [Fact]
    public void HeldPointersAreCountedAndTheFirstHeldOneIsWhereThePlayerPoints()
    {
        using var s = new TestScene(540, 960);
        var input = s.Engine.Input;
        s.Host.Send(InputEvent.Move(100, 200));
        s.Host.Step();
        Assert.Equal(0, input.PressedCount);
        // Window (100, 200) becomes canvas x 200 and y 1920 - 400 = 1520. With nothing pressed,
        // the hovering mouse supplies the position.
        Assert.Equal(new Vector2(200, 1520), input.PressedOrPointerPosition);

        // A finger goes down and moves while the mouse hovers elsewhere; then a second finger joins.
        s.Host.Send(InputEvent.Down(300, 400, pointer: 1));
        s.Host.Send(InputEvent.Move(310, 420, pointer: 1));
        s.Host.Send(InputEvent.Down(50, 60, pointer: 2));
        s.Host.Step();
        Assert.Equal(2, input.PressedCount);
        // The first finger still down wins, at its latest place: window (310, 420) is canvas (620,
        // 1080).
        Assert.Equal(new Vector2(620, 1080), input.PressedOrPointerPosition);
        Assert.Equal(new Vector2(200, 1520), input.PointerPosition);

        s.Host.Send(InputEvent.Up(310, 420, pointer: 1));
        s.Host.Step();
        Assert.Equal(1, input.PressedCount);
        // Once the first finger is lifted the second takes over, without any move of its own.
        Assert.Equal(new Vector2(100, 1800), input.PressedOrPointerPosition);
        // A cancelled pointer never sends an Up, yet it has to leave the held count all the same.
        s.Host.Send(InputEvent.Cancel(pointer: 2));
        s.Host.Step();
        Assert.Equal(0, input.PressedCount);
        Assert.False(input.AnyPressed);
    }

    [Fact]
    public void TapGoesToTheTopmostHitAndBubblesToTheNearestHandler()
    {
        using var s = new TestScene(540, 960);
        var under = s.Box("Under", Vector2.Zero, new(400, 400));
        var underClicks = under.AddComponent(new Clicks());
        var button = s.Box("Button", Vector2.Zero, new(200, 100));
        var clicks = button.AddComponent(new Clicks());
        s.Box("Label", Vector2.Zero, new(100, 50), parent: button);
        // The label is on top but has no click handler, so the click climbs to its parent Button.
        // Under is a sibling, not a parent, and hears nothing.
        s.Player.Tap("Main/Button/Label");
        Assert.Equal(1, clicks.Count);
        Assert.Equal(0, underClicks.Count);
    }

    [Fact]
    public void GroupsLetHitsThroughOrSwallowThem()
    {
        using var s = new TestScene(540, 960);
        var under = s.Box("Under", Vector2.Zero, new(400, 400)).AddComponent(new Clicks());
        var over = s.Box("Over", Vector2.Zero, new(400, 400));
        var overClicks = over.AddComponent(new Clicks());
        var group = over.AddComponent(new CanvasGroup());

        // A group that is not interactable still blocks: its own handler stays silent and nothing
        // gets through to the object below.
        group.Interactable = false;
        s.Player.TapCanvas(new(540, 960));
        Assert.Equal((0, 0), (under.Count, overClicks.Count));

        group.BlocksRaycasts = false;
        // A point is tapped and not a name, because the player refuses to tap an object that
        // another one covers.
        s.Player.TapCanvas(new(540, 960));
        Assert.Equal((1, 0), (under.Count, overClicks.Count));
    }

    [Fact]
    public void DragSendsBeginDragEndInsteadOfAClickAndUpGoesToThePressedObject()
    {
        using var s = new TestScene(540, 960);
        var box = s.Box("Box", Vector2.Zero, new(300, 300));
        var r = box.AddComponent(new Recorder());
        // The box spans canvas x 390..690, so the drag ends well outside it. The last events must
        // still go to the box, since the press began there.
        s.Player.Drag(new Vector2(540, 960), new Vector2(900, 960));
        // Only the start and end of the list are pinned; the number of drag events between them
        // depends on how the player divides the path.
        Assert.Equal(["enter", "down", "begin", "drag"], r.Events.Take(4));
        Assert.Equal(["end", "up"], r.Events.TakeLast(2));
        Assert.DoesNotContain("click", r.Events);
        Assert.Contains("exit", r.Events);
    }

    [Fact]
    public void EveryEventOfAFrameIsHandledInOrder()
    {
        using var s = new TestScene(540, 960);
        var a = s.Box("A", new(-200, 0), new(100, 100)).AddComponent(new Clicks());
        var b = s.Box("B", new(200, 0), new(100, 100)).AddComponent(new Clicks());
        // The boxes are centred on canvas x 340 and 740, which is window x 170 and 370. All six
        // events wait for one Step, so merging any of them would lose a click.
        foreach (var x in new[] { 170f, 370f, 170f })
        {
            s.Host.Send(InputEvent.Down(x, 480));
            s.Host.Send(InputEvent.Up(x, 480));
        }
        s.Host.Step();
        Assert.Equal((2, 1), (a.Count, b.Count));
    }

    [Fact]
    public void WheelScrollsTheHoveredHandlerAndHandShowsOverClickables()
    {
        using var s = new TestScene(540, 960);
        var list = s.Box("List", Vector2.Zero, new(400, 400));
        var r = list.AddComponent(new Recorder());
        s.Player.Scroll("List", 1);
        // One notch of the wheel arrives as WheelStep units, not as 1.
        Assert.Contains($"scroll {s.Engine.Input.WheelStep}", r.Events);
        // The Recorder also handles clicks, which is what makes the list count as clickable for
        // the cursor.
        Assert.Equal(CursorShape.Hand, s.Host.Platform.Cursor);
        s.Host.Send(InputEvent.Move(5, 5));
        s.Host.Step();
        Assert.Equal(CursorShape.Arrow, s.Host.Platform.Cursor);
    }

    [Fact]
    public void PlayerRefusesToTapACoveredObject()
    {
        using var s = new TestScene(540, 960);
        s.Box("Button", Vector2.Zero, new(100, 100)).AddComponent(new Clicks());
        s.Box("Cover", Vector2.Zero, new(300, 300));
        // Cover has no handler at all, yet it is what a hit finds first, so the tap fails and does
        // not click something else unnoticed.
        var failure = Assert.Throws<HeadlessFailure>(() => s.Player.Tap("Button"));
        Assert.Contains("covered by 'Main/Cover'", failure.Message);
    }

    private sealed class Cell : Component, IPointerDownHandler, IPointerEnterHandler, IPointerUpHandler
    {
        /// <summary>
        /// Shared by all cells of a test, so that the order of events between cells shows and not
        /// just the order within one.
        /// </summary>
        public required List<string> Log { get; init; }

        public void OnPointerDown(PointerEvent e) => Log.Add($"down {Name}");

        public void OnPointerEnter(PointerEvent e)
        {
            // Hovering is left out, so the first cell, which the pointer enters before the press,
            // logs only its down.
            if (e.IsPressed)
            {
                Log.Add($"enter {Name}");
            }
        }

        public void OnPointerUp(PointerEvent e) => Log.Add($"up {Name}");
    }

    [Fact]
    public void PressedPointerEntersEachCellItCrossesAndReleasesToTheFirst()
    {
        using var s = new TestScene(540, 960);
        var log = new List<string>();
        var cells = new List<SceneObject>();
        foreach (var (name, x) in new[] { ("A", -200f), ("B", 0f), ("C", 200f), ("D", 200f) })
        {
            var cell = s.Box(name, new(x, name == "D" ? 200 : 0), new(190, 190));
            cell.AddComponent(new Cell { Log = log });
            cells.Add(cell);
        }
        // The path runs from A straight to C and so crosses B, which is not named here, then turns
        // up to D.
        s.Player.DragThrough(cells[0], cells[2], cells[3]);
        // The release goes to A, where the press began, although the pointer is over D by then.
        Assert.Equal(["down A", "enter B", "enter C", "enter D", "up A"], log);
    }

    private sealed class Spawner : Component, IPointerClickHandler
    {
        /// <summary>
        /// The popup is made last under the same parent, so it paints over the button. Its default
        /// size has to cover the centre pixel for the test to see it.
        /// </summary>
        public void OnPointerClick(PointerEvent e) => new SceneObject("Popup", Object.Parent).AddComponent(new Image { Color = new Color(0, 1, 0) });
    }

    [Fact]
    public void WhatAHandlerMakesIsPaintedInTheSameFrame()
    {
        using var s = new TestScene(540, 960);
        s.Box("Button", Vector2.Zero, new(200, 200)).AddComponent(new Spawner());
        // This first frame paints the scene without the popup, so the paint asked for below is due
        // to the click.
        s.Host.Step();
        s.Host.Send(InputEvent.Down(270, 480));
        s.Host.Send(InputEvent.Up(270, 480));
        s.Host.Step();
        Assert.True(s.Host.LastFrameWantedPaint);
        Assert.Equal(SkiaSharp.SKColors.Lime, s.Host.PixelAt(270, 480));
    }
}
