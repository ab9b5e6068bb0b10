/*
 * Finds which object should receive an event, delivers it, and drops references to things that
 * leave the scene. FindTarget climbs from the hit to the nearest object with a live handler, and
 * Send then calls the live handlers on that one object without climbing further. OnObjectGone and
 * OnComponentGone keep the pointers and the focus from holding on to removed objects.
 */
namespace Skein.Engine;

public sealed partial class InputRouter
{
    /// <summary>The nearest object at or above <paramref name="from"/> with a live T handler, or null when that object is not interactable.</summary>
    private static SceneObject? FindTarget<T>(SceneObject? from)
        where T : class
    {
        for (var o = from; o is not null; o = o.Parent)
        {
            if (HasLive<T>(o))
            {
                // The climb ends here even when interaction is off, so a disabled button swallows
                // the event instead of passing it to a handler above.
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
                // Checked after the group's own flag: an interactable group that ignores its
                // parents stays usable inside a disabled one, but cannot override its own
                // Interactable being false.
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
        // Indexing with a fresh count each round lets a handler add or remove components during
        // the loop, which a foreach over a list would not allow.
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
        // Each reference is tested separately because the targets may be different objects, and
        // removing a parent also clears those beneath it. IsPressed is left alone, so the later
        // release still runs but skips the cleared targets.
        foreach (var p in pointers.Values)
        {
            if (p.LastHit is not null && o.Contains(p.LastHit))
            {
                // With no last hit, the next SetHover sends no exits to the removed objects.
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
        // The cast gives null for a component that is not focusable, which would equal an empty
        // Focus; the second test rules that out.
        if (Focus == c as IFocusable && Focus is not null)
        {
            SetFocus(null);
        }
    }
}
