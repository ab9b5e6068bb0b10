/*
 * Builds one key-to-text dictionary per supported language for the game to look texts up in. Load
 * takes the language's file in the top folder as the base, then adds keys from same-named files in
 * the direct subfolders. Read turns a file that is unreadable or not a JSON object into a logged
 * null, so one bad file does not stop the rest.
 */
using System.Text.Json;
using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.Localization;

/// <summary>
/// Reads the language tables: per language a flat JSON file of key to text named by its code, joined by the files of
/// the same name in the folder's subfolders (one subfolder per part of the game, in name order).
/// </summary>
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

            var table = Read(path);
            if (table is null)
            {
                // Without a readable base table the language is left out of the result, and its
                // subfolder files are not read either.
                continue;
            }

            // Ordinal order makes the winner of a duplicate key the same on every machine.
            foreach (var part in Directory.GetDirectories(dir).Order(StringComparer.Ordinal))
            {
                var partPath = Path.Combine(part, language.Code + ".json");
                if (File.Exists(partPath) && Read(partPath) is { } partTable)
                {
                    foreach (var (key, text) in partTable)
                    {
                        // The first text stays: the base file beats the subfolders, and subfolder
                        // "a" beats "b".
                        if (!table.TryAdd(key, text))
                        {
                            Logger.Warning(key + " is given twice; " + Path.GetFileName(part) + "/" + Path.GetFileName(partPath) + " is not used for it.");
                        }
                    }
                }
            }

            result[language.Language] = table;
        }

        return result;
    }

    private static Dictionary<string, string>? Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error(Path.GetFileName(path) + " is ignored: " + e.Message.Split('\n')[0].Trim());
            return null;
        }
    }

    /// <summary>
    /// Throws JsonException on malformed text or a root that is not an object; Read catches it, a
    /// direct caller must do so itself.
    /// </summary>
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
            // A key repeated within one file takes its last text, unlike across files. Values
            // other than strings keep their JSON spelling, so 5 becomes "5" and null becomes
            // "null".
            table[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        }

        return table;
    }
}
