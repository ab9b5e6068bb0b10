using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>A plain popup of the events: it opens on its state, and Escape does what its close button does.</summary>
public sealed class EventPopup : UIBehaviour
{
    /// <summary>Places <paramref name="popup"/> under <paramref name="parent"/> as the screen of <paramref name="state"/>.</summary>
    public static EventPopup Wire(SceneObject parent, SceneObject popup, UISystem ui, BackButtonSystem back, UIStatePopup state)
    {
        popup.SetParent(parent);
        if (popup.Find("Content/Header/Close") is { } close)
        {
            popup.AddComponent(new BackButtonObject { _controller = back, _button = close, Click = ui.OnBack });
        }

        return popup.AddComponent(new EventPopup
        {
            uiSystem = ui,
            activeStates = [state],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
        });
    }

    public override void ActivateContent()
    {
        base.ActivateContent();
        Filled?.Invoke();
    }

    /// <summary>Fills the popup's rows each time it opens.</summary>
    public Action? Filled { get; set; }
}
