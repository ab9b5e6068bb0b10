/*
 * Copies the spacing and sizing settings onto the engine component that the base call creates, so
 * that call must come first: _layoutGroup is null until it has run.
 */
namespace CodeUI;

public abstract partial class HorizontalOrVerticalGroup<T>
    where T : HorizontalOrVerticalLayoutGroup, new()
{
    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        var group = _layoutGroup!;
        group.Spacing = _spacing;
        group.ChildControlWidth = _childControlWidth;
        group.ChildControlHeight = _childControlHeight;
        group.ChildForceExpandWidth = _childForceExpandWidth;
        group.ChildForceExpandHeight = _childForceExpandHeight;
    }
}
