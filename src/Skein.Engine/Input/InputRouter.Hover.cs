/*
 * Keeps track of the object under each pointer and derives the cursor shape from it. SetHover
 * compares the new hit with the last one and sends the exits and enters, while RefreshHover
 * repeats the hit test for pointer 0 and then updates the cursor. The platform is called only when
 * the shape differs from the one last shown.
 */
using Skein.Engine.Hosting;

namespace Skein.Engine;

public sealed partial class InputRouter
{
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
        // The position is kept in window pixels and converted here, so it stays right when the
        // canvas size changes; it is null after a cancel.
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
            // While a press is held, the pressed object decides the shape even if the pointer has
            // moved off it.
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
                    // A click handler ends the walk even when it is not interactable, so a
                    // disabled button inside a clickable panel shows the arrow, not the panel's
                    // hand.
                    return IsInteractable(o) ? CursorShape.Hand : CursorShape.Arrow;
                }
            }
        }
        return CursorShape.Arrow;
    }
}
