/*
 * Keeps the spacing and the four sizing flags that a one-axis group adds to the layout group base,
 * which takes the remaining arguments. The constructor only stores them; they reach the engine
 * component when the element is instantiated. Changing a field after that leaves the built
 * component as it was, so set the component too.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A layout group that lines its children up along one axis with a fixed spacing.</summary>
public abstract partial class HorizontalOrVerticalGroup<T> : LayoutGroup<T>
    where T : HorizontalOrVerticalLayoutGroup, new()
{
    public float _spacing;
    public bool _childControlWidth;
    public bool _childControlHeight;
    public bool _childForceExpandWidth;
    public bool _childForceExpandHeight;

    protected HorizontalOrVerticalGroup(
        string name,
        List<Element>? children,
        Padding? padding,
        ChildAlignment childAlignment,
        float spacing,
        bool childControlWidth,
        bool childControlHeight,
        bool childForceExpandWidth,
        bool childForceExpandHeight,
        Vector2? anchorPosition,
        Vector2? anchorMin,
        Vector2? anchorMax,
        Vector2? pivot,
        Vector2? sizeDelta,
        bool active,
        RefElementBase? holder)
        : base(name, children, padding, childAlignment, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, active, holder)
    {
        _spacing = spacing;
        _childControlWidth = childControlWidth;
        _childControlHeight = childControlHeight;
        _childForceExpandWidth = childForceExpandWidth;
        _childForceExpandHeight = childForceExpandHeight;
    }
}
