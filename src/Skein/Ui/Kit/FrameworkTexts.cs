/*
 * Answers the kit's text queries by asking the localization service on each call, keeping no
 * language state of its own.
 */
using System.Globalization;
using Zarnel.Localization;

namespace Skein.Ui;

/// <summary>The kit's texts from the framework's localization service, in the saved language.</summary>
public sealed class FrameworkTexts(LocalizationSystem localization) : ITextSource
{
    public string Localize(string key, TextCase textCase, object[]? args) => localization.Localize(key, textCase, args);

    public bool IsRightToLeft => localization.IsRightToLeft;

    public CultureInfo? Culture
    {
        get
        {
            // If the current language is not among the available ones, the code is null and so is
            // the culture.
            var code = localization.AvailableLanguages.FirstOrDefault(l => l.Language == localization.CurrentLanguage.Value)?.Code;
            return code is null ? null : CultureInfo.GetCultureInfo(code);
        }
    }
}
