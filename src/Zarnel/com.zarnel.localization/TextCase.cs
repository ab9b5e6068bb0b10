namespace Zarnel.Localization;

/// <summary>How a localized text's letters are cased; the smart kinds leave mark-up tags as they were.</summary>
public enum TextCase
{
    AsIs = 0,
    UPPERCASE = 1,
    lowercase = 2,
    Capitalized = 3,
    TitleCase = 4,
    SMART_UPPERCASE = 5,
    smart_lowercase = 6,
    Smart_Capitalized = 7,
    Smart_TitleCase = 8,
}
