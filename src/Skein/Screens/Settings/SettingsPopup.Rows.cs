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
        var toggle = Mirrored(Switch(false));
        var sw = toggle.GetComponent<Engine.Switch>()!;
        OffMark(toggle.Find("Knob")!);
        return ListRow(key, icon, toggle, () => sw.IsOn = !sw.IsOn);
    }

    // A small ring on the knob while the switch is off, so its state does not rest on the track's colour alone.
    private static void OffMark(SceneObject knob)
    {
        var mark = new SceneObject("Off", knob) { SizeDelta = new(24, 24) };
        mark.AddComponent(new Card { CornerRadius = 12, Color = OwnedLook.OutlineOnly, OutlineWidth = 3.5f, ShadowColor = Color.Clear, RaycastTarget = false });
    }

    /// <summary>A switch whose knob slides towards the end of the line when on: to the left in right-to-left languages.</summary>
    public static SceneObject Mirrored(SceneObject toggle)
    {
        toggle.AddComponent(new GlyphMirror());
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
