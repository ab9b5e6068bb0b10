using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.Settings;

/// <summary>What the settings popup is wired to: its state, the saved values its switches write and where its rows lead.</summary>
public sealed class SettingsWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required UIStatePopup State { get; init; }

    /// <summary>The popups opened from the settings, which show over them.</summary>
    public required UIStatePopup LanguageState { get; init; }

    public required UIStatePopup SupportState { get; init; }

    public required UIStatePopup ConsentState { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required BoolVariable IsLevelActive { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required BoolVariable ColorLabels { get; init; }

    public required BoolVariable Vibrations { get; init; }

    public required BoolVariable Music { get; init; }

    public required BoolVariable Sound { get; init; }

    public required BoolVariable_Configurable IsCmpActive { get; init; }

    public required string ApplicationVersion { get; init; }

    public string? PrivacyPolicyUrl { get; init; }
}
