/*
 * Builds the settings popup's tree and returns the UI_Settings that runs its rows. Build creates
 * the rows first, then finds their parts by path and hands them to the theme applier and to
 * UI_Settings, and lastly adds the back button and the UI_SettingsPopup that follows the screen's
 * states. The paths rest on object names: a switch row is found by its text key, a link row by the
 * name given to it here, so renaming either means changing the lookups too. UI_Settings and the
 * theme applier share one ThemeIndex, so the theme switch writes the very value the look is chosen
 * by.
 */
using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Settings;

/// <summary>The settings popup's tree: five switch rows, the rows that lead on (language, support, privacy, consent) and the version.</summary>
public static partial class SettingsPopup
{
    public const string Name = "Settings";

    /// <summary>
    /// The switches come out of here off, whatever is saved; they take their saved values when
    /// UI_Settings is activated, which also subscribes its handlers.
    /// </summary>
    public static UI_Settings Build(SceneObject parent, SettingsWiring w)
    {
        // The link rows need their callbacks before the controller can exist, because it is built
        // from those same rows. The lambdas capture this variable, not its present null, so a tap
        // reaches the controller once it is assigned below and does nothing before that.
        UI_Settings? settings = null;
        var popup = Popup(Name, "settings_title",
        [
            Column(
            [
                SwitchRow("settings_dark_theme", Icons.Moon),
                SwitchRow("settings_color_labels", SettingsIcons.NumberedDot),
                SwitchRow("settings_vibrations", Icons.Vibration),
                SwitchRow("settings_music", Icons.Music),
                SwitchRow("settings_sound", Icons.SoundOn),
            ], spacing: 14, name: "Switches").As(out var switches),
            Column(
            [
                ListRow("settings_language", Icons.Globe, LanguageTrailing(w.Localization), w.LanguageState.Activate, "Language"),
                ListRow("settings_support", Icons.Mail, Chevron(), () => settings?.SupportClick(), "Support"),
                ListRow("settings_privacy", SettingsIcons.Document, Chevron(), () => settings?.PrivacyPolicyClick(), "Privacy"),
                ListRow("settings_consent", SettingsIcons.Shield, Chevron(), () => settings?.ManageMyData(), "Consent"),
            ], spacing: 14, name: "Links").As(out var links),
            Caption("settings_version", w.ApplicationVersion).As(out var version),
        ], onClose: w.UISystem.OnBack);

        var rows = switches.Children.Concat(links.Children).ToArray();
        // The order of variants must match the theme index, where UI_Settings writes 0 for dark
        // and 1 for light. Own turns off the kit's colouring of each element, which would
        // otherwise compete with this applier, and throws if the component is missing. Chevrons
        // sit at two depths: "Support" has "Chevron" directly, while "Language" has
        // "Trailing/Chevron" beside the language's name, hence the second lookup.
        var theme = new UI_SettingsTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Settings_Theme.For(Palette.Dark), UI_Settings_Theme.For(Palette.Light)],
            fader = OwnedLook.Own<Image>(popup.Find("Scrim")!),
            titleText = OwnedLook.Own<Label>(popup.Find("Content/Header/Title")!),
            text = [.. rows.Select(r => OwnedLook.Own<Label>(r.Find("Paragraph")!))],
            versionText = OwnedLook.Own<Label>(version),
            arrow = [.. links.Children.Select(r => r.Find("Chevron") ?? r.Find("Trailing/Chevron")).OfType<SceneObject>().Select(OwnedLook.Own<Image>)],
            icons = [.. rows.Select(r => OwnedLook.Own<Image>(r.Find("Icon")!))],
            toggleOff = [.. switches.Children.Select(r => OwnedLook.Own<Card>(r.Find("Switch/Knob/Off")!))],
        };
        // Joining the parent comes after the lookups above, so one that throws leaves the parent
        // without a half-built popup.
        popup.SetParent(parent);
        popup.AddComponent(theme);

        Engine.Switch Toggle(string row) => switches.Find(row + "/Switch")!.GetComponent<Engine.Switch>()!;
        // The knob itself is passed on because UI_Settings shows or hides its "Off" child with
        // each change of state.
        SceneObject Knob(string row) => switches.Find(row + "/Switch/Knob")!;
        settings = popup.AddComponent(new UI_Settings
        {
            isLevelActive = w.IsLevelActive,
            _themeSetting = switches.Find("settings_dark_theme")!,
            _themeHandle = Knob("settings_dark_theme"),
            _themeToggle = Toggle("settings_dark_theme"),
            _themeVariable = w.ThemeIndex,
            _colorHandle = Knob("settings_color_labels"),
            _colorToggle = Toggle("settings_color_labels"),
            _colorVariable = w.ColorLabels,
            _musicHandle = Knob("settings_music"),
            _soundHandle = Knob("settings_sound"),
            _musicToggle = Toggle("settings_music"),
            _soundToggle = Toggle("settings_sound"),
            _musicVariable = w.Music,
            _soundVariable = w.Sound,
            _applicationVersion = version.GetComponent<LocalizedText>()!,
            applicationVersion = w.ApplicationVersion,
            supportState = w.SupportState,
            _vibrationsHandle = Knob("settings_vibrations"),
            _vibrationsToggle = Toggle("settings_vibrations"),
            _vibrationsVariable = w.Vibrations,
            consentForm = links.Find("Consent")!,
            consentState = w.ConsentState,
            isCmpActive = w.IsCmpActive,
            privacyPolicy = links.Find("Privacy")!,
            privacyPolicyOverride = w.PrivacyPolicyUrl,
        });

        // Escape does what the close button does.
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = w.UISystem.OnBack });
        // Card and dimming each get a group of their own, which UI_SettingsPopup fades to 1 when
        // the new state is ownState and to 0 when it is another of activeStates. A popup state
        // missing from that list would leave both groups as they were.
        popup.AddComponent(new UI_SettingsPopup
        {
            ownState = w.State,
            steppedBack = [popup.Find("Content")!.AddComponent(new CanvasGroup()), popup.Find("Scrim")!.AddComponent(new CanvasGroup())],
            uiSystem = w.UISystem,
            // The popups opened from here show over the settings, which stay open beneath them.
            activeStates = [w.State, w.LanguageState, w.SupportState, w.ConsentState],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
        });
        return settings;
    }
}
