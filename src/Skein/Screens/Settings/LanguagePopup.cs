/*
 * Builds the language popup from the languages the localization system offers, and returns the
 * controller that runs it. Each language becomes a LanguageSelectButton in one column; the same
 * button list goes to the controller, which wires the taps and refreshes the buttons. Captions,
 * ticks and frames are not settled during the build: the controller's OnOpened sets them from the
 * saved language through UpdateVisuals, and a tap does so again after storing the new language.
 */
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Settings;

/// <summary>What the language popup is wired to.</summary>
public sealed class LanguageWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required UIStatePopup State { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }
}

/// <summary>The language popup's tree: one button per language the game has a table for, each named in its own words.</summary>
public static class LanguagePopup
{
    public const string Name = "Language";

    private const float ButtonHeight = 112;

    /// <summary>Each language's name for itself, so that a player lost in a foreign table still finds theirs.</summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, string> OwnNames = new Dictionary<SystemLanguage, string>
    {
        [SystemLanguage.English] = "English",
        [SystemLanguage.German] = "Deutsch",
        [SystemLanguage.Spanish] = "Español",
        [SystemLanguage.French] = "Français",
        [SystemLanguage.Italian] = "Italiano",
        [SystemLanguage.Portuguese] = "Português",
        [SystemLanguage.Russian] = "Русский",
        [SystemLanguage.Arabic] = LocalizationSystem.RightToLeftMark + "العربية",
    };

    public static LanguageSelectPopupController Build(SceneObject parent, LanguageWiring w)
    {
        // The list is made concrete because it is read twice, for the column and for the
        // controller. A lazy query would build a second set of buttons, and the controller would
        // then update ones that are not in the popup.
        var buttons = w.Localization.AvailableLanguages.Select(l => LanguageButton(l.Language, w.Localization)).ToList();
        var popup = Popup(Name, "language_title",
        [
            Column(buttons.Select(b => b.Object), spacing: 14, name: "Buttons").As(out var root),
        ], onClose: w.UISystem.OnBack, width: 760);
        // Variants are ordered dark at 0 and light at 1, the same reading of the theme index that
        // UI_Reward uses for its icon; swapping them would invert the look.
        var theme = new UI_LanguageTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Language_Theme.For(Palette.Dark), UI_Language_Theme.For(Palette.Light)],
            fader = OwnedLook.Own<Image>(popup.Find("Scrim")!),
            titleText = OwnedLook.Own<Label>(popup.Find("Content/Header/Title")!),
            buttonsRoot = root,
        };
        popup.SetParent(parent);
        popup.AddComponent(theme);
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = w.UISystem.OnBack });
        // The controller writes to the localization system's own language variable, so a tap
        // changes the language for the texts that follow it, not just the marks in this popup.
        return popup.AddComponent(new LanguageSelectPopupController
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            _languageVariable = w.Localization.CurrentLanguage,
            _languageSelectButtons = buttons,
        });
    }

    /// <summary>A raised plate with the caption at the start and a tick at the end, framed while current.</summary>
    private static LanguageSelectButton LanguageButton(SystemLanguage language, LocalizationSystem localization)
    {
        // The caption starts empty, and UpdateVisuals writes its text, side and weight when the
        // popup opens.
        var caption = Plain("", TextRole.Paragraph, HorizontalAlignment.Start).Filling();
        // 112 - 24 = 88, which keeps the caption shorter than the row that holds it.
        caption.GetComponent<LayoutElement>()!.PreferredHeight = ButtonHeight - 24;
        var check = Icon(Icons.Check, 56, p => p.Accent, "Check");
        var obj = Row([caption, check], spacing: 20, padding: new(40, 36, 0, 0), name: language.ToString()).Sized(height: ButtonHeight);
        obj.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        var plate = obj.AddComponent(new Card { CornerRadius = 32, ShadowColor = Color.Clear });
        // The frame is a child of the row but ignores its layout, so it stretches over the whole
        // button instead of taking a slot beside the caption and tick. It takes no raycasts, which
        // leaves taps to the plate beneath.
        var frameObject = new SceneObject("Frame", obj);
        frameObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        frameObject.Stretch(0);
        var frame = frameObject.AddComponent(new Card { CornerRadius = 32, Color = OwnedLook.OutlineOnly, OutlineWidth = 4, ShadowColor = Color.Clear, RaycastTarget = false });
        var button = obj.AddComponent(new Button { TargetGraphic = plate, PressedScale = 0.97f });
        obj.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, new Color(0.8f, 0.8f, 0.8f, 0.45f), 0.08f)));
        // A language missing from OwnNames gets a null custom text, and UpdateVisuals then
        // localizes its key instead: German shows "Deutsch" from the table, but without that entry
        // would look up "lang_german".
        var languageButton = obj.AddComponent(new LanguageSelectButton
        {
            _button = button,
            _text = OwnedLook.Own<Label>(caption),
            _background = plate,
            _frame = frame,
            _localizationSystem = localization,
            _customText = OwnNames.GetValueOrDefault(language),
            _check = check,
        });
        // The language has to be set before the first UpdateVisuals, which compares it with the
        // current one; otherwise the button would keep the enum's default value and could be
        // marked, or store a language, wrongly.
        languageButton.SetLanguage(language);
        return languageButton;
    }
}
