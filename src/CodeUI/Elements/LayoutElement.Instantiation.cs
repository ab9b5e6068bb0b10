/*
 * Hands the four stored sizes to a new engine layout element in its initializer, so they are set
 * before it joins the object; later field changes do not reach it.
 */
using EngineLayoutElement = Skein.Engine.LayoutElement;

namespace CodeUI;

public partial class LayoutElement
{
    public EngineLayoutElement? _layoutComponent;

    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        _layoutComponent = SceneObject.AddComponent(new EngineLayoutElement
        {
            PreferredWidth = _preferredWidth,
            PreferredHeight = _preferredHeight,
            FlexibleWidth = _flexibleWidth,
            FlexibleHeight = _flexibleHeight,
        });
    }
}
