using System.Text.Json;
using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.Localization;

/// <summary>Reads the language tables: one flat JSON file of key to text per language, named by its code.</summary>
public static class LocaleTables
{
    private static readonly ZarnelLogger Logger = new("Localization");

    public static Dictionary<SystemLanguage, Dictionary<string, string>> Load(string dir, IEnumerable<SupportedLanguage> languages)
    {
        var result = new Dictionary<SystemLanguage, Dictionary<string, string>>();
        foreach (var language in languages)
        {
            var path = Path.Combine(dir, language.Code + ".json");
            if (!File.Exists(path))
            {
                Logger.Warning("No table for " + language.Language + " (" + Path.GetFileName(path) + ").");
                continue;
            }

            try
            {
                result[language.Language] = Parse(File.ReadAllText(path));
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                Logger.Error(Path.GetFileName(path) + " is ignored: " + e.Message.Split('\n')[0].Trim());
            }
        }

        return result;
    }

    public static Dictionary<string, string> Parse(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("it does not hold an object of keys to texts");
        }

        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            table[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        }

        return table;
    }
}
