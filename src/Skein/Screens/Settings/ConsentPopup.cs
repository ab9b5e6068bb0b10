/*
 * Builds the consent popup as a scene tree and attaches the UI_Consent component that runs it.
 * Build lays out the content first, parents it, then adds the back-button handling and finally the
 * screen component, which it returns. Closing, Done and the back button share one route, the UI
 * system's OnBack.
 */
using Skein.Engine;
using Skein.Ui;
using Zarnel.Attribution;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Settings;

/// <summary>What the consent popup is wired to.</summary>
public sealed class ConsentWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required UIStatePopup State { get; init; }

    public required ConsentSystem Consent { get; init; }

    public required IntVariable ThemeIndex { get; init; }
}

/// <summary>The consent popup's tree: what is shared, the switch that allows it, and Done.</summary>
public static class ConsentPopup
{
    public const string Name = "Consent";

    public static UI_Consent Build(SceneObject parent, ConsentWiring w)
    {
        // The switch and row callbacks capture this local before the component exists; it is
        // assigned near the end of Build, and until then their null-conditional calls do nothing.
        UI_Consent? screen = null;
        var popup = Popup(Name, "consent_title",
        [
            Icon(SettingsIcons.Shield, 150, p => p.Accent),
            Paragraph("consent_text"),
            ListRow("consent_allow", trailing: SettingsPopup.SettingSwitch(on => screen?.ChangeConsent(on)), onClick: () => screen?.FlipConsent(), name: "Allow").As(out var row),
            Caption("consent_fixed").As(out var fixedNote),
            PrimaryButton("consent_done", w.UISystem.OnBack, name: "Done"),
        ], onClose: w.UISystem.OnBack);
        popup.SetParent(parent);
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = w.UISystem.OnBack });
        // The paths "Scrim" and "Switch" must match the child names made by the kit and
        // SettingSwitch, because a renamed child would fail here while the popup is being built.
        screen = popup.AddComponent(new UI_Consent
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            consent = w.Consent,
            allowToggle = row.Find("Switch")!.GetComponent<Engine.Switch>()!,
            fixedNote = fixedNote,
        });
        return screen;
    }
}
