/*
 * Holds the padding and child alignment of an element laid out by a component of kind T, which
 * needs a parameterless constructor because instantiation creates it with new T.
 */
using System.Numerics;
using EngineLayoutGroup = Skein.Engine.LayoutGroup;

namespace CodeUI;

/// <summary>An element whose children are placed by a layout group of kind <typeparamref name="T"/>.</summary>
public abstract partial class LayoutGroup<T> : Element
    where T : EngineLayoutGroup, new()
{
    public Padding _padding;
    public ChildAlignment _childAlignment;

    protected LayoutGroup(
        string name,
        List<Element>? children,
        Padding? padding,
        ChildAlignment childAlignment,
        Vector2? anchorPosition,
        Vector2? anchorMin,
        Vector2? anchorMax,
        Vector2? pivot,
        Vector2? sizeDelta,
        bool active,
        RefElementBase? holder)
        : base(name, children, active, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        // Omitted padding becomes zero on all four sides, so instantiation can copy the field
        // without a check.
        _padding = padding ?? new Padding(0, 0, 0, 0);
        _childAlignment = childAlignment;
    }
}
