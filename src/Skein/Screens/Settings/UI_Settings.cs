using Skein.Engine;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.Links;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Skein.Screens.Settings;

/// <summary>
/// The switches and links of the settings popup: dark theme, numbers on the dots, vibrations, music and sound,
/// each writing the saved value the rest of the game follows, plus the version line, the support form,
/// the privacy policy and, when consent management is on, the consent entry.
/// </summary>
public sealed class UI_Settings : UIBehaviour_Component
{
    /// <summary>The level-active flag: while a level is played the board's own theme button serves.</summary>
    public required BoolVariable isLevelActive { get; init; }

    /// <summary>The row of the theme switch.</summary>
    public required SceneObject _themeSetting { get; init; }

    public required SceneObject _themeHandle { get; init; }

    public required Engine.Switch _themeToggle { get; init; }

    /// <summary>The theme index: 0 dark, 1 light.</summary>
    public required IntVariable _themeVariable { get; init; }

    public required SceneObject _colorHandle { get; init; }

    public required Engine.Switch _colorToggle { get; init; }

    public required BoolVariable _colorVariable { get; init; }

    public required SceneObject _musicHandle { get; init; }

    public required SceneObject _soundHandle { get; init; }

    public required Engine.Switch _musicToggle { get; init; }

    public required Engine.Switch _soundToggle { get; init; }

    public required BoolVariable _musicVariable { get; init; }

    public required BoolVariable _soundVariable { get; init; }

    /// <summary>The version line; its key takes the version as its argument.</summary>
    public required LocalizedText _applicationVersion { get; init; }

    public required string applicationVersion { get; init; }

    public required UIStateBase supportState { get; init; }

    public required SceneObject _vibrationsHandle { get; init; }

    public required Engine.Switch _vibrationsToggle { get; init; }

    public required BoolVariable _vibrationsVariable { get; init; }

    /// <summary>The entry to the consent settings.</summary>
    public required SceneObject consentForm { get; init; }

    /// <summary>The consent popup's state.</summary>
    public required UIStateBase consentState { get; init; }

    /// <summary>Remote flag: consent management is active.</summary>
    public required BoolVariable_Configurable isCmpActive { get; init; }

    /// <summary>The privacy-policy row, shown only when there is a link to open.</summary>
    public required SceneObject privacyPolicy { get; init; }

    /// <summary>A privacy link from the settings file, which wins over the remote one.</summary>
    public string? privacyPolicyOverride { get; init; }

    public SimpleEvent? onPopupOpened { get; init; }

    public SimpleEvent? onPopupClosed { get; init; }

    public override void Activated()
    {
        base.Activated();
        onPopupOpened?.Invoke();
        _themeSetting.SetActive(!isLevelActive.Value);
        _themeToggle.OnValueChanged += ChangeTheme;
        ChangeTheme(_themeVariable.Value == 0);
        _colorToggle.OnValueChanged += ChangeColor;
        ChangeColor(_colorVariable.Value);
        _vibrationsToggle.OnValueChanged += ChangeVibrations;
        ChangeVibrations(_vibrationsVariable.Value);
        _applicationVersion.Set("settings_version", applicationVersion);
        _musicToggle.OnValueChanged += ChangeMusic;
        _soundToggle.OnValueChanged += ChangeSound;
        ChangeMusic(_musicVariable.Value);
        ChangeSound(_soundVariable.Value);
        consentForm.SetActive(isCmpActive.Value);
        privacyPolicy.SetActive(PrivacyPolicyAddress() is not null);
    }

    public override void Deactivated()
    {
        base.Deactivated();
        onPopupClosed?.Invoke();
        _themeToggle.OnValueChanged -= ChangeTheme;
        _colorToggle.OnValueChanged -= ChangeColor;
        _vibrationsToggle.OnValueChanged -= ChangeVibrations;
        _musicToggle.OnValueChanged -= ChangeMusic;
        _soundToggle.OnValueChanged -= ChangeSound;
    }

    public void ChangeTheme(bool isOn)
    {
        var index = isOn ? 0 : 1;
        // A write of the same value would still wake every follower of the index.
        if (_themeVariable.Value != index)
        {
            _themeVariable.Value = index;
        }
        Show(_themeHandle, _themeToggle, isOn);
    }

    public void ChangeColor(bool isOn) => Flag(_colorVariable, _colorHandle, _colorToggle, isOn);

    public void ChangeVibrations(bool isOn) => Flag(_vibrationsVariable, _vibrationsHandle, _vibrationsToggle, isOn);

    public void ChangeMusic(bool isOn) => Flag(_musicVariable, _musicHandle, _musicToggle, isOn);

    public void ChangeSound(bool isOn) => Flag(_soundVariable, _soundHandle, _soundToggle, isOn);

    public void SupportClick() => supportState.Activate();

    public void PrivacyPolicyClick() => UrlOpener.Open(PrivacyPolicyAddress()?.AbsoluteUri);

    /// <summary>Opens the consent popup, where the player gives or withdraws consent to tracking.</summary>
    public void ManageMyData() => consentState.Activate();

    /// <summary>The privacy link: the settings file's, else the remote endpoints'; none unless it is a web address.</summary>
    public Uri? PrivacyPolicyAddress()
    {
        var endpoints = Facade.Instance?.Execute<EndpointsConfigVariable>(RemoteConfigCommands.GetConfigByType, typeof(EndpointsConfigVariable));
        return ZarnelEnvironment.HttpAddress(string.IsNullOrWhiteSpace(privacyPolicyOverride) ? endpoints?.PrivacyPolicyURL : privacyPolicyOverride);
    }

    private static void Flag(BoolVariable flag, SceneObject handle, Engine.Switch toggle, bool isOn)
    {
        if (flag.Value != isOn)
        {
            flag.Value = isOn;
        }
        Show(handle, toggle, isOn);
    }

    // The switch slides its own knob; setting it without a notice keeps each tap to one handler call. The knob's
    // "Off" mark tells the state apart without relying on the track's colour.
    private static void Show(SceneObject handle, Engine.Switch toggle, bool isOn)
    {
        toggle.SetIsOnWithoutNotify(isOn);
        handle.Find("Off")?.SetActive(!isOn);
    }
}
