/*
 * Turns raw pointer and wheel events into hover, press, drag, click and scroll calls on scene
 * objects. Each pointer id has one PointerEvent, reused from event to event, and Place refreshes
 * its position and hover before anything else is sent. A press fixes the targets, moves may turn
 * it into a drag, and the release or cancel sends the closing calls and clears the targets.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Engine;

public sealed partial class InputRouter
{
    private PointerEvent Pointer(int id)
    {
        if (!pointers.TryGetValue(id, out var p))
        {
            p = new PointerEvent { PointerId = id };
            pointers[id] = p;
        }
        return p;
    }

    private void Place(PointerEvent p, in InputEvent e)
    {
        var canvas = engine.Screen.PixelToCanvas(new Vector2(e.X, e.Y));
        p.Delta = canvas - p.Position;
        p.Position = canvas;
        p.WorldPosition = engine.Camera.CanvasToWorld(canvas);
        p.Used = false;
        if (e.PointerId == 0)
        {
            hoverScreen = new Vector2(e.X, e.Y);
        }
        // Enter and exit handlers receive this same event, so its position must be up to date
        // before this call.
        SetHover(p, Raycast(canvas));
    }

    private void PointerDown(in InputEvent e)
    {
        var p = Pointer(e.PointerId);
        if (p.IsPressed)
        {
            // A second press without a release: finish the first so that no handler is left waiting.
            PointerUp(e, cancelled: true);
        }
        Place(p, e);
        var hit = p.Hovered;
        p.IsPressed = true;
        p.IsDragging = false;
        p.PressPosition = p.Position;
        p.EligibleForClick = true;
        // A press on empty space or outside the focused component's object takes the focus away.
        if (Focus is Component fc && (hit is null || !fc.Object.Contains(hit)))
        {
            SetFocus(null);
        }
        // Each target is searched for on its own, so they can differ: a button inside a scrolling
        // list may take the click while the list takes the drag.
        p.DownTarget = FindTarget<IPointerDownHandler>(hit);
        p.ClickTarget = FindTarget<IPointerClickHandler>(hit);
        p.PressTarget = p.DownTarget ?? p.ClickTarget;
        p.DragTarget = FindTarget<IDragHandler>(hit);
        if (p.DownTarget is { } down)
        {
            Send<IPointerDownHandler>(down, p, static (h, ev) => h.OnPointerDown(ev));
        }
    }

    private void PointerMove(in InputEvent e)
    {
        var p = Pointer(e.PointerId);
        Place(p, e);
        if (!p.IsPressed || p.DragTarget is null)
        {
            return;
        }
        if (!p.IsDragging)
        {
            // Converts canvas units back to window pixels, the threshold's unit: at scale 0.5, a
            // move of 20 units counts as 10 pixels.
            var moved = Vector2.Distance(p.Position, p.PressPosition) * engine.Screen.Scale;
            if (moved < DragThresholdPixels)
            {
                return;
            }
            p.IsDragging = true;
            p.EligibleForClick = false;
            Send<IBeginDragHandler>(p.DragTarget, p, static (h, ev) => h.OnBeginDrag(ev));
        }
        // Read again because OnObjectGone clears the target if OnBeginDrag got rid of it.
        if (p.DragTarget is { } drag)
        {
            Send<IDragHandler>(drag, p, static (h, ev) => h.OnDrag(ev));
        }
    }

    private void PointerUp(in InputEvent e, bool cancelled)
    {
        var p = Pointer(e.PointerId);
        // An event from InputEvent.Cancel has position 0, 0, and placing it would send hover calls
        // for that corner.
        if (!cancelled)
        {
            Place(p, e);
        }
        if (p.IsPressed)
        {
            p.IsPressed = false;
            if (p.IsDragging && p.DragTarget is { } drag)
            {
                Send<IEndDragHandler>(drag, p, static (h, ev) => h.OnEndDrag(ev));
            }
            if (p.PressTarget is { } press && HasLive<IPointerUpHandler>(press))
            {
                Send<IPointerUpHandler>(press, p, static (h, ev) => h.OnPointerUp(ev));
            }
            // The release must resolve to the same click target as the press: sliding from a
            // button's label to its icon still clicks, leaving the button does not.
            if (!cancelled && p.EligibleForClick && p.ClickTarget is { } click && FindTarget<IPointerClickHandler>(p.Hovered) == click)
            {
                Send<IPointerClickHandler>(click, p, static (h, ev) => h.OnPointerClick(ev));
            }
        }
        p.IsDragging = false;
        p.PressTarget = p.DownTarget = p.ClickTarget = p.DragTarget = null;
        if (cancelled)
        {
            SetHover(p, null);
            if (e.PointerId == 0)
            {
                // Without this, RefreshHover would bring the hover back at the old position.
                hoverScreen = null;
            }
        }
    }

    private void Wheel(in InputEvent e)
    {
        var p = Pointer(e.PointerId);
        Place(p, e);
        p.ScrollDelta = new Vector2(e.WheelX, e.WheelY) * WheelStep;
        if (FindTarget<IScrollHandler>(p.Hovered) is { } target)
        {
            Send<IScrollHandler>(target, p, static (h, ev) => h.OnScroll(ev));
        }
        // The event object is reused, so a distance left here would still be set in later pointer
        // calls.
        p.ScrollDelta = Vector2.Zero;
    }
}
