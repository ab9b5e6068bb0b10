using Skein.Engine;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;

namespace Skein.Screens.Settings;

/// <summary>Shows the name of the saved language, in that language's words as the current table gives them, and follows it.</summary>
public sealed class LanguageName : KitPart
{
    public required LanguageVariable Language { get; init; }

    /// <summary>The key of a language's name: "lang_" and its member name in lower case.</summary>
    public static string KeyOf(SystemLanguage language) => "lang_" + language.ToString().ToLowerInvariant();

    public override void Apply()
    {
        if (Object.GetComponent<Label>() is not { } label)
        {
            return;
        }

        var text = Kit?.Localize(KeyOf(Language.Value)) ?? KeyOf(Language.Value);
        label.RightToLeft = LocalizationSystem.IsMarkedRightToLeft(text);
        label.Culture = Kit?.Texts.Culture;
        label.Text = text;
        LayoutUtility.MarkDirty(Object);
    }
}
