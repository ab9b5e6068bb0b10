/*
 * Turns the sizes its children ask for into slots along a row or column, then puts each child in
 * its slot. CalculateTotals adds the children up for one axis, the base class caches the result,
 * and SetChildrenAlongAxis reads it back through properties such as MinWidth to share out the real
 * size. Both take child sizes from ChildSizes, so they have to agree on padding, spacing and
 * flexible shares. The base lays out axis 0 before axis 1, so heights are measured once widths are
 * set.
 */
namespace Skein.Engine;

/// <summary>
/// Lays children out in a row or a column with spacing. Along the main axis children get their
/// preferred sizes, squeezed towards their minimums when space is short and grown by their flexible
/// shares when there is space to spare; across it they fill or keep their preferred size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool childControlWidth = true;
    private bool childControlHeight = true;
    private bool childForceExpandWidth = true;
    private bool childForceExpandHeight = true;
    private bool reverseArrangement;

    /// <summary>True for a column, false for a row.</summary>
    protected abstract bool IsVertical { get; }

    public float Spacing { get => spacing; set => Set(ref spacing, value); }

    /// <summary>When true the group sets its children's widths; when false it only moves them.</summary>
    public bool ChildControlWidth { get => childControlWidth; set => Set(ref childControlWidth, value); }

    public bool ChildControlHeight { get => childControlHeight; set => Set(ref childControlHeight, value); }

    /// <summary>Counts every child as at least 1 flexible in width, so that they share spare width.</summary>
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set => Set(ref childForceExpandWidth, value); }

    /// <summary>
    /// Works even when ChildControlHeight is false: the slot then grows while the child keeps its
    /// height and is aligned inside it.
    /// </summary>
    public bool ChildForceExpandHeight { get => childForceExpandHeight; set => Set(ref childForceExpandHeight, value); }

    /// <summary>Places the last child first.</summary>
    public bool ReverseArrangement { get => reverseArrangement; set => Set(ref reverseArrangement, value); }

    protected override Totals CalculateTotals(int axis)
    {
        var pad = Padding.Along(axis);
        var across = IsAcross(axis);
        float min = pad, preferred = pad, flexible = 0;
        var children = LaidOutChildren;
        for (var i = 0; i < children.Count; i++)
        {
            ChildSizes(children[i], axis, out var cMin, out var cPref, out var cFlex);
            if (across)
            {
                min = Math.Max(min, cMin + pad);
                preferred = Math.Max(preferred, cPref + pad);
                flexible = Math.Max(flexible, cFlex);
            }
            else
            {
                min += cMin + spacing;
                preferred += cPref + spacing;
                flexible += cFlex;
            }
        }
        // The loop adds one gap per child, but n children have n - 1 gaps. An empty group has none
        // to take back and reports just its padding.
        if (!across && children.Count > 0)
        {
            min -= spacing;
            preferred -= spacing;
        }
        return new Totals(min, Math.Max(min, preferred), flexible);
    }

    protected override void SetChildrenAlongAxis(int axis)
    {
        var size = Object.Size[axis];
        var control = axis == 0 ? childControlWidth : childControlHeight;
        var alignment = ChildAlignment.Fraction(axis);
        var children = LaidOutChildren;
        if (IsAcross(axis))
        {
            var inner = size - Padding.Along(axis);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                ChildSizes(child, axis, out var min, out var pref, out var flex);
                // A flexible child fills the inner space, another keeps its preferred size up to
                // that space, and the minimum beats both, even if it overflows. With size 100,
                // padding 20 and preferred 50, the slot is 80 if flexible, 50 if not, and 90 if
                // the minimum is 90.
                var space = Math.Max(min, Math.Min(inner, flex > 0 ? size : pref));
                var start = StartOffset(axis, space);
                if (control)
                {
                    SetChildAlongAxis(child, axis, start, space);
                }
                else
                {
                    SetChildAlongAxis(child, axis, start + ((space - child.Size[axis]) * alignment));
                }
            }
            return;
        }
        var totals = axis == 0 ? (MinWidth, PreferredWidth, FlexibleWidth) : (MinHeight, PreferredHeight, FlexibleHeight);
        var pos = Padding.Start(axis);
        var flexUnit = 0f;
        var surplus = size - totals.Item2;
        if (surplus > 0)
        {
            // Nobody takes the surplus, so alignment moves the whole run of children. StartOffset
            // adds the padding itself, hence its removal here.
            if (totals.Item3 == 0)
            {
                pos = StartOffset(axis, totals.Item2 - Padding.Along(axis));
            }
            else
            {
                flexUnit = surplus / totals.Item3;
            }
        }
        // Runs from 0 at the total minimum to 1 at the total preferred size; equal totals give 1
        // to avoid dividing by zero. With totals 100 and 200 and a size of 150 it is 0.5, so a
        // child with minimum 20 and preferred 60 gets 40. Below the total minimum, children keep
        // their minimums and overflow.
        var squeeze = totals.Item1 == totals.Item2 ? 1f : Math.Clamp((size - totals.Item1) / (totals.Item2 - totals.Item1), 0, 1);
        for (var k = 0; k < children.Count; k++)
        {
            var child = children[reverseArrangement ? children.Count - 1 - k : k];
            ChildSizes(child, axis, out var min, out var pref, out var flex);
            var childSize = min + ((pref - min) * squeeze) + (flex * flexUnit);
            if (control)
            {
                SetChildAlongAxis(child, axis, pos, childSize);
            }
            else
            {
                SetChildAlongAxis(child, axis, pos + ((childSize - child.Size[axis]) * alignment));
            }
            // Advances by the slot, not the child's own size, so an uncontrolled child doesn't
            // shift its siblings.
            pos += childSize + spacing;
        }
    }

    private bool IsAcross(int axis) => IsVertical ? axis == 0 : axis == 1;

    private void ChildSizes(SceneObject child, int axis, out float min, out float preferred, out float flexible)
    {
        var control = axis == 0 ? childControlWidth : childControlHeight;
        var expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        if (control)
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // Equal minimum and preferred sizes make the squeeze leave an uncontrolled child's
            // slot alone.
            min = preferred = child.Size[axis];
            flexible = 0;
        }
        if (expand)
        {
            flexible = Math.Max(flexible, 1);
        }
    }
}
