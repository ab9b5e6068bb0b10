using Skein.Engine;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>A switch bound to a saved on/off setting, with a handle shown for each side.</summary>
public sealed class UIToggle_Setting : UIBehaviour_Component
{
    private bool listening;

    public required SceneObject _handleOn { get; init; }

    public required SceneObject _handleOff { get; init; }

    public required Toggle _toggle { get; init; }

    public required BoolVariable _settingVariable { get; init; }

    public override void Activated()
    {
        base.Activated();
        if (!listening)
        {
            listening = true;
            _toggle.OnValueChanged += _ => OnValueChanged();
        }

        _toggle.SetIsOnWithoutNotify(_settingVariable.Value);
        ReloadView();
    }

    public void ReloadView()
    {
        _handleOn.SetActive(_settingVariable.Value);
        _handleOff.SetActive(!_settingVariable.Value);
    }

    /// <summary>The switch moved: the setting holds the new value at once.</summary>
    public void OnValueChanged()
    {
        _settingVariable.Value = _toggle.IsOn;
        ReloadView();
    }
}
