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
        if (Focus is Component fc && (hit is null || !fc.Object.Contains(hit)))
        {
            SetFocus(null);
        }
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
            var moved = Vector2.Distance(p.Position, p.PressPosition) * engine.Screen.Scale;
            if (moved < DragThresholdPixels)
            {
                return;
            }
            p.IsDragging = true;
            p.EligibleForClick = false;
            Send<IBeginDragHandler>(p.DragTarget, p, static (h, ev) => h.OnBeginDrag(ev));
        }
        if (p.DragTarget is { } drag)
        {
            Send<IDragHandler>(drag, p, static (h, ev) => h.OnDrag(ev));
        }
    }

    private void PointerUp(in InputEvent e, bool cancelled)
    {
        var p = Pointer(e.PointerId);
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
        p.ScrollDelta = Vector2.Zero;
    }

    /// <summary>Sends exits to the objects the pointer left and enters to those it came over, stopping at their common ancestor.</summary>
    private void SetHover(PointerEvent p, SceneObject? hit)
    {
        var old = p.LastHit;
        if (old == hit)
        {
            p.Hovered = hit;
            return;
        }
        p.LastHit = hit;
        p.Hovered = hit;
        for (var o = old; o is not null && !o.Contains(hit); o = o.Parent)
        {
            Send<IPointerExitHandler>(o, p, static (h, ev) => h.OnPointerExit(ev));
        }
        for (var o = hit; o is not null && !o.Contains(old); o = o.Parent)
        {
            Send<IPointerEnterHandler>(o, p, static (h, ev) => h.OnPointerEnter(ev));
        }
    }

    /// <summary>Re-tests the hover after the scene moved under a still pointer, and updates the cursor shape.</summary>
    internal void RefreshHover()
    {
        if (!engine.NeedsPaint)
        {
            return;
        }
        if (hoverScreen is { } screen && pointers.TryGetValue(0, out var p))
        {
            SetHover(p, Raycast(engine.Screen.PixelToCanvas(screen)));
        }
        UpdateCursor();
    }

    private void UpdateCursor()
    {
        var shape = CursorShape.Arrow;
        if (pointers.TryGetValue(0, out var p))
        {
            shape = CursorFor(p.IsPressed && p.PressTarget is not null ? p.PressTarget : p.Hovered);
        }
        if (shape != shownCursor)
        {
            shownCursor = shape;
            engine.Context.Platform.SetCursor(shape);
        }
    }

    private CursorShape CursorFor(SceneObject? o)
    {
        for (; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.IsActiveAndEnabled)
                {
                    continue;
                }
                if (c is ICursorSource { Cursor.Shape: { } s })
                {
                    return s;
                }
                if (c is IPointerClickHandler)
                {
                    return IsInteractable(o) ? CursorShape.Hand : CursorShape.Arrow;
                }
            }
        }
        return CursorShape.Arrow;
    }

    /// <summary>The nearest object at or above <paramref name="from"/> with a live T handler, or null when that object is not interactable.</summary>
    private static SceneObject? FindTarget<T>(SceneObject? from)
        where T : class
    {
        for (var o = from; o is not null; o = o.Parent)
        {
            if (HasLive<T>(o))
            {
                return IsInteractable(o) ? o : null;
            }
        }
        return null;
    }

    private static bool HasLive<T>(SceneObject o)
        where T : class
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>False when a canvas group at or above the object turns interaction off.</summary>
    public static bool IsInteractable(SceneObject o)
    {
        for (var a = o; a is not null; a = a.Parent)
        {
            if (a.Group is { IsActiveAndEnabled: true } g)
            {
                if (!g.Interactable)
                {
                    return false;
                }
                if (g.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }
        return true;
    }

    private static void Send<T>(SceneObject o, PointerEvent p, Action<T, PointerEvent> call)
        where T : class
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    call(handler, p);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{typeof(T).Name} on {o.Path} threw: {e.Message}");
                }
            }
        }
    }

    internal void OnObjectGone(SceneObject o)
    {
        foreach (var p in pointers.Values)
        {
            if (p.LastHit is not null && o.Contains(p.LastHit))
            {
                p.LastHit = p.Hovered = null;
            }
            if (p.PressTarget is not null && o.Contains(p.PressTarget))
            {
                p.PressTarget = null;
            }
            if (p.DownTarget is not null && o.Contains(p.DownTarget))
            {
                p.DownTarget = null;
            }
            if (p.ClickTarget is not null && o.Contains(p.ClickTarget))
            {
                p.ClickTarget = null;
            }
            if (p.DragTarget is not null && o.Contains(p.DragTarget))
            {
                p.DragTarget = null;
            }
        }
    }

    internal void OnComponentGone(Component c)
    {
        if (Focus == c as IFocusable && Focus is not null)
        {
            SetFocus(null);
        }
    }
}
