using Skein.Engine;
using Skein.Ui;
using Zarnel.Localization;
using static Skein.Ui.Kit;

namespace Skein.Screens.Settings;

public static partial class SettingsPopup
{
    /// <summary>A row with a switch at its end; a tap anywhere on the row flips the switch.</summary>
    private static SceneObject SwitchRow(string key, Sprite icon)
    {
        var toggle = SettingSwitch();
        var sw = toggle.GetComponent<Engine.Switch>()!;
        return ListRow(key, icon, toggle, () => sw.IsOn = !sw.IsOn);
    }

    /// <summary>
    /// The kit's switch with a small ring on its knob (child "Knob/Off") to show while it is off, so that its state does
    /// not rest on the track's colour alone; its knob slides towards the end of the line when on, to the left in
    /// right-to-left languages.
    /// </summary>
    public static SceneObject SettingSwitch(Action<bool>? onChanged = null)
    {
        var toggle = Switch(false, onChanged);
        toggle.AddComponent(new GlyphMirror());
        var mark = new SceneObject("Off", toggle.Find("Knob")!) { SizeDelta = new(24, 24) };
        var ring = mark.AddComponent(new Card { CornerRadius = 12, Color = OwnedLook.OutlineOnly, OutlineWidth = 3.5f, ShadowColor = Color.Clear, RaycastTarget = false });
        mark.AddComponent(new Themed(p => ring.OutlineColor = UI_Settings_Theme.For(p).ToggleOff));
        return toggle;
    }

    private static SceneObject Chevron() => Icon(Icons.ChevronRight, 56, p => p.TextSecondary, "Chevron");

    /// <summary>The language row's end: the current language's name and a chevron.</summary>
    private static SceneObject LanguageTrailing(LocalizationSystem localization)
    {
        var name = Plain("", TextRole.Caption);
        name.AddComponent(new LanguageName { Language = localization.CurrentLanguage });
        return Row([name, Chevron()], spacing: 8, name: "Trailing");
    }
}
