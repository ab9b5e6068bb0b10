using Skein.Engine;
using Skein.Screens.Settings;
using Skein.Screens.Support;
using Zarnel;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Authored;

public static partial class GameComposition
{
    private const string SettingsResource = "Skein.Settings";

    /// <summary>The popups opened from the settings, the consent flag and the switches' saved values, kept for the game scene.</summary>
    private static void ComposeSettings(GameEngine engine, ZarnelServices services, ShippedConfig shipped, SettingsSwitches switches) =>
        engine.Resources.Register(SettingsResource, new SettingsAssets(services, shipped, switches));

    /// <summary>
    /// The settings popup over every screen, the board among them, and over it the language popup, the support
    /// form and the consent popup that its rows open; the notice of a message that could not be sent lies on top.
    /// </summary>
    private static void BuildSettings(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, flow, states) = (parts.Services, parts.Flow, parts.States);
        var assets = GameEngine.Current!.Resources.Require<SettingsAssets>(SettingsResource);
        var env = services.Environment;
        var layer = Layer(gameRoot, "SettingsLayer", 40, services.Localization, flow.ThemeIndex);
        SettingsPopup.Build(layer, new SettingsWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            State = states.Settings,
            LanguageState = assets.LanguageState,
            SupportState = assets.SupportState,
            ConsentState = assets.ConsentState,
            Localization = services.Localization,
            IsLevelActive = flow.IsLevelActive,
            ThemeIndex = flow.ThemeIndex,
            ColorLabels = flow.ColorLabels,
            Vibrations = assets.Switches.Vibrations,
            Music = assets.Switches.Music,
            Sound = assets.Switches.Sound,
            IsCmpActive = assets.IsCmpActive,
            ApplicationVersion = env.Host.Device.ApplicationVersion,
            PrivacyPolicyUrl = env.Settings.PrivacyPolicyUrl,
        });

        var over = Layer(gameRoot, "SettingsOverLayer", 41, services.Localization, flow.ThemeIndex);
        LanguagePopup.Build(over, new LanguageWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            State = assets.LanguageState,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
        });
        ConsentPopup.Build(over, new ConsentWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            State = assets.ConsentState,
            Consent = services.Consent,
            ThemeIndex = flow.ThemeIndex,
        });
        SupportForm.Build(over, new SupportWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            State = assets.SupportState,
            Language = services.Language,
            Localization = services.Localization,
            Progress = parts.Progression.Progress,
            Feedback = services.Feedback,
            Environment = env,
            ThemeIndex = flow.ThemeIndex,
        });
    }

    /// <summary>The saved vibration, music and sound switches, made before the services that follow them.</summary>
    private sealed class SettingsSwitches
    {
        public BoolVariable Vibrations { get; } = new() { key = "PlayerData_Vibrations", name = "PlayerData_Vibrations", _defaultValue = true };

        public BoolVariable Music { get; } = new() { key = "PlayerData_Music", name = "PlayerData_Music", _defaultValue = true };

        public BoolVariable Sound { get; } = new() { key = "PlayerData_Sound", name = "PlayerData_Sound", _defaultValue = true };

        public IReadOnlyList<ISavedVariable> SavedVariables => [Vibrations, Music, Sound];
    }

    /// <summary>What the settings keep for the run.</summary>
    private sealed class SettingsAssets(ZarnelServices services, ShippedConfig shipped, SettingsSwitches switches)
    {
        public SettingsSwitches Switches { get; } = switches;

        public UIStatePopup LanguageState { get; } = new() { name = "Language", _system = services.UI };

        public UIStatePopup SupportState { get; } = new() { name = "Support", _system = services.UI };

        public UIStatePopup ConsentState { get; } = new() { name = "Consent", _system = services.UI };

        /// <summary>Remote switch of the consent entry; on unless the configuration turns it off.</summary>
        public BoolVariable_Configurable IsCmpActive { get; } = new()
        {
            key = "is_cmp_active",
            name = "is_cmp_active",
            _defaultValue = shipped.GetBool("is_cmp_active", true),
            _onFetch = services.OnRemoteConfigFetched,
        };
    }
}
