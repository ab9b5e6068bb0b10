using Skein.Engine;
using Skein.Engine.Text;
using Zarnel.Localization;
using Zarnel.Storage;

namespace Skein.Screens.Settings;

/// <summary>One language's button in the language popup: its caption, and a frame and bold type while it is the current language.</summary>
public sealed class LanguageSelectButton : Component
{
    public required Button _button { get; init; }

    public required Label _text { get; init; }

    public required Card _background { get; init; }

    /// <summary>The outline shown around the current language.</summary>
    public required Card _frame { get; init; }

    public required LocalizationSystem _localizationSystem { get; init; }

    public TextCase _textCase { get; init; }

    /// <summary>When set, the caption whatever the current language (a language's own name for itself).</summary>
    public string? _customText { get; init; }

    public SystemLanguage _language { get; private set; }

    /// <summary>The tick beside the current language's caption.</summary>
    public SceneObject? _check { get; init; }

    public Card Background => _background;

    public Label Text => _text;

    public Card Frame => _frame;

    public void Init(Action<SystemLanguage> onClick) => _button.OnClick += () => onClick(_language);

    public void SetLanguage(SystemLanguage language) => _language = language;

    public void UpdateVisuals(SystemLanguage current)
    {
        var caption = string.IsNullOrEmpty(_customText)
            ? _localizationSystem.Localize(LanguageName.KeyOf(_language), _textCase)
            : _customText;
        _text.RightToLeft = LocalizationSystem.IsMarkedRightToLeft(caption);
        // A caption keeps to the side the screen reads from, whatever script the name itself is in.
        _text.Alignment = _localizationSystem.IsRightToLeft ? HorizontalAlignment.Right : HorizontalAlignment.Left;
        _text.Text = caption;
        var selected = _language == current;
        _text.Bold = selected;
        _frame.Enabled = selected;
        _check?.SetActive(selected);
    }
}
