using Skein.Engine;

namespace Zarnel.UI;

/// <summary>A screen's back button as the back key sees it; it listens while its screen is open.</summary>
public class BackButtonObject : UIBehaviour_Component
{
    public required BackButtonSystem _controller { get; init; }

    /// <summary>The button's object; the back key presses it only when a hit at its centre reaches it first.</summary>
    public required SceneObject _button { get; init; }

    /// <summary>What a click on the button does.</summary>
    public required Action Click { get; init; }

    /// <summary>Whether the button takes clicks now; a button that is switched off never does.</summary>
    public Func<bool>? Interactable { get; init; }

    public override void Activated()
    {
        base.Activated();
        _controller.Subscribe(this);
    }

    public override void Deactivated()
    {
        base.Deactivated();
        _controller.Unsubscribe(this);
    }

    public virtual bool ConditionSatisfied() => true;

    public virtual bool CanBePressed()
    {
        if (IsDestroyed || !IsActiveAndEnabled || !_button.ActiveInHierarchy || Interactable?.Invoke() == false || !ConditionSatisfied())
        {
            return false;
        }

        var hit = Engine.Input.Raycast(_button.CanvasCenter);
        return hit is not null && _button.Contains(hit);
    }

    /// <summary>The sorting order of the canvas the button is drawn on.</summary>
    public int SortingOrder => _button.GetComponentInParent<Canvas>()?.SortingOrder ?? 0;
}
