/*
 * Exercises scrolling by flick, elastic pull, wheel, bar handle and direct calls, and how a drag
 * is shared between the list, its buttons and a nested list. Tests build a ScrollFixture with a
 * row count that fixes the range: rows times 100, less the 600-high view. They then send input in
 * canvas units or by object path, step time and read the content's vertical offset, which is 0 at
 * the top and grows towards the bottom. Tolerances are used where motion or division makes the
 * result inexact.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Engine.Tests.Widgets;

public class ScrollRectTests
{
    /// <summary>
    /// Canvas y points up, so dragging this way raises the content and reveals later rows.
    /// </summary>
    private static readonly Vector2 Up = new(0, 1);

    [Fact]
    public void ClampedFlickGlidesThenStopsInsideTheLimits()
    {
        using var f = new ScrollFixture(20);
        Assert.Equal(0, f.Content.AnchoredPosition.Y);
        f.Scene.Player.Drag(f.Centre - (Up * 200), f.Centre + (Up * 100));
        var released = f.Content.AnchoredPosition.Y;
        // The drag spans 300 units; the bound accepts a loss of up to 10 on the way.
        Assert.True(released >= 290, $"content follows the finger ({released})");
        Assert.True(f.Scroll.Velocity.Y > 100, "a flick leaves speed");
        f.Scene.Player.Step(0.1f);
        // Pressing without moving catches the gliding list. Its speed must drop to zero, and the
        // release afterwards must not start it again, even over four seconds.
        var held = f.Hold(f.Centre, f.Centre);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
        var stopped = f.Content.AnchoredPosition.Y;
        f.Scene.Host.Send(InputEvent.Up(held.X, held.Y));
        f.Scene.Player.Step(4);
        Assert.Equal(stopped, f.Content.AnchoredPosition.Y);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
        // Twenty rows make 2000, less the 600 in view. Being past the release point shows that the
        // list did glide before it was caught.
        Assert.True(stopped > released && stopped <= 1400, $"glided on within the 1400 that can scroll ({stopped})");

        // Pulling past the top edge does not move a clamped list past it.
        f.Scene.Player.Drag(f.Centre, f.Centre - (Up * 3000));
        f.Scene.Player.Step(1);
        Assert.Equal(0, f.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void ElasticEdgeStretchesLessThanThePullAndSpringsBack()
    {
        using var f = new ScrollFixture(20, ScrollMovement.Elastic);
        var end = f.Hold(f.Centre, f.Centre - (Up * 200));
        var pulled = f.Content.AnchoredPosition.Y;
        // A 200 pull past the top gives a negative offset: it has to move by at least 20 but by
        // less than the pull itself.
        Assert.InRange(pulled, -199, -20);
        f.Scene.Host.Send(InputEvent.Up(end.X, end.Y));
        f.Scene.Player.Step(1);
        Assert.Equal(0, f.Content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void WheelScrollsByNotchesAndStopsAtTheBottom()
    {
        using var f = new ScrollFixture(10);
        f.Scene.Player.Scroll("List/Viewport", 2);
        Assert.Equal(2 * f.Scene.Engine.Input.WheelStep, f.Content.AnchoredPosition.Y, 0.01f);
        f.Scene.Player.Scroll("List/Viewport", 50);
        // Ten rows leave 1000 - 600 = 400 to scroll, so the extra notches are cut off there. The
        // normalized position is 0 at the bottom.
        Assert.Equal(400, f.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0, f.Scroll.VerticalNormalizedPosition, 0.001f);

        // Content destroyed elsewhere leaves a scroll view that ignores the wheel.
        f.Content.Destroy();
        f.Scene.Player.Scroll("List/Viewport", 1);
        f.Scene.Host.Step();
        Assert.Null(f.Scroll.Content);
    }

    [Fact]
    public void TapOnARowClicksButADragStartingOnOneScrollsInstead()
    {
        using var f = new ScrollFixture(20);
        f.Scene.Player.Tap("List/Viewport/Content/Row1");
        Assert.Equal(["Row1"], f.Clicks);

        var row = f.Content.Find("Row2")!;
        var at = row.CanvasCenter;
        var end = f.Hold(at, at + (Up * 150));
        // The pointer is still down here, so the button must have given up its press when the drag
        // became a scroll, not at the release.
        Assert.NotEqual(SelectionState.Pressed, row.Require<Button>().CurrentState);
        f.Scene.Host.Send(InputEvent.Up(end.X, end.Y));
        f.Scene.Host.Step();
        Assert.Equal(["Row1"], f.Clicks);
        Assert.True(f.Content.AnchoredPosition.Y > 100);
    }

    [Fact]
    public void ScrollbarShowsOnlyWhenTheContentDoesNotFitAndTheViewportTakesItsPlace()
    {
        using var f = new ScrollFixture(3);
        var viewport = f.Scene.Player.Find("List/Viewport");
        // Three rows need 300 of 600, so the bar is hidden and the viewport keeps the full width.
        Assert.False(f.Bar.Object.ActiveSelf);
        Assert.Equal(400, viewport.Size.X);

        for (var i = 0; i < 5; i++)
        {
            f.AddRow();
        }
        f.Scene.Host.Step(2);
        Assert.True(f.Bar.Object.ActiveSelf);
        Assert.Equal(380, viewport.Size.X);
        // Eight rows make 800, of which 600 shows, so the handle covers three quarters. The
        // 20-wide bar takes its room from the viewport, and a value of 1 means the top.
        Assert.Equal(600f / 800, f.Bar.Size, 0.001f);
        Assert.Equal(1, f.Bar.Value, 0.001f);
    }

    [Fact]
    public void DraggingTheHandleScrollsTheContent()
    {
        using var f = new ScrollFixture(12);
        var handle = f.Scene.Player.Find("List/Bar/Handle").CanvasCenter;
        // The pull is longer than the bar, so the handle stops at its end: value 0, and content at
        // 1200 - 600 = 600.
        f.Scene.Player.Drag(handle, handle - (Up * 1000));
        f.Scene.Host.Step();
        Assert.Equal(0, f.Bar.Value, 0.001f);
        Assert.Equal(600, f.Content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void ScrollToShowsAChildWithTheLeastMoveAndNormalizedPositionPicksAPlace()
    {
        using var f = new ScrollFixture(20);
        f.Scroll.ScrollTo(f.Content.Find("Row9")!);
        // Row 9 spans 900..1000 from the top; its bottom lines up with the 600-high view's.
        Assert.Equal(400, f.Content.AnchoredPosition.Y, 0.5f);
        f.Scroll.ScrollTo(f.Content.Find("Row2")!);
        // Row 2 spans 200..300 and lies above the view, which shows 400..1000, so its top is lined
        // up with the view's top instead.
        Assert.Equal(200, f.Content.AnchoredPosition.Y, 0.5f);

        f.Scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(1400, f.Content.AnchoredPosition.Y, 0.5f);
        // Half of the 1400 range; the scale runs from 1 at the top to 0 at the bottom.
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(700, f.Content.AnchoredPosition.Y, 0.5f);

        // A gliding scroll gets there in its time; a wheel turn on the way takes over.
        f.Scroll.ScrollTo(f.Content.Find("Row0")!, 0.3f);
        f.Scene.Player.Step(0.4f);
        Assert.Equal(0, f.Content.AnchoredPosition.Y, 0.5f);
        f.Scroll.ScrollTo(f.Content.Find("Row19")!, 0.3f);
        f.Scene.Host.Step();
        // Turned towards the top against a glide heading for 1400. Still being at 0 after the
        // glide's time has passed shows that the wheel ended it.
        f.Scene.Player.Scroll("List/Viewport", -50);
        f.Scene.Player.Step(0.4f);
        Assert.Equal(0, f.Content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void AnUpwardDragOnASidewaysListInsideScrollsTheOuterList()
    {
        using var f = new ScrollFixture(20);
        var strip = new SceneObject("Strip", f.Content);
        strip.AddComponent(new Image());
        strip.AddComponent(new LayoutElement { PreferredHeight = 100 });
        // Puts the strip at the top of the column, where it is in view while the outer offset is
        // 0.
        strip.SetAsFirstSibling();
        var cards = new SceneObject("Cards", strip);
        // Anchored to the strip's left edge and 2000 wide, so scrolling sideways makes the
        // horizontal offset negative.
        cards.SetRect(new(0, 0), new(0, 1), Vector2.Zero, new(2000, 0), new(0, 0.5f));
        var inner = strip.AddComponent(new ScrollRect { Content = cards, Vertical = false, MovementType = ScrollMovement.Clamped });
        f.Scene.Host.Step(2);
        var at = strip.CanvasCenter;

        f.Scene.Player.Drag(at, at - new Vector2(300, 0));
        Assert.True(cards.AnchoredPosition.X < -250, $"sideways drag moves the strip ({cards.AnchoredPosition.X})");
        Assert.Equal(0, f.Content.AnchoredPosition.Y);

        // The sideways drag left the outer list in place, so the same start point still hits the
        // strip. This time the drag has to go to the outer list and leave the inner one idle.
        f.Scene.Player.Drag(at, at + (Up * 200));
        Assert.True(f.Content.AnchoredPosition.Y > 150, $"upward drag moves the outer list ({f.Content.AnchoredPosition.Y})");
        Assert.False(inner.IsDragging);
    }
}
