using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.Localization;

/// <summary>The localization service's configuration: the supported languages, in the order they are matched.</summary>
public sealed class ZarnelGameConfig_Localization_V2 : ZarnelAsset
{
    public SupportedLanguage[] supportedLanguages { get; init; } =
    [
        new("en", SystemLanguage.English),
        new("de", SystemLanguage.German),
        new("es", SystemLanguage.Spanish),
        new("fr", SystemLanguage.French),
        new("it", SystemLanguage.Italian),
        new("pt", SystemLanguage.Portuguese),
        new("ru", SystemLanguage.Russian),
        new("ar", SystemLanguage.Arabic, RightToLeft: true),
    ];

    /// <summary>The folder under the content folder that holds one table file per language code.</summary>
    public string folder { get; init; } = "locales";
}
