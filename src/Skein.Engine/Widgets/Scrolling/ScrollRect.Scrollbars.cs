/*
 * Pushes the content's size and position into the two optional scrollbars, switches each bar on or
 * off, and fits the viewport around the bars that show. Both passes read contentBounds and
 * viewBounds, so those must be current first. Axis 0 is horizontal, 1 vertical.
 */
using System.Numerics;

namespace Skein.Engine;

public sealed partial class ScrollRect
{
    private void UpdateScrollbarValues()
    {
        if (horizontalScrollbar is not null)
        {
            horizontalScrollbar.Size = BarSize(0);
            // Without notifying, as the bar's change event calls SetNormalizedPosition and would
            // move the content again.
            horizontalScrollbar.SetValueWithoutNotify(GetNormalizedPosition(0));
        }
        if (verticalScrollbar is not null)
        {
            verticalScrollbar.Size = BarSize(1);
            verticalScrollbar.SetValueWithoutNotify(GetNormalizedPosition(1));
        }
    }

    /// <summary>The handle's share of the bar: the visible part of the content, smaller while pulled past an edge.</summary>
    private float BarSize(int axis)
    {
        var contentSize = contentBounds.Size[axis];
        // Avoids dividing by zero; a full-length handle has no travel to drag.
        if (contentSize <= 0)
        {
            return 1;
        }
        var over = MathF.Abs(CalculateOffset(Vector2.Zero)[axis]);
        // View 100 over content 400 gives 0.25; pulled 20 past an edge, 80 / 400 = 0.2.
        return Math.Clamp((viewBounds.Size[axis] - over) / contentSize, 0, 1);
    }

    /// <summary>Shows each scrollbar by its visibility rule and, when asked, gives its room to the viewport while it is hidden.</summary>
    private void UpdateScrollbarVisibility()
    {
        // Both calls precede the early return because Show also switches the bars on and off.
        var hShown = Show(horizontalScrollbar, HorizontalScrollbarVisibility, 0);
        var vShown = Show(verticalScrollbar, VerticalScrollbarVisibility, 1);
        var expandH = horizontalScrollbar is not null && HorizontalScrollbarVisibility == ScrollbarVisibility.AutoHideAndExpandViewport;
        var expandV = verticalScrollbar is not null && VerticalScrollbarVisibility == ScrollbarVisibility.AutoHideAndExpandViewport;
        if ((!expandH && !expandV) || viewport is null || viewport == Object)
        {
            return;
        }
        var offsetMin = Vector2.Zero;
        var offsetMax = Vector2.Zero;
        if (expandV && vShown)
        {
            offsetMax.X = -(verticalScrollbar!.Object.Size.X + VerticalScrollbarSpacing);
        }
        if (expandH && hShown)
        {
            offsetMin.Y = horizontalScrollbar!.Object.Size.Y + HorizontalScrollbarSpacing;
        }
        if (viewport.AnchorMin != Vector2.Zero || viewport.AnchorMax != Vector2.One || viewport.OffsetMin != offsetMin || viewport.OffsetMax != offsetMax)
        {
            var pivot = viewport.Pivot;
            var size = offsetMax - offsetMin;
            // Offsets become a pivot position and a size relative to the anchors: a bar 20 wide
            // with spacing 4 gives offsetMax.X = -24, so at pivot 0.5 size -24, position -12.
            viewport.SetRect(Vector2.Zero, Vector2.One, offsetMin + (size * pivot), size);
        }
    }

    private bool Show(Scrollbar? bar, ScrollbarVisibility rule, int axis)
    {
        if (bar is null)
        {
            return false;
        }
        // The 0.01 margin keeps rounding noise from showing a bar when the content just fits.
        var wanted = rule == ScrollbarVisibility.Permanent || contentBounds.Size[axis] > viewBounds.Size[axis] + 0.01f;
        if (bar.Object.ActiveSelf != wanted)
        {
            bar.Object.SetActive(wanted);
        }
        return wanted;
    }
}
