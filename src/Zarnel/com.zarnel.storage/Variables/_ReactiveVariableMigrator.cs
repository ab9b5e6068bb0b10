using System.Globalization;

namespace Zarnel.Storage;

/// <summary>Reads values an older save format kept in the plain preference store, for the one-time import.</summary>
public sealed class _ReactiveVariableMigrator : Core.ZarnelAsset
{
    public required IPreferenceStore Store { get; init; }

    /// <summary>Two-letter code of the language whose copy of a language-specific value is imported.</summary>
    public string LanguageCode { get; init; } = "en";

    public bool ShouldMigrate(string legacyKey) => !string.IsNullOrEmpty(legacyKey) && Store.HasKey(legacyKey);

    /// <summary>The old format kept language-specific values under the key followed by "_" and the language code.</summary>
    public bool ShouldMigrateLangSpecific(string legacyKey) =>
        !string.IsNullOrEmpty(legacyKey) && (Store.HasKey(LangKey(legacyKey)) || Store.HasKey(legacyKey));

    public string LangKey(string legacyKey) => legacyKey + "_" + LanguageCode;

    public string GetString(string legacyKey) => Store.GetString(legacyKey) ?? "";

    public int GetInt(string legacyKey) =>
        int.TryParse(GetString(legacyKey).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public float GetFloat(string legacyKey) => CustomSerializer_Float.ReadAnyCulture(GetString(legacyKey));

    /// <summary>The old format kept flags as the integers 0 and 1.</summary>
    public bool GetBool(string legacyKey)
    {
        var text = GetString(legacyKey).Trim();
        return text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase);
    }
}
