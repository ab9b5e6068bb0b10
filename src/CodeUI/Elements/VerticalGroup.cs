/*
 * Fixes the layout component to the vertical kind and supplies defaults; the behaviour comes from
 * the base classes. By default children sit 50 apart, centred, with all four sizing flags on. The
 * sample's panel passes spacing 0 and turns off forced height expansion, giving its rows preferred
 * and flexible heights instead.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A column of children, top to bottom.</summary>
public sealed class VerticalGroup : HorizontalOrVerticalGroup<VerticalLayoutGroup>
{
    public VerticalGroup(
        string name = "vertical group",
        List<Element>? children = null,
        Padding? padding = null,
        float spacing = 50,
        ChildAlignment childAlignment = ChildAlignment.MiddleCenter,
        bool childControlWidth = true,
        bool childControlHeight = true,
        bool childForceExpandWidth = true,
        bool childForceExpandHeight = true,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        bool active = true,
        RefElementBase? holder = null)
        : base(name, children, padding, childAlignment, spacing, childControlWidth, childControlHeight, childForceExpandWidth, childForceExpandHeight, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, active, holder)
    {
    }
}
