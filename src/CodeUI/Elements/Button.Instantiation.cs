/*
 * Adds the engine button on top of the image and routes its clicks to OnButtonClick.
 */
using EngineButton = Skein.Engine.Button;

namespace CodeUI;

public partial class Button
{
    public EngineButton? _buttonComponent;

    public EngineButton ButtonComponent => _buttonComponent ?? throw new InvalidOperationException("Component not instantiated");

    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        ImageComponent.RaycastTarget = true;
        var button = SceneObject.AddComponent(new EngineButton());
        // These two settings are copied once; changing the element's fields afterwards does not
        // reach the component.
        button.Interactable = interactable;
        button.Transition = _transition;
        button.OnClick += OnButtonClick;
        _buttonComponent = button;
    }
}
