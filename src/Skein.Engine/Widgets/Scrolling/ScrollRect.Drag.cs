/*
 * Turns pointer drags and wheel turns into moves of the scrolled content. OnBeginDrag either hands
 * the whole gesture to an outer scroll view or records the starting points that OnDrag measures
 * from. While dragging is set, LateUpdate tracks velocity if Inertia is on; once OnEndDrag clears
 * it, LateUpdate glides or springs back.
 */
using System.Numerics;

namespace Skein.Engine;

public sealed partial class ScrollRect
{
    private bool dragging;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private ScrollRect? routed;

    public void OnBeginDrag(PointerEvent e)
    {
        routed = null;
        if (!HasContent())
        {
            return;
        }
        // A drag mostly along an axis this view cannot scroll belongs to the scroll view around it.
        var move = e.Position - e.PressPosition;
        var sideways = MathF.Abs(move.X) > MathF.Abs(move.Y);
        if ((sideways ? !Horizontal : !Vertical) && Object.Parent?.GetComponentInParent<ScrollRect>() is { IsActiveAndEnabled: true } outer)
        {
            routed = outer;
            outer.OnBeginDrag(e);
            return;
        }
        StopGlide();
        velocity = Vector2.Zero;
        dragging = true;
        // Measured from the press, so movement made before the drag began counts too.
        pointerStart = View.CanvasToLocal(e.PressPosition);
        contentStart = content.AnchoredPosition;
        UpdateBounds();
    }

    public void OnDrag(PointerEvent e)
    {
        if (routed is not null)
        {
            routed.OnDrag(e);
            return;
        }
        if (!dragging || !HasContent())
        {
            return;
        }
        UpdateBounds();
        // Worked out from the start of the drag, not added up per event, so resistance depends on
        // the total pull and eases off when the pointer returns.
        var position = contentStart + (View.CanvasToLocal(e.Position) - pointerStart);
        var offset = CalculateOffset(position - content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            // The offset has already put the content at the edge; subtracting the opposite-signed
            // rubber delta lets part of the pull through.
            if (offset.X != 0)
            {
                position.X -= RubberDelta(offset.X, viewBounds.Width);
            }
            if (offset.Y != 0)
            {
                position.Y -= RubberDelta(offset.Y, viewBounds.Height);
            }
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (routed is not null)
        {
            routed.OnEndDrag(e);
            routed = null;
            return;
        }
        dragging = false;
    }

    public void OnScroll(PointerEvent e)
    {
        if (!HasContent())
        {
            return;
        }
        StopGlide();
        UpdateBounds();
        var delta = e.ScrollDelta * ScrollSensitivity;
        // Lets an ordinary vertical wheel scroll a view that only moves sideways.
        if (!Vertical && MathF.Abs(delta.Y) > MathF.Abs(delta.X))
        {
            delta = new Vector2(delta.Y, 0);
        }
        // Content moves up for a positive wheel turn, and left for a rightward one.
        var position = content.AnchoredPosition + new Vector2(-delta.X, delta.Y);
        if (MovementType != ScrollMovement.Unrestricted)
        {
            // Elastic views stop at the edge here too; only drags stretch them.
            position += CalculateOffset(position - content.AnchoredPosition);
        }
        velocity = Vector2.Zero;
        SetContentAnchoredPosition(position);
        e.Used = true;
    }

    /// <summary>How far the content follows a pull of <paramref name="overStretch"/> past an edge: less and less the further it goes.</summary>
    private static float RubberDelta(float overStretch, float viewSize)
    {
        if (viewSize <= 0)
        {
            return 0;
        }
        // Approaches viewSize but never reaches it: a pull of 100 in a view of 200 gives about 43.
        return (1 - (1 / ((MathF.Abs(overStretch) * 0.55f / viewSize) + 1))) * viewSize * MathF.Sign(overStretch);
    }
}
