using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.Settings;

/// <summary>The language popup: a button per language; a tap stores the language and marks it, and the popup stays open.</summary>
public sealed class LanguageSelectPopupController : UIBehaviour
{
    /// <summary>The saved current language.</summary>
    public required LanguageVariable _languageVariable { get; init; }

    /// <summary>The buttons, in display order.</summary>
    public required List<LanguageSelectButton> _languageSelectButtons { get; init; }

    public override void OnOpened()
    {
        base.OnOpened();
        UpdateButtons(_languageVariable.Value);
    }

    /// <summary>Texts elsewhere follow the saved language through its change notice.</summary>
    public void OnClick(SystemLanguage newLanguage)
    {
        _languageVariable.Value = newLanguage;
        UpdateButtons(newLanguage);
    }

    public void UpdateButtons(SystemLanguage language)
    {
        foreach (var button in _languageSelectButtons)
        {
            button.UpdateVisuals(language);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var button in _languageSelectButtons)
        {
            button.Init(OnClick);
        }
    }
}
