/*
 * Binds the shared group code to the engine's horizontal layout and supplies the defaults for a
 * row.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A row of children, left to right.</summary>
public sealed class HorizontalGroup : HorizontalOrVerticalGroup<HorizontalLayoutGroup>
{
    /// <summary>
    /// The four child flags default to true; HorizontalScroll turns them all off. They are passed
    /// on by position, so swapping two would still compile and silently change the layout.
    /// </summary>
    public HorizontalGroup(
        string name = "horizontal group",
        List<Element>? children = null,
        Padding? padding = null,
        ChildAlignment childAlignment = ChildAlignment.MiddleCenter,
        float spacing = 50,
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
