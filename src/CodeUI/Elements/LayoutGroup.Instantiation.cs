/*
 * Creates the layout component with alignment and padding already set, and keeps it in
 * _layoutGroup, where derived groups finish configuring it after their base call.
 */
using EngineLayoutGroup = Skein.Engine.LayoutGroup;

namespace CodeUI;

public abstract partial class LayoutGroup<T>
    where T : EngineLayoutGroup, new()
{
    /// <summary>The layout-group component placed on the element's object.</summary>
    public T? _layoutGroup;

    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        _layoutGroup = SceneObject.AddComponent(new T { ChildAlignment = _childAlignment, Padding = _padding });
    }
}
